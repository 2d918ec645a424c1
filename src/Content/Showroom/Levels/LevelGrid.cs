/*
 * Builds the panel in which the player picks a level. Build makes one level button and one page
 * ground as patterns, hands them to a LevelListMaker to copy, and gives a SelectType1 the frame
 * that holds the pages. That one pager is shared by the arrows, the dots, the mouse wheel and
 * LevelSelect, so they all work on the same current page. Maker and pager must use the same page
 * distance, or the pages would not come to rest where the buttons are.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Showroom;

/// <summary>The pages of level buttons, with their difficulty, arrows and dots, and a locked map's cover.</summary>
internal static class LevelGrid
{
    private const float Width = 820;
    /// <summary>
    /// Serves as the width of the visible window and as the distance between pages, so one page
    /// fills the window.
    /// </summary>
    private const float PageWidth = Width - 16;
    private const float PageHeight = 420;
    private const float DotStep = 30;
    private const float PageWellAlpha = 0.35f;

    private static readonly Vector2 ButtonSize = new(136, 168);
    /// <summary>
    /// Y is negative because the rows go downwards. Less the button's size, the gaps are 18 across
    /// and 28 down.
    /// </summary>
    private static readonly Vector2 ButtonStep = new(154, -196);
    private static readonly Vector2 PageWellSize = new(780, 410);

    public static SceneObject Build(SceneSelect maps)
    {
        // The maker finds these two patterns by the names "Level" and "Page", which LevelButton
        // and PageWell must keep.
        var content = Ui.Group("Pages").Fill().Holding(LevelButton(), PageWell());
        var pager = new SelectType1
        {
            rectTransfrom = content.Frame,
            pageDistance = PageWidth,
            moveScale = 2,
            moveSpeed = 9,
            movePageByDragSpeed = 8,
        };
        // The offset comes to (-308, 98), the place of the first button when five columns and two
        // rows are centred on the page.
        var maker = new LevelListMaker
        {
            copyLevel = content.Child("Level"),
            pagebg = content.Child("Page"),
            tileXDistance = ButtonStep.X,
            tileYDistance = ButtonStep.Y,
            pageDistance = PageWidth,
            positionOffset = -ButtonStep * new Vector2(2, 0.5f),
        };
        var difficulty = Ui.Heading("Difficulty", "easy", 44).Place(Anchor.Top, 0, -16, 300, 60);
        difficulty.Add(new LevelEasyHard { text = difficulty.Require<Label>() });

        // The arrows get no action of their own here; Pokedex receives both buttons together with
        // the pager.
        var previous = Arrow("Previous page", Icons.Left, -1).OnKey(Key.Left);
        var next = Arrow("Next page", Icons.Right, 1).OnKey(Key.Right);
        var arrows = new Pokedex
        {
            pages = pager,
            LeftButton = previous.Require<Button>(),
            RightButton = next.Require<Button>(),
        };
        return Ui.Panel("Levels").Place(Anchor.Right, 0, 0, Width, LevelPanel.Height).With(arrows).Holding(
            Ui.Group("Level pages").Place(Anchor.Centre, 0, -16, PageWidth, PageHeight)
                .With(new Image { Colour = Colour.Clear }, new Mask(), pager, maker)
                .With(new LevelSelect { maker = maker, pageSelect = pager }, new PageWheel { pages = pager })
                .Holding(content),
            difficulty,
            previous,
            next,
            Dots(pager),
            Switches.While(SceneButton.LockTween, MapLock(maps)),
            Ui.Group(SceneButton.BuyPosition).Place(Anchor.Centre, 0, -90));
    }

    /// <summary>An arrow that turns the pages; it shows while there is a page on its side.</summary>
    private static SceneObject Arrow(string name, Sprite icon, int side) =>
        Ui.IconButton(name, icon, null).Place(Anchor.Top, side * 200, -20, 64, 56);

    /// <summary>
    /// An offset of -45 with steps of 30 centres a row of four dots: -45, -15, 15 and 45.
    /// </summary>
    private static SceneObject Dots(PageSelect pager) => Ui.Group("Dots").Place(Anchor.Bottom, 0, 22, 0, 20).With(
        new PagePoint1
        {
            selector = pager,
            choosePoint = Assets.Load<Sprite>("garage/dot-on"),
            noChoosePoint = Assets.Load<Sprite>("garage/dot-off"),
            xDistance = DotStep,
            positionOffset = new Vector2(-1.5f * DotStep, 0),
        });

    private static SceneObject MapLock(SceneSelect maps)
    {
        // The area fills the cover, so a tap anywhere on it calls maps.Sake.
        var tap = new PointerArea();
        tap.Clicked.Bind(maps.Sake);
        var cover = Ui.Box("Map lock", Palette.Ink.WithAlpha(0.93f)).Fill().With(tap).Holding(
            Ui.Icon(Icons.Lock, 96).Tinted(Palette.Red).Place(Anchor.Centre, 0, 130),
            Ui.Heading("Title", "THIS MAP IS LOCKED", 38).Place(Anchor.Centre, 0, 40, 600, 52),
            Ui.Caption("Hint", "Unlock it, or pick a map that you own", 22).Place(Anchor.Centre, 0, -6, 600, 32));
        // Keeps the pointer from the level buttons that lie under the cover.
        cover.Require<Image>().BlocksPointer = true;
        return cover;
    }

    private static SceneObject LevelButton()
    {
        // Made first, as the parts below are stored in its fields while they are built; it joins
        // the button itself at the end.
        var icon = new LevelIcon();
        // The sprites must stay in the order 0 to 9, so that a digit is also its index in the
        // list.
        var digits = Enumerable.Range(0, 10).Select(digit => Assets.Load<Sprite>($"garage/digits/{digit}")!).ToList();
        var figure = Ui.Picture("Figure", digits[0]).Place(Anchor.Top, 0, -18, 32, 46);
        icon.numshow = figure.Add(new ShowFigureImage
        {
            LevelnumSprites = digits,
            Levelimages = [figure.Require<Image>()],
            bytedis = 28,
        });

        var stars = Enumerable.Range(0, LevelData.MaxStars).ToList();
        var earned = Ui.Picture("Stars").Tinted(Colour.Clear).Fill().Holding(stars.Select(i => Star(Icons.Star, i)));
        icon.star = earned.Require<Image>();
        // The search also returns the holder's own clear image, which comes first; skipping it
        // leaves just the stars.
        icon.stars = [.. earned.GetAllBelow<Image>().Skip(1)];
        // The empty stars take the same places as the earned ones, so an earned star covers its
        // empty one.
        icon.StartImage = Ui.Box("Open", Palette.Blue).Fill()
            .Holding(stars.Select(i => Star(Icons.StarEmpty, i)))
            .Require<Image>();
        icon.lockimage = Ui.Icon(Icons.Lock, 48).Tinted(Palette.Muted).Place(Anchor.Bottom, 0, 30).Require<Image>();

        // The sprite digits show the number; the label carries it for tools that read the screen.
        icon.levelText = Ui.Label("Number", "", 20).Inactive().Require<Label>();
        var title = Ui.Label("Title", "", 16).Place(Anchor.Centre, 0, -6, ButtonSize.X - 14, 42);
        title.Add(new LevelTitle { icon = icon });

        // The title is put inside the "Open" box and so shows and hides with it, while the stars,
        // figure and lock are children of the button itself.
        return Ui.Box("Level", Palette.Raised).Place(Anchor.Centre, 0, 0, ButtonSize.X, ButtonSize.Y)
            .Clickable(icon.OnClick)
            .With(icon)
            .Holding(icon.StartImage.Object.Holding(title), earned, figure)
            .Holding(icon.lockimage.Object, icon.levelText.Object);
    }

    /// <summary>The darker ground of one page, which shows where a page ends while the pages are dragged.</summary>
    private static SceneObject PageWell() =>
        Ui.Box("Page", Palette.Ink.WithAlpha(PageWellAlpha)).Place(Anchor.Centre, 0, 0, PageWellSize.X, PageWellSize.Y);

    /// <summary>
    /// Laid out for three stars, at x = -38, 0 and 38, with the middle one 4 higher.
    /// </summary>
    private static SceneObject Star(Sprite sprite, int index) =>
        Ui.Icon(sprite, 36).Place(Anchor.Bottom, (index - 1) * 38, index == 1 ? 16 : 12);
}
