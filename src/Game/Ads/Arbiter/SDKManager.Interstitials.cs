/*
 * Chooses and shows full-screen advertisements of three kinds: the mediated one, the house one and
 * the full-screen house one. A game moment enters through ShowInterstitialAdByCheckAllAdTypes,
 * which asks the promotion settings, then takes the first that is ready and counts it as an
 * analytics event. ShowInterstitialAds is the common last step: it applies the switches, lets
 * DetectTargetAdType find a replacement where needed, and calls the service that owns the kind.
 * Where both house kinds are ready, a random draw picks between them.
 */
using Kerbjumper.Platform.Graphics;
using Plexar;

namespace Kerbjumper.Game.Ads;

public sealed partial class SDKManager
{
    /// <summary>Of a hundred draws, those up to this one swap the two house interstitials.</summary>
    private const int LastSwappingDraw = 50;

    /// <summary>The kinds of full-screen advertisement.</summary>
    public enum InterstitialAdsType
    {
        InterstitialHouseAd = 0,
        InterstitialAd = 1,
        FullScreenInterstitialHouseAd = 2,
    }

    /// <summary>
    /// Asks for an interstitial at one of the game's moments, if the promotion server allows it there.
    /// </summary>
    public static void ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition adPosition, bool ignoreMoreGameList)
    {
        // The value is discarded; the property is read only for what its getter does before
        // Promotion is asked.
        _ = Instance;
        if (Promotion.CheckAllowInterstitialAd(adPosition))
            ShowInterstitialAdWithoutAdPosition(ignoreMoreGameList, adPosition.ToString());
    }

    /// <summary>Shows the first that is ready of the mediated ad, the more-games popup and a house ad.</summary>
    public static void ShowInterstitialAdWithoutAdPosition(bool ignoreMoreGameList, string menuAnalyticsName)
    {
        // Readiness of the house ads is read once, so that the log, the choice of branch and the
        // draw below work from the same answers.
        var ads = Instance;
        var house = ads.IsInterstitialHouseAdReady();
        var fullScreen = ads.IsFullScreenInterstitialHouseAdReady();
        Log.Info("ShowInterstitialAdByCheckAllAdTypes:"
            + $"\n    IsInterstitialAdReady:({ads.IsInterstitialAdReady()}), "
            + $"CheckIfEnableCashAd_Interstitial:({ads.CheckIfEnableCashAd_Interstitial()})"
            + $"\n    ignoreMoreGameList:({ignoreMoreGameList}), "
            + $"CheckIfEnableMoregameInterstitial:({ads.CheckIfEnableMoregameInterstitial()})"
            + $"\n    IsInterstitialHouseAdReady:({house})"
            + $"\n    IsFullScreenInterstitialHouseAdReady:({fullScreen})"
            + $"\n    ->Time:({Clock.RealTime})");

        if (ads.IsInterstitialAdReady())
        {
            // The count replaces "{0}": the third time for a menu named "Start" is sent as
            // Start_interstitial_popup_times_3. A null or empty menu name logs nothing, but the ad
            // is still asked for.
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "interstitial popup times {0}");
            ads.ShowInterstitialAds(InterstitialAdsType.InterstitialAd, false);
        }
        else if (!ignoreMoreGameList
            && ads.CheckIfEnableMoregameInterstitial()
            && PromotMoreGamesList.Instance.readyToShow)
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house-ad page popup times {0}");
            PromotMoreGamesList.Instance.ShowAndCheckRightNow(null, null, false);
        }
        else if (house || fullScreen)
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house interstitial popup times {0}");
            // Only a starting value, which may be the kind that is not ready;
            // CheckRandomHouseAdType then moves to the other, as at least one of them is ready
            // here.
            var kind = InterstitialAdsType.InterstitialHouseAd;
            CheckRandomHouseAdType(ref kind, house, fullScreen);
            ads.ShowInterstitialAds(kind, false);
        }
    }

    /// <summary>Tosses a coin between the two house interstitials, never ending on one that is not ready.</summary>
    public static void CheckRandomHouseAdType(
        ref InterstitialAdsType targetType,
        bool isInterstitialHouseAdReadyFlag,
        bool isFullScreenInterstitialHouseAdReadyFlag)
    {
        // The mediated kind passes through unchanged.
        if (!IsHouseKind(targetType))
            return;

        var (house, fullScreen) = (isInterstitialHouseAdReadyFlag, isFullScreenInterstitialHouseAdReadyFlag);
        var (other, isOwnReady, isOtherReady) = targetType == InterstitialAdsType.InterstitialHouseAd
            ? (InterstitialAdsType.FullScreenInterstitialHouseAd, house, fullScreen)
            : (InterstitialAdsType.InterstitialHouseAd, fullScreen, house);
        // A draw of 50 still swaps, 51 does not.
        var swaps = Chance.Range(0, 100) <= LastSwappingDraw;
        // If only the other is ready the swap is certain, and if both are, the draw decides. If
        // the other is not ready the type stays as it came, even when it is not ready itself.
        if (isOtherReady && (swaps || !isOwnReady))
            targetType = other;
    }

    /// <summary>No house ad is ever loaded ahead, so this always answers false.</summary>
    public static bool GetPreLoadInterstitialAdsInfo(out Sprite? sprite, out string link)
    {
        sprite = null;
        link = "";
        return false;
    }

    public bool IsInterstitialAdReady() =>
        CheckIfEnableCashAd_Interstitial() && CashAdsManagers.IsInterstitialAdReady();

    public bool IsInterstitialHouseAdReady() => Promotion.IsPromotInterstitialReady();

    public bool IsFullScreenInterstitialHouseAdReady() => Promotion.IsPromotFullScreenInterstitialReady();

    /// <summary>
    /// Leaves the choice of looking for a replacement to the showHouseAdWhileNoInterstitialAds
    /// setting.
    /// </summary>
    public void ShowInterstitialAds(InterstitialAdsType adType) =>
        ShowInterstitialAds(adType, showHouseAdWhileNoInterstitialAds);

    public void ShowInterstitialAds(InterstitialAdsType adType, bool autoDetectAdStateAndChangeType)
    {
        Log.Info($"ShowInterstitialAds : {isCashInterstitialOpen} --> ad type :{adType}, "
            + $"interstital Ad State: {IsInterstitialAdReady()}, "
            + $"autoDetectAdStateAndChangeType:{autoDetectAdStateAndChangeType}, --> Time : {Clock.RealTime}");
        // This switch stops house ads as well, not just the mediated one.
        if (!isCashInterstitialOpen)
            return;

        // Looks for a replacement when the caller wants one or the server forbids the given kind.
        // Otherwise the kind goes to its service as it is, without a check here that it is ready.
        var kind = autoDetectAdStateAndChangeType || !ServerAllows(adType) ? DetectTargetAdType(adType) : adType;
        // Checked again because the search goes by readiness and not by permission. If the
        // mediated ad is forbidden and nothing is ready, the search returns it unchanged and the
        // call ends here.
        if (!ServerAllows(kind))
            return;

        switch (kind)
        {
            case InterstitialAdsType.InterstitialHouseAd:
                Promotion.ShowInterstitialAds();
                break;
            case InterstitialAdsType.FullScreenInterstitialHouseAd:
                Promotion.ShowFullScreenInterstitialAds();
                break;
            case InterstitialAdsType.InterstitialAd:
                CashAdsManagers.Instance.ShowInterstitialAds();
                break;
        }
    }

    /// <summary>
    /// The kind to show in place of the given one: itself when ready, else a house ad, else the mediated.
    /// </summary>
    public InterstitialAdsType DetectTargetAdType(InterstitialAdsType sourceAdType)
    {
        var mediated = IsInterstitialAdReady();
        var house = IsInterstitialHouseAdReady();
        var fullScreen = IsFullScreenInterstitialHouseAdReady();
        // The order of the cases sets the preference. A full-screen house ad that is asked for but
        // not ready becomes the plain house ad if that is ready, else the mediated one; with none
        // ready, the kind asked for comes back.
        var kind = sourceAdType switch
        {
            InterstitialAdsType.InterstitialAd when mediated => sourceAdType,
            InterstitialAdsType.FullScreenInterstitialHouseAd when fullScreen => sourceAdType,
            _ when house => InterstitialAdsType.InterstitialHouseAd,
            _ when fullScreen => InterstitialAdsType.FullScreenInterstitialHouseAd,
            _ when mediated => InterstitialAdsType.InterstitialAd,
            _ => sourceAdType,
        };

        // Even a house kind that was asked for and is ready can change here: with both ready, a
        // draw of 30 turns InterstitialHouseAd into the full-screen one.
        CheckRandomHouseAdType(ref kind, house, fullScreen);
        Log.Info($"DetectTargetAdType: Ad State {mediated}, {house}, {fullScreen}, "
            + $"SourceType{sourceAdType}, TargetType {kind} -- -> Time : {Clock.RealTime}");
        return kind;
    }

    private static bool IsHouseKind(InterstitialAdsType kind) =>
        kind is InterstitialAdsType.InterstitialHouseAd or InterstitialAdsType.FullScreenInterstitialHouseAd;

    /// <summary>
    /// Both house kinds share one permission, so swapping between them cannot turn an allowed kind
    /// into a forbidden one.
    /// </summary>
    private static bool ServerAllows(InterstitialAdsType kind) =>
        kind == InterstitialAdsType.InterstitialAd ? Promotion.enableCashAd_Interstitial : Promotion.enablePromot;
}
