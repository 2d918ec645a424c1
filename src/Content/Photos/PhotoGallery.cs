/*
 * Assembles the gallery's objects and wires them to one MobileScreenshotScrollView, which does the
 * paging. Build creates that component first, since the arrows, the drag events and the window all
 * refer to it, and attaches it to the finished tree last. Window fills in the page root, the
 * scroll view and the visible area while the tree is being put together. Arrows and drags both end
 * in calls on the gallery.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using MobileScreenshot;

namespace Kerbjumper.Content.Photos;

/// <summary>The gallery: one photo at a time in a window, between two arrows.</summary>
internal static class PhotoGallery
{
    /// <summary>
    /// Pages are 16:9. With the border on both sides the frame comes to 956 by 550.
    /// </summary>
    private const float PageWidth = 928;
    private const float PageHeight = 522;
    private const float Border = 14;
    /// <summary>
    /// An arrow is 72 wide, so its inner edge is at 504, which leaves 26 beside the frame's edge at
    /// 478.
    /// </summary>
    private const float ArrowOffset = 540;

    /// <summary>How far the title's row and the counter's are from the middle.</summary>
    private const float RowOffset = 316;

    /// <summary>
    /// The manager is still being filled in when this runs, so it is only handed to click handlers
    /// and not read here.
    /// </summary>
    public static MobileScreenshotScrollView Build(MobileScreenshotManager manager)
    {
        var gallery = new MobileScreenshotScrollView
        {
            preLoadDataLimit = 5,
            pagesOffset = 24,
            pageMoveDuration = 0.25f,
            rotationSpeed = -240,
            elementEmptyColor = Palette.Ink,
            elementPrefab = PhotoPreview.Picture("Page"),
            emptyListTip = EmptyTip(),
            loadingFlag = Ui.Icon(Icons.Restart, 64).Tinted(Palette.Muted).Transform,
            pageIndexText = Ui.Heading("Counter", "", 28).Place(Anchor.Centre, 0, -RowOffset, 240, 44).Require<Label>(),
        };
        // The step does double duty: it is the number of pages to turn and, times ArrowOffset, the
        // side on which the arrow stands.
        gallery.leftButton = Arrow(gallery, -1, "Previous", Icons.Left, Key.Left, Key.PadLeft);
        gallery.rightButton = Arrow(gallery, 1, "Next", Icons.Right, Key.Right, Key.PadRight);
        gallery.clearButton = Ui.Button("Delete all", "DELETE ALL", Icons.Trash, () => ClearAllQuestion.Ask(manager))
            .Danger().Place(Anchor.BottomRight, -18, 14, 250, 56);

        // Starts inactive. Window runs while the arguments are evaluated, so the gallery has all
        // its references before Add attaches it and returns it.
        return Ui.Shade("Gallery").Tinted(Palette.Ink).Inactive()
            .Holding(
                Ui.Heading("Title", "PHOTOS", 44).Place(Anchor.Centre, 0, RowOffset, 400, 60),
                Ui.Panel("Frame").Sized(PageWidth + 2 * Border, PageHeight + 2 * Border)
                    .Holding(Window(gallery), gallery.loadingFlag.Object, gallery.emptyListTip),
                gallery.leftButton.Object,
                gallery.rightButton.Object,
                gallery.pageIndexText.Object,
                gallery.clearButton,
                Ui.IconButton("Close", Icons.Close, manager.Hide).OnKey(Key.Escape).OnKey(Key.PadEast)
                    .Place(Anchor.TopRight, -18, -18))
            .Add(gallery);
    }

    private static SceneObject Window(MobileScreenshotScrollView gallery)
    {
        gallery.elementPrefab.scrollView = gallery;
        // Set before the scroll view below, which takes it as its content. The page that serves as
        // prefab sits inside it, already at page size.
        gallery.pageRoot = Ui.Group("Pages").Holding(gallery.elementPrefab.Object.Sized(PageWidth, PageHeight)).Frame;
        // Limits, inertia and wheel movement are off, so that the scroll view does not compete
        // with the gallery over where the pages rest.
        gallery.pageScrollRect = new ScrollView
        {
            Content = gallery.pageRoot,
            Vertical = false,
            Limit = ScrollLimit.Unrestricted,
            HasInertia = false,
            WheelStep = 0,
        };
        var drags = new MobileScreenshotScrollRect();
        // The gallery has to hear of the start and end of a drag as well as its movement, so all
        // three are bound.
        drags.onBeginDragEvent.Bind(gallery.OnBeginDrag);
        drags.onDragEvent.Bind(gallery.OnDrag);
        drags.onEndDragEvent.Bind(gallery.OnEndDrag);
        // The mask cuts off whatever lies outside one page, which hides the neighbours waiting on
        // either side.
        gallery.showPosition = Ui.Group("Window").Sized(PageWidth, PageHeight)
            .With(new Image { Colour = Palette.Ink }, new Mask(), gallery.pageScrollRect, drags)
            .With(new PageWheel { pages = gallery })
            .Holding(gallery.pageRoot.Object)
            .Frame;
        return gallery.showPosition.Object;
    }

    private static Button Arrow(
        MobileScreenshotScrollView gallery, int step, string name, Sprite icon, Key key, Key pad) =>
        Ui.IconButton(name, icon, () => gallery.PageStep(step)).OnKey(key).OnKey(pad)
            .Place(Anchor.Centre, step * ArrowOffset, 0, 72, 104)
            .Require<Button>();

    /// <summary>
    /// The rows are placed from the middle: the heading ends at -55 and the hint begins at -57, so
    /// larger text needs new offsets.
    /// </summary>
    private static SceneObject EmptyTip() => Ui.Group("Empty").Holding(
        Ui.Icon(Icons.Photo, 120).Tinted(Palette.Raised).Place(Anchor.Centre, 0, 70),
        Ui.Heading("Heading", "No photos yet", 36).Place(Anchor.Centre, 0, -30, 600, 50),
        Ui.Caption("Hint", "Press P while you drive to catch your best stunts.", 22)
            .Place(Anchor.Centre, 0, -74, 700, 34));
}
