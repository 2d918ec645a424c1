using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Interface;
using MobileScreenshot;

namespace Kerbjumper.Content.Photos;

/// <summary>Turns buttons of the kit into the two buttons of the photo feature.</summary>
public static class PhotoButtons
{
    public static SceneObject SoundsLikeAShutter(this SceneObject button)
    {
        button.Require<Button>().ClickSound = "Shutter";
        return button;
    }

    /// <summary>Makes it open the gallery, and pins the count of new photos to its corner.</summary>
    public static SceneObject OpensTheGallery(this SceneObject button)
    {
        var count = Ui.Heading("Count", "", 16).Fill(2);
        var badge = Ui.Disc("Badge", Palette.Red, 28).Place(Anchor.TopRight, -5, -5).Holding(count);
        badge.Frame.Pivot = new Vector2(0.5f);
        return button.Holding(badge).With(new MobileScreenshotBrowerButton
        {
            dotFlag = badge.Transform,
            targetElementCountText = count.Require<Label>(),
        });
    }
}
