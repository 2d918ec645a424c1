/*
 * Keeps two opposite corners and derives everything else from them on each call; nothing sorts the
 * corners, so the tests count on Min not exceeding Max on any axis.
 */
namespace Kerbjumper.Platform.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2f;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2f, centre + size / 2f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves a point unchanged only when it is within the box, so points on the faces
    /// count.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        // Each matrix row is where one axis lands, so the absolute rows times the half-sizes add
        // up to the furthest corner: a 2 x 2 x 2 box turned 45 degrees about y reaches 0.707 +
        // 0.707 = 1.414 along x.
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * extents.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * extents.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * extents.Z;
        var centre = Vector3.Transform(Centre, matrix);
        return new Bounds(centre - reach, centre + reach);
    }
}
