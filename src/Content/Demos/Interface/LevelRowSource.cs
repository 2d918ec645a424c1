using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;

namespace Kerbjumper.Content.Demos;

/// <summary>Fills a vertical recycled list with a row for every level.</summary>
internal sealed class LevelRowSource : Script, IRecyclingScrollerDelegate
{
    public const string KeyPrefix = "level";

    public RecyclingScroller scroller = null!;
    public LevelRowCell rowTemplate = null!;
    public float rowHeight;

    private List<LevelData> levels = [];

    /// <summary>The level in the middle of the list when it last came to rest.</summary>
    public LevelData? Centred { get; private set; }

    public int GetNumberOfCells(RecyclingScroller scroller) => levels.Count;

    public float GetCellViewSize(RecyclingScroller scroller, int dataIndex) => rowHeight;

    public RecyclingScrollerCellView GetCellView(RecyclingScroller scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(rowTemplate);
        row.Object.Name = $"Row_{dataIndex}";
        row.parentScroller = scroller;
        row.level = levels[dataIndex];
        row.RefreshCellView();
        return row;
    }

    protected override void OnStarted()
    {
        levels = GameDataExtensions.GetDataList<LevelData>();
        scroller.DragEndEvent.AddListener(index => Centred = levels.ElementAtOrDefault(index));
        scroller.Delegate = this;
    }
}
