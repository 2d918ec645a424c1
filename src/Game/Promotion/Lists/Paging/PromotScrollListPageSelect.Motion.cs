/*
 * Moves the carousel's content frame by frame, either along with a drag or towards the current
 * page. The drag handlers record where a drag began and settle the page when it ends; OnFrame does
 * the moving, through FollowDrag while dragging is set and otherwise through Snap until the
 * position equals NowPageValue. Code that turns a page therefore needs to change just the page
 * index, and the next frames bring the content there.
 */
using Kerbjumper.Platform.Interface;

namespace Plexar;

// Following a drag, and snapping afterwards, in real time.
public sealed partial class PromotScrollListPageSelect : IDragHandler
{
    /// <summary>Within this distance the smooth snap jumps onto the page.</summary>
    private const float SnapDistance = 0.1f;

    /// <summary>Above 0, snapping moves evenly, one page in so many seconds.</summary>
    public float forceLinerMoveTime = -1;
    public float smoothTime = 0.2f;
    public int moveOffsetPageDirection = 1;
    public int moveOffsetValueDirection = 1;

    /// <summary>A drag shorter than these seconds and at least this long is a flick, which turns a page.</summary>
    public float quickPageStepDuration = 0.25f;
    public float quickPageStepMinOffset = 30;
    public bool dragging;

    /// <summary>
    /// Spring keeps its speed here from one frame to the next.
    /// </summary>
    private float velocity;
    /// <summary>
    /// The value when the drag began, which lies between two pages if a snap was still under way.
    /// </summary>
    private float oldPagePosition;
    private float nowPointDownTime;
    private int oldPage;

    public bool inSnapingPosition { get; set; }

    public float GetMoveOffset() => nowValue - oldPagePosition;

    public void OnDragBegin(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // Later events of the same drag must not reset the start that the offset is measured from.
        if (dragging || !pointer.IsDragging)
            return;
        oldPagePosition = nowValue;
        nowPointDownTime = 0;
        oldPage = nowPage;
        dragging = true;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        dragging = false;
        float moveOffset = GetMoveOffset();
        bool isFlick = nowPointDownTime < quickPageStepDuration && Math.Abs(moveOffset) >= quickPageStepMinOffset;
        // FollowDrag may already have turned the page, and a flick must not turn it twice. With
        // pages of 100, a quick drag of 40 rounds to 0 pages and gets its step here; one of 60 has
        // already rounded to 1.
        if (isFlick && nowPage == oldPage)
            PageStep(moveOffset * pageOffset * moveOffsetPageDirection > 0 ? 1 : -1);
    }

    protected override void OnFrame()
    {
        CheckAndSetMaxPage();
        inSnapingPosition = dragging || nowValue != NowPageValue();
        if (inSnapingPosition)
            nowValue = dragging ? FollowDrag() : Snap(nowValue, NowPageValue());
    }

    /// <summary>
    /// A drag cut off by disabling would otherwise still be followed once the object is enabled
    /// again.
    /// </summary>
    protected override void OnDisabled() => dragging = false;

    private float FollowDrag()
    {
        nowPointDownTime += Clock.RealDelta;
        float moveOffset = GetMoveOffset();
        SetAndClampNowPageIndex(oldPage + moveOffsetPageDirection * GetPageOffset(moveOffset));
        // With moveOffsetValueDirection at 1 this is the value just read, so the content stays
        // where the scroll view put it.
        return oldPagePosition + moveOffset * moveOffsetValueDirection;
    }

    private float Snap(float value, float target)
    {
        // A constant speed: pages of 100 at 0.5 seconds each move 200 a second.
        if (forceLinerMoveTime > 0)
            return Scalar.MoveTowards(value, target, Math.Abs(pageOffset) / forceLinerMoveTime * Clock.RealDelta);
        return Math.Abs(target - value) > SnapDistance
            ? Scalar.Spring(value, target, ref velocity, smoothTime, Clock.RealDelta)
            : target;
    }
}
