/*
 * Puts the settings page and the two catalogue pages on one long strip and lets the player page
 * through it. A SelectType1 moves the strip's frame, the dots read that same pager, and Pokedex
 * receives the pager with both arrow buttons. The HelpCtrl is here only for its way back.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Menus;

/// <summary>The scene "Pokedex": a page of settings, and after it the catalogue of cars and stunts.</summary>
internal static class SettingsScene
{
    /// <summary>
    /// The options panels, the catalogue's cells and the arrows are all measured from this size.
    /// </summary>
    public static readonly Vector2 PageSize = new(1080, 540);

    /// <summary>Far enough apart that the widest window shows only one page.</summary>
    private const float PageDistance = 1800;

    private const float DotDistance = 30;

    /// <summary>The pager counts a drag in 800ths of the window's width; this makes it follow the pointer.</summary>
    private const float DragScale = 1280f / 800;

    public static void Build(Scene scene)
    {
        // The order here is the order of paging: the pages lie at 0, 1800 and 3600 along the
        // strip.
        SceneObject[] pages = [OptionsPage.Build(), CataloguePages.Cars(), CataloguePages.Stunts()];
        var strip = Ui.Group("Pages").Holding(pages.Select((page, index) =>
            page.Place(Anchor.Centre, index * PageDistance, 0, PageSize.X, PageSize.Y)));
        var pager = new SelectType1
        {
            rectTransfrom = strip.Frame,
            maxPage = pages.Length,
            pageDistance = PageDistance,
            moveScale = DragScale,
            moveSpeed = 10,
            movePageByDragSpeed = 6,
        };

        var left = Arrow("Previous", Icons.Left, Key.Left, side: -1);
        var right = Arrow("Next", Icons.Right, Key.Right, side: 1);
        var exit = new HelpCtrl();
        var screen = MenuPage.Build(
            "SETTINGS",
            exit.OnBack,
            Ui.Group("Pager").Place(Anchor.Centre, 0, -14).With(pager).Holding(strip),
            left,
            right,
            Dots(pager).Place(Anchor.Centre, 0, -312));
        scene.Add(screen.With(
            exit,
            new Pokedex { pages = pager, LeftButton = left.Require<Button>(), RightButton = right.Require<Button>() }));
    }

    /// <summary>
    /// The button gets no action here, as Pokedex is given the button itself. Its centre lies 588
    /// from the middle, so its near edge is 18 outside the page.
    /// </summary>
    private static SceneObject Arrow(string name, Sprite icon, Key key, int side) =>
        Ui.IconButton(name, icon, null).OnKey(key).Place(Anchor.Centre, side * (PageSize.X / 2 + 48), -14, 60, 96);

    /// <summary>
    /// The offset centres the row: three pages give -30 × 2 / 2 = -30, so the dots stand at -30, 0
    /// and 30. It is worked out once, so maxPage must be set before this call.
    /// </summary>
    private static SceneObject Dots(PageSelect pager) => Ui.Group("Dots").With(new PagePoint1
    {
        selector = pager,
        choosePoint = Assets.Load<Sprite>("garage/dot-on"),
        noChoosePoint = Assets.Load<Sprite>("garage/dot-off"),
        xDistance = DotDistance,
        positionOffset = new Vector2(-DotDistance * (pager.maxPage - 1) / 2, 0),
    });
}
