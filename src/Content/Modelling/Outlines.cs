namespace Kerbjumper.Content.Modelling;

/// <summary>Flat closed outlines to extrude, sweep or lay down as plates.</summary>
public static class Outlines
{
    private const float SharpestMitre = 0.25f;

    /// <summary>An outline or a lathe profile from pairs: <c>Of((0, 0), (1, 0), (0, 2))</c>.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>A regular polygon with a level edge at the bottom.</summary>
    public static Vector2[] Circle(float radius, int sides)
    {
        var start = 180f / sides - 90;
        return Arc(Vector2.Zero, radius, start, start + 360, sides)[..^1];
    }

    /// <summary>Points along an arc, both ends included; degrees run from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps)))
            .Select(angle => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    /// <summary>A centred rectangle whose corners are cut off by <paramref name="corner"/>.</summary>
    public static Vector2[] Rectangle(float width, float height, float corner = 0)
    {
        var x = width / 2;
        var y = height / 2;
        return corner <= 0
            ? Of((-x, -y), (x, -y), (x, y), (-x, y))
            : Of((corner - x, -y), (x - corner, -y), (x, corner - y), (x, y - corner),
                (x - corner, y), (corner - x, y), (-x, y - corner), (-x, corner - y));
    }

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
    [
        .. Arc(Vector2.Zero, 1, 90, 450, points * 2)[..^1]
            .Select((direction, index) => direction * (index % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>The outline with every edge moved inwards; a negative distance grows it.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inwards = SignedArea(outline) > 0 ? distance : -distance;
        return [.. outline.Select((point, index) =>
        {
            var arriving = LeftOf(point - outline[(index + outline.Length - 1) % outline.Length]);
            var leaving = LeftOf(outline[(index + 1) % outline.Length] - point);
            return point + (arriving + leaving) * inwards / Math.Max(SharpestMitre, 1 + Vector2.Dot(arriving, leaving));
        })];
    }

    /// <summary>Positive when the outline runs from +x towards +y.</summary>
    internal static float SignedArea(Vector2[] outline) =>
        Polygons.AreaVector(Array.ConvertAll(outline, point => new Vector3(point, 0))).Z;

    private static Vector2 LeftOf(Vector2 edge) =>
        edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));
}
