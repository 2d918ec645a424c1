using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.UI;

/// <summary>What both generations of UITween share: the timing, messages and chaining of a show or hide.</summary>
public abstract partial class ShowHideTween : Script
{
    public const string ShowMessage = "DORVUIShow";
    public const string HideMessage = "DORVUIHide";

    public string tweenName = "";
    public float showTime = 0.5f;
    public float hideTime = 0.5f;
    public float showDelayTime;
    public float hideDelayTime;
    public Ease showEase = Ease.Linear;
    public bool useShowAnmation;
    public bool useHideAnmation;
    public Curve showAnimationCurve = Curve.Linear();
    public Curve hideAnimationgCurve = Curve.Linear();
    public Ease hideEase = Ease.Linear;
    public bool ignoreTimeScale = true;
    public int showLoopTime = 1;
    public LoopType showLoopType;
    public int hideLoopTime = 1;
    public LoopType hideLoopType;
    public bool autoPlay;
    public bool autoPlayThisID;
    public bool isTweening;

    /// <summary>Nothing jumps to a first value, and the end value is an offset.</summary>
    public bool isRelated;

    public bool isShow;
    public bool isHide;

    /// <summary>When a show or hide ends, the tweens of the next name are played.</summary>
    public bool useTweenOverCall;

    public string ShowOverNextIDToPlayer = "";
    public string HideOverNextIDToPlayer = "";
    public float ShowOverNextIDToPlayerDelay;
    public float HideOverNextIDToPlayerDelay;
    public bool showOverIsUseShow = true;
    public bool HideOverIsUseShow = true;

    /// <summary>Plays from the show start to the shown state. A tween already running is not stopped.</summary>
    public virtual void Show()
    {
        MarkShown(true);
        SendLater(ShowMessage, showDelayTime);
        OnShowScheduled();
        var tween = Play(TweenPose.ShowStart, TweenPose.Shown, showTime)?.Delay(showDelayTime);
        tween?.Loops(showLoopTime, showLoopType).Eased(showEase);
        if (useShowAnmation)
            tween?.Eased(showAnimationCurve);
    }

    /// <summary>Plays from the shown state to the hidden one. A tween already running is not stopped.</summary>
    public virtual void Hide()
    {
        MarkShown(false);
        SendLater(HideMessage, hideDelayTime);
        var tween = Play(TweenPose.Shown, TweenPose.Hidden, hideTime)?.Delay(hideDelayTime);
        tween?.Loops(hideLoopTime, hideLoopType).Eased(hideEase);
        if (useHideAnmation)
            tween?.Eased(hideAnimationgCurve);
    }

    /// <summary>Jumps to the show start.</summary>
    public virtual void SetShow() => JumpTo(TweenPose.ShowStart);

    /// <summary>Jumps to the shown state.</summary>
    public virtual void SetTarget()
    {
        MarkShown(true);
        JumpTo(TweenPose.Shown);
    }

    /// <summary>Jumps to the hidden state.</summary>
    public virtual void SetHide()
    {
        MarkShown(false);
        JumpTo(TweenPose.Hidden);
    }

    /// <summary>Ends a running show or hide where it is, without completing it.</summary>
    public void Stop()
    {
        if (Animated is { } animated)
            Tweens.Kill(animated);
        isTweening = false;
    }

    public virtual void TweenOver()
    {
        isTweening = false;
        PlayChains();
    }

    public void ShowAllThisName()
    {
        if (!isShow)
            ShowUIByName();
    }

    public void HideAllThisName()
    {
        if (!isHide)
            HideUIByName();
    }

    public void ShowUIByName() => PlayByName(tweenName, show: true);

    public void HideUIByName() => PlayByName(tweenName, show: false);

    public void ShowOverPlayNextTween() => PlayByName(ShowOverNextIDToPlayer, showOverIsUseShow);

    public void HideOverPlayNextTween() => PlayByName(HideOverNextIDToPlayer, HideOverIsUseShow);

    protected override void OnCreated() => isTweening = false;

    protected override void OnStarted()
    {
        if (autoPlay)
            Show();
        if (autoPlayThisID)
            ShowUIByName();
    }

    /// <summary>Shows or hides every tween of this generation that bears <paramref name="name"/>.</summary>
    protected abstract void PlayByName(string name, bool show);

    /// <summary>Runs in a show after its message is scheduled and before its tween is made.</summary>
    protected virtual void OnShowScheduled()
    {
    }

    protected void MarkShown(bool shown) => (isShow, isHide) = (shown, !shown);

    /// <summary>Stops the animated component's tweens without completing them, and takes up the pose.</summary>
    protected void JumpTo(TweenPose pose)
    {
        if (Animated is null)
            return;

        Stop();
        Apply(pose);
    }

    protected void PlayChains()
    {
        if (useTweenOverCall && isShow && ShowOverNextIDToPlayer != "")
            Chain(ShowOverNextIDToPlayerDelay, ShowOverPlayNextTween);
        if (useTweenOverCall && isHide && HideOverNextIDToPlayer != "")
            Chain(HideOverNextIDToPlayerDelay, HideOverPlayNextTween);
    }

    private void Chain(float delay, Action playNext)
    {
        if (delay == 0)
            playNext();
        else
            Tweens.DelayedCall(delay, playNext, ignoreTimeScale);
    }

    private void SendLater(string message, float delay)
    {
        Tweens.DelayedCall(delay, SendIfStillHere, ignoreTimeScale);

        void SendIfStillHere()
        {
            if (this.IsLive())
                Object.Send(message);
        }
    }

    private Tween? Play(TweenPose from, TweenPose to, float seconds)
    {
        if (Animated is null)
            return null;

        if (!isRelated)
            Apply(from);
        isTweening = true;
        return TweenTo(to, seconds).RealTime(ignoreTimeScale).Relative(isRelated).OnComplete(TweenOver);
    }
}
