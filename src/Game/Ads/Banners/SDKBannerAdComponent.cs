/*
 * Drives a banner through SDKManager over the life of a scene object: it loads at the start,
 * closes when disabled, and follows the banner switch when FreashData is called. Loading also
 * registers the component for the house banner option, and closing removes it, so the two must
 * stay paired. OnFrame watches for paid banners being switched off and then reloads with the house
 * banner forced.
 */
namespace Kerbjumper.Game.Ads;

/// <summary>Asks for a banner from its start until it is disabled.</summary>
public sealed class SDKBannerAdComponent : SDKComponent
{
    /// <summary>
    /// Shared by all banner components and not cleared here. The first request in a run therefore
    /// loads, and later ones may show a banner that is already there.
    /// </summary>
    private static bool hasInitCashBanner;

    /// <summary>Whether closing throws the mediated banner away and loads a fresh one, hidden.</summary>
    public bool destroyToClose;
    public PromotBannerOption promotBannerOption;
    public BannerShowOptions ShowOption = new();

    /// <summary>Whether the house banner is wanted in place of the mediated one.</summary>
    public enum PromotBannerOption
    {
        None = 0,
        ForcePromotBanner = 1,
    }

    public bool isBannerAdReadyFlag => SDKManager.Instance.IsBannerAdReady(ShowOption);

    /// <summary>
    /// False once the house banner is forced, which is what keeps OnFrame from reloading on every
    /// frame.
    /// </summary>
    private bool MustSwitchToHouseBanner =>
        promotBannerOption != PromotBannerOption.ForcePromotBanner && !SDKManager.Instance.CheckIfEnableCashAd_Banner();

    public void LoadBannerAd()
    {
        if (MustSwitchToHouseBanner)
            promotBannerOption = PromotBannerOption.ForcePromotBanner;

        var ads = SDKManager.Instance;
        if (hasInitCashBanner && isBannerAdReadyFlag)
        {
            ads.ShowBannerAd(ShowOption);
        }
        else
        {
            hasInitCashBanner = true;
            ads.LoadBannerAd(ShowOption, hide: false);
        }

        ads.AddSpecialPromotBannerOptionComponent(this);
    }

    public void CloseBanner()
    {
        // Uses Existing because this also runs from OnDisabled, possibly while the game closes,
        // when a manager must not be created and Instance could be null.
        if (SDKManager.Existing is not { } ads)
            return;

        if (destroyToClose)
        {
            // The old banner goes first; the hidden load then prepares one that the next
            // LoadBannerAd can show without waiting.
            ads.DestroyBannerAd();
            ads.LoadBannerAd(ShowOption, hide: true);
        }
        else
        {
            ads.HideBannerAd();
        }

        ads.RemoveSpecialPromotBannerOptionComponent(this);
    }

    public override void FreashData()
    {
        if (SDKManager.Instance.isCashBannerOpen)
            LoadBannerAd();
        else
            CloseBanner();
    }

    protected override void OnStarted() => LoadBannerAd();

    protected override void OnFrame()
    {
        if (!MustSwitchToHouseBanner)
            return;
        // Closing comes first, while the old option still stands, since LoadBannerAd changes the
        // option to the forced house banner before it loads.
        CloseBanner();
        LoadBannerAd();
    }

    protected override void OnDisabled() => CloseBanner();
}
