namespace Kerbjumper.Game.Garage;

/// <summary>Supplies a <see cref="RecyclingScroller"/> with its cells.</summary>
public interface IRecyclingScrollerDelegate
{
    int GetNumberOfCells(RecyclingScroller scroller);

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(RecyclingScroller scroller, int dataIndex);

    RecyclingScrollerCellView GetCellView(RecyclingScroller scroller, int dataIndex, int cellIndex);
}
