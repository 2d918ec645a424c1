/*
 * Models the plants as small meshes and groups them by skin. The first read of Skins bakes all
 * four sets and keeps them, so later readers share the same meshes. Most kinds pass one recipe to
 * InTwoLooks, which bakes it once for near and once for far; Tuft and Blooms build their PlantKind
 * themselves, because small plants get no far mesh. SkinSet takes one group from each skin and
 * turns its near models into scene objects for placeholders.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>
/// The plants of the four skins. They stand by the hundred, so a tree has about sixty triangles, and far away it has
/// fewer sides and flowers are left out.
/// </summary>
public static class Flora
{
    private static readonly Colour Bark = Colour.Hex(0x7A4E2D);
    private static readonly Colour Snow = Colour.Hex(0xF4F9FF);

    /// <summary>
    /// The three lists of an entry follow PlantSet's parameters: trees, bushes, flowers. Tufts have
    /// a far mesh only above size 2, so those listed as bushes are 2.2 and 2.6, while those listed
    /// as flowers stay at 1.1 or 0.8.
    /// </summary>
    public static IReadOnlyList<PlantSet> Skins => field ??=
    [
        new(
            "Leafy",
            [Oak(0x2F8A35, 0x8ED147), Oak(0x24793C, 0x5DBD4B), Poplar(), Oak(0x4C9A2E, 0xC2DB45),
                Oak(0xD9648F, 0xFFC2D6)],
            [Bush(0x277A36, 0x6CC24A), Bush(0x3A8C2F, 0x9AD24A)],
            [Blooms(0xFFFFFF), Blooms(0xFFD92E), Blooms(0xFF6F91), Tuft(0x3F9A35, 0x9BDB52)]),
        new(
            "Desert",
            [Cactus(1), Cactus(0.75f), Hoodoo()],
            [Bush(0x7C7A3A, 0xBDB85E), Tuft(0x3B7F5B, 0x86C48A, 2.2f)],
            [Tuft(0xA9803A, 0xEBD07A), Tuft(0x6F8A44, 0xB9C46A)]),
        new(
            "Winter",
            [Pine(1), Pine(1.3f), Pine(0.8f)],
            [Bush(0xB9CFEA, 0xFFFFFF), Pine(0.35f)],
            [Tuft(0x8FC5F0, 0xEAF8FF), Tuft(0x6B5A4A, 0xCDBFA8, 0.8f)]),
        new(
            "Tropical",
            [Palm(8, 1.8f), Palm(6.2f, 2.4f), Palm(9.5f, 1)],
            [Tuft(0x1D7D45, 0x6FD35A, 2.6f), Bush(0x1E8348, 0x5FCB5A)],
            [Blooms(0xFF4F5E), Tuft(0x5FA040, 0xD3E36B)]),
    ];

    /// <summary>White, to be drawn with the cliffs' texture.</summary>
    public static Mesh Boulder => field ??= Models.Bake(kit => kit.Map(Projections.Box(14)).ShadeBase(1.2f, 0.72f)
        .Lathe(Outlines.Of((1.5f, -0.6f), (1.45f, 0.7f), (0.8f, 1.5f), (0, 1.65f)), 5).Flat().Roughened(0.25f, 3));

    /// <summary>The resource that <see cref="ItemSkin"/> placeholders draw from.</summary>
    public static SceneObject SkinSet(string type, Func<PlantSet, PlantKind[]> kindsOf)
    {
        // This query is lazy and runs once, when it is spread into the list below. kindsOf picks
        // the group, for example skin => skin.Trees, and the order of that array becomes the order
        // of skinList.
        var members = Skins.Select(skin => new ItemSkinMember
        {
            skinName = skin.Name,
            skinList = Array.ConvertAll(kindsOf(skin), kind => Models.Show($"{skin.Name} {type}", kind.Near)),
        });
        return new SceneObject(type).With(new ItemSkin { type = type, skinList = [.. members] });
    }

    private static PlantKind Oak(uint shade, uint light) => InTwoLooks(isFar => Models.Bake(kit =>
    {
        Trunk(kit, 0.5f, 3.4f, isFar);
        // With radius 3 flattened to 2.7, the main crown spans heights 2.7 to 8.1 and hides the
        // trunk's top at 3.4.
        Crown(kit, 3, isFar ? 5 : 6, isFar ? 3 : 4, shade, light, new Vector3(0, 5.4f, 0));
        Crown(kit, 1.8f, isFar ? 3 : 4, 3, shade, light, new Vector3(2, 4, 0.6f));
    }));

    private static PlantKind Poplar() => InTwoLooks(isFar => Models.Bake(kit =>
    {
        Trunk(kit, 0.4f, 2.2f, isFar);
        // The crown begins at 1.5, below the trunk's top at 2.2, so no gap shows between them.
        kit.Lathe(Outlines.Of((0, 1.5f), (1.8f, 3), (1.6f, 6.8f), (0, 11)), isFar ? 5 : 6).Flat().Roughened(0.2f, 4)
            .Painted(Colour.Hex(0x1F7040), Colour.Hex(0x74C24E));
    }));

    private static PlantKind Pine(float size) => InTwoLooks(isFar => Models.Bake(kit =>
    {
        // The scale holds for the trunk and all tiers, so the measures below are those of a pine
        // of size 1.
        using var scaled = kit.At(Vector3.Zero, scale: size);
        Trunk(kit, 0.45f, 1.8f, isFar);
        for (var tier = 0; tier < 3; tier++)
        {
            // The radii come to 2.9, 2.15 and 1.4 and the feet to 1.4, 3.6 and 5.8. A tier ends
            // 3.5 above its foot, which is 1.3 past the next foot, so the tiers overlap.
            var (radius, foot) = (2.9f - tier * 0.75f, 1.4f + tier * 2.2f);
            // The profile bends 1.3 above the foot and the paint changes at the same height, so
            // the upper cone is snow and the skirt below it green. The two numbers must change
            // together.
            kit.Lathe(Outlines.Of((radius, foot), (radius * 0.6f, foot + 1.3f), (0, foot + 3.5f)), isFar ? 4 : 5)
                .Flat().Turned(0, tier * 36, 0)
                .PaintedByFace((centre, _) => centre.Y > foot + 1.3f ? Snow : Colour.Hex(0x1F6B55));
        }
    }));

    private static PlantKind Palm(float height, float lean) => InTwoLooks(isFar => Models.Bake(kit =>
    {
        var top = new Vector3(lean, height, 0);
        // The sideways shift grows with the square of the height: a quarter of the lean halfway up
        // and all of it at the top, where the trunk meets the crown's origin.
        kit.Lathe(Outlines.Of((0.5f, -0.3f), (0.34f, height * 0.5f), (0.24f, height)), isFar ? 3 : 4)
            .Reshaped(point => point + Vectors.Right * lean * point.Y * point.Y / (height * height))
            .Painted(Bark, Colour.Hex(0xC79A5E));
        using var crown = kit.At(top);
        using var fronds = kit.Around(Vectors.Up, 6);
        // A frond is two triangles that share the edge from left to right: one rises 0.75 to that
        // edge, the other droops to a tip 4.6 out and 1 below the crown.
        var (left, right) = (new Vector3(-0.95f, 0.75f, 2.1f), new Vector3(0.95f, 0.75f, 2.1f));
        kit.Paint(Colour.Hex(0x2E9E48)).Face(Vector3.Zero, left, right).TwoSided();
        kit.Paint(Colour.Hex(0x63C94F)).Face(left, new Vector3(0, -1, 4.6f), right).TwoSided();
    }));

    private static PlantKind Cactus(float size) => InTwoLooks(isFar => Models.Bake(kit =>
    {
        using var scaled = kit.At(Vector3.Zero, scale: size);
        var (dark, light) = (Colour.Hex(0x2F7A48), Colour.Hex(0x74BB5E));
        var (sides, armSides) = isFar ? (4, 3) : (5, 4);
        kit.Lathe(Outlines.Of((0.62f, -0.3f), (0.7f, 5.6f), (0, 6.4f)), sides).Painted(dark, light);
        // Both arms start on the trunk's axis, so their open ends are buried inside it.
        kit.Tube([new(0, 2.4f, 0), new(1.7f, 2.7f, 0), new(1.8f, 4.9f, 0)], 0.48f, armSides).Painted(dark, light);
        kit.Tube([new(0, 3.3f, 0), new(-1.5f, 3.6f, 0), new(-1.6f, 5.3f, 0)], 0.44f, armSides).Painted(dark, light);
    }));

    private static PlantKind Hoodoo() => InTwoLooks(isFar => Models.Bake(kit => kit
        .Lathe(Outlines.Of((2.1f, -0.5f), (1.2f, 2.2f), (0.8f, 5), (1.7f, 5.6f), (1.3f, 6.8f), (0, 7)), isFar ? 4 : 5)
        .Flat().Roughened(0.22f, 8).Painted(Colour.Hex(0xB4502C), Colour.Hex(0xF0A566))));

    private static PlantKind Bush(uint shade, uint light) => InTwoLooks(isFar => Models.Bake(kit => kit
        .Lathe(Outlines.Of((1.1f, -0.2f), (1.45f, 0.9f), (0, 1.9f)), isFar ? 4 : 5).Flat().Roughened(0.22f, 2)
        .Painted(Colour.Hex(shade), Colour.Hex(light))));

    /// <summary>Far away only a large tuft, which stands in for a bush, is drawn.</summary>
    private static PlantKind Tuft(uint root, uint tip, float size = 1.1f)
    {
        // A blade is one unit high before scaling, so size is also the height of the tuft.
        var model = Models.Bake(kit =>
        {
            using var blades = kit.Around(Vectors.Up, size > 2 ? 6 : 3);
            kit.Face(new(-0.25f, 0, 0), new(0, 1, 0.6f), new(0.25f, 0, 0)).TwoSided().Scaled(size)
                .Painted(Colour.Hex(root), Colour.Hex(tip));
        });
        // Far away, a large tuft reuses its near mesh, as it is already about as plain as a plant
        // can be; a null tells that there is nothing to draw.
        return new PlantKind(model, size > 2 ? model : null);
    }

    private static PlantKind Blooms(uint petals) => new(Models.Bake(kit =>
    {
        // Three flower heads stand 0.9 from the middle and hang from 0.3 to 0.62 above the ground,
        // without stems.
        using var patch = kit.Around(Vectors.Up, 3);
        kit.Paint(Colour.Hex(petals)).Lathe(Outlines.Of((0.34f, 0.3f), (0, 0.62f)), 3).At(0.9f, 0, 0.3f);
    }), Far: null);

    /// <summary>
    /// Both meshes are baked at once, so a recipe must give the same outline for either flag and
    /// change only its side counts.
    /// </summary>
    private static PlantKind InTwoLooks(Func<bool, Mesh> model) => new(model(false), model(true));

    /// <summary>
    /// The trunk starts 0.4 below the origin, so its foot is sunk in the ground, and tapers from
    /// 1.25 to 0.7 times the radius.
    /// </summary>
    private static void Trunk(MeshBuilder kit, float radius, float height, bool isFar) =>
        kit.Lathe(Outlines.Of((radius * 1.25f, -0.4f), (radius * 0.7f, height)), isFar ? 3 : 4)
            .Painted(Bark.Shaded(0.7f), Bark);

    /// <summary>
    /// The roughening is 13% of the radius, so a small crown is not distorted more than a large
    /// one.
    /// </summary>
    private static void Crown(
        MeshBuilder kit, float radius, int sides, int rings, uint shade, uint light, Vector3 centre) => kit
        .Sphere(radius, sides, rings).Flat().Roughened(radius * 0.13f, sides).Scaled(1, 0.9f, 1).At(centre)
        .Painted(Colour.Hex(shade), Colour.Hex(light));
}
