/*
 * Turns the ad source's events into log lines and into changes of the wrapper's state. InitCashAds
 * adds OnAdEvent as the listener; it logs the text from Describe first and then acts on the few
 * kinds that need it. Banner results set bannerLoaded, which the banner methods read, the end of
 * an interstitial asks for the next one, and an earned reward runs the stored callback.
 */
using Kerbjumper.Platform.Services;

namespace Kerbjumper.Game.Ads;

public sealed partial class CashAdsManagers
{
    private static string Describe(AdEvent adEvent)
    {
        // Only the failure kinds use this text; for other events it is dropped.
        var error = $"{adEvent.ErrorCode}, description : {adEvent.ErrorDescription}";
        return adEvent.Kind switch
        {
            AdEventKind.BannerLoaded => $"BannerAdLoadedEvent:{GetOptionsInfo(preBannerShowOptions)}",
            AdEventKind.BannerLoadFailed => $"BannerAdLoadFailedEvent, code: {error}",
            AdEventKind.BannerClicked => "BannerAdClickedEvent",
            AdEventKind.BannerScreenPresented => "BannerAdScreenPresentedEvent",
            AdEventKind.BannerScreenDismissed => "BannerAdScreenDismissedEvent",
            AdEventKind.BannerLeftApplication => "BannerAdLeftApplicationEvent",
            AdEventKind.InterstitialReady => "InterstitialAdReadyEvent",
            AdEventKind.InterstitialLoadFailed => $"InterstitialAdLoadFailedEvent, code: {error}",
            AdEventKind.InterstitialShown => "InterstitialAdShowSucceededEvent",
            AdEventKind.InterstitialShowFailed => $"InterstitialAdShowFailEvent, code :  {error}",
            AdEventKind.InterstitialClicked => "InterstitialAdClickedEvent",
            AdEventKind.InterstitialOpened => "InterstitialAdOpenedEvent",
            AdEventKind.InterstitialClosed => "InterstitialAdClosedEvent",
            AdEventKind.VideoRewarded =>
                $"RewardedVideoAdRewardedEvent, amount = {adEvent.RewardAmount} name = {adEvent.RewardName}",
            AdEventKind.VideoShowFailed => $"RewardedVideoAdShowFailedEvent, code :  {error}",
            AdEventKind.VideoClicked => $"RewardedVideoAdClickedEvent, name = {adEvent.RewardName}",
            AdEventKind.VideoAvailabilityChanged =>
                $"RewardedVideoAvailabilityChangedEvent, value = {adEvent.IsAvailable}",
            AdEventKind.VideoOpened => "RewardedVideoAdOpenedEvent",
            AdEventKind.VideoClosed => "RewardedVideoAdClosedEvent",
            AdEventKind.VideoStarted => "RewardedVideoAdStartedEvent",
            AdEventKind.VideoEnded => "RewardedVideoAdEndedEvent",
            _ => adEvent.Kind.ToString(),
        };
    }

    private void OnAdEvent(AdEvent adEvent)
    {
        Append(Describe(adEvent));
        switch (adEvent.Kind)
        {
            case AdEventKind.BannerLoaded:
                bannerLoaded = true;
                // A lock may have been taken while the banner was loading.
                HideIfLocked();
                break;
            case AdEventKind.BannerLoadFailed:
                // Cleared before the refetch, because FetchBannerAd loads nothing while a banner
                // counts as loaded.
                bannerLoaded = false;
                if (autoRefetchWhileFetchFail)
                    FetchBannerAd();
                break;
            // The condition belongs to this label alone: with refetching off, a failed load is
            // left as it is, but a failed show or a close still fetches the next interstitial.
            case AdEventKind.InterstitialLoadFailed when autoRefetchWhileFetchFail:
            case AdEventKind.InterstitialShowFailed:
            case AdEventKind.InterstitialClosed:
                FetchIntrstitialAd();
                break;
            case AdEventKind.VideoRewarded:
                // The reward is given on this event, not on VideoClosed. The callback is cleared
                // before it runs, so a second event for the same video gives nothing more.
                CompleteRewardVideo();
                break;
        }
    }
}
