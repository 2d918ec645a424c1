/*
 * Polls SDKManager on every frame for interstitials that are ready, and switches two lists of
 * objects so that one shows while the other is hidden. DetectAdState works out the state,
 * CheckAdState compares it with the one last shown, and SetAdState applies it. A click goes back
 * to SDKManager with the same kind and the same auto-detect flag that were used for the test.
 */
namespace Kerbjumper.Game.Ads;

/// <summary>
/// Shows by its objects whether an interstitial of its kind is ready, and shows that interstitial on a click.
/// </summary>
public sealed class InterstitialAdStateButton : Script
{
    public bool adStateFlag;

    /// <summary>The state last shown.</summary>
    public bool preAdStateFalg = true;
    public SDKManager.InterstitialAdsType adType;

    /// <summary>Whether any kind that is ready will do.</summary>
    public bool autoDetectAdStateAndChangeType = true;
    public bool isInterstitialAdReadyFlag;
    public bool isInterstitialHouseAdReadyFlag;
    public bool isFullScreenInterstitialHouseAdReadyFlag;
    public List<SceneObject?> availableStateItems = [];
    public List<SceneObject?> noAvailableStateItems = [];

    public static void ToggleActive(List<SceneObject?> list, bool flag) =>
        list.ForEach(item => WatchAdButtonWithTwoStates.ToggleActive(item, flag));

    public bool DetectAdState()
    {
        var ads = SDKManager.Instance;
        // The three flags are refreshed whichever kind is chosen, so they can be read from outside
        // after the call.
        isInterstitialAdReadyFlag = ads.IsInterstitialAdReady();
        isInterstitialHouseAdReadyFlag = ads.IsInterstitialHouseAdReady();
        isFullScreenInterstitialHouseAdReadyFlag = ads.IsFullScreenInterstitialHouseAdReady();
        // The guarded arm stands first, so auto-detection overrides adType. If only the house
        // interstitial is ready and adType is InterstitialAd, the result is true with
        // auto-detection and false without it.
        return adType switch
        {
            _ when autoDetectAdStateAndChangeType =>
                isInterstitialAdReadyFlag || isInterstitialHouseAdReadyFlag || isFullScreenInterstitialHouseAdReadyFlag,
            SDKManager.InterstitialAdsType.InterstitialHouseAd => isInterstitialHouseAdReadyFlag,
            SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd => isFullScreenInterstitialHouseAdReadyFlag,
            SDKManager.InterstitialAdsType.InterstitialAd => isInterstitialAdReadyFlag,
            _ => false,
        };
    }

    public void SetAdState() => SetAdState(adStateFlag);

    public void SetAdState(bool flag)
    {
        // Both fields move together; otherwise CheckAdState would see a difference and switch the
        // objects again on the next frame.
        adStateFlag = preAdStateFalg = flag;
        ToggleActive(availableStateItems, flag);
        ToggleActive(noAvailableStateItems, !flag);
    }

    public void CheckAdState()
    {
        adStateFlag = DetectAdState();
        if (adStateFlag != preAdStateFalg)
            SetAdState();
    }

    /// <summary>
    /// Because the flag is passed on, a button that lit up for another kind can also show that
    /// kind.
    /// </summary>
    public void ShowInterstitialAds() =>
        SDKManager.Instance.ShowInterstitialAds(adType, autoDetectAdStateAndChangeType);

    /// <summary>
    /// Applied without comparing. preAdStateFalg starts as true, so with an ad ready at the start
    /// CheckAdState would see no change and leave the objects as the scene had them.
    /// </summary>
    protected override void OnStarted() => SetAdState(DetectAdState());

    protected override void OnFrame() => CheckAdState();
}
