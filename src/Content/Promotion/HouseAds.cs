/*
 * Builds the surfaces that advertise a single game, each from a new card script and a Plexar
 * surface script that owns it. Banner sets up its own canvas and size presets, while Interstitial
 * and FullScreen compose a page and leave the rest to Cover. In all three the clickable card is
 * one object within the root, and the close button of an interstitial is its sibling, so that
 * closing is not a click on the ad.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using Plexar;
using static Plexar.PromotResourceType;
using static Plexar.PromotVideoAspectAdjust;

namespace Kerbjumper.Content.Promotion;

/// <summary>The surfaces that show one game: the banner and the two interstitials.</summary>
internal static class HouseAds
{
    public static SceneObject Banner()
    {
        var card = new PromotDetailFillItem();
        // The parts are set from the right edge: the button, the ad mark at 128 and the rating
        // from 176 to 366. The title stops at 370 from that edge and takes what width is left.
        var strip = Ui.Box("Banner", Palette.Raised).AsCard(card).Holding(
            card.Icon(48).Place(Anchor.Left, 8, 0),
            card.Title(24).Fill(new Insets(68, 6, 370, 6)),
            card.Rating().Place(Anchor.Right, -176, 0),
            Surfaces.AdMark().Place(Anchor.Right, -128, 0),
            card.GetButton(112, 48).Place(Anchor.Right, -8, 0));
        var banner = new PromotBanner
        {
            itemRoot = Ui.Group("Root").Fill().Holding(strip).Inactive(),
            detailItem = card,
            bannerSizeLandscapePreset =
                [Preset(PromotBannerType.SmartBanner, 0.7f), Preset(PromotBannerType.Banner, 0.55f)],
            bannerSizePortraitPreset = [Preset(PromotBannerType.SmartBanner, 1), Preset(PromotBannerType.Banner, 0.8f)],
        };

        // Its canvas does not turn: it must scale like the screens that leave room for it.
        var canvas = Ui.Canvas(nameof(PromotBanner), banner.itemRoot).With(banner);
        // Surfaces.Canvas takes the order as an argument, but this canvas is made by Ui.Canvas, so
        // the order is set by hand.
        canvas.Require<Canvas>().SortOrder = Surfaces.BannerOrder;
        return canvas;
    }

    public static SceneObject Interstitial()
    {
        var card = new PromotDetailFillItem();
        var surface = new PromotInterstital();
        // The picture ends 380 below the top and the footer begins at 398, which leaves 18 between
        // them. The video is held after the artwork, so it covers it while it plays.
        var panel = Ui.Panel("Game").Sized(680, 520).AsCard(card).Holding(
            GameCards.Well().Place(Anchor.Top, 0, -20, 640, 360).Holding(
                CardParts.Artwork(card.imageInfos, InterstitialHouseAd).Fill(),
                CardParts.Video(card.videoInfos, ShortVideo),
                Surfaces.AdMark().Place(Anchor.TopLeft, 10, -10)),
            GameCards.Footer(card).Place(Anchor.Bottom, 0, 18));
        // The panel reaches 340 to the side and 260 up from the centre, so this offset puts the
        // close button on its top right corner.
        return Cover(surface, card, Ui.Shade("Root").Holding(
            panel, CloseButton(surface).Place(Anchor.Centre, 314, 256)));
    }

    public static SceneObject FullScreen()
    {
        var card = new PromotDetailFillItem();
        var surface = new PromotFullScreenInterstital();
        // The picture is fitted inside, so none of it is cropped, and the backdrop shows in the
        // space that is left.
        var page = Surfaces.Backdrop("Game").AsCard(card).Holding(
            CardParts.Artwork(card.imageInfos, FullScreenHouseAd, AspectAdjustType.FitInside).Fill(),
            Surfaces.AdMark().Place(Anchor.TopLeft, 24, -24),
            Ui.Panel("Particulars").Place(Anchor.Bottom, 0, 24, 680, 140).Holding(GameCards.Footer(card)));
        // AsCard has just given the button a swell, so this must come after it. A page that fills
        // the screen should not grow when pressed.
        page.Require<Button>().Swell = 0;
        return Cover(surface, card, Ui.Group("Root").Fill().Holding(
            page, CloseButton(surface).Place(Anchor.TopRight, -24, -24)));
    }

    /// <summary>
    /// The presets differ only in the share of the length. The height is that of the placeholder
    /// banner in each, so screens can leave the same room for either.
    /// </summary>
    private static PromotBanner.PromotBannerSizePreset Preset(PromotBannerType type, float share) =>
        new() { type = type, lengthRation = share, heightPreset = PlaceholderAds.BannerHeight };

    /// <summary>
    /// The freezer sits on the root that the surface shows and hides, not on the canvas. The canvas
    /// is named after the surface's actual class, because the parameter has only the base type.
    /// </summary>
    private static SceneObject Cover(PromotItem surface, PromotDetailFillItem card, SceneObject root)
    {
        surface.itemRoot = root.With(Surfaces.LevelFreezer());
        surface.detailItem = card;
        return Surfaces.Canvas(surface.GetType().Name, Surfaces.InterstitialOrder, new(), root).With(surface);
    }

    // It hides after the scripts of the frame, so that the back key which closes it opens nothing behind it.
    private static SceneObject CloseButton(PromotItem surface) =>
        Surfaces.CloseButton(() => Tweens.DelayedCall(0, () => PromotItem.Hide(surface)));
}
