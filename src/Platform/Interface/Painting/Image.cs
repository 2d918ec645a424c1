using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Interface;

/// <summary>Shows a sprite, or a plain colour without one. A bordered sprite keeps its corners.</summary>
public sealed partial class Image : Graphic
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the sprite's proportions, leaving part of the frame empty.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Scales a bordered sprite's corners.</summary>
    public float BorderScale { get; set; } = 1f;

    public FillShape Fill { get; set; }

    /// <summary>How much of the <see cref="Fill"/> shape shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>Gives the frame the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            this.Frame.Size = Sprite.Size;
    }

    internal override void Paint(Painter painter)
    {
        var area = this.Frame.Rect;
        if (PreserveAspect && Sprite != null)
            area = FitInside(area, Sprite.Size);
        if (area.IsEmpty)
            return;

        var part = FilledPart();
        var shown = new Rect(area.Min + part.Min * area.Size, part.Size * area.Size);
        if (Fill == FillShape.Clockwise)
            PaintSector(painter, area);
        else if (Sprite != null && Sprite.Border != Vector4.Zero)
            PaintSliced(painter, Sprite, shown);
        else
            painter.AddRect(TextureFor(painter, area), shown, part, Colour, isOpaque: Sprite == null);
    }

    private Rect FilledPart() => Fill switch
    {
        FillShape.FromLeft => Whole with { Width = FillAmount },
        FillShape.FromBottom => Whole with { Height = FillAmount },
        _ => Whole,
    };

    private Texture? TextureFor(Painter painter, Rect area) =>
        Sprite?.TextureAt(painter.PixelsPerUnit * MathF.Max(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
}
