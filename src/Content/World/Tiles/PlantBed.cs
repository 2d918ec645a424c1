using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Where the plants of one skin stand on a tile. Their meshes are made only if they are shown.</summary>
public sealed class PlantBed : Asset
{
    /// <summary>From this far from the camera on, the plants are drawn in their far look.</summary>
    public const float FarAway = 150;

    private readonly List<(PlantKind Kind, Vector3 Place, Quaternion Turn, float Scale, float Shade)> plants = [];

    public bool IsEmpty => plants.Count == 0;

    /// <summary>The plants as they look near by.</summary>
    public Mesh Mesh => field ??= Grow(kind => kind.Near);

    /// <summary>
    /// The plainer plants that stand in for them far away, without those too small to be seen there. Its box is the
    /// near one's, so that the camera draws just one of the two.
    /// </summary>
    public Mesh FarMesh => field ??= GrowFar();

    public void Plant(PlantKind kind, Vector3 position, Quaternion rotation, float scale, float shade) =>
        plants.Add((kind, position, rotation, scale, shade));

    private Mesh GrowFar()
    {
        var far = Grow(kind => kind.Far);
        far.Enclose(Mesh.Bounds);
        return far;
    }

    private Mesh Grow(Func<PlantKind, Mesh?> lookOf)
    {
        var surface = new Surface();
        foreach (var (kind, position, rotation, scale, shade) in plants)
        {
            if (lookOf(kind) is { } model)
                surface.Stamp(model, position, rotation, scale, shade);
        }

        return surface.ToMesh("Plants");
    }
}
