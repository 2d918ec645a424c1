using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;
using Plexar;

namespace Kerbjumper.Content.Advertising;

/// <summary>Makes the canvas on its object give way to a banner, for as long as one is on the screen.</summary>
public sealed class BannerRoom : Script
{
    /// <summary>Gives a screen's canvas a banner along its bottom edge, and room for it.</summary>
    public static SceneObject WithBanner(SceneObject canvas) => canvas.With(
        new SDKBannerAdComponent { ShowOption = new(CashBannerPosition.BOTTOM, PromotBannerType.SmartBanner) },
        new BannerRoom());

    protected override void OnLateFrame()
    {
        var isShowing = CashAdsManagers.IsInShowingBanner() || PlexarManagers.IsInShowingBanner();
        var height = isShowing ? PlaceholderAds.BannerHeight : 0;
        Object.Require<Canvas>().Margin = CashAdsManagers.preBannerPosition == CashBannerPosition.TOP
            ? new Insets(0, height, 0, 0)
            : new Insets(0, 0, 0, height);
    }
}
