/*
 * Measures a polygon from its ordered corners and clips it into triangles that keep that order.
 * Triangulate needs a normal on the same side as AreaVector gives for those corners, because IsEar
 * judges every turn against it.
 */
namespace Kerbjumper.Content.Modelling;

/// <summary>Measures flat polygons and cuts them into triangles.</summary>
internal static class Polygons
{
    /// <summary>The polygon's normal, as long as the polygon is large.</summary>
    public static Vector3 AreaVector(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        // A fan from corner 0; where the polygon is concave, triangles wound backwards subtract.
        // (0,0,0), (2,0,0), (2,2,0) give (0,0,2). Under three corners give zero.
        for (var index = 1; index + 1 < corners.Length; index++)
            sum += Vector3.Cross(corners[index] - corners[0], corners[index + 1] - corners[0]);
        return sum / 2;
    }

    /// <summary>
    /// The mean of the corners, not the centre of area; throws if there are none.
    /// </summary>
    public static Vector3 Centre(Vector3[] corners) => corners.Aggregate(Vector3.Add) / corners.Length;

    /// <summary>Corner indices, three a triangle. Clips ears, so the polygon may be concave.</summary>
    public static List<int> Triangulate(Vector3[] corners, Vector3 normal)
    {
        var remaining = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<int>();
        while (remaining.Count > 3)
        {
            // FindIndex gives -1 when no ear qualifies; clipping place 0 then still shrinks the
            // ring, so the loop ends.
            var ear = Math.Max(0, remaining.FindIndex(corner => IsEar(corners, remaining, corner, normal)));
            var (before, after) = Neighbours(remaining, ear);
            triangles.AddRange([before, remaining[ear], after]);
            remaining.RemoveAt(ear);
        }

        triangles.AddRange(remaining);
        return triangles;
    }

    private static (int Before, int After) Neighbours(List<int> ring, int place) =>
        (ring[(place + ring.Count - 1) % ring.Count], ring[(place + 1) % ring.Count]);

    private static bool IsEar(Vector3[] corners, List<int> ring, int corner, Vector3 normal)
    {
        var (before, after) = Neighbours(ring, ring.IndexOf(corner));
        var (a, b, c) = (corners[before], corners[corner], corners[after]);
        // Strictly positive, so reflex and straight corners are no ears.
        return Turn(a, b, c) > 0
            && !ring.Any(other => other != before && other != corner && other != after && Covers(corners[other]));

        float Turn(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        bool Covers(Vector3 point) => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;
    }
}
