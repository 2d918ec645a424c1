/*
 * Counts down each frame and, when the time runs out, moves a page selector, a scroll view or both
 * by one step. A touch puts the countdown back to the first interval, so steps resume only after
 * that much quiet. TriggerAutoAction restarts the countdown, runs both movers, each of which does
 * nothing without its target, and then raises the extra signal. The movers share moveDirection,
 * and TurnsOrGoesOn decides at an end whether to reverse or to jump to the other end.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Plexar;

/// <summary>Advances a carousel or a scroll view by itself while nobody touches the screen.</summary>
public sealed class EmptyTouchAutoActionDeal : Script
{
    public Label? testInfo;
    public bool ignoreTimeScale = true;

    /// <summary>A countdown that only the diagnostic label shows.</summary>
    public float detectTouchDelay;
    public float detectTouchDelayLeft;

    /// <summary>Seconds without a touch before the first step.</summary>
    public float actionIntervalAfterPointUp = 2;

    /// <summary>Seconds between further steps.</summary>
    public float actionIntervalAfterPreAction = 1;
    public float nextActionTimeLeft = -1;
    public Signal addtionActionAfterAutoAction = new();
    /// <summary>
    /// Either 1 or -1: the end tests compare with these two values, and a yo-yo flips the sign.
    /// </summary>
    public int moveDirection = 1;
    public LoopType moveLoopType;

    /// <summary>Pages at the end that it does not step onto.</summary>
    public int maxPageOffset;
    public PromotScrollListPageSelect? pageSelect;
    public ScrollView? scrollRect;
    public int elementOffset = 100;
    public float scrollContentTweenDuration = 0.5f;
    /// <summary>
    /// When false, the range is worked out only while it is still zero.
    /// </summary>
    public bool alwayCaculatePositionRange;
    public int scrollAxis;

    /// <summary>The lowest and the highest position of the content on the axis.</summary>
    public Vector2 contentPositionRange;

    private Tween? preTweener;

    /// <summary>What it does at an end.</summary>
    public enum LoopType
    {
        Restart,
        Yoyo,
    }

    /// <summary>
    /// A held right mouse button counts as one touch, so a mouse can hold the steps back too.
    /// </summary>
    public static int currentScreenTouchCount => Touches.Count + (Keyboard.IsHeld(Key.MouseRight) ? 1 : 0);

    public float deltaTime => ignoreTimeScale ? Clock.RealDelta : Clock.Delta;

    private float FirstInterval =>
        actionIntervalAfterPointUp > 0 ? actionIntervalAfterPointUp : actionIntervalAfterPreAction;

    public void CheckTimeValues()
    {
        if (detectTouchDelayLeft > 0)
            detectTouchDelayLeft -= deltaTime;
        // With the default intervals, a release is followed by two seconds of waiting, then by a
        // step each second.
        nextActionTimeLeft = currentScreenTouchCount > 0 ? FirstInterval : nextActionTimeLeft - deltaTime;
        if (nextActionTimeLeft < 0)
            TriggerAutoAction();
    }

    public void TriggerAutoAction()
    {
        // Set before the movers run, because the scroll tween's length is capped by it.
        nextActionTimeLeft = actionIntervalAfterPreAction;
        CheckTriggePageStepAction();
        CheckTriggerScrollRectScrollContent();
        addtionActionAfterAutoAction.Raise();
    }

    public void CheckTriggePageStepAction()
    {
        if (pageSelect == null)
            return;
        // With maxPage 5 and maxPageOffset 1, last is 3: a restart going forward jumps from page 3
        // to 0, and one going back jumps from 0 to 3.
        int last = pageSelect.maxPage - 1 - maxPageOffset;
        int page = pageSelect.nowPage;
        bool isAtEnd = (moveDirection == 1 && page >= last) || (moveDirection == -1 && page == 0);
        // The test runs first since it may flip moveDirection, which the step then uses.
        if (TurnsOrGoesOn(isAtEnd))
            pageSelect.PageStep(moveDirection);
        else
            pageSelect.SetAndClampNowPageIndex(page != 0 ? 0 : last);
    }

    public void CheckTriggerScrollRectScrollContent()
    {
        if (scrollRect?.Content is not { } content)
            return;
        if (alwayCaculatePositionRange || contentPositionRange == Vector2.Zero)
            CaculateScrollRectContentPositionRange();
        // Finishing the last tween puts the content at its goal, so the new step is not measured
        // from somewhere on the way.
        preTweener?.Complete();

        Vector2 place = content.AnchoredPosition;
        float position = ScrollRectAdjust.GetVectorAxisValue(scrollAxis, place);
        (float min, float max) = (contentPositionRange.X, contentPositionRange.Y);
        bool isAtEnd = (moveDirection == -1 && position <= min) || (moveDirection == 1 && position >= max);
        float otherEnd = position > min ? min : max;
        // With a range of -300 to 0, an offset of 100 and direction -1, a step from -250 is
        // clamped to -300; from there a restart jumps to 0 and a yo-yo goes to -200.
        place[scrollAxis] = Scalar.Clamp(
            TurnsOrGoesOn(isAtEnd) ? position + moveDirection * elementOffset : otherEnd, min, max);
        preTweener = content.TweenAnchoredPosition(place, Math.Min(scrollContentTweenDuration, nextActionTimeLeft))
            .RealTime(ignoreTimeScale);
    }

    public void CaculateScrollRectContentPositionRange()
    {
        if (scrollRect?.Content is not { } content)
            return;
        scrollAxis = ScrollRectAdjust.GetScrollRectDirectionAxis(scrollRect);
        ScrollRectAdjust.GetPositionRange(out contentPositionRange, scrollRect.Frame, content, scrollAxis);
    }

    /// <summary>For authoring: finds what to advance, and the length of one element's step.</summary>
    public void CheckPageSelectOrScrollItemInfo()
    {
        // A page selector wins: if one is found, the scroll view is not looked for.
        pageSelect = Object.GetBelow<PromotScrollListPageSelect>(includeInactive: true);
        if (pageSelect != null)
            return;
        scrollRect = Object.GetBelow<ScrollView>(includeInactive: true);
        if (scrollRect?.Content is not { } content)
            return;

        scrollAxis = ScrollRectAdjust.GetScrollRectDirectionAxis(scrollRect);
        if (content.Get<GridLayout>() is { } grid)
        {
            // Cell and gap together make one step: 90 and 10 give 100. The cast drops any
            // fraction.
            elementOffset = (int)(grid.CellSize + grid.Spacing)[scrollAxis];
        }
        else if (content.Children is [Frame first, ..])
        {
            // Without a grid, the first child stands for them all. Its LayoutItem size is
            // preferred to its frame size, and content without children leaves elementOffset
            // alone.
            float size = first.Get<LayoutItem>() is { } item
                ? ScrollRectAdjust.GetElementSizeValue(scrollAxis, item)
                : first.Size[scrollAxis];
            elementOffset = (int)(size + (content.Get<LineLayout>()?.Spacing ?? 0));
        }
    }

    public void Reset() => CheckPageSelectOrScrollItemInfo();

    public void FreshTestInfo() =>
        testInfo?.Text = $"{Name} -> TouchDelay {detectTouchDelay} -> DelayLeft {detectTouchDelayLeft:f1} "
            + $"-> AfterPointUp {actionIntervalAfterPointUp}\n-> actionInterval {actionIntervalAfterPreAction} "
            + $"-> nextTimeLeft {nextActionTimeLeft:f1}, Count1 {currentScreenTouchCount}";

    protected override void OnStarted()
    {
        detectTouchDelayLeft = detectTouchDelay;
        nextActionTimeLeft = FirstInterval;
    }

    protected override void OnFrame()
    {
        CheckTimeValues();
        FreshTestInfo();
    }

    /// <summary>Turns round at an end if it is a yo-yo; false when it must jump to the other end instead.</summary>
    private bool TurnsOrGoesOn(bool isAtEnd)
    {
        if (isAtEnd && moveLoopType == LoopType.Yoyo)
            moveDirection = -moveDirection;
        return !isAtEnd || moveLoopType == LoopType.Yoyo;
    }
}
