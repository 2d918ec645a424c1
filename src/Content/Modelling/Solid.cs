namespace Kerbjumper.Content.Modelling;

/// <summary>Bare geometry: points, and flat faces whose corners run clockwise as seen from outside.</summary>
internal sealed class Solid
{
    private const float WeldDistanceSquared = 1e-10f;

    public List<Vector3> Points { get; } = [];

    public List<int[]> Faces { get; } = [];

    /// <summary>Skins rings of equal length, each joined to the next. Corners that coincide are welded.</summary>
    public static Solid Skin(IReadOnlyList<Vector3[]> rings, bool capped)
    {
        var solid = new Solid();
        var indices = rings.Select(solid.AddRing).ToArray();
        for (var level = 0; level + 1 < indices.Length; level++)
        {
            var lower = indices[level];
            var upper = indices[level + 1];
            for (var corner = 0; corner < lower.Length; corner++)
            {
                var next = (corner + 1) % lower.Length;
                solid.AddFace(lower[corner], upper[corner], upper[next], lower[next]);
            }
        }

        if (capped)
        {
            solid.AddFace(indices[0]);
            solid.AddFace([.. Enumerable.Reverse(indices[^1])]);
        }

        return solid;
    }

    /// <summary>A single face, seen from the side on which its corners run clockwise.</summary>
    public static Solid Sheet(Vector3[] corners)
    {
        var solid = new Solid();
        solid.AddFace(solid.AddRing(corners));
        return solid;
    }

    /// <summary>Turns a closed solid inside out if its faces look inwards.</summary>
    public Solid FacingOutwards()
    {
        var volume = Faces.Sum(face => Vector3.Dot(Points[face[0]], Polygons.AreaVector(CornersOf(face))));
        if (volume < 0)
            Faces.ForEach(Array.Reverse);
        return this;
    }

    public Vector3[] CornersOf(int[] face) => Array.ConvertAll(face, index => Points[index]);

    private int[] AddRing(Vector3[] ring) => Array.ConvertAll(ring, Weld);

    private int Weld(Vector3 point)
    {
        for (var index = Points.Count - 1; index >= 0; index--)
        {
            if (Vector3.DistanceSquared(Points[index], point) < WeldDistanceSquared)
                return index;
        }

        Points.Add(point);
        return Points.Count - 1;
    }

    private void AddFace(params int[] corners)
    {
        var distinct = corners.Distinct().ToArray();
        if (distinct.Length >= 3)
            Faces.Add(distinct);
    }
}
