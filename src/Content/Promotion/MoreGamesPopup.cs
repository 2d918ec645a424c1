/*
 * Builds the popup as two complete pages, one of three tiles for landscape and one of two by two
 * for portrait, and lets the canvas orientation choose between them. Each page has its own list,
 * carousel and dots, and all report to one popup script. Within a page the carousel is made first,
 * because it yields the page selector that the arrows and dots work on. The canvas and the root
 * inside it both start inactive, so the popup stays unseen until it is opened.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Plexar;

namespace Kerbjumper.Content.Promotion;

/// <summary>The more-games popup: a full-screen carousel of the promoted games.</summary>
internal static class MoreGamesPopup
{
    /// <summary>How long the start-up waits for a server's games.</summary>
    private const float WaitSeconds = 3;
    /// <summary>
    /// The space between tiles. Half of it pads the grid's edges, so that a page is a whole number
    /// of tile-and-gap steps.
    /// </summary>
    private const float Gap = 20;
    /// <summary>
    /// From the middle of one dot to the next: dots 14 wide stand 12 apart.
    /// </summary>
    private const float DotStep = 26;

    public static SceneObject Build()
    {
        // Without a configured server there is nothing to wait for, so the timeout is 0. The
        // number of games that must be ready is one full page, 3 in landscape and 4 in portrait,
        // and has to follow the columns and rows given to Page below.
        var popup = new PromotMoreGamesList
        {
            allowEscapeToClose = true,
            hideItemDelay = 0.15f,
            defaultMaxTimeout = ServerConnector.IsConfigured ? WaitSeconds : 0,
            requireResourceReady = true,
            landscapeResourceReadyConfig = [FirstPageReady(3)],
            portraitResourceReadyConfig = [FirstPageReady(4)],
            timeFreezer = Surfaces.LevelFreezer(),
        };
        var landscape = Page("Landscape", popup, columns: 3, rows: 1);
        var portrait = Page("Portrait", popup, columns: 2, rows: 2).Inactive();
        popup.canvasOrientation = new() { landscapeStateItems = [landscape], portraitStateItems = [portrait] };
        // The freezer on the root is the same object that the popup holds in timeFreezer, so the
        // two must not be made separately.
        popup.rootItem = Surfaces.Backdrop("Root").Inactive().With(popup.timeFreezer)
            .Holding(landscape, portrait, Surfaces.CloseButton(popup.CloseGameList).Place(Anchor.TopRight, -24, -24));
        return Surfaces.Canvas(
            nameof(PromotMoreGamesList), Surfaces.WindowOrder, popup.canvasOrientation, popup.rootItem)
            .With(popup)
            .Inactive();
    }

    /// <summary>
    /// A game counts towards the page with the two pictures that its tile shows, the icon and the
    /// large one.
    /// </summary>
    private static PromotMoreGamesList.ResourceReadyConfig FirstPageReady(int games) => new()
    {
        gameCount = games,
        resourceTypes = [PromotResourceType.Icon, PromotResourceType.RectangleHouseAd],
    };

    private static SceneObject Page(string name, PromotMoreGamesList popup, int columns, int rows)
    {
        // Three tiles in a row give 3 x 350 by 416, or 1050 by 416; two by two give 700 by 832.
        var size = (GameCards.TileSize + new Vector2(Gap)) * new Vector2(columns, rows);
        var maker = Ui.Heading("Game title", "", 24).Tinted(Palette.Amber).Aligned(Anchor.Left);
        // Each page adds its own label here, so the popup can write the title into both layouts.
        popup.gameTitles.Add(maker.Require<Label>());
        var carousel = Carousel(size, columns * rows, out var pages);
        var page = Ui.Group(name).Place(Anchor.Centre, 0, 22, size.X, size.Y).Holding(
            Ui.Heading("Title", "MORE GAMES", 52).Place(Anchor.Top, 0, 108, 520, 68),
            Ui.Caption("From", "from the makers of", 24).Aligned(Anchor.Right).Place(Anchor.Top, -112, 42, 300, 34),
            maker.Place(Anchor.Top, 196, 42, 300, 34),
            carousel,
            Dots(pages).Place(Anchor.Bottom, 0, -26, 0, 24),
            Ui.Button("Continue", "CONTINUE", Icons.Play, popup.CloseGameList).Primary()
                .Place(Anchor.Bottom, 0, -128, 320, 80));

        // In portrait there is no room beside the carousel.
        var (anchor, x, y) = rows == 1 ? (0.5f, -size.X / 2 - 40, 0f) : (0f, -size.X / 2 + 60, -88f);
        // The arrows mirror each other about the middle. In landscape they stand at 565 to either
        // side, 40 beyond the carousel; in portrait at 290, 88 below its bottom edge.
        return page.Holding(
            Arrow("Previous", Icons.Left, () => pages.PageStep(-1), anchor, new Vector2(x, y)),
            Arrow("Next", Icons.Right, () => pages.PageStep(1), anchor, new Vector2(-x, y)));
    }

    private static SceneObject Arrow(string name, Sprite icon, Action turn, float anchorY, Vector2 place)
    {
        var arrow = Ui.IconButton(name, icon, turn).Quiet();
        // Equal anchors keep the arrow at its own size. They are set before the position, which is
        // measured from them.
        arrow.Frame.AnchorMin = arrow.Frame.AnchorMax = new Vector2(0.5f, anchorY);
        arrow.Frame.AnchoredPosition = place;
        return arrow;
    }

    private static SceneObject Carousel(Vector2 size, int gamesPerPage, out PromotScrollListPageSelect pages)
    {
        // The tile built below fills the fields of this itemPrefab, so the prefab must be there
        // before GameCards.Tile is called.
        var list = new PromotScrollList_PromotGames
        {
            resourceTypes = [PromotResourceType.Icon],
            scrollbarValueType = ScrollbarValueType.ZeroToOne,
            itemPrefab = new PromotDetailFillItem(),
            limitMinShowAreaSize = true,
        };
        var grid = new GridLayout { Spacing = new Vector2(Gap), Padding = Gap / 2, FillsColumns = true };
        var cards = Ui.Group("Cards").Fill().With(grid).Holding(GameCards.Tile(list.itemPrefab).Inactive());
        var content = Ui.Group("Content").Place(Anchor.Left, 0, 0, size.X, size.Y).Holding(cards);
        list.itemParent = cards.Frame;
        // The view follows a sideways drag but does not glide on or stop at the ends, which leaves
        // settling on a page to the page selector. The wheel step is 0 because PageWheel handles
        // the wheel.
        list.scrollRect = new ScrollView
        {
            Content = content.Frame,
            Vertical = false,
            HasInertia = false,
            Limit = ScrollLimit.Unrestricted,
            WheelStep = 0,
        };
        // The offset is negative because the content moves left to bring up later pages: in
        // landscape, two pages on is -2100.
        pages = new PromotScrollListPageSelect
        {
            scrollList = list,
            pageElementCount = gamesPerPage,
            pageOffset = -size.X,
        };
        // Turns the pages by itself, to and fro. The wait after a touch is longer than between its
        // own turns, 8 against 6, which gives the player time to look.
        var pager = new EmptyTouchAutoActionDeal
        {
            pageSelect = pages,
            actionIntervalAfterPointUp = 8,
            actionIntervalAfterPreAction = 6,
            moveLoopType = EmptyTouchAutoActionDeal.LoopType.Yoyo,
        };
        // The clear image gives the carousel a surface to be dragged by in the gaps between tiles,
        // and the mask cuts off the neighbouring pages.
        return Ui.Group("Carousel").Fill()
            .With(new Image { Colour = Colour.Clear }, new Mask(), list.scrollRect, list, pages, pager)
            .With(new PageWheel { pages = pages })
            .Holding(content);
    }

    private static SceneObject Dots(PromotScrollListPageSelect pages)
    {
        // An inactive template, from which the script makes the dots. The current page is told by
        // colour alone, as the sprite change is switched off.
        var dot = Ui.Disc("Dot", Palette.Muted, 14).Inactive();
        var dots = new PromotScrollListPagePoint
        {
            scrollPageSelect = pages,
            pointPrefab = dot.Require<Image>(),
            pointOffset = new Vector2(DotStep, 0),
            spriteChangeState = false,
            colorChangeState = true,
            colorOn = Palette.Amber,
            colorOff = Palette.Muted.WithAlpha(0.4f),
        };
        // Without this the dots would not follow a page turned by an arrow, a drag or the pager.
        pages.pageChangeEvent.Bind(dots.FreshPointIndex);
        // The two empty marks give the range within which dots are shown, and the small arrows,
        // hidden at first, stand for dots beyond it.
        var area = new PromotScrollListPagePointArea
        {
            pagePoint = dots,
            minHidePoint = Ui.Group("Low").Place(Anchor.Left, 0, 0).Frame,
            maxHidePoint = Ui.Group("High").Place(Anchor.Right, 0, 0).Frame,
            minArrowFlag = Ui.Icon(Icons.Left, 16).Place(Anchor.Left, -20, 0).Inactive(),
            maxArrowFlag = Ui.Icon(Icons.Right, 16).Place(Anchor.Right, 20, 0).Inactive(),
        };
        // The dots have a strip to themselves, so that it can be moved while the marks and arrows
        // keep their places.
        return Ui.Group("Dots").With(area).Holding(
            Ui.Group("Strip").With(dots).Holding(dot), area.minArrowFlag, area.maxArrowFlag,
            area.minHidePoint.Object, area.maxHidePoint.Object);
    }
}
