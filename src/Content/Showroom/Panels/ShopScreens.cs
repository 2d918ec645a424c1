/*
 * Lays out three offers side by side and puts them into two frames: Panel uses the garage's panel
 * frame, and BuildScene makes a whole scene with a back button, a coin counter and the exit
 * dialog. Both call Offers anew, so each frame has its own ShopWacthAd. Two of the offers only
 * explain how coins are earned; the middle one has a button.
 */
using Kerbjumper.Content.Advertising;
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The ways to get coins, as a panel in the garage and as the scene "Shop".</summary>
internal static class ShopScreens
{
    private const float OfferWidth = 270;
    private const float OfferHeight = 340;
    /// <summary>
    /// Three offers span 2 * 290 + 270 = 850, which leaves 30 at either side of a card 910 wide.
    /// </summary>
    private const float OfferStep = OfferWidth + 20;

    private static readonly Vector2 CardSize = new(910, 470);

    public static SceneObject Panel() => StackPanel.Make("Shop panel", "SHOP", CardSize, Offers());

    public static void BuildScene(Scene scene)
    {
        // The component comes first because the back button needs its Back method; it joins the
        // canvas once that is built.
        var shop = new Shop();
        var canvas = Ui.Canvas(
            "Canvas",
            Ui.Panel("Card").Place(Anchor.Centre, 0, -30, CardSize.X, CardSize.Y)
                .Holding(Ui.Heading("Title", "SHOP", 40).Place(Anchor.Top, 0, -20, 400, 56), Offers()),
            TopBar.BackButton(shop.Back),
            TopBar.CoinCounter(),
            Ui.Group("FWindow").Fill());
        canvas.With(shop, new BGMStayCtrl());
        scene.Add(Hall.Build(), OrbitCamera.Build(), BannerRoom.WithBanner(canvas), ExitDialog.Watcher());
    }

    /// <summary>
    /// A group of zero width is enough, since offers are placed from its centre: columns -1, 0 and
    /// 1 land at x = -290, 0 and 290.
    /// </summary>
    private static SceneObject Offers() => Ui.Group("Offers").Place(Anchor.Bottom, 0, 30, 0, OfferHeight).Holding(
        Offer("Win stars", "coins-some", -1).Holding(Hint("Every new star pays, and so does each second left")),
        VideoOffer(),
        Offer("Daily bonus", "coins-many", 1).Holding(Hint("Claim a gift in the garage every day")));

    /// <summary>
    /// The three states share the same place at the bottom of the offer, and the tween names of
    /// ShopWacthAd decide which of them shows: the button, the apology or the minutes left.
    /// </summary>
    private static SceneObject VideoOffer()
    {
        var minutes = Ui.Heading("Minutes", "0", 30).Place(Anchor.Bottom, 0, 50, 100, 40);
        var video = new ShopWacthAd { text = minutes.Require<Label>() };
        // The title reads coinCount from the component itself, so the promised sum follows that
        // field.
        return Offer($"+{video.coinCount} coins", "chest", 0).With(video).Holding(
            Switches.While(
                ShopWacthAd.WatchTween,
                Ui.Button("Watch", "WATCH", Icons.Video, video.OnWatchVideo).Primary()
                    .Place(Anchor.Bottom, 0, 22, 226, 72)),
            Switches.While(ShopWacthAd.NoAdTween, Hint("No video right now. Try again in a while")),
            Switches.While(
                ShopWacthAd.WaitTween,
                minutes,
                Ui.Caption("Unit", "minutes to the next video", 18).Place(Anchor.Bottom, 0, 22, OfferWidth, 26)));
    }

    private static SceneObject Offer(string title, string picture, int column) =>
        Ui.Box(title, Palette.Raised).Place(Anchor.Centre, column * OfferStep, 0, OfferWidth, OfferHeight).Holding(
            Ui.Picture("Glow", Assets.Load<Sprite>("garage/glow")).Place(Anchor.Top, 0, 0, 200, 200),
            Ui.Picture("Prize", Assets.Load<Sprite>($"garage/{picture}")).Place(Anchor.Top, 0, -28, 165, 135),
            Ui.Heading("Title", title.ToUpperInvariant(), 28).Place(Anchor.Top, 0, -186, OfferWidth, 40));

    private static SceneObject Hint(string text) => Ui.Caption("Hint", text, 20).Place(Anchor.Bottom, 0, 22, 226, 80);
}
