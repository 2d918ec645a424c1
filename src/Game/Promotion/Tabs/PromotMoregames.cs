/*
 * Keeps one tab current and moves the tab pages between three marker frames: left, centre and
 * right. At the start the other pages are parked at the left and the first tab is placed without
 * motion. A click is matched to its tab by button and goes through ChangeToTap, which slides the
 * old page out and the new one in. Slides under way sit in inTweeningTweens, and a change of tab
 * finishes them before it adds its own.
 */
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;

namespace Plexar;

/// <summary>The more-games window, whose tabs slide their pages in and out in real time.</summary>
public sealed class PromotMoregames : Script
{
    public bool destroyToClose = true;
    public Ease hideTweenType;
    public Ease showTweenType;
    public float tweenDuration;
    public Frame leftSideHideTransform = null!;
    public Frame centerShowTransform = null!;
    public Frame rightSideHideTransform = null!;
    public PromotMoregamesTap currentTap = new();
    public List<PromotMoregamesTap> taps = [];

    private readonly List<Tween> inTweeningTweens = [];

    public Vector2 leftSideHidePosition => leftSideHideTransform.AnchoredPosition;

    public Vector2 centerShowPosition => centerShowTransform.AnchoredPosition;

    public Vector2 rightSideHidePosition => rightSideHideTransform.AnchoredPosition;

    /// <summary>
    /// Jumps the page to initValue, then slides it. The slide stays in tweenList until it completes
    /// and takes itself out. A null tab, or one without a page, adds nothing.
    /// </summary>
    public static void TweenTap(
        List<Tween> tweenList, PromotMoregamesTap? tap, Vector2 initValue, Vector2 endValue, float duration,
        Ease tweenType, bool disactiveInComplete)
    {
        if (tap?.tapWindow is not { } window)
            return;
        window.AnchoredPosition = initValue;
        Tween slide = window.TweenAnchoredPosition(endValue, duration).Eased(tweenType).RealTime();
        tweenList.Add(slide.OnComplete(() =>
        {
            tweenList.Remove(slide);
            if (disactiveInComplete)
                window.Object.SetActive(false);
        }));
    }

    public void InitTapWindows()
    {
        if (taps.Count == 0)
        {
            PromotDebug.LogError("Error Tap Window Count", this);
            return;
        }

        // The default currentTap has no button, so the first tab opens; a preset one is matched to
        // the list by its button.
        InitTapWindows(currentTap.tapButton is { } button ? PromotMoregamesTap.GetTapByButton(taps, button) : taps[0]);
    }

    public void InitTapWindows(PromotMoregamesTap? initTap)
    {
        taps.FindAll(tap => tap != initTap).ForEach(PutAside);
        ChangeToTap(initTap, withoutTween: true);
    }

    /// <summary>
    /// The page follows tapIndex: from tab 0 to tab 2 the old page leaves to the left and the new
    /// one enters from the right, and from 2 to 0 it is the reverse. If nextTap is already current,
    /// only its content size is recalculated.
    /// </summary>
    public void ChangeToTap(PromotMoregamesTap? nextTap, bool withoutTween)
    {
        if (nextTap == null)
            return;
        nextTap.CaculateScrollContentSize();
        PromotMoregamesTap previous = currentTap;
        currentTap = nextTap;
        if (nextTap == previous)
            return;

        taps.ForEach(tap => tap.SetButtonStateView(tap == nextTap));
        // Must come before the new page is activated: on a quick change from A to B and back,
        // completing A's unfinished exit switches A off, and the call below switches it on again.
        FinishWindowTweening();
        nextTap.tapWindow?.MakeLastSibling();
        PromotDetailFillItem.SetActive(nextTap.tapWindow, true);
        if (withoutTween)
        {
            PutAside(previous);
            nextTap.tapWindow?.AnchoredPosition = centerShowPosition;
            return;
        }

        (Vector2 exit, Vector2 entry) = nextTap.tapIndex >= previous.tapIndex
            ? (leftSideHidePosition, rightSideHidePosition)
            : (rightSideHidePosition, leftSideHidePosition);
        Vector2 centre = centerShowPosition;
        TweenTap(inTweeningTweens, previous, centre, exit, tweenDuration, hideTweenType, previous.disactiveInHide);
        TweenTap(inTweeningTweens, nextTap, entry, centre, tweenDuration, showTweenType, disactiveInComplete: false);
    }

    public void OnTapClick(PromotMoregameTapButton evt)
    {
        PromotMoregamesTap? tap = PromotMoregamesTap.GetTapByButton(taps, evt);
        if (tap == null)
            PromotDebug.LogError("Cann't Find Target TapWindow");
        ChangeToTap(tap, withoutTween: false);
    }

    public void CaculateScrollContentSize() => taps.ForEach(tap => tap.CaculateScrollContentSize());

    public void FinishWindowTweening()
    {
        // Works on a copy, because a completing slide removes itself from the list.
        Array.ForEach(inTweeningTweens.ToArray(), slide => slide.Complete());
        inTweeningTweens.Clear();
    }

    public void Close()
    {
        if (destroyToClose)
            Object.Destroy();
        else
            Object.SetActive(false);
    }

    protected override void OnStarted() => InitTapWindows();

    private void PutAside(PromotMoregamesTap tap)
    {
        tap.tapWindow?.AnchoredPosition = leftSideHidePosition;
        if (tap.disactiveInHide)
            PromotDetailFillItem.SetActive(tap.tapWindow, false);
    }
}
