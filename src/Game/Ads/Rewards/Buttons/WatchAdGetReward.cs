/*
 * Runs a video offer that allows watchTimes videos and then blocks itself for waitTime seconds. A
 * completed video is counted in VideoAllowance, which stores the count and the cooldown's end; the
 * last allowed one sets wait. While wait is set, OnFrame counts down to the stored end and then
 * lifts the cooldown. FreshButtonState turns the two flags into the visible button, so it has to
 * run after they change.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Ads;

/// <summary>Offers a few rewarded videos, and then counts down until the next few.</summary>
public sealed class WatchAdGetReward : SDKComponent
{
    /// <summary>A second completion within this much real time pays nothing.</summary>
    internal const float GuardSeconds = 0.5f;

    /// <summary>The prefix of its analytics counters; when empty it counts nothing.</summary>
    public string analyticsKeyWord = "";

    /// <summary>Buttons with the same key word share one allowance.</summary>
    public string keyWord = "";
    public Button? watchAdButton;
    public Button? waitAdButton;
    public Button? noAdButton;
    public Label? text;
    public int watchTimes = 3;

    /// <summary>The length of the cooldown in seconds.</summary>
    public float waitTime = 600f;
    public bool nowAdState;
    public bool wait;

    /// <summary>The end of the cooldown, in seconds of the year.</summary>
    public double lastTime;
    public float keepTime;
    public Signal OnReward = new();
    public bool autoAddWatchAdButtonEffect = true;

    /// <summary>
    /// Starts at -1, which a remaining time never is, so the first countdown frame writes the label
    /// even at 0.
    /// </summary>
    private int shownSeconds = -1;

    private VideoAllowance Allowance => new(keyWord);

    public static void ToggleButton(Button? target, bool flag) =>
        WatchAdButtonWithTwoStates.ToggleActive(target?.Object, flag);

    public void OnWatchVideo()
    {
        Count(" tap times {0}");
        SDKManager.Instance.WatchRewardAd(this);
    }

    public void FreshButtonState()
    {
        // The three conditions exclude each other, so one button shows at a time; during a
        // cooldown it is the waiting one, ready video or not.
        ToggleButton(watchAdButton, nowAdState && !wait);
        ToggleButton(noAdButton, !nowAdState && !wait);
        ToggleButton(waitAdButton, wait);
    }

    public override void OnRewardAdCompleted()
    {
        Count(" success times {0}");
        Log.Info($"{Name}OnRewardAdCompleted");
        // The count and the log come before this guard, so a repeated completion still appears in
        // them but uses up no allowance and raises no reward.
        if (keepTime > 0f)
            return;

        keepTime = GuardSeconds;
        wait = Allowance.CountVideo(watchTimes, waitTime);
        nowAdState = SDKManager.Instance.IsRewardAdReady();
        // Read after CountVideo, which has just stored the new end.
        lastTime = Allowance.CooldownEnd;
        FreshButtonState();
        OnReward.Raise();
    }

    protected override void OnStarted()
    {
        if (autoAddWatchAdButtonEffect)
        {
            WatchAdGetRewardButtonEffect.AddTo(watchAdButton, pulses: true);
            WatchAdGetRewardButtonEffect.AddTo(waitAdButton, pulses: false);
            WatchAdGetRewardButtonEffect.AddTo(noAdButton, pulses: false);
        }

        watchAdButton?.Clicked.AddListener(OnWatchVideo);
        nowAdState = SDKManager.Instance.IsRewardAdReady();
        wait = Allowance.IsCoolingDown;
        if (wait)
            lastTime = Allowance.CooldownEnd;
        FreshButtonState();
    }

    protected override void OnFrame()
    {
        nowAdState = SDKManager.Instance.IsRewardAdReady();
        // Counted down before the buttons are refreshed, so the offer returns in the same frame in
        // which the cooldown ends.
        if (wait)
            CountDown();
        FreshButtonState();
        if (keepTime > 0f)
            keepTime -= Clock.RealDelta;
    }

    private void CountDown()
    {
        var left = VideoAllowance.SecondsLeft(lastTime, waitTime);
        // The text is rebuilt only when the whole second changes; 125.7 seconds left become 125
        // and show as 02:05.
        if ((int)left != shownSeconds)
        {
            shownSeconds = (int)left;
            text?.Text = $"{shownSeconds / 60:00}:{shownSeconds % 60:00}";
        }

        if (left > 0f)
            return;
        wait = false;
        Allowance.EndCooldown();
    }

    private void Count(string eventType)
    {
        if (analyticsKeyWord != "")
            AnalyticsEvent.LogEventCount(analyticsKeyWord + eventType);
    }
}
