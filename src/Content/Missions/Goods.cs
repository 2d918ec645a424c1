/*
 * Holds one table of cargo kinds, each a name with the method that draws its mesh. Build turns a
 * kind into a physical piece and Picture into an icon; both go through Model, so the icon shows
 * the same shape as the cargo. Kinds count from 1 while the table counts from 0, and Model makes
 * the shift.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Missions;

/// <summary>The kinds of goods, counted from 1: each a cube's worth of cargo around its origin.</summary>
public static class Goods
{
    private const float Size = CargoLoader.PieceSize;
    private const float Half = Size / 2;

    /// <summary>
    /// The position here is the kind's number less one, so reordering entries changes what every
    /// existing number means. A new kind goes at the end.
    /// </summary>
    private static readonly (string Name, Action<MeshBuilder> Model)[] Kinds =
        [("melons", Melons), ("present", Present), ("cake", Cake), ("television", Television)];

    private static readonly ModelPicture Icon = new(new Vector2(104), viewAngles: new Vector3(22, 208, 0));

    /// <summary>What level files call them, in the order of their kinds.</summary>
    public static string[] Names => Array.ConvertAll(Kinds, kind => kind.Name);

    /// <summary>
    /// Grip holds a piece on the road; drag lifts it off the bed in a jump, and a hard knock bounces it.
    /// </summary>
    public static SceneObject Build(int kind) => Model(kind).With(
        new Body { Mass = 14, Friction = 0.9f, Bounce = 0.5f, Drag = 0.35f, IsKinematic = true },
        new BoxCollider { Size = new Vector3(Size) },
        new GoodItem { key = GoodItem.KeyOf(kind) });

    public static Sprite Picture(int kind) => Icon.ToSprite(GoodItem.KeyOf(kind), () => Model(kind));

    /// <summary>
    /// Kind 1 reads entry 0. A kind of 0, or one above the table's length, throws.
    /// </summary>
    private static SceneObject Model(int kind) =>
        Models.Show(GoodItem.ObjectName, Models.Bake(Kinds[kind - 1].Model), Finishes.Glossy);

    private static void Melons(MeshBuilder kit)
    {
        var (light, dark) = (Colour.Hex(0x7BD94A), Colour.Hex(0x22863A));
        // Half the height of 0.34, less Half, puts the crate's underside exactly on the bottom of
        // the cube.
        kit.Paint(Colour.Hex(0xD9A566)).Box(Size - 0.04f, 0.34f, Size - 0.04f).At(0, 0.17f - Half, 0);
        using (kit.Row(Vectors.Up * 0.2f, 2))
            kit.Paint(Paints.Timber).Box(Size, 0.07f, Size).At(0, 0.07f - Half, 0);
        // The sine changes sign every 180 / 7, or about 25.7 degrees, which is the width of one of
        // the 14 sides, so light and dark stripes alternate.
        kit.Sphere(0.31f, 14, 5)
            .PaintedByFace((centre, _) => MathF.Sin(7 * MathF.Atan2(centre.X, centre.Z)) > 0 ? light : dark)
            .AlongX().Scaled(1.1f, 0.92f, 0.92f).At(0, 0.14f, 0);
    }

    private static void Present(MeshBuilder kit)
    {
        kit.Paint(Paints.Red).Box(Size - 0.06f, Size - 0.1f, Size - 0.06f, 0.02f).At(0, -0.05f, 0);
        kit.Paint(Paints.Red.Shaded(1.1f)).Box(Size, 0.14f, Size, 0.02f).At(0, Half - 0.13f, 0);
        using (kit.Around(Vectors.Up, 2))
            kit.Paint(Paints.Yellow).Torus(0.1f, 0.045f, 7, 4).Turned(90, 0, 0).At(0.12f, Half + 0.03f, 0);
        // The ribbons keep the yellow set for the bow. They reach 0.01 past the lid at each side
        // and 0.02 above it, so they don't share a surface with it.
        kit.Box(0.14f, Size - 0.04f, Size + 0.02f).At(0, -0.02f, 0);
        kit.Box(Size + 0.02f, Size - 0.04f, 0.14f).At(0, -0.02f, 0);
    }

    private static void Cake(MeshBuilder kit)
    {
        var icing = Colour.Hex(0xFF8FBE);
        // Moves the origin to the bottom of the cube, so the heights below count from there. Each
        // layer starts slightly inside the one beneath: the icing spans 0.235 to 0.345 over a
        // sponge that ends at 0.26.
        using var plate = kit.At(0, -Half, 0);
        kit.Paint(Paints.White).Box(Size, 0.05f, Size, 0.02f).Standing();
        kit.Paint(Colour.Hex(0x7A4528)).Cylinder(0.31f, 0.26f, 12).Standing();
        kit.Paint(icing).Cylinder(0.33f, 0.11f, 12, 0.03f).At(0, 0.29f, 0);
        kit.Paint(Colour.Hex(0xFFF1CF)).Cylinder(0.21f, 0.2f, 12).At(0, 0.44f, 0);
        kit.Paint(icing).Cylinder(0.23f, 0.09f, 12, 0.03f).At(0, 0.56f, 0);
        kit.Paint(Paints.Red).Sphere(0.08f, 6, 4).At(0, 0.67f, 0);
    }

    private static void Television(MeshBuilder kit)
    {
        kit.Paint(Paints.Blue).Box(Size, Size - 0.1f, Size - 0.08f, 0.06f).At(0, -0.05f, 0);
        // The cabinet's front lies at Half - 0.04, this frame's at Half - 0.02 and the screen's at
        // Half, so each shows in front of the last.
        kit.Paint(Paints.Charcoal).Box(0.48f, 0.44f, 0.04f).At(0.06f, -0.05f, Half - 0.04f);
        kit.Paint(Colour.Hex(0xB8F3FF)).Box(0.42f, 0.38f, 0.05f, 0.02f).At(0.06f, -0.05f, Half - 0.025f);
        using (kit.Row(Vectors.Down * 0.15f, 2))
            kit.Paint(Paints.Yellow).Cylinder(0.045f, 0.06f, 6).AlongZ().At(-0.25f, 0.07f, Half - 0.03f);
        using (kit.Mirror())
            kit.Paint(Paints.Charcoal).Rod(new Vector3(0, 0.22f, 0), new Vector3(0.2f, 0.5f, 0), 0.02f, 4);
    }
}
