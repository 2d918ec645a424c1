/*
 * Lets a developer change the size, edge and origin of a banner through drop-downs and see the
 * result at once. Each handler passes a field of the SDKBannerAdComponent by reference to Choose,
 * which stores the value, shows it on the matching drop-downs and reloads the banner. The loader
 * may overrule the chosen origin while paid banners are switched off, so
 * ChangeCashBannerOptionType reads the field again afterwards. Without a loader the desk does
 * nothing.
 */
using Kerbjumper.Game.UI;

namespace Kerbjumper.Game.Ads;

/// <summary>A developer's desk for the banner's size, edge and origin.</summary>
public sealed class SDKBannarTest : Script
{
    /// <summary>"Paid banners are switched off. Only the forced house banner is allowed."</summary>
    private const string PaidBannersAreOff = "变现横幅广告已关闭。只允许 使用 强制自宣横幅广告";

    public SDKBannerAdComponent? cashBannerLoader;
    public DropDownItem?[] bannerSizeTypeItemList = [];
    public DropDownItem?[] positionTypeItemList = [];
    public DropDownItem?[] bannerPromotOptionTypeItemList = [];
    public List<string> bannerSizeTypes = [];
    public List<string> positionTypes = [];

    public void ChangeCashBannerOptionType(DropDownItem changeItem)
    {
        if (cashBannerLoader is not { } loader)
            return;

        try
        {
            // Closed before the option changes, so that the banner is taken down under the option
            // it was shown with; Choose loads it again.
            loader.CloseBanner();
            Choose(changeItem, ref loader.promotBannerOption, bannerPromotOptionTypeItemList);
            if (SDKManager.Instance.CheckIfEnableCashAd_Banner())
                return;
            // Choosing None here first stores and shows None, but the reload inside Choose sets
            // the option back to ForcePromotBanner. This second Init makes the drop-downs show
            // what the loader really uses.
            DropDownItem.Init(loader.promotBannerOption, bannerPromotOptionTypeItemList);
            MessageBox.ShowTip(PaidBannersAreOff, "OK", () => MessageBox.Instance().CloseMessageBox());
        }
        catch (Exception exception)
        {
            // A failure while closing or reloading is logged and goes no further, so the desk
            // stays usable.
            Log.Error(exception.Message);
        }
    }

    public void ChangeCashBannerSizeType(DropDownItem changeItem)
    {
        if (cashBannerLoader != null)
            Choose(changeItem, ref cashBannerLoader.ShowOption.Size, bannerSizeTypeItemList);
    }

    public void ChangeLayoutPosition(DropDownItem changeItem)
    {
        // The reference points into the loader's own ShowOption, so the reload inside Choose
        // already sees the new edge.
        if (cashBannerLoader != null)
            Choose(changeItem, ref cashBannerLoader.ShowOption.Position, positionTypeItemList);
    }

    public void CloseBannerAd() => cashBannerLoader?.CloseBanner();

    public void ShowBannerAd() => cashBannerLoader?.LoadBannerAd();

    protected override void OnStarted()
    {
        if (cashBannerLoader is not { } loader)
            return;
        // The drop-downs receive the loader's present values before the listeners are added, so
        // that filling them in does not reload the banner.
        DropDownItem.Init(loader.ShowOption.Size, bannerSizeTypeItemList);
        DropDownItem.Init(loader.ShowOption.Position, positionTypeItemList);
        DropDownItem.Init(loader.promotBannerOption, bannerPromotOptionTypeItemList);
        DropDownItem.AddListener(ChangeCashBannerSizeType, bannerSizeTypeItemList);
        DropDownItem.AddListener(ChangeLayoutPosition, positionTypeItemList);
        DropDownItem.AddListener(ChangeCashBannerOptionType, bannerPromotOptionTypeItemList);
    }

    /// <summary>Stores a drop-down's choice, shows it on all of its kind, and reloads the banner.</summary>
    private void Choose<T>(DropDownItem source, ref T setting, DropDownItem?[] dropDowns)
        where T : struct, Enum
    {
        if (source.TryGetEnumValue(out T chosen))
        {
            // Written before the reload below, which reads the setting through the loader.
            setting = chosen;
            DropDownItem.Init(chosen, dropDowns);
        }

        // Runs even when the drop-down holds no valid value. ChangeCashBannerOptionType has closed
        // the banner by then, and without this call it would stay closed.
        ShowBannerAd();
    }
}
