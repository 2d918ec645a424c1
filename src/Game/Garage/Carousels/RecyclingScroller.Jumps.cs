using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Garage;

// Jumping to a cell, and snapping to the nearest one after a drag.
public sealed partial class RecyclingScroller : IDragHandler
{
    /// <summary>Raised after each snap with the position, in the real item list, of the item in the centre.</summary>
    public Signal<int> DragEndEvent = new();

    public bool snapping;

    /// <summary>Units a second below which a gliding list snaps.</summary>
    public float snapVelocityThreshold;

    /// <summary>The share of the view, from its start, at which the cell to snap is picked.</summary>
    public float snapWatchOffset;

    public float snapJumpToOffset;
    public float snapCellCenterOffset;
    public bool snapUseCellSpacing;
    public ScrollTweenType snapTweenType;
    public float snapTweenTime;

    /// <summary>Told the cell index and the data index of each snap.</summary>
    public Action<RecyclingScroller, int, int>? scrollerSnapped;

    /// <summary>Cells from the one that a snap aligns to the one in the centre.</summary>
    public int centerNumber = 2;

    /// <summary>How many times over a data source holds the real item list.</summary>
    public int dataNumberMuti = 5;

    private Routine? waitToSnap;
    private Tween? jump;
    private bool isSnapJumping;
    private bool inertiaBeforeSnap;
    private int snapCellIndex;

    public int centerDestNumber => (snapCellIndex + centerNumber) % Math.Max(1, NumberOfItems);

    /// <summary>The length of the real item list.</summary>
    public int NumberOfItems => NumberOfCells / Math.Max(1, dataNumberMuti);

    /// <summary>Whether it is being dragged, or is still on its way to a cell.</summary>
    public bool IsMoving => View.IsDragging || waitToSnap is { IsDone: false } || jump is { IsRunning: true };

    /// <summary>Moves a cell to the start of the view, taking over from any movement under way.</summary>
    /// <param name="scrollerOffset">The share of the view, from its start, at which the cell is to stand.</param>
    /// <param name="cellOffset">The share of the cell that is to stand there.</param>
    public void JumpToDataIndex(
        int dataIndex,
        float scrollerOffset = 0,
        float cellOffset = 0,
        bool useSpacing = true,
        ScrollTweenType tweenType = ScrollTweenType.immediate,
        float tweenTime = 0,
        Action? jumpComplete = null)
    {
        Halt();
        if (cells.Count == 0)
            return;

        var offset = OffsetInCell(dataIndex, cellOffset, useSpacing) - ViewLength * scrollerOffset;
        var target = Enumerable.Range(0, loop ? LoopCopies : 1)
            .Select(copy => cells[Math.Clamp(dataIndex + copy * NumberOfCells, 0, cells.Count - 1)].Start + offset)
            .Reverse()
            .MinBy(candidate => MathF.Abs(candidate - ScrollPosition));
        target = Scalar.Clamp(target, 0, cells[^1].Start);
        if (useSpacing)
            target = Scalar.Clamp(target - spacing, 0, cells[^1].Start);

        if (tweenType == ScrollTweenType.immediate || tweenTime <= 0)
        {
            MoveTo(target);
            jumpComplete?.Invoke();
            return;
        }

        var from = ScrollPosition;
        jump = Tweens.To(() => from, MoveTo, target, tweenTime).Eased(EaseOf(tweenType)).RealTime().For(this);
        jump.OnComplete(() => jumpComplete?.Invoke());
    }

    /// <summary>Aligns the cell at the watch position and then reports the item in the centre.</summary>
    public void Snap()
    {
        if (NumberOfCells == 0)
            return;

        snapCellIndex = CellAt(ScrollPosition + ViewLength * Scalar.Clamp01(snapWatchOffset));
        JumpToDataIndex(
            snapCellIndex % NumberOfCells,
            snapJumpToOffset,
            snapCellCenterOffset,
            snapUseCellSpacing,
            snapTweenType,
            snapTweenTime,
            FinishSnap);
        if (jump is { IsRunning: true })
            (isSnapJumping, inertiaBeforeSnap, View.HasInertia) = (true, View.HasInertia, false);
    }

    /// <summary>Runs <see cref="StartPosition"/> a second from now.</summary>
    public void start() => CallLater(nameof(StartPosition), 1);

    /// <summary>Goes to the right end of a row or the top of a column, and snaps from there.</summary>
    public void StartPosition()
    {
        MoveTo(Axis == Frame.Horizontal ? ScrollableLength : 0);
        SnapWhenSlow();
    }

    // A grab in mid-snap takes over; otherwise the list would fight the pointer and miss its next snap.
    void IDragHandler.OnDragBegin(PointerEvent pointer) => Halt();

    void IDragHandler.OnDrag(PointerEvent pointer) => RefreshActive();

    void IDragHandler.OnDragEnd(PointerEvent pointer) => SnapWhenSlow();

    private static Ease EaseOf(ScrollTweenType type) => type switch
    {
        ScrollTweenType.linear => Ease.Linear,
        ScrollTweenType.spring => Ease.OutElastic,
        _ => Ease.InQuad + (type - ScrollTweenType.easeInQuad),
    };

    private float OffsetInCell(int dataIndex, float cellOffset, bool useSpacing)
    {
        if (cellOffset == 0)
            return 0;

        var gaps = dataIndex >= 1 && dataIndex < NumberOfCells - 1 ? 2 : 1;
        return cellOffset * ((source?.GetCellViewSize(this, dataIndex) ?? 0) + (useSpacing ? gaps * spacing : 0));
    }

    private void MoveTo(float position)
    {
        ScrollPosition = position;
        RefreshActive();
    }

    /// <summary>Ends gliding, waiting and jumping, and reports nothing.</summary>
    private void Halt()
    {
        waitToSnap?.Stop();
        jump?.Kill();
        View.StopMovement();
        if (isSnapJumping)
            View.HasInertia = inertiaBeforeSnap;
        isSnapJumping = false;
    }

    private void SnapWhenSlow()
    {
        if (!snapping || isSnapJumping)
            return;

        waitToSnap?.Stop();
        waitToSnap = StartRoutine(WaitToSnap());
    }

    private IEnumerator<Wait> WaitToSnap()
    {
        do
            yield return Wait.EndOfFrame;
        while (MathF.Abs(View.Velocity[Axis]) > MathF.Max(0, snapVelocityThreshold));
        Snap();
    }

    private void FinishSnap()
    {
        Halt();
        scrollerSnapped?.Invoke(this, snapCellIndex, snapCellIndex % Math.Max(1, NumberOfCells));
        DragEndEvent.Raise(centerDestNumber);
    }
}
