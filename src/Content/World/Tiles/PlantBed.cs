using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Where the plants of one skin stand on a tile. Their mesh is made only if they are shown.</summary>
public sealed class PlantBed : Asset
{
    private readonly List<(Mesh Model, Vector3 Position, Quaternion Rotation, float Scale, float Shade)> plants = [];

    public bool IsEmpty => plants.Count == 0;

    public Mesh Mesh => field ??= Grow();

    public void Plant(Mesh model, Vector3 position, Quaternion rotation, float scale, float shade) =>
        plants.Add((model, position, rotation, scale, shade));

    private Mesh Grow()
    {
        var surface = new Surface();
        foreach (var (model, position, rotation, scale, shade) in plants)
            surface.Stamp(model, position, rotation, scale, shade);
        return surface.ToMesh("Plants");
    }
}
