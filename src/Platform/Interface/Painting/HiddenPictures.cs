using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Interface;

/// <summary>
/// Draws, a few a frame, the pictures of what a screen hides by a scale of zero, as named tweens do. Showing it then
/// costs nothing, where it would otherwise have drawn a whole panel of pictures in one frame.
/// </summary>
internal sealed class HiddenPictures
{
    /// <summary>Each costs about a millisecond.</summary>
    private const int PicturesAFrame = 2;

    private int left;

    public void BeginFrame() => left = PicturesAFrame;

    /// <summary>Readies the pictures below a hidden element, as they will be painted at its natural scale.</summary>
    public void Ready(Transform hidden, float pixelsPerUnit)
    {
        if (left <= 0 || !hidden.Object.IsActive)
            return;

        foreach (var component in hidden.Object.Components)
        {
            if (component is not Image { IsRunning: true } image)
                continue;

            if (image.TextureAt(pixelsPerUnit) is { HasPixels: false } texture)
            {
                _ = texture.Pixels;
                if (--left <= 0)
                    return;
            }
        }

        for (var index = 0; index < hidden.ChildCount; index++)
            Ready(hidden.Children[index], pixelsPerUnit);
    }
}
