using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Garage;

/// <summary>
/// A list on a <see cref="ScrollView"/> that has objects only for the cells in view. It can loop without end and
/// snap a cell into place. The content is anchored and pivoted at its upper left corner.
/// </summary>
public sealed partial class RecyclingScroller : Script
{
    private const int LoopCopies = 3;

    /// <summary>Units by which a cell must reach into the view to count as in it.</summary>
    private const float LeastOverlap = 0.5f;

    public ScrollDirection scrollDirection;
    public float spacing;
    public Insets padding;
    public bool loop;

    private readonly List<(float Start, float Size)> cells = [];
    private readonly List<RecyclingScrollerCellView> activeCells = [];
    private readonly List<RecyclingScrollerCellView> recycledCells = [];
    private IRecyclingScrollerDelegate? source;
    private bool needsReload;

    public enum ScrollDirection
    {
        Vertical,
        Horizontal,
    }

    /// <summary>The data source. Setting it reloads the list in the next frame.</summary>
    public IRecyclingScrollerDelegate? Delegate
    {
        get => source;
        set => (source, needsReload) = (value, true);
    }

    public int NumberOfCells => source?.GetNumberOfCells(this) ?? 0;

    /// <summary>The cells in view, in order.</summary>
    public IReadOnlyList<RecyclingScrollerCellView> ActiveCells => activeCells;

    /// <summary>The distance from the start of the content to the start of the view.</summary>
    public float ScrollPosition
    {
        get => -Content.AnchoredPosition[Axis] * Onwards;
        private set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, -value * Onwards);
    }

    private ScrollView View => Object.Require<ScrollView>();

    private Frame Content => View.Content!;

    private int Axis => scrollDirection == ScrollDirection.Horizontal ? Frame.Horizontal : Frame.Vertical;

    /// <summary>The sign of the direction in which the cells follow each other: to the right, or down.</summary>
    private int Onwards => Axis == Frame.Horizontal ? 1 : -1;

    private float ViewLength => (View.Viewport ?? this.Frame).Size[Axis];

    private float ScrollableLength => MathF.Max(0, Content.Size[Axis] - ViewLength);

    /// <summary>Lays the list out anew and scrolls to that share of its length.</summary>
    public void ReloadData(float scrollPositionFactor = 0)
    {
        needsReload = false;
        Halt();
        RecycleOutside(0, -1);
        LayOut();
        ScrollPosition = scrollPositionFactor * ScrollableLength;
        RefreshActive();
    }

    public void RefreshActiveCellViews() => activeCells.ForEach(cell => cell.RefreshCellView());

    /// <summary>Brings the cells in view up to date with the scroll position.</summary>
    public void RefreshActive()
    {
        if (cells.Count == 0)
            return;

        if (loop)
            WrapAround();
        ShowCellsFrom(ScrollPosition);
    }

    /// <summary>For the data source: a recycled cell of the template's kind, or else a new one.</summary>
    public T GetCellView<T>(T template)
        where T : RecyclingScrollerCellView
    {
        if (recycledCells.Find(cell => cell.cellIdentifier == template.cellIdentifier) is not T recycled)
            return Template.Instantiate(template, Content);

        recycledCells.Remove(recycled);
        return recycled;
    }

    protected override void OnEnabled() => View.Scrolled.AddListener(OnScrolled);

    protected override void OnDisabled()
    {
        View.Scrolled.RemoveListener(OnScrolled);
        Halt();
    }

    protected override void OnFrame()
    {
        if (needsReload)
            ReloadData();
    }

    private void OnScrolled(Vector2 position) => RefreshActive();

    private void LayOut()
    {
        var sizes = Enumerable.Range(0, NumberOfCells).Select(i => source!.GetCellViewSize(this, i)).ToList();
        var rowLength = sizes.Sum(size => size + spacing);
        var rows = 1;
        if (loop && rowLength >= 1)
            rows = LoopCopies * (rowLength < ViewLength ? 1 + (int)MathF.Ceiling(ViewLength / rowLength) : 1);

        cells.Clear();
        var end = 0f;
        foreach (var size in Enumerable.Repeat(sizes, rows).SelectMany(row => row))
        {
            cells.Add((padding.Leading(Axis) + end, size));
            end += size + spacing;
        }

        Content.SetSize(Axis, MathF.Max(0, end - spacing) + padding.Along(Axis));
    }

    /// <summary>Moves by one copy's length, which looks the same, once the view has left the middle copy.</summary>
    private void WrapAround()
    {
        var perCopy = cells.Count / LoopCopies;
        var first = cells[perCopy].Start + spacing / 2;
        var length = cells[perCopy].Start - cells[0].Start;
        if (ScrollPosition < first - ViewLength)
            ScrollPosition += length;
        else if (ScrollPosition > first + length)
            ScrollPosition -= length;
    }

    /// <summary>The last cell that starts at or before the position.</summary>
    private int CellAt(float position) => Math.Max(0, cells.FindLastIndex(cell => cell.Start <= position));

    private void ShowCellsFrom(float position)
    {
        var (first, last) = (CellAt(position + LeastOverlap), CellAt(position + ViewLength - LeastOverlap));
        RecycleOutside(first, last);
        for (var index = first; index <= last && NumberOfCells > 0; index++)
        {
            if (activeCells.ElementAtOrDefault(index - first)?.cellIndex != index)
                activeCells.Insert(index - first, Bring(index));
        }
    }

    private void RecycleOutside(int first, int last)
    {
        foreach (var cell in activeCells.FindAll(cell => cell.cellIndex < first || cell.cellIndex > last))
        {
            cell.active = false;
            cell.Object.SetActive(false);
            activeCells.Remove(cell);
            recycledCells.Add(cell);
        }
    }

    private RecyclingScrollerCellView Bring(int index)
    {
        var cell = source!.GetCellView(this, index % NumberOfCells, index);
        (cell.cellIndex, cell.dataIndex, cell.active) = (index, index % NumberOfCells, true);

        var (start, size) = cells[index];
        cell.Frame.AnchorMin = cell.Frame.AnchorMax = (Axis == Frame.Horizontal ? Anchor.Left : Anchor.Top).ToPoint();
        cell.Frame.SetSize(Axis, size);
        cell.Frame.AnchoredPosition = Vector2.Zero.WithElement(Axis, (start + size / 2) * Onwards);
        cell.Object.SetActive(true);
        return cell;
    }
}
