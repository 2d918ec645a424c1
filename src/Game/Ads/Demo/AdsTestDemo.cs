/*
 * Connects buttons and toggles to SDKManager for showing ads and to CashAdsManagers for fetching
 * and debugging. Between OnStarted and OnDisabled it also listens to the wrapper's additionLogInfo
 * and writes those lines to the console. It passes itself as the target of a rewarded video, so
 * the payout shows up as a console line too.
 */
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;

namespace Kerbjumper.Game.Ads;

/// <summary>A developer's console over the mediation wrapper.</summary>
public sealed class AdsTestDemo : SDKComponent
{
    public ScrollableText? console;
    public CashAdsManagers? manager;
    public Toggle? cashAdDebugLog;
    public Toggle? autoRefetch;
    public Toggle? showHouseadWhileNoAds;

    private static SDKManager Ads => SDKManager.Instance;

    /// <summary>
    /// A manager assigned beforehand wins; otherwise the shared one is fetched on first use and
    /// kept in the field, where OnDisabled looks for it.
    /// </summary>
    private CashAdsManagers Wrapper => manager ??= CashAdsManagers.Instance;

    public void ToggleAutoFetch(bool flag) => Wrapper.autoRefetchWhileFetchFail = flag;

    public void ToggleShowHouseAdsWhileNoInterstitialAd(bool flag) => Ads.showHouseAdWhileNoInterstitialAds = flag;

    public void ToggleCashAdDebug(bool flag)
    {
        // Wrapper and mediation adapter receive the same value together; nothing is written when
        // the wrapper already has it.
        if (flag != Wrapper.showDebugLog)
            Wrapper.showDebugLog = AdMediation.Current.AdapterDebugging = flag;
    }

    public void ValidateIntegration() => Wrapper.validateIntegration();

    public void DisplayBanenrWithoutLoad() => ShowBannerAd();

    public void ShowBannerAd() => Ads.ShowBannerAd(null);

    /// <summary>Loads the banner shown, whatever the argument says.</summary>
    public void LoadBannerAd(bool hide) => Ads.LoadBannerAd(null, hide: false);

    public void HideBannerAd() => Ads.HideBannerAd();

    public void DestoryBanner() => Ads.DestroyBannerAd();

    public void FetchAds() => Wrapper.FetchAds();

    public void ShowInterstitialAd() => Ads.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialAd);

    public void ShowInterstitialHouseAd() =>
        Ads.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);

    public void ShowRewardVideo() => Ads.WatchRewardAd(this);

    public override void OnRewardAdCompleted() => Append("OnRewardAdCompleted");

    /// <summary>
    /// The number is the count of messages already held, so the first line on an empty console
    /// reads "0--&gt; OnRewardAdCompleted" after a payout.
    /// </summary>
    public void Append(string str) => console?.Append($"{console.messages.Count}--> {str}");

    protected override void OnStarted()
    {
        // The toggles take their state from the live settings, so the desk opens showing what is
        // in force.
        cashAdDebugLog?.IsOn = Wrapper.showDebugLog;
        autoRefetch?.IsOn = Wrapper.autoRefetchWhileFetchFail;
        showHouseadWhileNoAds?.IsOn = Ads.showHouseAdWhileNoInterstitialAds;
        Wrapper.additionLogInfo += Append;
    }

    /// <summary>
    /// Reads the field and not Wrapper, so that closing does not fetch a manager. Without this step
    /// the wrapper would go on calling a disabled console.
    /// </summary>
    protected override void OnDisabled() => manager?.additionLogInfo -= Append;
}
