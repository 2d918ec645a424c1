namespace Kerbjumper.Content.Modelling;

// The basic shapes. Each is centred on the origin, and round ones stand upright along y.
public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public Piece Box(float width, float height, float depth, float bevel = 0) =>
        TaperedBox(new Vector2(width, depth), new Vector2(width, depth), height, bevel);

    public Piece Box(Vector3 size, float bevel = 0) => Box(size.X, size.Y, size.Z, bevel);

    /// <summary>A box whose top has another width and depth than its bottom, and may be shifted in x and z.</summary>
    public Piece TaperedBox(Vector2 bottom, Vector2 top, float height, float bevel = 0, Vector2 topShift = default)
    {
        bevel = Math.Min(bevel, Math.Min(height, Math.Min(Math.Min(bottom.X, bottom.Y), Math.Min(top.X, top.Y))) / 2);
        return bevel <= 0
            ? Loft(Ring(0, 0, 0), Ring(height, 0, 0))
            : Loft(Ring(0, bevel, 0), Ring(bevel, 0, bevel), Ring(height - bevel, 0, bevel), Ring(height, bevel, 0));

        Vector3[] Ring(float rise, float inset, float corner)
        {
            var size = Vector2.Lerp(bottom, top, rise / height) - new Vector2(inset * 2);
            var outline = Outlines.Rectangle(size.X, size.Y, corner);
            if (inset > 0)
                outline = [.. Enumerable.Range(0, 8).Select(index => outline[(index + 1) / 2 % 4])];
            return Level([.. outline.Select(point => point + topShift * rise / height)], rise - height / 2);
        }
    }

    /// <summary>About 4 triangles a side, twice that with a bevel.</summary>
    public Piece Cylinder(float radius, float height, int sides = 10, float bevel = 0)
    {
        var end = height / 2;
        return bevel <= 0
            ? Cone(radius, height, sides, radius)
            : CappedLathe(
                sides, (radius - bevel, -end), (radius, bevel - end), (radius, end - bevel), (radius - bevel, end));
    }

    /// <summary>A cone, cut off when it has a top radius.</summary>
    public Piece Cone(float radius, float height, int sides = 10, float topRadius = 0) =>
        CappedLathe(sides, (radius, -height / 2), (topRadius, height / 2));

    /// <summary>2 x sides x (rings - 1) triangles.</summary>
    public Piece Sphere(float radius, int sides = 8, int rings = 5) =>
        Lathe(Outlines.Arc(Vector2.Zero, radius, -90, 90, rings), sides).Smooth(90);

    /// <summary>The upper half of a sphere, open below, its rim at height 0.</summary>
    public Piece Dome(float radius, int sides = 8, int rings = 3) =>
        Lathe(Outlines.Arc(Vector2.Zero, radius, 0, 90, rings), sides).Smooth(90);

    /// <summary>A ring that lies flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public Piece Torus(float radius, float tubeRadius, int sides = 12, int tubeSides = 6) =>
        Lathe(Outlines.Arc(new Vector2(radius, 0), tubeRadius, 0, 360, tubeSides), sides).Smooth(95);

    /// <summary>Spins (radius, height) points about y. A profile that climbs faces outwards; it has no caps.</summary>
    public Piece Lathe(Vector2[] profile, int sides = 10) =>
        Add(Solid.Skin(Spin(profile, sides), capped: false)).Smooth();

    /// <summary>A flat outline of (x, z) points that looks up: markings, decals.</summary>
    public Piece Plate(Vector2[] outline)
    {
        var corners = Level(outline, 0);
        if (Outlines.SignedArea(outline) > 0)
            Array.Reverse(corners);
        return Face(corners);
    }

    /// <summary>One flat polygon, seen from the side on which its corners run clockwise.</summary>
    public Piece Face(params Vector3[] corners) => Add(Solid.Sheet(corners));

    /// <summary>A closed skin over rings that have equally many points, whichever way they run.</summary>
    public Piece Loft(params Vector3[][] rings) => Add(Solid.Skin(rings, capped: true).FacingOutwards());

    /// <summary>Gives a front view of (x, y) points depth along z.</summary>
    public Piece Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        var end = depth / 2;
        if (bevel <= 0)
            return Loft(Slice(outline, -end), Slice(outline, end));
        var inset = Outlines.Inset(outline, bevel);
        return Loft(Slice(inset, -end), Slice(outline, bevel - end), Slice(outline, end - bevel), Slice(inset, end));

        static Vector3[] Slice(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    /// <summary>Gives a side view of (z, y) points width along x: car bodies, ramps.</summary>
    public Piece ExtrudeSide(Vector2[] outline, float width, float bevel = 0) =>
        Extrude(outline, width, bevel).Turned(0, -90, 0);

    /// <summary>Gives a ground plan of (x, z) points height along y.</summary>
    public Piece ExtrudePlan(Vector2[] outline, float height, float bevel = 0) =>
        Extrude(outline, height, bevel).Turned(90, 0, 0);

    private Piece CappedLathe(int sides, params (float, float)[] profile) =>
        Add(Solid.Skin(Spin(Outlines.Of(profile), sides), capped: true)).Smooth();

    private static Vector3[][] Spin(Vector2[] profile, int sides) =>
        Array.ConvertAll(profile, point => Level(Outlines.Circle(point.X, sides), point.Y));

    private static Vector3[] Level(Vector2[] outline, float y) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));
}
