/*
 * Wires text fields, drop-downs and a toggle to the promotion manager, a banner and the more-games
 * popup. OnStarted fetches the manager and, a second later, InitItems shows the current settings
 * and starts listening. A new platform or bundle is stored in the manager, which is then
 * initialised again; a new banner size or place is stored in the banner's options, after which the
 * banner is closed and loaded again.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Tweening;

namespace Plexar;

/// <summary>A developer's panel for trying the promotion client; the game never uses it.</summary>
public sealed class PlexarDemo : Script
{
    private const float InitDelay = 1;

    public TextField startHead = null!;
    public TextField targetEmail = null!;
    public DropDownItem? bundleDrowDown;
    public TextField? bundleInput;
    public DropDownItem? platform;
    public DropDownItem? bannerType;
    public DropDownItem? bannerPosition;
    public SDKBannerAdComponent bannerAdItem = null!;
    public Toggle? CullInstallFlagToggle;

    private PlexarManagers manager = null!;

    public static void ShowTip(string info) =>
        MessageBox.ShowTip(info, "OK", () => MessageBox.Instance().CloseMessageBox());

    /// <summary>
    /// Each control gets its current value before its listener is added, so this first filling does
    /// not run a change handler. Controls declared nullable may be left out of the panel.
    /// </summary>
    public void InitItems()
    {
        platform?.Init(manager.platform);
        platform?.ValueChangeEvent.AddListener(ChangePlatform);
        bundleDrowDown?.Init(manager.bundle);
        bundleDrowDown?.ValueChangeEvent.AddListener(ChangeBundle);
        bannerType?.Init(bannerAdItem.ShowOption.Size);
        bannerType?.ValueChangeEvent.AddListener(ChangeBannerType);
        bannerPosition?.Init(bannerAdItem.ShowOption.Position);
        bannerPosition?.ValueChangeEvent.AddListener(ChangeBannerPosition);
        CullInstallFlagToggle?.IsOn = manager.cullInstalledGames;
        CullInstallFlagToggle?.Changed.AddListener(manager.SetCullInstallFlag);
    }

    /// <summary>
    /// The change handlers store the new setting first and then call this.
    /// </summary>
    public void Init() => manager.Init(forceClearAll: true);

    public void ChangePlatform(DropDownItem item)
    {
        manager.platform = item.GetEnumValue<PromotPlatformType>();
        Init();
    }

    public void AddBundle()
    {
        if (bundleInput == null || bundleDrowDown == null)
            return;
        // A bundle already listed is not added twice.
        if (!bundleDrowDown.itemList.Contains(bundleInput.Text))
            bundleDrowDown.itemList.Add(bundleInput.Text);
        // Filling the drop-down again with its own value brings in the new entry and keeps the
        // choice.
        bundleDrowDown.Init(bundleDrowDown.Value);
    }

    public void ChangeBundle(DropDownItem item) => ChangeBundle(item.Value);

    public void ChangeBundle(string bundle)
    {
        manager.bundle = bundle;
        Init();
    }

    public void ChangeBannerType(DropDownItem item)
    {
        // A choice that does not parse as a size leaves the banner as it is.
        if (!item.TryGetEnumValue(out PromotBannerType size))
            return;
        bannerAdItem.ShowOption.Size = size;
        CheckReload();
    }

    public void ChangeBannerPosition(DropDownItem item)
    {
        if (!item.TryGetEnumValue(out CashBannerPosition position))
            return;
        bannerAdItem.ShowOption.Position = position;
        CheckReload();
    }

    public void CheckReload()
    {
        HideBannerAd();
        ShowBannerAd();
    }

    public void ShowBannerAd() => bannerAdItem.LoadBannerAd();

    public void HideBannerAd() => bannerAdItem.CloseBanner();

    public void ShowInterstitialAds() =>
        SDKManager.Instance.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);

    public void MoreGamesList_InitWithCheckTimeout() =>
        Popup(nameof(MoreGamesList_InitWithCheckTimeout))?.InitWithCheckTimeout();

    /// <summary>
    /// The value of forceTimeOut goes into both the log line and the tip, so that runs can be told
    /// apart.
    /// </summary>
    public void MoreGameList_ShowAndCheck(bool forceTimeOut)
    {
        string header = "Show MoreGameList With forceTimeOut:" + forceTimeOut;
        Popup("MoreGameList_ShowAndCheck,  forceTimeOut" + forceTimeOut)?.ShowAndCheck(
            () => ShowTip(header + " Success"), () => ShowTip(header + " Fail"), forceTimeOut,
            checkAllowMoregameInterstitial: false, checkSpalshAd: false);
    }

    public void MoreGameList_ShowWithDelay()
    {
        MoreGamesList_InitWithCheckTimeout();
        MoreGameList_ShowAndCheck(forceTimeOut: false);
    }

    public void SendEmail()
    {
        // The texts are joined with nothing between them, so startHead has to supply all that goes
        // before the address.
        string link = startHead.Text + targetEmail.Text;
        Log.Info($"SendEmail:{link} --> Time {Clock.Time}");
        Links.Open(link);
    }

    protected override void OnStarted()
    {
        manager = PlexarManagers.Instance();
        Tweens.DelayedCall(InitDelay, InitItems).For(this);
    }

    /// <summary>
    /// Logs a missing popup and returns null, which the callers' null-conditional calls then skip.
    /// The plain trace line also goes to the error log.
    /// </summary>
    private PromotMoreGamesList? Popup(string logLine)
    {
        PromotMoreGamesList? popup = PromotMoreGamesList.Instance;
        if (popup == null)
            PromotDebug.LogError("Null Promot MoreGames List", this);
        PromotDebug.LogError(logLine, this);
        return popup;
    }
}
