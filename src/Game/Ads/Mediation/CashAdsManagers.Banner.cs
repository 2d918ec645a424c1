/*
 * Decides when the mediated banner is loaded, shown or hidden. Showing rests on three things:
 * whether the banner is wanted, whether one is loaded with the requested options, and whether an
 * object holds a lock. A request sets the wish even under a lock, so that releasing the last lock
 * can bring the banner back. Load results arrive in OnAdEvent, which sets bannerLoaded and applies
 * the lock again. The wish, the load state and the last options are static, while the locks belong
 * to the instance.
 */
using Kerbjumper.Platform.Services;
using Plexar;

namespace Kerbjumper.Game.Ads;

public sealed partial class CashAdsManagers
{
    private static bool isBannerWantShowNow;
    private static bool bannerLoaded;

    public static CashBannerPosition preBannerPosition => preBannerShowOptions.Position;

    public static PromotBannerType preBannerSize => preBannerShowOptions.Size;

    /// <summary>The options of the banner last requested.</summary>
    private static BannerShowOptions preBannerShowOptions { get => field ??= new BannerShowOptions(); set; }

    public static void LockBanner(SceneObject item)
    {
        if (Instance.lockBannerItems.Contains(item))
            return;
        Source.HideBanner();
        Instance.lockBannerItems.Add(item);
    }

    public static void UnLockBanner(SceneObject item)
    {
        // Goes through Existing, so a release never creates the wrapper. With two locks held, the
        // first release leaves the banner hidden.
        if (Existing is not { } wrapper || !wrapper.lockBannerItems.Remove(item))
            return;
        if (isBannerWantShowNow && wrapper.lockBannerItems.Count == 0)
            wrapper.ShowBannerAd();
    }

    /// <summary>
    /// A banner loaded for TOP does not serve a request for BOTTOM, so ShowBannerAd then loads
    /// anew.
    /// </summary>
    public static bool IsBannerAdReady(BannerShowOptions targetShowOptions) =>
        Instance.IsLive() && bannerLoaded && CompareShowOptions(preBannerShowOptions, targetShowOptions);

    public static bool IsBannerAdReady() => IsBannerAdReady(preBannerShowOptions);

    public static bool IsWantShowShowBanner() => isBannerWantShowNow;

    public static bool IsWaitingBySpecialItem(SceneObject? item) =>
        isBannerWantShowNow && Instance.CheckIsOnlyLockBySpecialItem(item);

    public static bool IsWaitingLoadingBanner() =>
        isBannerWantShowNow && !IsBannerAdReady() && !Instance.CheckIsLockBanner();

    public static bool IsInShowingBanner() => isBannerWantShowNow && IsBannerAdReady() && !Instance.CheckIsLockBanner();

    public static bool CompareShowOptions(BannerShowOptions option1, BannerShowOptions option2) =>
        option1.Position == option2.Position && option1.Size == option2.Size;

    public static void CopyShowOptions(BannerShowOptions oldOption, BannerShowOptions value)
    {
        oldOption.Position = value.Position;
        oldOption.Size = value.Size;
    }

    public static string GetOptionsInfo(BannerShowOptions options) => $"{options.Position},{options.Size}";

    public bool HasLockByItems() => CheckIsLockBanner();

    public bool CheckIsLockBanner()
    {
        // Objects destroyed without unlocking are dropped first, or they would go on counting as
        // locks.
        lockBannerItems.RemoveAll(static item => !item.IsLive());
        return lockBannerItems.Count > 0;
    }

    public bool CheckIsOnlyLockBySpecialItem(SceneObject? item) =>
        item.IsLive() && lockBannerItems is [var only] && only == item;

    /// <summary>
    /// Displays the banner, loading it first unless it is loaded just so; no options mean the last ones.
    /// </summary>
    public void ShowBannerAd(BannerShowOptions? options = null)
    {
        isBannerWantShowNow = true;
        options ??= preBannerShowOptions;
        Append($"Show Banner Ad:{GetOptionsInfo(options)}");
        if (IsBannerAdReady(options))
            Source.DisplayBanner();
        else
            ReloadBanner(options);
        // A request made under a lock still loads the banner and stays wanted; only the display is
        // taken back.
        HideIfLocked();
    }

    public void LoadBanner(BannerShowOptions? options, bool hide)
    {
        ShowBannerAd(options);
        if (hide)
            HideBannerAd();
    }

    public void HideBannerAd()
    {
        isBannerWantShowNow = false;
        Append("HideBannerAd:");
        Source.HideBanner();
    }

    public void DestroyBannerAd()
    {
        Append("DestroyBannerAd:");
        isBannerWantShowNow = false;
        bannerLoaded = false;
        Source.DestroyBanner();
    }

    /// <summary>Loads the banner without changing whether it is wanted.</summary>
    public void FetchBannerAd()
    {
        Append("Fetch FetchBannerAd");
        // LoadBanner goes through ShowBannerAd, which sets the wish to true. The argument is
        // worked out before that, so an unwanted banner gives hide = true and HideBannerAd puts
        // the wish back to false.
        if (!bannerLoaded)
            LoadBanner(preBannerShowOptions, hide: !isBannerWantShowNow);
    }

    private void ReloadBanner(BannerShowOptions options)
    {
        Append($"DestroyBannerAd To Reload:Banner Loaded {bannerLoaded}"
            + $" --> PreOption :{GetOptionsInfo(preBannerShowOptions)} --> now Option {GetOptionsInfo(options)}");
        Source.DestroyBanner();
        // Values are copied, so a caller that changes its options later does not alter the
        // remembered ones. This comes after the log line, which needs the old values, and before
        // the load, whose event reports the new ones.
        CopyShowOptions(preBannerShowOptions, options);
        var edge = options.Position == CashBannerPosition.TOP ? BannerEdge.Top : BannerEdge.Bottom;
        Source.LoadBanner(options.GetBannerSize(), edge);
    }

    private void HideIfLocked()
    {
        if (CheckIsLockBanner())
            Source.HideBanner();
    }
}
