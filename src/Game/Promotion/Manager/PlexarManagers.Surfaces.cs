/*
 * Shows, hides and destroys the promotion surfaces through the PromotItem helpers, which work on
 * the fields kept here. The banner has the most rules: it is shown while it is wanted, no live
 * object locks it and promotion is enabled. ShowBannerAd records the wish and loads the banner,
 * then hides it if a lock or the switch forbids it, and UnLockBanner shows it again once the last
 * lock is gone. Interstitials appear only if they are ready when asked for.
 */
namespace Plexar;

// The banner, the interstitials and the more-games window, each made from its template on first use.
public sealed partial class PlexarManagers
{
    /// <summary>
    /// Holds the wish and not what is on screen. It stays true while a lock hides the banner, which
    /// is how UnLockBanner knows to bring it back.
    /// </summary>
    public static bool isBannerWantShowNow;
    /// <summary>
    /// The size and position last asked for, used again when a call gives no options.
    /// </summary>
    public static PromotBannerShowOptions preBannerShowOptions = new();

    public PromotBanner? currentPromotBannerItem;
    public PromotInterstital? currentPromotInterstital;
    public PromotFullScreenInterstital? currentPromotFullScreenInterstital;
    public PromotMoregames? currentPromotMoregames;

    /// <summary>The objects that hold the banner hidden.</summary>
    private readonly List<SceneObject> lockBannerItems = [];

    public bool InShowingPromotMoregames => IsInDisplaying(currentPromotMoregames);

    public bool InShowingInterstitalTypePromotItem =>
        IsInDisplaying(currentPromotInterstital) || IsInDisplaying(currentPromotFullScreenInterstital);

    /// <summary>
    /// Liveness is tested first, so that Object is not read from an item that is gone.
    /// </summary>
    public static bool IsInDisplaying<T>(T? item)
        where T : Component => item.IsLive() && item.Object.ActiveSelf;

    public static bool IsInShowingBanner() =>
        isBannerWantShowNow && bannerLoaded && !Instance().CheckIsLockBanner()
        && Instance().currentPromotBannerItem.IsLive();

    /// <summary>
    /// An object holds at most one lock however often it asks, so a single UnLockBanner call
    /// releases it.
    /// </summary>
    public static void LockBanner(SceneObject item)
    {
        if (Existing is not { } manager || manager.lockBannerItems.Contains(item))
            return;
        PromotItem.Hide(manager.currentPromotBannerItem);
        manager.lockBannerItems.Add(item);
    }

    /// <summary>
    /// A caller that holds no lock changes nothing. If A and B both hold one, A's release leaves
    /// the banner hidden and B's release shows it.
    /// </summary>
    public static void UnLockBanner(SceneObject item)
    {
        if (Existing is not { } manager || !manager.lockBannerItems.Remove(item))
            return;
        if (isBannerWantShowNow && !manager.CheckIsLockBanner())
            manager.ShowBannerAd();
    }

    public static bool CompareShowOptions(PromotBannerShowOptions option1, PromotBannerShowOptions option2) =>
        option1.Position == option2.Position && option1.Size == option2.Size;

    /// <summary>
    /// The first argument is the one written to. Copying the fields keeps the stored options apart
    /// from the caller's object.
    /// </summary>
    public static void CopyShowOptions(PromotBannerShowOptions oldOption, PromotBannerShowOptions value)
    {
        oldOption.Position = value.Position;
        oldOption.Size = value.Size;
    }

    public static string GetOptionsInfo(PromotBannerShowOptions options) => $"{options.Position},{options.Size}";

    public bool CheckIsLockBanner()
    {
        ClearNullLockBannerItems();
        return lockBannerItems.Count > 0;
    }

    public void ShowBannerAd() => ShowBannerAd(preBannerShowOptions);

    public void ShowBannerAd(PromotBannerShowOptions? options)
    {
        isBannerWantShowNow = true;
        if (options != null && !CompareShowOptions(options, preBannerShowOptions))
            CopyShowOptions(preBannerShowOptions, options);
        PromotBanner.Load(ref currentPromotBannerItem, preBannerShowOptions.Size, preBannerShowOptions.Position);
        // Must follow the load: the banner is prepared even when it may not be seen, and is then
        // hidden.
        if (CheckIsLockBanner() || !enablePromot)
            PromotItem.Hide(currentPromotBannerItem);
    }

    /// <summary>
    /// With hide set, the banner is loaded but no longer wanted, so releasing a lock will not show
    /// it; a later ShowBannerAd will.
    /// </summary>
    public void LoadBanner(PromotBannerShowOptions? options, bool hide = false)
    {
        ShowBannerAd(options);
        if (hide)
            HideBannerAd();
    }

    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        PromotItem.Hide(currentPromotBannerItem);
    }

    public void DestroyBannerAd()
    {
        isBannerWantShowNow = false;
        PromotItem.Destroy(ref currentPromotBannerItem);
    }

    /// <summary>
    /// When nothing is ready the call only logs; it does not remember the request for later.
    /// </summary>
    public void ShowInterstitialAds()
    {
        bool isReady = IsPromotInterstitialReady();
        PromotDebug.Log($"enablePromot{enablePromot} --> IsPromotInterstitialReady:{isReady}");
        if (isReady)
            PromotItem.Display(ref currentPromotInterstital);
    }

    public void ShowFullScreenInterstitialAds()
    {
        bool isReady = IsPromotFullScreenInterstitialReady();
        PromotDebug.Log($"enablePromot{enablePromot} --> IsPromotFullScreenInterstitialReady:{isReady}");
        if (isReady)
            PromotItem.Display(ref currentPromotFullScreenInterstital);
    }

    public bool OpenGameMarketPage() => PromotPlatform.OpenMarketPage(promotFlag.game_url);

    /// <summary>Opens the publisher's store page, or else the tabbed more-games window.</summary>
    public bool OpenPromotMoreGames(bool isPublisher)
    {
        // Only a failed store page can turn this false; opening the window counts as success.
        bool result = true;
        if (isPublisher)
            result = PromotPlatform.OpenMarketPage(promotFlag.account_url);
        else
            PromotItem.CheckAndCreate(ref currentPromotMoregames, autoShow: true);
        PromotDebug.Log($"Open Promot MoreGames : isPublisher{isPublisher} -> result :{result}");
        return result;
    }

    /// <summary>
    /// A destroyed object can no longer unlock, so its entry would keep the banner hidden for good.
    /// </summary>
    private void ClearNullLockBannerItems() => lockBannerItems.RemoveAll(static item => !item.IsLive());

    private void ResetSurfaces()
    {
        DestroyBannerAd();
        PromotItem.Destroy(ref currentPromotInterstital);
        PromotItem.Destroy(ref currentPromotFullScreenInterstital);
        PromotItem.Destroy(ref currentPromotMoregames);
        lockBannerItems.Clear();
        // This field is static and would otherwise carry the old size and position past the reset.
        preBannerShowOptions = new PromotBannerShowOptions();
    }
}
