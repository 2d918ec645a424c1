/*
 * Offers two scenes for the promotion client: a desk of controls, and a page of ad surfaces laid
 * out by hand. Both go through the private Register, which touches the SDK manager before
 * building, so the client is there when the surfaces start. On the desk, one PlexarDemo holds the
 * inputs and most of the button handlers. On the other page, each surface builds its elements into
 * a card object and then passes that card to the script that fills it. Buttons on each page load
 * the other by its registered name.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Content.Promotion;
using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Interface;
using Plexar;

namespace Kerbjumper.Content.Demos;

/// <summary>The desk for trying the promotion client, and a page of the surfaces that no code creates.</summary>
internal static class PromotionDemo
{
    public static void Register()
    {
        Register("PromotionDemo", Desk);
        Register("PromotionSurfaces", PlacedSurfaces);
    }

    /// <summary>
    /// The builder is run inside the callback, so a scene gets new objects each time it is built
    /// rather than sharing one set.
    /// </summary>
    private static void Register(string name, Func<SceneObject> build) => DemoScenes.Register(name, scene =>
    {
        // The value is discarded; reading the property is what matters, and it must come before
        // build.
        _ = SDKManager.Instance;
        scene.Add(build());
    });

    private static SceneObject Desk()
    {
        // Created before the columns, because their out arguments write the finished controls into
        // its fields and their buttons bind to its methods.
        var demo = new PlexarDemo
        {
            bannerAdItem = new() { promotBannerOption = SDKBannerAdComponent.PromotBannerOption.ForcePromotBanner },
        };
        demo.bannerAdItem.ShowOption.Position = CashBannerPosition.BOTTOM;
        var client = DemoUi.Column(
            "Client",
            DemoUi.DropDown("Platform", out demo.platform),
            DemoUi.DropDown("Bundle", out demo.bundleDrowDown),
            DemoUi.Field("New bundle", "org.example.another", out demo.bundleInput),
            DemoUi.Action("Add bundle", demo.AddBundle),
            DemoUi.Switch("Cull installed", null, out demo.CullInstallFlagToggle),
            DemoUi.Action("Initialise", demo.Init));
        // Has to wait until the client column is built, since that is what assigns the drop-down.
        // It adds the running game's own identifier to the choices.
        demo.bundleDrowDown.itemList.Add(Application.Identifier);
        // Most buttons call the demo, but a few go straight to PlexarManagers, whose instance is
        // fetched at the click rather than now. The demo and its banner item are attached to the
        // page at the end.
        return DemoUi.Page(
            "Promotion client",
            client,
            DemoUi.Column(
                "House ads",
                DemoUi.DropDown("Banner size", out demo.bannerType),
                DemoUi.DropDown("Banner edge", out demo.bannerPosition),
                DemoUi.Action("Show banner", demo.ShowBannerAd),
                DemoUi.Action("Hide banner", demo.HideBannerAd),
                DemoUi.Action("Interstitial", demo.ShowInterstitialAds),
                DemoUi.Action("Full screen", () => PlexarManagers.Instance().ShowFullScreenInterstitialAds())),
            DemoUi.Column(
                "More games",
                DemoUi.Action("Start waiting", demo.MoreGamesList_InitWithCheckTimeout),
                DemoUi.Action("Popup now", () => demo.MoreGameList_ShowAndCheck(forceTimeOut: true)),
                DemoUi.Action("Popup when ready", demo.MoreGameList_ShowWithDelay),
                DemoUi.Action("Tabbed window", () => PlexarManagers.Instance().OpenPromotMoreGames(isPublisher: false)),
                DemoUi.Action("Placed surfaces", () => Stage.Load("PromotionSurfaces"))),
            DemoUi.Column(
                "Link",
                DemoUi.Field("Start", "https://", out demo.startHead),
                DemoUi.Field("Address", "example.org", out demo.targetEmail),
                DemoUi.Action("Open link", demo.SendEmail))).With(demo.bannerAdItem, demo);
    }

    /// <summary>
    /// The cards' row is 60 higher than one game card: 52 for the second card and 8 between them.
    /// The two new-game buttons differ in one setting, so they show what happens with and without
    /// the fallback to more games. The panel they concern is held by the page itself, outside the
    /// columns.
    /// </summary>
    private static SceneObject PlacedSurfaces() => DemoUi.Page(
        "Placed surfaces",
        DemoUi.Column("Video", 2, DemoUi.Row(VideoSurface(), 376), DemoUi.Row(Centred(BroadcastStrip.Build()), 96)),
        DemoUi.Column(
            "Own resource types",
            2,
            DemoUi.Row(RowSurface(), GameCards.RowSize.Y + 60),
            DemoUi.Row(Centred(PromotionButtons.OfferWall()), 64),
            DemoUi.Row(Centred(PromotionButtons.MoreGames("Demo")), 64),
            DemoUi.Action("New game panel", null).With(
                new InterstitalHouseAdPanelButton { showMoreGamesWhileNoReady = false }),
            DemoUi.Action("New game, or more games", null).With(new InterstitalHouseAdPanelButton()),
            DemoUi.Action("Back to the desk", () => Stage.Load("PromotionDemo")))).Holding(NewGamePanel());

    private static SceneObject Centred(SceneObject element) => Ui.Group("Row").Holding(element);

    private static SceneObject VideoSurface()
    {
        // The card is made first because its Icon, Title and GetButton calls supply the elements
        // placed in the body, and the video is recorded in its videoInfos.
        var card = new PromotDetailFillItem();
        var body = Ui.Box("Game", Palette.Raised).Sized(520, 376).AsCard(card).Holding(
            GameCards.Well().Place(Anchor.Top, 0, -12, 496, 256)
                .Holding(CardParts.Video(card.videoInfos, PromotResourceType.ShortVideo)),
            card.Icon(84).Place(Anchor.BottomLeft, 12, 12),
            card.Title(26).Place(Anchor.BottomLeft, 110, 54, 250, 40),
            Marks(card).Place(Anchor.BottomLeft, 110, 18, 260, 30),
            card.GetButton(130, 60).Place(Anchor.BottomRight, -12, 24));
        // The script sits on the row around the body, not on the body it is given as root, so
        // hiding the root leaves the script's own object active.
        return Centred(body).With(new PromotVideo { itemRoot = body, detailItem = card });
    }

    /// <summary>The kinds of mark that the game's own cards do without.</summary>
    private static SceneObject Marks(PromotDetailFillItem card)
    {
        var score = Mark("");
        var onPhones = Mark("Phones");
        card.rating_ValueText = score.Require<Label>();
        // The mark is tied to Android here, while being held in the row below like the others.
        // Each mark needs both steps: the list lets the card control it, the row gives it a place.
        card.platformFlags.Add(new() { platformType = PromotPlatformType.Android, platformFlags = [onPhones] });
        card.randomShowItems = [Mark("New!"), Mark("Hot!")];
        card.freeFlags = [Mark("No cost")];
        return Ui.Group("Marks").With(new RowLayout { Spacing = 10, Alignment = Anchor.Left })
            .Holding([score, onPhones, .. card.randomShowItems, .. card.freeFlags]);

        static SceneObject Mark(string text) => Ui.Caption("Mark", text, 17);
    }

    private static SceneObject RowSurface()
    {
        var card = new PromotDetailFillItem();
        // A second card of its own lets the surface show two promotions at once. It has just an
        // icon and a title, as its strip is 52 high.
        var second = new PromotDetailFillItem();
        var body = Ui.Group("Cards").Fill().Holding(
            GameCards.Row(card).Place(Anchor.Top, 0, 0),
            Ui.Box("Second card", Palette.Raised).Place(Anchor.Bottom, 0, 0, 280, 52).AsCard(second).Holding(
                second.Icon(40).Place(Anchor.Left, 6, 0),
                second.Title(20).Place(Anchor.Left, 56, 0, 214, 40)));
        // Two resource types are named, a rectangle and an icon, and the surface has two cards to
        // fill: the main one and one addition. The update interval is 5.
        return Centred(body).With(new PromotItem_UnSpecialItem
        {
            resourceTypes = [PromotResourceType.RectangleHouseAd, PromotResourceType.Icon],
            itemRoot = body,
            detailItem = card,
            additionDetailItems = [second],
            updateTimeInterval = 5,
        });
    }

    private static SceneObject NewGamePanel()
    {
        var panel = new InterstitalHouseAdPanel { analyticsKeyWord = "Demo" };
        // The picture and the caption are alternatives in one window. Each goes into a different
        // list on the panel, ready or not ready, and both are children of the modal, so the panel
        // can swap them without rebuilding it.
        var picture = Ui.Picture("New game").Sized(480, 200).Clickable(panel.OnClickNewGame);
        var none = Ui.Caption("None", "Nothing new today. Look in again soon!", 26).Sized(480, 120);
        panel.newGamePanelImage = picture.Require<Image>();
        panel.newGameReadyItems.Add(picture);
        panel.newGameNoReadyItems.Add(none);
        panel.itemRoot = Ui.Modal(
            "New game window",
            "NEW GAME",
            new Vector2(600, 340),
            picture,
            none,
            Surfaces.CloseButton(panel.CloseNewGamesPanel).Place(Anchor.TopRight, -16, -16));
        // The panel script sits on the outer group and the window is its root, so closing the
        // window doesn't switch off the object that must open it again.
        return Ui.Group("House ad panel").Fill().With(panel).Holding(panel.itemRoot);
    }
}
