/*
 * Polls the SDK each frame and swaps two objects when readiness changes. A click plays the video
 * or raises onNoAvailable, and a completed video comes back through OnRewardAdCompleted, which
 * raises OnReward. The owner pays the reward by listening to that signal, as nothing is paid here.
 */
namespace Kerbjumper.Game.Ads;

/// <summary>Offers a rewarded video through one object, and shows another while none is ready.</summary>
public sealed class WatchAdButtonWithTwoStates : SDKComponent
{
    /// <summary>The prefix of its analytics counters; when empty it counts nothing.</summary>
    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;
    public bool adStateFlag;

    /// <summary>The state last shown.</summary>
    public bool preAdStateFalg = true;
    public SceneObject? availableObject;
    public SceneObject? noAvailableObject;
    public Action? onClickWatchVideoAnalyticsAction;
    public Signal onNoAvailable = new();
    public Signal OnReward = new();

    public static void ToggleActive(SceneObject? target, bool flag)
    {
        if (target.IsLive())
            target.SetActive(flag);
    }

    public void SetAdState()
    {
        ToggleActive(availableObject, adStateFlag);
        ToggleActive(noAvailableObject, !adStateFlag);
        preAdStateFalg = adStateFlag;
    }

    public void CheckAdState(bool ignorePreState)
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        // Comparing with the state last shown spares the objects a needless switch each frame;
        // ignorePreState forces one.
        if (ignorePreState || adStateFlag != preAdStateFalg)
            SetAdState();
    }

    public void CheckVidwoAdPreloadState() => CheckAdState(false);

    public void OnClickWatchVideo()
    {
        onClickWatchVideoAnalyticsAction?.Invoke();
        AnalyticsEvent.LogEventCount(analyticsKeyWord, "tap times {0}");
        // Goes by the state of the last check, so the click matches what the player was shown.
        if (adStateFlag)
            SDKManager.Instance.WatchRewardAd(this);
        else
            onNoAvailable.Raise();
    }

    public override void OnRewardAdCompleted()
    {
        AnalyticsEvent.LogEventCount(analyticsKeyWord, "success times {0}");
        // Refreshed before the signal, so that listeners to OnReward find the current state.
        CheckAdState(false);
        OnReward.Raise();
    }

    protected override void OnCreated()
    {
        if (Enabled)
            SetAdState();
    }

    protected override void OnFrame() => CheckAdState(false);
}
