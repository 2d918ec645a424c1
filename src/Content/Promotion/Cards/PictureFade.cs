using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Promotion;

/// <summary>Hides the image on its object while its picture is on its way, and fades it in when it has come.</summary>
internal sealed class PictureFade : Script
{
    private const float FadeSeconds = 0.2f;

    protected override void OnLateFrame()
    {
        var image = Object.Require<Image>();
        var alpha = image.Sprite == null ? 0 : Scalar.Clamp01(image.Colour.A + Clock.RealDelta / FadeSeconds);
        image.Colour = image.Colour.WithAlpha(alpha);
    }
}
