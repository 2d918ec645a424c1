using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Everything that one tile or island is made of, gathered into one mesh for each material.</summary>
public sealed class TileCanvas(int seed)
{
    readonly Dictionary<Material, Surface> surfaces = [];

    /// <summary>Seeded, so that a tile looks the same every time.</summary>
    public Random Dice { get; } = new(seed);

    public CollisionSkin Solid { get; } = new();

    /// <summary>What is drawn in its vertex colours.</summary>
    public Surface Painted => this[WorldMaterials.Painted];

    /// <summary>The plants of each skin, of which a placed tile keeps one.</summary>
    public Surface[] Plants { get; } = [.. Flora.Skins.Select(_ => new Surface())];

    /// <summary>Lamplight, shown only after dark.</summary>
    public Surface Glow { get; } = new();

    public Surface this[Material material] =>
        surfaces.TryGetValue(material, out var surface) ? surface : surfaces[material] = new Surface();

    public float Between(float least, float most) => float.Lerp(least, most, Dice.NextSingle());

    /// <summary>A dormant object with a child for each material, the skin variants and the lamplight.</summary>
    public SceneObject ToObject(string name)
    {
        var root = new SceneObject(name);
        foreach (var (material, surface) in surfaces.Where(pair => !pair.Value.IsEmpty))
        {
            var part = root.Adopt(Models.Show(material.Name, surface.ToMesh(name), material));
            part.Get<MeshVisual>()!.CastsShadow = material == WorldMaterials.Painted || material == WorldMaterials.Cliff;
        }

        for (var skin = 0; skin < Plants.Length; skin++)
            root.Adopt(Models.Show($"{skin}", Plants[skin].ToMesh(name), WorldMaterials.Painted));
        if (!Glow.IsEmpty)
            root.Adopt(Models.Show("Lamplight", Glow.ToMesh(name), WorldMaterials.Glow)).Add<AfterDark>();
        return root;
    }
}
