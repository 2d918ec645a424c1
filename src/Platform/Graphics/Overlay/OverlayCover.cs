namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// An upright rectangle, in window pixels, that the overlay's triangles from <paramref name="Start"/> on, at
/// <paramref name="Depth"/>, paint wholly opaque: nothing drawn before them shows there.
/// </summary>
public readonly record struct OverlayCover(Rect Area, int Depth, int Start)
{
    /// <summary>The pixels that lie wholly inside; only their centres are sure to be painted.</summary>
    public Rect WholePixels
    {
        get
        {
            var min = new Vector2(MathF.Ceiling(Area.Min.X), MathF.Ceiling(Area.Min.Y));
            var max = new Vector2(MathF.Floor(Area.Max.X), MathF.Floor(Area.Max.Y));
            return max.X > min.X && max.Y > min.Y ? Rect.Between(min, max) : default;
        }
    }

    /// <summary>Whether it is painted after the corner at <paramref name="index"/> of a batch at that depth.</summary>
    public bool IsAfter(int depth, int index) => Depth > depth || (Depth == depth && Start > index);
}
