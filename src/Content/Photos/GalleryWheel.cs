using Kerbjumper.Content.Kit;
using MobileScreenshot;

namespace Kerbjumper.Content.Photos;

/// <summary>Turns the gallery's pages by the mouse wheel.</summary>
internal sealed class GalleryWheel : WheelSteps
{
    public MobileScreenshotScrollView gallery = null!;

    protected override void Step(int step) => gallery.PageStep(step);
}
