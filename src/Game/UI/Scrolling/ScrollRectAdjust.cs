/*
 * Turns each frame's measurements into at most one request per pull. OnFrame lets FadeBar count
 * down, then has CheckOutRange copy sizes and position into fields, from which IsPastEnd tests
 * each scrolling axis. Time past the end adds up in currentOutRangeRangeTime, and hasSendEvent
 * holds back a second request until the content returns. ResetAutoHideTimeLeft starts the bar's
 * countdown.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.UI;

/// <summary>Asks for more content when a list is held past its far end, and fades out an idle scroll bar.</summary>
public sealed partial class ScrollRectAdjust : Script
{
    public ScrollView? scrollRect;
    public Frame scrollRectRectTransform = null!;
    public Frame contentRectTransform = null!;
    /// <summary>
    /// Stays set from the request until a frame finds the content back in range.
    /// </summary>
    public bool hasSendEvent;

    /// <summary>Raised once for each long pull.</summary>
    public Signal requestMoreContensEvent = new();
    public bool inOutRangeState;

    /// <summary>Seconds of real time that a pull must last.</summary>
    public float minOutRangeDuration = 0.5f;
    public float currentOutRangeRangeTime;

    /// <summary>How far past the end counts as a pull.</summary>
    public float minOutRangeOffset = 10;
    public Vector2 scrollRectSize;
    public Vector2 contentSize;
    public Vector2 contentSizeOffset;
    public Vector2 contentHorizontalPositionRange;
    public Vector2 contentVerticalPositionRange;
    public Vector2 currentContentPosition;
    public Vector2 anchorPositionOffset;
    public Vector2 pivotPositionOffset;
    public float autoHideFadeTime = 1;
    public float autoHideScrollInterval = 5;
    /// <summary>
    /// Real seconds until the bar is gone. At 0 or less FadeBar leaves the alpha alone, so nothing
    /// fades before the first reset.
    /// </summary>
    public float autoHideScrollIntervalTimeLeft;
    public FadeGroup? autoHideScrollbarCanvasGroup;

    /// <summary>Whether a position lies too far below the lowest allowed one, or else above the highest.</summary>
    public static bool CheckAnchorPositionRange(
        out Vector2 range, out float freeMoveSizeOffset, out float anchorPositionOffset, out float pivotPositionOffset,
        float currentPosition, float maxOffset, bool checkMinRange, float scrollRectSizeValue, float contentSizeValue,
        float contentAnchorMin, float contentAnchorMax, float contentPivot)
    {
        GetPositionRange(
            out range, out freeMoveSizeOffset, out anchorPositionOffset, out pivotPositionOffset,
            scrollRectSizeValue, contentSizeValue, contentAnchorMin, contentAnchorMax, contentPivot);
        // Strictly more than maxOffset: for a range of 0 to 200 and an offset of 10, position 211
        // is past the highest end and 210 is not.
        return (checkMinRange ? range.X - currentPosition : currentPosition - range.Y) > maxOffset;
    }

    public void ResetAutoHideTimeLeft() => autoHideScrollIntervalTimeLeft = autoHideScrollInterval;

    public void InvokeRequestMoreContensEvent()
    {
        // Set before the signal, so that OnFrame does not ask again on the next frame even if
        // raising it throws.
        hasSendEvent = true;
        requestMoreContensEvent.Raise();
    }

    /// <summary>For builders: takes its object's scroll view and that view's rectangles.</summary>
    public void GetItems()
    {
        scrollRect ??= Get<ScrollView>();
        // If either rectangle is missing, both are taken from the view, so that they belong
        // together.
        if (scrollRect != null && (scrollRectRectTransform == null || contentRectTransform == null))
            (scrollRectRectTransform, contentRectTransform) = (scrollRect.Frame, scrollRect.Content!);
    }

    /// <summary>Whether the content is pulled past its right or bottom end.</summary>
    public bool CheckOutRange()
    {
        (scrollRectSize, contentSize) = (scrollRectRectTransform.Size, contentRectTransform.Size);
        // IsPastEnd overwrites this on a scrolling axis with a value that is never below 0; only
        // an axis that does not scroll keeps the plain difference.
        contentSizeOffset = contentSize - scrollRectSize;
        currentContentPosition = contentRectTransform.AnchoredPosition;
        // Both axes are tested before the results are joined, so a pull to the right does not stop
        // the vertical fields from being refreshed. An axis that is switched off keeps its last
        // range.
        var isPastRight = scrollRect!.Horizontal && IsPastEnd(Frame.Horizontal, out contentHorizontalPositionRange);
        var isPastBottom = scrollRect.Vertical && IsPastEnd(Frame.Vertical, out contentVerticalPositionRange);
        return isPastRight || isPastBottom;
    }

    protected override void OnFrame()
    {
        FadeBar();
        // Comes after FadeBar, so the bar fades even without a live scroll view.
        if (!scrollRect.IsLive())
            return;

        inOutRangeState = CheckOutRange();
        // One frame back in range drops the whole count, so short pulls do not add up.
        currentOutRangeRangeTime = inOutRangeState ? currentOutRangeRangeTime + Clock.RealDelta : 0;
        if (!inOutRangeState)
            hasSendEvent = false;
        else if (!hasSendEvent && currentOutRangeRangeTime > minOutRangeDuration)
            InvokeRequestMoreContensEvent();
    }

    private void FadeBar()
    {
        if (!autoHideScrollbarCanvasGroup.IsLive() || autoHideScrollIntervalTimeLeft <= 0)
            return;
        var left = autoHideScrollIntervalTimeLeft -= Clock.RealDelta;
        // With 5 seconds to run and a fade time of 1, the bar is opaque for 4 seconds, and at 0.25
        // left its alpha is 0.25. A fade time of 0 skips the division and hides the bar at the end
        // in one step.
        var fading = autoHideFadeTime > 0 ? left / autoHideFadeTime : 0;
        autoHideScrollbarCanvasGroup.Alpha = left > autoHideFadeTime ? 1 : fading;
    }

    /// <summary>
    /// Pulling past the right end moves the content left, below its lowest position; pulling past
    /// the bottom moves it up, above its highest. Hence only the horizontal axis checks the low
    /// end.
    /// </summary>
    private bool IsPastEnd(int axis, out Vector2 range)
    {
        var content = contentRectTransform;
        var isPast = CheckAnchorPositionRange(
            out range, out var free, out var anchor, out var pivot, currentContentPosition[axis], minOutRangeOffset,
            checkMinRange: axis == Frame.Horizontal, scrollRectSize[axis], contentSize[axis],
            content.AnchorMin[axis], content.AnchorMax[axis], content.Pivot[axis]);
        (contentSizeOffset[axis], anchorPositionOffset[axis], pivotPositionOffset[axis]) = (free, anchor, pivot);
        return isPast;
    }
}
