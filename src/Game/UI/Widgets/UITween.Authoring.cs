/*
 * Fills in a tween's stored values from what its object looks like now, and copies settings from
 * one tween to another. The three Update...Value methods each pass a pose to Capture, which
 * handles the alpha and gradient kinds here and leaves the rest to the base class. Their static
 * forms do the same over a list through ForEach, which skips null entries.
 */
using Kerbjumper.Game.UI;

namespace Varnix.Widget;

// Operations for laying a tween out in a scene.
public sealed partial class UITween
{
    public static void UpdateShowStartValue(IEnumerable<UITween?> items) =>
        ForEach(items, tween => tween.UpdateShowStartValue());

    public static void UpdateTargetValue(IEnumerable<UITween?> items) =>
        ForEach(items, tween => tween.UpdateTargetValue());

    public static void UpdateHideValue(IEnumerable<UITween?> items) =>
        ForEach(items, tween => tween.UpdateHideValue());

    /// <summary>
    /// Works in the opposite direction to the three above: it recolours the objects from
    /// currentGradient and stores no pose.
    /// </summary>
    public static void UpdateCurrentGradientColorValue(IEnumerable<UITween?> items) =>
        ForEach(items, tween => tween.UpdateCurrentGradientColorValue());

    /// <summary>Copies all but the gradient, the handler and the lookups; curves and events are shared.</summary>
    public static void PaterConfigureFromPrefabTween(UITween target, UITween template)
    {
        // These are plain field assignments, so the target's object does not change its look until
        // a later show, hide or jump.
        target.tweenType = template.tweenType;
        // Lookups read the name at the moment of the call, so an enabled target answers to the new
        // name at once, without being registered again.
        target.tweenName = template.tweenName;
        target.showTime = template.showTime;
        target.hideTime = template.hideTime;
        target.showDelayTime = template.showDelayTime;
        target.hideDelayTime = template.hideDelayTime;
        target.showEase = template.showEase;
        target.hideEase = template.hideEase;
        target.useShowAnmation = template.useShowAnmation;
        target.useHideAnmation = template.useHideAnmation;
        target.showAnimationCurve = template.showAnimationCurve;
        target.hideAnimationgCurve = template.hideAnimationgCurve;
        target.ignoreTimeScale = template.ignoreTimeScale;
        target.showLoopTime = template.showLoopTime;
        target.showLoopType = template.showLoopType;
        target.hideLoopTime = template.hideLoopTime;
        target.hideLoopType = template.hideLoopType;
        target.autoPlay = template.autoPlay;
        target.autoPlayThisID = template.autoPlayThisID;
        target.isTweening = template.isTweening;
        target.isRelated = template.isRelated;
        target.isTransfromPosition = template.isTransfromPosition;
        target.isSprite = template.isSprite;
        // The flags are copied without SetActive, so the root object keeps its present active
        // state until a jump or the end of a tween updates it.
        target.isShow = template.isShow;
        target.isHide = template.isHide;
        target.useTweenOverCall = template.useTweenOverCall;
        target.ShowOverNextIDToPlayer = template.ShowOverNextIDToPlayer;
        target.HideOverNextIDToPlayer = template.HideOverNextIDToPlayer;
        target.ShowOverNextIDToPlayerDelay = template.ShowOverNextIDToPlayerDelay;
        target.HideOverNextIDToPlayerDelay = template.HideOverNextIDToPlayerDelay;
        target.showOverIsUseShow = template.showOverIsUseShow;
        target.HideOverIsUseShow = template.HideOverIsUseShow;
        // The values of all five shared kinds are copied, not just those of the current one, so
        // the target can be switched to another of these kinds later.
        target.showStartPosition = template.showStartPosition;
        target.showTargetPosition = template.showTargetPosition;
        target.hidePosition = template.hidePosition;
        target.showStartAngle = template.showStartAngle;
        target.showTargetAngle = template.showTargetAngle;
        target.hideAngle = template.hideAngle;
        target.showStartScale = template.showStartScale;
        target.showTargetScale = template.showTargetScale;
        target.hideScale = template.hideScale;
        target.showStartSize = template.showStartSize;
        target.showTargetSize = template.showTargetSize;
        target.hideSize = template.hideSize;
        target.showStartColor = template.showStartColor;
        target.showTargetColor = template.showTargetColor;
        target.hideColor = template.hideColor;
        target.startAlpha = template.startAlpha;
        target.showTargetAlpha = template.showTargetAlpha;
        target.hideAlpha = template.hideAlpha;
        target.hideActive = template.hideActive;
        target.showActive = template.showActive;
        // Each tween clears only its own field when it ends, so a pending callback can run once
        // for the template and once for the target.
        target.OverCallBack = template.OverCallBack;
        target.TweenStartEvent = template.TweenStartEvent;
        target.TweenOverEvent = template.TweenOverEvent;
        // A template that switches its own object yields a target that switches its own object. A
        // template that points at some other root, such as a common panel, shares that root with
        // the target.
        target.rootTarget = template.rootTarget == template.Object ? target.Object : template.rootTarget;
    }

    /// <summary>
    /// Place the object first, then call this: at an anchored position of (0, -100, 0), the
    /// position kind stores that vector in showStartPosition.
    /// </summary>
    public void UpdateShowStartValue() => Capture(TweenPose.ShowStart);

    public void UpdateTargetValue() => Capture(TweenPose.Shown);

    public void UpdateHideValue() => Capture(TweenPose.Hidden);

    protected override void Capture(TweenPose pose)
    {
        switch (tweenType)
        {
            case UITweenType.CanvasGroupAlpha:
                // The group must exist before the read, since AlphaValue gives 0 without one and
                // that 0 would be stored as if it had been authored.
                CheckAndAddCanvasGroup();
                AlphaAt(pose) = AlphaValue;
                break;
            case UITweenType.uiColorGradient:
                // Stores the position along the gradient, not the colour on the object, so
                // currentGradient has to be set before the capture.
                GradientAt(pose) = currentGradient;
                break;
            default:
                base.Capture(pose);
                break;
        }
    }
}
