/*
 * Stores a corner and a size, and derives the far corner when asked; Overlaps rests on
 * Intersection, which reports a miss as a rectangle without area.
 */
namespace Kerbjumper.Platform.Maths;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => Min + Size / 2f;
    public readonly bool IsEmpty => Width <= 0f || Height <= 0f;

    /// <summary>
    /// The corners may come in any order: (3, 1) and (1, 4) give a corner of (1, 1) and a size of 2
    /// x 3.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The far edges are left out, so a point on the edge between two neighbours counts for only
    /// one.
    /// </summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>Whether the other lies wholly inside, edges included.</summary>
    public readonly bool Contains(Rect other) =>
        other.X >= X && other.Y >= Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public readonly bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // A gap makes the difference negative, and zero replaces it: spans 0..2 and 5..6 give 2 -
        // 5 = -3, so width 0. Rectangles that merely touch also come out empty.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public override readonly string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
