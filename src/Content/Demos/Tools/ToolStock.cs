/*
 * Registers four props, two materials and the composite pass under fixed names, and hands out the
 * props to the benches. Source fetches a template by its kind, and Placed makes a positioned,
 * renamed copy linked to that template. Register must run before either is called, because both
 * look the kind up in Assets.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Capture;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Demos;

/// <summary>The templates and materials that the authoring tools practise on, under "Tools/".</summary>
internal static class ToolStock
{
    public static void Register()
    {
        Assets.Register(CompositeMap.ShaderName, () => new ImagePass("composite"));
        Assets.Register("Tools/Plain", () => new Material("Plain"));
        Assets.Register("Tools/Gilt", () => new Material("Gilt") { Colour = Colour.Hex(0xFFD24A), Gloss = 0.8f });
        Stock("Cone", PropModels.Cone, isSolid: false);
        Stock("Barrel", PropModels.Barrel, isSolid: false);
        Stock("Crate", PropModels.Crate, isSolid: true);
        Stock("Pallet", Pallet, isSolid: true);
    }

    /// <summary>
    /// The kind must be one that Register stocks: the ! only quiets the compiler and checks
    /// nothing.
    /// </summary>
    public static SceneObject Source(string kind) => Assets.Load<SceneObject>($"Tools/{kind}")!;

    /// <summary>A dormant copy that remembers its template.</summary>
    public static SceneObject Placed(string kind, string name, float x, float y, float z)
    {
        var copy = Template.Copy(Source(kind)).At(new Vector3(x, y, z))
            .With(new NestedTemplate { Source = Source(kind) });
        copy.Name = name;
        return copy;
    }

    /// <summary>
    /// The mesh is built when the factory runs, not on registration, and Tools/Plain must be
    /// registered by then. The path is both the asset's key and the node's assetName, so the two
    /// must change together.
    /// </summary>
    private static void Stock(string kind, Func<Mesh> model, bool isSolid) => Assets.Register($"Tools/{kind}", () =>
    {
        var mesh = model();
        mesh.Name = kind;
        var prop = Models.Show(kind, mesh, Assets.Load<Material>("Tools/Plain"))
            .With(new EasyPrefabNode { assetName = $"Tools/{kind}" }, new ShadedProp());
        return isSolid ? prop.With(new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size }) : prop;
    });

    /// <summary>
    /// Runners stand at x = -1.2, 0 and 1.2. Five planks rest on them at y = 0.2, spaced 0.58 and
    /// 0.46 deep, which leaves gaps of 0.12. The top is at 0.3, the height at which Nesting sets
    /// its load.
    /// </summary>
    private static Mesh Pallet() => Models.Bake(kit =>
    {
        using (kit.Row(new Vector3(1.2f, 0, 0), 3))
            kit.Paint(Colour.Hex(0x8A5F36)).Box(0.3f, 0.2f, 2.8f, 0.03f).Standing().At(-1.2f, 0, 0);
        using (kit.Row(new Vector3(0, 0, 0.58f), 5))
            kit.Paint(Colour.Hex(0xC99A5B)).Box(2.8f, 0.1f, 0.46f, 0.02f).Standing().At(0, 0.2f, -1.16f);
    });
}
