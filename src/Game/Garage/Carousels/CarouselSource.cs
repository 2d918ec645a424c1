namespace Kerbjumper.Game.Garage;

/// <summary>Fills a garage carousel with a list of records, repeated so that even a short one fills the view.</summary>
public abstract class CarouselSource<TRecord> : Script, IRecyclingScrollerDelegate
    where TRecord : class
{
    public RecyclingScroller scroller = null!;
    public CarouselCell<TRecord> cellViewPrefab = null!;
    public Garage garage = null!;
    public float CellViewSize = 113;

    private List<TRecord>? _data;

    /// <summary>The real list.</summary>
    protected abstract IReadOnlyList<TRecord> Records { get; }

    public void LoadData()
    {
        _data = [];
        FreshView(reloadData: true);
    }

    /// <summary>Reads the records again. A reload also puts the carousel back at its start.</summary>
    public void FreshView(bool reloadData)
    {
        if (_data != null)
        {
            _data = [.. Enumerable.Repeat(Records, Math.Max(1, scroller.dataNumberMuti)).SelectMany(copy => copy)];
            if (reloadData)
                scroller.ReloadData();
        }

        scroller.RefreshActiveCellViews();
    }

    /// <summary>Stands record <paramref name="i"/> of the real list in the centre, at once.</summary>
    public void JumpTo(int i)
    {
        if (_data != null)
            scroller.JumpToDataIndex(i + scroller.NumberOfItems - scroller.centerNumber);
    }

    public int GetNumberOfCells(RecyclingScroller scroller) => _data?.Count ?? 0;

    public float GetCellViewSize(RecyclingScroller scroller, int dataIndex) => CellViewSize;

    public RecyclingScrollerCellView GetCellView(RecyclingScroller scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(cellViewPrefab);
        cell.parentScroller = scroller;
        cell.garage = garage;
        cell.number = dataIndex % scroller.NumberOfItems;
        cell.Object.Name = $"Cell_{dataIndex}_{cell.number}";
        cell.SetData(_data![dataIndex]);
        return cell;
    }

    protected override void OnStarted()
    {
        scroller.Delegate = this;
        LoadData();
    }
}
