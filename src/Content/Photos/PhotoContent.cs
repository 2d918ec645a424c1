using Kerbjumper.Content.Kit;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using MobileScreenshot;

namespace Kerbjumper.Content.Photos;

/// <summary>The photo manager's template: its preview, its gallery and the logo that signs each photo.</summary>
public static class PhotoContent
{
    /// <summary>Over a level's display and under the message box.</summary>
    private const int SortOrder = 500;

    private const int LogoWidth = 210;

    /// <summary>Pixels left clear round the logo, which is stamped flush into a corner.</summary>
    private const int LogoMargin = 16;

    public static void Register() => Assets.Register(nameof(MobileScreenshotManager), Manager);

    private static SceneObject Manager()
    {
        var manager = new MobileScreenshotManager { screenshotLogo = Stamp(), screenshotLogoAlpha = 0.92f };
        manager.screenshotAutoShow = PhotoPreview.Build();
        manager.scrollViewCanvas = PhotoGallery.Build(manager);
        var canvas = Ui.Canvas(
            nameof(MobileScreenshotManager), manager.screenshotAutoShow.Object, manager.scrollViewCanvas.Object);
        canvas.Require<Canvas>().SortOrder = SortOrder;
        return canvas.With(manager);
    }

    private static Texture Stamp()
    {
        var drawing = Assets.Load<Drawing>("logo")!;
        var logo = drawing.ToTexture(drawing.Size * (LogoWidth / drawing.Size.X));
        var size = logo.Size + new Vector2(2 * LogoMargin);
        return Texture.Paint("Stamp", (int)size.X, (int)size.Y, (u, v) =>
        {
            var pixel = new Vector2(u, v) * size - new Vector2(LogoMargin);
            var isInside = new Rect(0, 0, logo.Width, logo.Height).Contains(pixel);
            return isInside ? logo.GetPixel((int)pixel.X, (int)pixel.Y) : Colour.Clear;
        });
    }
}
