using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Interface;

/// <summary>Shows a texture as it is: a photo, a video frame, what a camera sees.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows, from 0 to 1.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Keeps the texture's proportions, leaving part of the frame empty.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Paint(Painter painter)
    {
        var area = this.Frame.Rect;
        if (PreserveAspect && Texture != null)
            area = FitInside(area, Texture.Size * UvRect.Size);
        painter.AddRect(Texture, area, UvRect, Colour);
    }
}
