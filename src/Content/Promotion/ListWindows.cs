/*
 * Builds the two windows that show games in rows. MoreGames makes two tabs, each with a list of
 * its own, and gives its script three stops between which the pages slide; OfferWall makes one
 * list of rewards with blank cells to fill it up. Both take their lists from GameLists and pass
 * the finished modal to Window, which adds the close button, the freezer and the change of size
 * when the screen turns. The lists must exist before the modal is put together.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Tweening;
using Plexar;

namespace Kerbjumper.Content.Promotion;

/// <summary>The two windows that list games in rows: the tabbed more-games window and the offer wall.</summary>
internal static class ListWindows
{
    // The wall's heights hold whole rows, so that its blank cells give it nothing to scroll.
    private static readonly Vector2 LandscapeSize = new(1140, 640);
    /// <summary>
    /// The list gets 560 less the margins of 156 and 20, which is 384: three rows of 116, two gaps
    /// of 12 and a padding of 6 at each end. A change to the row, gap or margin calls for a new
    /// height.
    /// </summary>
    private static readonly Vector2 WallLandscapeSize = new(1140, 560);
    /// <summary>
    /// Upright, the list gets 896, which is seven rows by the same sum. The width leaves room for
    /// one column, where the landscape width holds two.
    /// </summary>
    private static readonly Vector2 PortraitSize = new(620, 1072);
    /// <summary>
    /// The top margin clears what stands under the title, since both the tabs and the wall's hint
    /// end at 140.
    /// </summary>
    private static readonly Insets ListMargin = new(20, 156, 20, 20);

    public static SceneObject MoreGames()
    {
        // The outer stops lie a full window width from the middle, so a page resting there is
        // wholly outside the mask.
        var window = new PromotMoregames
        {
            tweenDuration = 0.3f,
            showTweenType = Ease.OutCubic,
            hideTweenType = Ease.OutCubic,
            leftSideHideTransform = Stop("Left", -LandscapeSize.X),
            centerShowTransform = Stop("Middle", 0),
            rightSideHideTransform = Stop("Right", LandscapeSize.X),
        };
        // The order of these calls gives the tabs their indices, 0 and 1. At 124 to either side,
        // tabs 236 wide leave 12 between them.
        AddTab(window, "Featured", -124, new PromotScrollList_PromotGames());
        AddTab(window, "Others", 124, new PromotScrollList_UnPromotGames());

        // The stops are held by the same group as the pages, so that their positions are measured
        // from the same place.
        Frame[] stops = [window.leftSideHideTransform, window.centerShowTransform, window.rightSideHideTransform];
        var pages = Ui.Group("Pages").Fill(ListMargin).With(new Mask())
            .Holding(stops.Select(stop => stop.Object))
            .Holding(window.taps.Select(tab => tab.tapWindow!.Object));
        var modal = Ui.Modal(
            "Root", "MORE GAMES", LandscapeSize, [pages, .. window.taps.Select(tab => tab.tapButton!.Object)]);
        return Window(nameof(PromotMoregames), modal, window.Close, window.CaculateScrollContentSize).With(window);
    }

    public static SceneObject OfferWall()
    {
        var wall = new PromotOfferWallList();
        var list = new PromotScrollList_PromotGames { isOfferWallRewardItem = true, cullEmptyOfferWallReward = true };
        var offers = GameLists.Build("Offers", list, GameCards.RewardRow).Fill(ListMargin);
        var blank = Ui.Box("Blank", Palette.Ink.WithAlpha(0.3f)).Inactive();
        // The blank cell joins the grid as an inactive template. This has to follow
        // GameLists.Build, which sets itemParent.
        list.itemParent.Object.Holding(blank);
        (list.limitMinShowAreaSize, list.minAreaEmptySpaceItemPrefab) = (true, blank.Transform);
        var hint = Ui.Caption("Hint", "Pick a game, install it, and come back to claim your coins.", 22);
        wall.rootItem = Ui.Modal(
            "Root",
            "FREE COINS",
            WallLandscapeSize,
            hint.Place(Anchor.Top, 0, -84, 580, 56),
            offers);
        return Window(
            nameof(PromotOfferWallList), wall.rootItem, wall.Close, list.CaculateScrollContentSize).With(wall);
    }

    private static Frame Stop(string name, float x) => Ui.Group(name).Place(Anchor.Centre, x, 0).Frame;

    private static void AddTab(PromotMoregames window, string name, float x, PromotScrollList list)
    {
        var tab = new PromotMoregameTapButton
        {
            onStateSprite = Assets.Load<Sprite>("promotion/tab-on"),
            offStateSprite = Assets.Load<Sprite>("promotion/tab-off"),
            onStateLableColor = Colour.White,
            offStateLableColor = Palette.Muted,
        };
        var text = Ui.Heading("Text", name.ToUpperInvariant(), 24).Fill();
        var button = Ui.Picture($"{name} tab").Place(Anchor.Top, x, -88, 236, 52).Clickable(tab.InvokeClickEvent);
        (tab.stateImage, tab.stateLable) = (button.Require<Image>(), text.Require<Label>());
        button.With(tab).Holding(text);
        // A tap goes from the button to the tab, and from the tab to the window, which does the
        // switching.
        tab.onClickEvent.Bind(window.OnTapClick);
        // The index is read before the tab is added, so it equals the tab's place in the list.
        window.taps.Add(new PromotMoregamesTap
        {
            tapIndex = window.taps.Count,
            tapButton = tab,
            tapWindow = GameLists.Build(name, list, GameCards.Row).Frame,
            scrollList = list,
        });
    }

    /// <summary>Puts a modal on a canvas of its own, and stands its card upright when the window is.</summary>
    private static SceneObject Window(string name, SceneObject modal, Action close, Action resized)
    {
        var card = modal.Child("Card")!.Holding(Surfaces.CloseButton(close).Place(Anchor.TopRight, -16, -16));
        // The title is sized for the narrower portrait card, at 440, so it fits both ways without
        // being changed on a turn.
        card.Child("Title")!.Frame.Width = PortraitSize.X - 180;
        // Read before any turn, since the two windows differ in landscape height and the handler
        // needs the size to go back to.
        var landscapeSize = card.Frame.Size;
        var turning = new PromotCanvasOrientation();
        turning._canvasOrientationChangeEvent.Bind(
            () => card.Frame.Size = turning.canvasDirection == ScreenTurn.Portrait ? PortraitSize : landscapeSize);
        // Bound after the resizing, so that the list measures its content against the card's new
        // size and not the old one.
        turning._canvasOrientationChangeEvent.Bind(resized);
        return Surfaces.Canvas(name, Surfaces.WindowOrder, turning, modal.With(Surfaces.LevelFreezer()));
    }
}
