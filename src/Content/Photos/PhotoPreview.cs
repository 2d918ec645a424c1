/*
 * Builds the view that shows a fresh photo and offers to save or discard it. The component is
 * created first, because the buttons call its methods, and it is attached to the root once the
 * tree is complete. The three empty groups only mark positions for its animations. Picture is
 * shared with the gallery, which uses it for its pages.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Tweening;
using MobileScreenshot;

namespace Kerbjumper.Content.Photos;

/// <summary>A new photo as a print with a white border, to be saved or discarded.</summary>
internal static class PhotoPreview
{
    /// <summary>
    /// Used for the mount's inset and again by PrintShape, so the white edge stays the same width.
    /// </summary>
    private const float Border = 14;

    /// <summary>A wide photo fills its width, a narrow one its height.</summary>
    private static readonly Vector2 PhotoRoom = new(800, 450);

    public static MobileScreenshotAutoShow Build()
    {
        var preview = new MobileScreenshotAutoShow
        {
            autoHideShowDuration = 1,
            saveMoveTweenType = Ease.InQuad,
            canvasGroup = new FadeGroup(),
            bgMask = Ui.Shade("Backdrop").Tinted(Palette.Ink.WithAlpha(0.96f)).Require<Image>(),
            showElement = Picture("Photo"),
            animationHidePosition = Ui.Group("Discarded").Place(Anchor.Bottom, 0, -400).Frame,
            animationSavePosition = Ui.Group("Saved").Place(Anchor.TopLeft, 0, 0).Frame,
            animationSaveInitPosition = Ui.Group("Take-off").Place(Anchor.Centre, 60, -20).Frame,
        };
        // Starts at the full room, 828 by 478 with the border; PrintShape gets the image, room and
        // border to work from.
        preview.animationRoot = Ui.Box("Print", Colour.White)
            .Place(Anchor.Centre, 0, 14, PhotoRoom.X + 2 * Border, PhotoRoom.Y + 2 * Border)
            .Holding(Ui.Picture("Mount").Tinted(Palette.Ink).Fill(Border).Holding(preview.showElement.Object.Fill()))
            .With(new PrintShape { photo = preview.showElement.image, room = PhotoRoom, border = Border })
            .Frame;

        // Kept in one array because the preview needs the same objects that are added to the tree,
        // title included.
        SceneObject[] controls =
        [
            Ui.Heading("Title", "NICE SHOT!", 44).Place(Anchor.Centre, 0, 300, 600, 60),
            Ui.Button("Discard", "DISCARD", Icons.Trash, preview.DiscardCurrentScreenshot).Danger()
                .OnKey(Key.Escape).OnKey(Key.PadEast).Place(Anchor.Centre, -135, -286),
            Ui.Button("Save", "SAVE", Icons.Check, preview.SaveCurrentScreenshot).Primary()
                .OnKey(Key.PadSouth).Place(Anchor.Centre, 135, -286),
        ];
        preview.buttons = controls;
        // Uses the very FadeGroup that the preview holds, so fading it affects everything below
        // this root. The print comes after the backdrop and the controls last, to be drawn on top.
        return Ui.Group("Preview").Fill().Inactive().With(preview.canvasGroup)
            .Holding(
                preview.bgMask.Object,
                preview.animationHidePosition.Object,
                preview.animationSavePosition.Object,
                preview.animationSaveInitPosition.Object,
                preview.animationRoot.Object)
            .Holding(controls)
            .Add(preview);
    }

    /// <summary>A view that shows a photo of any shape whole.</summary>
    public static MobileScreenshotElement Picture(string name)
    {
        var image = Ui.Picture(name).Require<Image>();
        // Keeps the photo's proportions inside whatever frame it fills, leaving bars where the
        // shapes differ.
        image.PreserveAspect = true;
        return image.Object.Add(new MobileScreenshotElement { image = image });
    }
}
