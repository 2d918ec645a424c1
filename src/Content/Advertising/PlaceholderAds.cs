using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;

namespace Kerbjumper.Content.Advertising;

/// <summary>The looks of the local ad source's advertisements, each plainly labelled as a placeholder.</summary>
public static class PlaceholderAds
{
    /// <summary>In interface units.</summary>
    public const float BannerHeight = 60;

    private const float StandardBannerWidth = 468;
    /// <summary>
    /// VideoProgress divides the elapsed time by this, so it must stay above zero. Halfway through,
    /// 2.5 seconds are left and the countdown, which rounds up, reads 3.
    /// </summary>
    private const float VideoSeconds = 5;
    private const float RoadLength = 640;

    // Banners lie over the game's screens, and full-screen ads over everything, scene changes included.
    private const int BannerOrder = 500;
    private const int FullScreenOrder = 30000;

    public static void Register()
    {
        Assets.Register(LocalAdSource.VideoTemplate, Video);
        Assets.Register(LocalAdSource.InterstitialTemplate, Interstitial);
        foreach (var size in Enum.GetValues<BannerSize>())
        {
            // The loop variables are new in each pass, so each lambda keeps its own size and edge
            // although it runs later.
            foreach (var edge in Enum.GetValues<BannerEdge>())
                Assets.Register(LocalAdSource.BannerTemplate(size, edge), () => Banner(size, edge));
        }
    }

    private static SceneObject Video()
    {
        var ad = new PlaceholderAd { IsFullScreen = true, Duration = VideoSeconds };
        var countdown = Ui.Heading("Countdown", "", 30).Tinted(Palette.Amber).Place(Anchor.Bottom, 0, 62, 600, 40);
        // Built at the full road length because VideoProgress takes this width as the end of the
        // drive when it is created. It then sets the width from 16 up to 640, which is 328 at the
        // halfway point, and the car moves along because it hangs on the right end.
        var driven = Ui.Box("Driven", Palette.Amber).Place(Anchor.Left, 0, 0, RoadLength, 16)
            .Holding(Ui.Icon(Icons.Car, 64).Place(Anchor.Right, 32, 34));
        var road = Ui.Box("Road", Palette.Ink).Place(Anchor.Bottom, 0, 124, RoadLength, 16)
            .Holding(driven, Ui.Icon(Icons.Flag, 48).Place(Anchor.Right, 62, 26));
        var warning =
            Ui.Caption("Warning", "Closing it early gives no reward", 20).Place(Anchor.Bottom, 0, 30, 600, 28);

        return FullScreen("Video ad", ad, Icons.Video, "PLACEHOLDER VIDEO", road, countdown, warning)
            .With(new VideoProgress { ad = ad, driven = driven.Frame, countdown = countdown.Require<Label>() });
    }

    private static SceneObject Interstitial()
    {
        // No duration is set here, and no VideoProgress is attached, so nothing on this ad counts
        // down.
        var ad = new PlaceholderAd { IsFullScreen = true };
        var back =
            Ui.Button("Leave ad", "CONTINUE", Icons.Play, ad.Close).Primary().Place(Anchor.Bottom, 0, 70, 300, 76);
        return FullScreen("Interstitial ad", ad, Icons.Info, "PLACEHOLDER AD", back);
    }

    private static SceneObject FullScreen(
        string name, PlaceholderAd ad, Sprite icon, string title, params SceneObject[] more)
    {
        var close = Ui.IconButton("Close ad", Icons.Close, ad.Close).Place(Anchor.TopRight, -24, -24);
        close.Require<Button>().Shortcuts = [Key.Escape];
        // Only the card reports clicks as clicks on the ad. The cover and the close button are its
        // siblings, not its children, and have no such area.
        var card = Ui.Panel("Card").Place(Anchor.Centre, 0, 0, 880, 520).With(ClickReport(ad)).Holding(
            Tag().Place(Anchor.TopLeft, 24, -24),
            Ui.Disc("Badge", Palette.Blue, 128).Place(Anchor.Top, 0, -44).Holding(Ui.Icon(icon, 76)),
            Ui.Heading("Title", title, 46).Place(Anchor.Top, 0, -186, 800, 60),
            Ui.Caption("Note", "An advertiser's message would be shown here", 22).Place(Anchor.Top, 0, -248, 800, 30));
        var cover = Ui.Group("Cover").Fill().With(new Image { Colour = Palette.Ink });
        return OnCanvas(name, FullScreenOrder, ad, cover, card.Holding(more), close);
    }

    private static SceneObject Banner(BannerSize size, BannerEdge edge)
    {
        var ad = new PlaceholderAd();
        var message = Ui.Group("Message").Place(Anchor.Centre, 0, 0, 360, BannerHeight).Holding(
            Tag().Place(Anchor.Left, 0, 0),
            Ui.Heading("Title", "PLACEHOLDER BANNER", 24).Place(Anchor.Right, 0, 0, 296, 40));
        var strip = Ui.Group("Strip")
            .Place(edge == BannerEdge.Top ? Anchor.Top : Anchor.Bottom, 0, 0, StandardBannerWidth, BannerHeight)
            .With(new Image { Colour = Palette.Raised }, ClickReport(ad))
            .Holding(message);
        // A smart banner stretches across the canvas: its anchors go to both side edges and its
        // own extra width drops to zero. Another size keeps the 468 units given above. The message
        // stays 360 wide and centred either way.
        if (size == BannerSize.Smart)
        {
            var frame = strip.Frame;
            frame.AnchorMin = frame.AnchorMin with { X = 0 };
            frame.AnchorMax = frame.AnchorMax with { X = 1 };
            frame.ExtraSize = new Vector2(0, BannerHeight);
        }

        return OnCanvas("Banner ad", BannerOrder, ad, strip);
    }

    private static SceneObject Tag() => Ui.Box("Tag", Palette.Amber).Place(Anchor.Centre, 0, 0, 52, 32)
        .Holding(Ui.Label("Text", "AD", 20).Tinted(Palette.Ink).Fill());

    private static PointerArea ClickReport(PlaceholderAd ad)
    {
        var area = new PointerArea();
        area.Clicked.Bind(ad.ReportClick);
        return area;
    }

    /// <summary>
    /// Joins the parts and their ad under one root, so the order set here decides how the whole ad
    /// stacks against other canvases.
    /// </summary>
    private static SceneObject OnCanvas(string name, int order, PlaceholderAd ad, params SceneObject[] parts)
    {
        var canvas = Ui.Canvas(name, parts).With(ad);
        canvas.Require<Canvas>().SortOrder = order;
        return canvas;
    }
}
