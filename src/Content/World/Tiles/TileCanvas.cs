using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>Everything that one tile or island is made of, gathered into one mesh for each material.</summary>
public sealed class TileCanvas(int seed)
{
    private readonly Dictionary<Material, Surface> surfaces = [];

    /// <summary>Seeded, so that a tile looks the same every time.</summary>
    public Random Dice { get; } = new(seed);

    public CollisionSkin Solid { get; } = new();

    /// <summary>What is drawn in its vertex colours.</summary>
    public Surface Painted => this[Finishes.Matt];

    /// <summary>The plants of each skin, of which a placed tile keeps one.</summary>
    public PlantBed[] Plants { get; } = [.. Flora.Skins.Select(_ => new PlantBed())];

    /// <summary>Lamplight, shown only after dark.</summary>
    public Surface Glow { get; } = new();

    public Surface this[Material material] =>
        surfaces.TryGetValue(material, out var surface) ? surface : surfaces[material] = new Surface();

    public float Between(float least, float most) => float.Lerp(least, most, Dice.NextSingle());

    /// <summary>A dormant object with a child for each material, and one for the plants of each skin.</summary>
    public SceneObject ToObject(string name)
    {
        var root = new SceneObject(name);
        foreach (var (material, surface) in surfaces)
            Show(material.Name, surface, material, material == Finishes.Matt || material == WorldMaterials.Cliff);
        for (var skin = 0; skin < Plants.Length; skin++)
        {
            if (Plants[skin].IsEmpty)
                continue;
            root.Holding(PlantsOf(skin));
        }

        if (Environments.Chosen.IsDark)
            Show("Lamplight", Glow, WorldMaterials.Glow, castsShadow: false);
        return root;

        SceneObject PlantsOf(int skin)
        {
            var bed = Plants[skin];
            var near = new MeshVisual { Material = Finishes.Matt, DrawDistance = PlantBed.FarAway };
            var far = new MeshVisual { Material = Finishes.Matt, DrawnBeyond = PlantBed.FarAway, CastsShadow = false };
            return new SceneObject($"{skin}")
                .With(near, new PlantGrower { Bed = bed })
                .Holding(new SceneObject("Far").With(far, new PlantGrower { Bed = bed, IsFar = true }));
        }

        void Show(string part, Surface surface, Material material, bool castsShadow)
        {
            if (surface.IsEmpty)
                return;
            var visual = new MeshVisual { Mesh = surface.ToMesh(name), Material = material, CastsShadow = castsShadow };
            root.Holding(new SceneObject(part).With(visual));
        }
    }
}
