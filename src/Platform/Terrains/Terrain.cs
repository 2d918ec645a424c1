using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Terrains;

/// <summary>
/// Ground made of a square grid of heights, from its object's origin along +x and +z. It gives its object a mesh
/// and a collider, and plants its trees.
/// </summary>
public sealed class Terrain : Component
{
    private const float MetresPerTexture = 4;

    [Authored]
    private float[] heights = new float[4];

    /// <summary>The box that it fills. Samples are its width over <see cref="Resolution"/> apart.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Samples along each side.</summary>
    public int Resolution => (int)MathF.Sqrt(heights.Length);

    /// <summary>The ground's textures; the first one covers it.</summary>
    public List<Texture> Surfaces { get; set; } = [];

    public List<SceneObject> TreePrototypes { get; set; } = [];

    public List<TreeInstance> Trees { get; set; } = [];

    public List<DetailPrototype> Details { get; set; } = [];

    /// <summary>Starts a new grid. Heights run from 0 to 1, the top of the box.</summary>
    public void Shape(int resolution, Func<int, int, float> heightAt)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 2);
        heights = new float[resolution * resolution];
        for (var index = 0; index < heights.Length; index++)
            heights[index] = Scalar.Clamp01(heightAt(index % resolution, index / resolution));
        Rebuild();
    }

    /// <summary>Samples beyond the edges read as the nearest one.</summary>
    public float GetHeight(int x, int z) =>
        heights[Math.Clamp(x, 0, Resolution - 1) + Resolution * Math.Clamp(z, 0, Resolution - 1)];

    public void SetHeight(int x, int z, float height)
    {
        if (Math.Min(x, z) < 0 || Math.Max(x, z) >= Resolution)
            throw new ArgumentOutOfRangeException(null, $"The terrain has no sample ({x}, {z}).");
        heights[x + Resolution * z] = Scalar.Clamp01(height);
        Rebuild();
    }

    protected override void OnCreated()
    {
        var visual = Object.GetOrAdd<MeshVisual>();
        visual.Material = new Material(nameof(Terrain)) { MainTexture = Surfaces.FirstOrDefault() };
        Rebuild();
        foreach (var tree in Trees)
        {
            var planted = Template.Instantiate(TreePrototypes[tree.Prototype], Transform)
                .At(tree.Position * Size, Vectors.Up * tree.Rotation);
            planted.Transform.LocalScale = new Vector3(tree.WidthScale, tree.HeightScale, tree.WidthScale);
        }
    }

    private Vector3 PointAt(int x, int z) =>
        new Vector3((float)x / Resolution, GetHeight(x, z), (float)z / Resolution) * Size;

    private Vector3 NormalAt(int x, int z) =>
        Vector3.Cross(PointAt(x, z + 1) - PointAt(x, z - 1), PointAt(x + 1, z) - PointAt(x - 1, z)).Normalised();

    private void Rebuild()
    {
        if (!IsAwake)
            return;

        var side = Resolution;
        var samples = Enumerable.Range(0, heights.Length).Select(index => (X: index % side, Z: index / side)).ToList();
        Vector3[] points = [.. samples.Select(sample => PointAt(sample.X, sample.Z))];
        int[] indices =
        [
            .. samples.Where(sample => sample.X < side - 1 && sample.Z < side - 1)
                .Select(sample => sample.X + side * sample.Z)
                .SelectMany(
                    first => new[] { first, first + side, first + side + 1, first, first + side + 1, first + 1 }),
        ];
        Object.Require<MeshVisual>().Mesh = new Mesh(
            nameof(Terrain),
            points,
            [.. samples.Select(sample => NormalAt(sample.X, sample.Z))],
            [.. points.Select(point => new Vector2(point.X, point.Z) / MetresPerTexture)],
            null,
            indices);

        var collider = Object.GetOrAdd<MeshCollider>();
        collider.Vertices = points;
        collider.Indices = indices;
    }
}
