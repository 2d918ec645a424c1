namespace Kerbjumper.Content.Modelling;

// Shapes that run from place to place.
public sealed partial class MeshBuilder
{
    private const float NearlyVertical = 0.99f;
    private const float TightestMitre = 0.5f;

    /// <summary>A straight round bar.</summary>
    public Piece Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], radius, sides);

    /// <summary>A straight bar with a rectangular section.</summary>
    public Piece Beam(Vector3 from, Vector3 to, float width, float height) =>
        Sweep(Outlines.Rectangle(width, height), [from, to]);

    /// <summary>A round pipe along a path: roll bars, exhausts, rails.</summary>
    public Piece Tube(Vector3[] path, float radius, int sides = 6) =>
        Sweep(Outlines.Circle(radius, sides), path).Smooth(sides > 4 ? 80 : 0);

    /// <summary>Carries a section of (right, up) points along a path, mitring it at the bends.</summary>
    /// <param name="scaleAt">The section's size along the path, which runs from 0 to 1.</param>
    /// <param name="upright">Keeps the section's up towards the sky, for walls and kerbs that climb and turn.</param>
    public Piece Sweep(Vector2[] section, Vector3[] path, Func<float, float>? scaleAt = null, bool upright = false)
    {
        var rings = new Vector3[path.Length][];
        var up = Math.Abs(Heading(0).Y) > NearlyVertical ? Vector3.UnitZ : Vector3.UnitY;
        for (var index = 0; index < path.Length; index++)
        {
            var arriving = Heading(Math.Max(index - 1, 0));
            var leaving = Heading(Math.Min(index, path.Length - 2));
            var forward = Vector3.Normalize(arriving + leaving);
            var right = Vector3.Normalize(Vector3.Cross(upright ? Vector3.UnitY : up, forward));
            up = Vector3.Cross(forward, right);

            var bend = arriving == leaving ? Vector3.Zero : Vector3.Normalize(leaving - arriving);
            var stretch = 1 / Math.Max(TightestMitre, Vector3.Dot(forward, leaving)) - 1;
            var scale = scaleAt?.Invoke((float)index / (path.Length - 1)) ?? 1;
            rings[index] = Array.ConvertAll(section, point =>
            {
                var offset = (right * point.X + up * point.Y) * scale;
                return path[index] + offset + bend * (Vector3.Dot(offset, bend) * stretch);
            });
        }

        return Loft(rings);

        Vector3 Heading(int leg) => Vector3.Normalize(path[leg + 1] - path[leg]);
    }
}
