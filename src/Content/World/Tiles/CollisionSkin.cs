using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.World;

/// <summary>The triangles that cars touch, with shared corners so that nothing snags on an inner edge.</summary>
public sealed class CollisionSkin
{
    private const float SmallestArea = 1e-3f;

    private readonly Dictionary<Vector3, int> numbers = [];
    private readonly List<Vector3> vertices = [];
    private readonly List<int> indices = [];

    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).Length() > SmallestArea)
            indices.AddRange([NumberOf(a), NumberOf(b), NumberOf(c)]);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two cross-sections, near and far, whose points run from left to right over the top.</summary>
    public void Strip(ReadOnlySpan<Vector3> near, ReadOnlySpan<Vector3> far)
    {
        for (var index = 0; index + 1 < near.Length; index++)
            Quad(near[index], far[index], far[index + 1], near[index + 1]);
    }

    /// <summary>Three walls around a trunk or a boulder.</summary>
    public void Post(Vector3 foot, float radius, float height)
    {
        Vector3[] bottom = [new(0, 0, 1), new(-0.87f, 0, -0.5f), new(0.87f, 0, -0.5f), new(0, 0, 1)];
        bottom = Array.ConvertAll(bottom, point => foot + point * radius);
        Strip(bottom, Array.ConvertAll(bottom, point => point + Vector3.UnitY * height));
    }

    public void AddTo(SceneObject target)
    {
        var collider = target.Add<MeshCollider>();
        collider.Vertices = [.. vertices];
        collider.Indices = [.. indices];
    }

    private int NumberOf(Vector3 point)
    {
        if (numbers.TryAdd(point, vertices.Count))
            vertices.Add(point);
        return numbers[point];
    }
}
