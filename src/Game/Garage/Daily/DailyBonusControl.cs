using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Garage;

/// <summary>The daily bonus panel: one reward a day, a second for a video, and a streak along a row of days.</summary>
public sealed partial class DailyBonusControl : Script
{
    public loopType dayLoop = loopType.restart;
    public List<OneDayItem> dayList = [];
    public RewardWatchAdButtonItem watchAdToGetMoreReward = null!;
    public Button getRewardButton = null!;

    public delegate void GetReward();

    /// <summary>Raised when a claim has played out.</summary>
    public static event GetReward? OnGetReward;

    /// <summary>What a streak does after the last day of the row.</summary>
    public enum loopType
    {
        continueLastDay,
        restart,
    }

    public void OnClickGetRewards()
    {
        if (HasGot_NomalReward())
            return;

        GetRewards(nomalReward: true, watchAdsReward: false);
        getRewardButton.Enabled = false;
    }

    public void OnClickGetRewards_Delay(float delayTime)
    {
        if (!HasGot_NomalReward())
            CallLater(nameof(DelayOnClickGetRewards), delayTime);
    }

    public void DelayOnClickGetRewards() => GetRewards(nomalReward: true, watchAdsReward: false);

    public void OnClickWatchVideo(RewardWatchAdButtonItem target)
    {
        if (!HasGot_ADsReward())
            SDKManager.Instance.WatchRewardAd(target);
    }

    public void FinishWatchAd()
    {
        GetRewards(nomalReward: false, watchAdsReward: true);
        watchAdToGetMoreReward.Enabled = false;
    }

    /// <summary>Claims one of today's two rewards, unless it has been taken.</summary>
    public void GetRewards(bool nomalReward, bool watchAdsReward)
    {
        var takenKey = nomalReward ? HasGotReward : HasGotADsReward;
        if (Preferences.GetInt(takenKey) != 0 || dayList.Count == 0)
            return;

        // Paid and recorded before the animation, which the panel or its scene may not outlive.
        var item = dayList[TodayIndex];
        item.InvokeRewardEvent(nomalReward, watchAdsReward && !nomalReward);
        RecordClaim(takenKey);
        Notifications.Post(this, nameof(TopBarW.FreshRedPointSymbol));
        if (nomalReward)
            item.GetNomalReward(FinishClaim);
        else
            item.GetADsReward(FinishClaim);
    }

    /// <summary>For builders: takes the day items below this object, in their order.</summary>
    public void SearchDays() => dayList = Object.GetAllBelow<OneDayItem>();

    protected override void OnStarted()
    {
        CheckIsNewDay();
        watchAdToGetMoreReward.finishWatchAdAction = FinishWatchAd;
        watchAdToGetMoreReward.availableActionButton = OnClickWatchVideo;
        getRewardButton.Clicked.AddListener(OnClickGetRewards);
        FreshDayState();
    }

    private static void ShowButton(Component button, bool shown) =>
        button.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;

    private void FinishClaim()
    {
        if (this.IsLive())
            FreshDayState();
        Notifications.Post(this, "FreshCheckState");
        OnGetReward?.Invoke();
    }

    private void FreshDayState()
    {
        var (hasNormal, hasVideo) = (HasGot_NomalReward(), HasGot_ADsReward());
        ShowButton(getRewardButton, !hasNormal);
        ShowButton(watchAdToGetMoreReward, !hasVideo);
        if (dayList.ElementAtOrDefault(TodayIndex) is not { } today)
            return;

        if (hasNormal)
            today.SetGetNomalReward(false);
        foreach (var taken in dayList.Take(hasNormal && hasVideo ? TodayIndex + 1 : TodayIndex))
            taken.SetToHasGet();
        today.SetTodayChoosed();
        if (hasNormal && !hasVideo)
            today.SetWatchAds();
    }
}
