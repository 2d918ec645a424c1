namespace Kerbjumper.Platform.Interface;

/// <summary>Something that paints inside its object's frame. Disable it to hide it.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether the pointer hits it, however transparent it is.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal abstract void Paint(Painter painter);

    internal virtual bool MayShowIn(Rect pixels, in Matrix4x4 toPixels) => this.Frame.RectIn(toPixels).Overlaps(pixels);

    /// <summary>The largest rectangle of a picture's proportions that fits the area, placed by the pivot.</summary>
    private protected Rect FitInside(Rect area, Vector2 picture)
    {
        var size = picture * MathF.Min(area.Width / picture.X, area.Height / picture.Y);
        return new Rect(area.Min + (area.Size - size) * this.Frame.Pivot, size);
    }
}
