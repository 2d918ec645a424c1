/*
 * Adds alpha and gradient kinds to the shared tween, along with a root object that is switched on
 * and off and events for start and end. Show and Hide activate the root and then run the base
 * sequence, which calls back into OnShowScheduled, Animated, Apply and TweenTo. When the tween
 * completes, TweenOver raises the events, settles the root's state and starts the chained tweens.
 * The Set methods go through Jump instead, which ends at the same root state without a tween.
 * Enabling and disabling keep the name registry up to date.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using SharedKind = Kerbjumper.Game.UI.UITween.UITweenType;

namespace Varnix.Widget;

/// <summary>Shows and hides one property of its object, switches a root object with it and raises events.</summary>
public sealed partial class UITween : ShowHideTween
{
    public static bool ShowDebug = true;

    public UITweenType tweenType;
    public float startAlpha;
    public float showTargetAlpha;
    public float hideAlpha;
    public Gradient colorGradient = new();
    /// <summary>
    /// The position last applied. The tween reads it as its current value and Capture stores it, so
    /// a colour set directly on the component is not reflected here.
    /// </summary>
    public float currentGradient;
    public float showStartColorGradient;
    public float showTargetColorGradient;
    public float hideColorGradient;

    /// <summary>Whether <see cref="rootTarget"/> is active while hidden.</summary>
    public bool hideActive;

    /// <summary>
    /// Whether the root stays active once a show has ended; it is active during the tween in either
    /// case.
    /// </summary>
    public bool showActive = true;
    public SceneObject? rootTarget;
    public UITween? m_handler;

    /// <summary>Runs once, when the next show or hide ends.</summary>
    public Action? OverCallBack;

    public Signal TweenStartEvent = new();
    public Signal TweenOverEvent = new();

    private FadeGroup? canvasGroup;

    /// <summary>
    /// The first five must match the shared enum in order and value, because Kind casts by number.
    /// The last two have no counterpart there.
    /// </summary>
    public enum UITweenType
    {
        uiPosition,
        uiScale,
        uiRotate,
        uiRectTransfrom,
        uiColor,
        CanvasGroupAlpha,
        uiColorGradient,
    }

    public Colour uIComponentColor { get => GetColorValue; set => GetColorValue = value; }

    public float AlphaValue { get => GetCanvasGroup()?.Alpha ?? 0; set => GetCanvasGroup()?.Alpha = value; }

    public float GradientValue
    {
        set
        {
            // Stored first, because the next call evaluates the gradient at currentGradient.
            currentGradient = value;
            UpdateCurrentGradientColorValue();
        }
    }

    /// <summary>
    /// For the alpha and gradient kinds the result is no named member, so the overrides here must
    /// deal with those before they call the base.
    /// </summary>
    protected override SharedKind Kind => (SharedKind)tweenType;

    /// <summary>
    /// The gradient kind answers with this tween itself, matching the binding made in TweenTo, so
    /// that Stop finds it. It still requires a coloured component, without which there is nothing
    /// to play.
    /// </summary>
    protected override Component? Animated => tweenType switch
    {
        UITweenType.CanvasGroupAlpha => GetCanvasGroup(),
        UITweenType.uiColorGradient => Coloured is null ? null : this,
        _ => base.Animated,
    };

    public override void Show()
    {
        SetRootActive(true);
        base.Show();
    }

    public override void Hide()
    {
        // The root is switched on even for a hide, so that the motion can be seen; TweenOver then
        // applies hideActive.
        SetRootActive(true);
        base.Hide();
    }

    /// <summary>Jumps to the show start, which counts as hidden.</summary>
    public override void SetShow() => Jump(TweenPose.ShowStart, TweenStartEvent);

    public override void SetTarget() => Jump(TweenPose.Shown, null);

    /// <summary>
    /// Raises the end event although no tween has run, so its listeners hear of a jump as well.
    /// </summary>
    public override void SetHide() => Jump(TweenPose.Hidden, TweenOverEvent);

    public void PerformOnHideTweens(Action? callBack = null) => Hide();

    /// <summary>
    /// Acts on the enabled tweens that share this name, which leaves out this one while it is
    /// disabled.
    /// </summary>
    public void SetUIShowByName() => SetTweenShow(tweenName);

    public void SetUITargetByName() => SetTweenTarget(tweenName);

    public void SetUIHideByName() => SetTweenHide(tweenName);

    /// <summary>
    /// Replaces the base method rather than extending it. The callback and the event listeners run
    /// while isTweening is still true.
    /// </summary>
    public override void TweenOver()
    {
        OverCallBack?.Invoke();
        OverCallBack = null;
        TweenOverEvent.Raise();
        isTweening = false;
        // Must come before the chains: a chained tween may show the same root again, and applying
        // hideActive afterwards would switch it off.
        SetActive();
        PlayChains();
    }

    /// <summary>Gives the root object the active state that goes with being shown or hidden.</summary>
    public void SetActive()
    {
        // With neither flag set, as before a first show or hide, the root is left alone.
        if (isShow)
            SetRootActive(showActive);
        if (isHide)
            SetRootActive(hideActive);
    }

    public UITween? GetTweenHandler() => m_handler;

    public FadeGroup? GetCanvasGroup() => canvasGroup.IsLive() ? canvasGroup : canvasGroup = Object.Get<FadeGroup>();

    public void CheckAndAddCanvasGroup() => canvasGroup = GetCanvasGroup() ?? Object.Add<FadeGroup>();

    public void UpdateCurrentGradientColorValue() => GetColorValue = colorGradient.Evaluate(currentGradient);

    /// <summary>A hook for tracing that scenes may bind; it is silent.</summary>
    public void LogInfo(Action action)
    {
    }

    /// <inheritdoc cref="LogInfo(Action)"/>
    public void LogInfo(string eventName)
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The flags saved with the object decide whether its root starts out active.
        SetActive();
    }

    protected override void OnEnabled() => AddTweenToList(this);

    protected override void OnDisabled() => RemoveTweenFromList(this);

    protected override void PlayByName(string name, bool show) => ToggleToState(name, show);

    /// <summary>
    /// Raised when the show delay runs out, not when Show is called. A hide has no such step.
    /// </summary>
    protected override void OnShowScheduled() => Tweens.DelayedCall(showDelayTime, TweenStartEvent.Raise);

    protected override void Apply(TweenPose pose)
    {
        if (tweenType == UITweenType.CanvasGroupAlpha)
            AlphaValue = AlphaAt(pose);
        else if (tweenType == UITweenType.uiColorGradient)
            GradientValue = GradientAt(pose);
        else
            base.Apply(pose);
    }

    /// <summary>
    /// The gradient kind moves the position and evaluates the colour at each step: from 0.2 to 0.8
    /// with linear easing, halfway gives the gradient's colour at 0.5, not a mix of the two end
    /// colours. The group cannot be null here, as Play has already tested Animated.
    /// </summary>
    protected override Tween TweenTo(TweenPose pose, float seconds) => tweenType switch
    {
        UITweenType.CanvasGroupAlpha => GetCanvasGroup()!.TweenAlpha(AlphaAt(pose), seconds),
        UITweenType.uiColorGradient =>
            Tweens.To(() => currentGradient, value => GradientValue = value, GradientAt(pose), seconds).For(this),
        _ => base.TweenTo(pose, seconds),
    };

    private void Jump(TweenPose pose, Signal? announcement)
    {
        // The flags are set before the event is raised, so listeners see the new state, though the
        // property has not moved yet. ShowStart counts as hidden, so SetActive then applies
        // hideActive.
        MarkShown(pose == TweenPose.Shown);
        announcement?.Raise();
        JumpTo(pose);
        SetActive();
    }

    private void SetRootActive(bool active)
    {
        if (rootTarget.IsLive())
            rootTarget.SetActive(active);
    }

    private ref float AlphaAt(TweenPose pose) => ref Pick(pose, ref startAlpha, ref showTargetAlpha, ref hideAlpha);

    private ref float GradientAt(TweenPose pose) =>
        ref Pick(pose, ref showStartColorGradient, ref showTargetColorGradient, ref hideColorGradient);
}
