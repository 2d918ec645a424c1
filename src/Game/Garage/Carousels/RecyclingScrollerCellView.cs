namespace Kerbjumper.Game.Garage;

/// <summary>A cell of a <see cref="RecyclingScroller"/>, used again for other data once it has left the view.</summary>
public class RecyclingScrollerCellView : Script
{
    /// <summary>Cells of one template share this, and only they can stand in for each other.</summary>
    public string cellIdentifier = "";

    /// <summary>Its position in the laid-out row, counted over all of a loop's copies.</summary>
    public int cellIndex;

    public int dataIndex;
    public bool active;
    public RecyclingScroller parentScroller = null!;

    public virtual void RefreshCellView()
    {
    }
}
