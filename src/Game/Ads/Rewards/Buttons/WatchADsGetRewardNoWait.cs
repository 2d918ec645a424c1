using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>Offers rewarded videos without any limit.</summary>
public sealed class WatchADsGetRewardNoWait : SDKComponent
{
    public string keyWord = "";
    public Button? watchAdButton;
    public Button? noAdButton;
    public bool nowAdState;

    /// <summary>Real seconds for which a further completion is still ignored.</summary>
    public float keepTime;
    public Signal OnReward = new();

    public void OnWatchVideo() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        if (keepTime > 0f)
            return;
        keepTime = WatchAdGetReward.GuardSeconds;
        Show(isReady: false);
        OnReward.Raise();
    }

    protected override void OnStarted()
    {
        WatchAdGetRewardButtonEffect.AddTo(watchAdButton, pulses: true);
        WatchAdGetRewardButtonEffect.AddTo(noAdButton, pulses: false);
        watchAdButton?.Clicked.AddListener(OnWatchVideo);
        Show(SDKManager.Instance.IsRewardAdReady());
    }

    protected override void OnFrame()
    {
        Show(SDKManager.Instance.IsRewardAdReady());

        // Real time, or in a paused game the guard would never lift.
        if (keepTime > 0f)
            keepTime -= Clock.RealDelta;
    }

    private void Show(bool isReady)
    {
        nowAdState = isReady;
        WatchAdGetReward.ToggleButton(watchAdButton, isReady);
        WatchAdGetReward.ToggleButton(noAdButton, !isReady);
    }
}
