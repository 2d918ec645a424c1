using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>A cell of a garage carousel: one record's picture and lock. A tap brings it to the centre.</summary>
public abstract class CarouselCell<TRecord> : RecyclingScrollerCellView
    where TRecord : class
{
    private const float GlideSeconds = 0.2f;

    public TRecord _data = null!;
    public Image view = null!;
    public SceneObject lockObj = null!;
    public Garage garage = null!;

    /// <summary>The record's position in the real list.</summary>
    public int number;

    /// <summary>The position at the tap; the cell may have been recycled when the glide ends.</summary>
    public int _number;

    /// <summary>Raised after each refresh, for whatever else the cell's template shows of the record.</summary>
    public Signal<TRecord> refreshed = new();

    public void SetData(TRecord record)
    {
        _data = record;
        RefreshCellView();
    }

    public void SetLock(bool isLock) => lockObj.SetActive(isLock);

    /// <summary>Tells the garage that the carousel has stopped on the tapped record.</summary>
    public abstract void JumpOver();

    protected void GlideToCentre()
    {
        var aligned = dataIndex - parentScroller.centerNumber;
        if (aligned < 0)
            aligned += parentScroller.NumberOfCells;
        _number = number;
        parentScroller.JumpToDataIndex(aligned, 0, 0, true, ScrollTweenType.linear, GlideSeconds, JumpOver);
    }
}
