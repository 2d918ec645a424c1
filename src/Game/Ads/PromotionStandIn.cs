// Stands in for the promotion client, as one without a server, and goes when that client is added.
using Kerbjumper.Platform.Services;

namespace Plexar;

/// <summary>
/// Numbering goes on from 1, so GamePlay is 2 and ExitDialog is 6, and the default 0 matches no
/// named position.
/// </summary>
public enum InterstitialAdPosition { SplashScreen = 1, GamePlay, GamePause, GameComplete, GameFail, ExitDialog }

public enum PromotBannerType { SmartBanner, Banner }

public enum PromotBannerPosition { Top, Botton }

/// <summary>
/// Fresh options mean a smart banner at the top, as those values are 0 in their enums.
/// </summary>
public sealed class PromotBannerShowOptions
{
    public PromotBannerPosition Position;
    public PromotBannerType Size;
}

public sealed class PromotResponseBodyPromotFlag
{
    /// <summary>
    /// Stays empty until a caller sets it, since Init fetches nothing; OpenGameMarketPage hands it
    /// on as it is.
    /// </summary>
    public string game_url = "";
    public string account_url = "";
}

public static class PromotPlatform
{
    public static bool OpenMarketPage(string url) => Links.Open(url);
}

public sealed class PromotMoreGamesList
{
    /// <summary>
    /// Each access makes a new object, which makes no difference because the class keeps no state.
    /// </summary>
    public static PromotMoreGamesList Instance => new();
    public bool readyToShow => false;
    public bool InShowingPromotMoregameList => false;
    public void InitWithCheckTimeout() { }
    /// <summary>
    /// Like the two methods below, this calls fail before it returns and never calls success, so a
    /// caller's fallback runs within the call itself.
    /// </summary>
    public void ShowAndCheckAfterTimeout(Action? success, Action? fail, bool check, bool splash) => fail?.Invoke();
    public void ShowAndCheckRightNow(Action? success, Action? fail, bool check) => fail?.Invoke();
    public void ShowAndCheck(Action? success, Action? fail, bool force, bool check, bool splash) => fail?.Invoke();
}

public sealed class PlexarManagers
{
    public static readonly PromotBannerShowOptions preBannerShowOptions = new();
    private static PlexarManagers? instance;
    public PromotResponseBodyPromotFlag promotFlag = new();
    /// <summary>
    /// Made on first use and then kept, so changes to promotFlag last from one access to the next.
    /// </summary>
    public static PlexarManagers Instance => instance ??= new();
    /// <summary>
    /// The cash ads are reported as enabled, while the promotion's own items below are off, not
    /// ready or not showing.
    /// </summary>
    public bool enableCashAd_Banner => true;
    public bool enableCashAd_Interstitial => true;
    public bool enableCashAd_RewardVideo => true;
    public bool enableMoreGameInsterstitial => false;
    public bool enablePromot => false;
    public bool InShowingPromotMoregames => false;
    public bool InShowingInterstitalTypePromotItem => false;
    public bool hasLoadPromotGameList => false;
    public static bool IsInShowingBanner() => false;
    public bool CheckAllowInterstitialAd(InterstitialAdPosition position) => true;
    public bool IsPromotBannerReady() => false;
    public bool IsPromotInterstitialReady() => false;
    public bool IsPromotFullScreenInterstitialReady() => false;
    public bool OpenGameMarketPage() => Links.Open(promotFlag.game_url);
    public bool OpenPromotMoreGames(bool isPublisher) => false;
    public void Init(string zone, string language) { }
    public void ShowBannerAd() { }
    public void HideBannerAd() { }
    public void ShowInterstitialAds() { }
    public void ShowFullScreenInterstitialAds() { }
}
