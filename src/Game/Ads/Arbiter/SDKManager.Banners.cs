/*
 * Decides which of two banners is on screen: the mediated one, run by CashAdsManagers, or the
 * house one, run by Promotion. CheckPromotBannerState shows the house banner while the mediated
 * one is loading, or while a special item has taken over, and otherwise hides it. A banner
 * component that forces the house banner registers its object as that special item, which locks
 * the mediated banner until the component is removed. The load and show calls pass on to the
 * mediated banner only while isCashBannerOpen is set.
 */
using Plexar;

namespace Kerbjumper.Game.Ads;

public sealed partial class SDKManager
{
    private string HolderName =>
        specialPromotBannerOptionBanenr.IsLive() ? specialPromotBannerOptionBanenr.Name : " null";

    /// <summary>Keeps both banners off the screen until the item is unlocked or destroyed.</summary>
    public static void LockBanner(SceneObject item)
    {
        CashAdsManagers.LockBanner(item);
        Promotion.HideBannerAd();
    }

    public static void UnLockBanner(SceneObject item) => CashAdsManagers.UnLockBanner(item);

    /// <summary>Gives the house banner's options the mediated banner's place; true when they had it already.</summary>
    public static bool CheckBannerOptions(
        CashBannerPosition cashBannerPosition,
        PromotBannerType cashBannerSize,
        ref PromotBannerShowOptions promotBannerOption)
    {
        // Any position other than TOP counts as the bottom.
        var position = cashBannerPosition == CashBannerPosition.TOP
            ? PromotBannerPosition.Top
            : PromotBannerPosition.Botton;
        // Compared before the two assignments below, after which the answer would be true whatever
        // came in.
        var isUnchanged = promotBannerOption.Position == position && promotBannerOption.Size == cashBannerSize;
        promotBannerOption.Position = position;
        promotBannerOption.Size = cashBannerSize;
        return isUnchanged;
    }

    /// <summary>The rule, applied every frame, by which the house banner stands in for the mediated one.</summary>
    public static void CheckPromotBannerState(SceneObject? specialitem)
    {
        var isWanted = Instance.isCashBannerOpen && CashAdsManagers.IsWantShowShowBanner();
        // TakeOverFor locks and unlocks as it answers, so the order matters: while the mediated
        // banner is loading it is not called, and the locks stay as they are.
        if (isWanted && (CashAdsManagers.IsWaitingLoadingBanner() || TakeOverFor(specialitem)))
            ShowHouseBanner();
        else if (PlexarManagers.IsInShowingBanner())
            Promotion.HideBannerAd();
    }

    public bool IsBannerAdReady(BannerShowOptions options) =>
        CheckIfEnableCashAd_Banner() && CashAdsManagers.IsBannerAdReady(options);

    public bool IsBannerAdReady() => CheckIfEnableCashAd_Banner() && CashAdsManagers.IsBannerAdReady();

    /// <summary>Requests or displays the mediated banner; with no options, as it was last asked for.</summary>
    public void LoadBannerAd(BannerShowOptions? options, bool hide)
    {
        Log.Info($"LoadBannerAd : {isCashBannerOpen} --> Hide : {hide} --> Time :{Clock.RealTime}");
        if (isCashBannerOpen)
            CashAdsManagers.Instance.LoadBanner(options, hide);
    }

    public void ShowBannerAd(BannerShowOptions? options)
    {
        Log.Info($"ShowBanner : {isCashBannerOpen}--> Time :{Clock.RealTime}");
        if (isCashBannerOpen)
            CashAdsManagers.Instance.ShowBannerAd(options);
    }

    public void HideBannerAd()
    {
        Log.Info($"HideBannerAd : --> Time :{Clock.RealTime}");
        // Not tied to isCashBannerOpen, so a banner can still be taken down after that switch goes
        // off. Without an existing manager there is nothing to hide.
        CashAdsManagers.Existing?.HideBannerAd();
    }

    public void DestroyBannerAd()
    {
        Log.Info($"DestroyBannerAd : --> Time :{Clock.RealTime}");
        CashAdsManagers.Existing?.DestroyBannerAd();
    }

    public void AddSpecialPromotBannerOptionComponent(SDKBannerAdComponent target)
    {
        Log.Info($"AddSpecialPromotBannerOption :{target.promotBannerOption} --> Pre Special :{HolderName}"
            + $" --> Time :{Clock.RealTime}");
        if (target.promotBannerOption != SDKBannerAdComponent.PromotBannerOption.ForcePromotBanner)
            return;
        // The latest component to register becomes the holder, in place of an earlier one.
        specialPromotBannerOptionBanenr = target.Object;
        LockBanner(target.Object);
    }

    public void RemoveSpecialPromotBannerOptionComponent(SDKBannerAdComponent target)
    {
        Log.Info($"RemoveSpecialPromotBannerOption {target.promotBannerOption} --> Pre Special{HolderName}"
            + $" --> Time {Clock.RealTime}");
        // Only the current holder may clear the field; a component that another has replaced
        // leaves the newer one registered.
        if (specialPromotBannerOptionBanenr != target.Object)
            return;
        UnLockBanner(target.Object);
        specialPromotBannerOptionBanenr = null;
    }

    /// <summary>
    /// Locks the mediated banner for the holder or gives it back; true when the house banner may show.
    /// </summary>
    private static bool TakeOverFor(SceneObject? holder)
    {
        if (!holder.IsLive())
            return false;
        // With no house banner to show, the mediated one gets its place back, provided the
        // promotion settings allow it. If they do not, the lock stays.
        if (!Promotion.IsPromotBannerReady() && Promotion.enableCashAd_Banner)
        {
            UnLockBanner(holder);
            return false;
        }

        // LockBanner also hides the house banner. Called on every frame, it would take down what
        // ShowHouseBanner has just put up, so it runs only when no item holds a lock.
        if (!CashAdsManagers.Instance.HasLockByItems())
            LockBanner(holder);
        return CashAdsManagers.IsWaitingBySpecialItem(holder);
    }

    private static void ShowHouseBanner()
    {
        var options = PlexarManagers.preBannerShowOptions;
        var isInPlace =
            CheckBannerOptions(CashAdsManagers.preBannerPosition, CashAdsManagers.preBannerSize, ref options);
        // Runs each frame, so a banner already showing in the right place is left alone. A changed
        // position or size, or no banner on screen, leads to a new show, once one is ready.
        if ((!isInPlace || !PlexarManagers.IsInShowingBanner()) && Promotion.IsPromotBannerReady())
            Promotion.ShowBannerAd();
    }
}
