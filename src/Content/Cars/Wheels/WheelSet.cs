/*
 * Holds the table of wheel designs and turns a design into a textured model. Build runs Tyre and
 * Rim on one MeshBuilder; each part picks a patch of the texture with Use, and ToTexture fills
 * those patches from the design's colours. Both methods work with the axle along y and the face
 * towards +y, and Build's surrounding turn lays the result along x.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Cars;

/// <summary>A kind of wheel. Its model has radius 1, turns about x and shows its face to +x.</summary>
/// <param name="TreadDegrees">How far the tread blocks are slanted; 0 lays them straight across.</param>
/// <param name="SpokeWidths">At the hub and at the rim.</param>
/// <param name="Colours">As 0xRRGGBB, in the order of <see cref="WheelPatch"/>.</param>
public sealed record WheelSet(string Name, float TreadDegrees, int Spokes, Vector2 SpokeWidths, uint[] Colours)
{
    private const int Sides = 12;
    private const float HalfWidth = 0.45f;
    private const float RimRadius = 0.56f;

    /// <summary>
    /// Each colour list needs six entries, one per WheelPatch, since a colour is found by its
    /// position.
    /// </summary>
    public static IReadOnlyList<WheelSet> All { get; } =
    [
        new("Wheel1", 22, 5, new(0.24f, 0.17f), [0x383B45, 0x383B45, 0xE6EBF1, 0x22262F, 0xE6EBF1, 0xFFB61E]),
        new("Wheel2", 0, 8, new(0.1f, 0.12f), [0x383B45, 0x383B45, 0xFF7D14, 0x1D1F26, 0x6B7482, 0xFF7D14]),
        new("Wheel3", -10, 0, default, [0x33353E, 0xFAF7EE, 0xE6EBF1, 0xE0322A, 0xE6EBF1, 0xE6EBF1]),
        new("Wheel4", 32, 3, new(0.14f, 0.5f), [0x2D3040, 0x20D5E8, 0x23252E, 0x23252E, 0x9BF02E, 0x20D5E8]),
        new("Wheel5", 30, 6, new(0.3f, 0.04f), [0x2B2C33, 0x2B2C33, 0xFFCB2E, 0x7A1F2B, 0xFFCB2E, 0xFFF3C4]),
    ];

    public Texture ToTexture() => Swatches.Texture(Name, Array.ConvertAll(Colours, rgb => Colour.Hex(rgb)));

    public SceneObject Build()
    {
        var kit = new MeshBuilder();
        // Turning by -90 degrees about z takes +y to +x, so the face made upwards ends up pointing
        // sideways.
        using (kit.At(Vector3.Zero, new Vector3(0, 0, -90)))
        {
            Tyre(kit);
            Rim(kit);
        }

        return kit.ToObject(Name, new Material(Name) { MainTexture = ToTexture() });
    }

    private void Tyre(MeshBuilder kit)
    {
        // The tyre's body stops short of radius 1; the tread blocks, centred at 0.87 and 0.26
        // high, reach the rest of the way.
        const float Carcass = 0.93f;
        const float Wall = 0.76f;
        kit.Use(WheelPatch.Rubber).Paint(Colour.White.Shaded(0.75f))
            .Lathe(
                Outlines.Of((0, -0.3f), (Wall, -HalfWidth), (Carcass, -0.4f), (Carcass, 0.4f), (Wall, HalfWidth)),
                Sides);
        // The coloured sidewall is made for the face side; at the back the rubber profile closes
        // the wheel by itself.
        kit.Use(WheelPatch.Sidewall).Lathe(Outlines.Of((Wall, HalfWidth), (RimRadius, HalfWidth - 0.02f)), Sides);

        // Twelve repeats of the two blocks below make 24 blocks in two rows.
        using var blocks = kit.Around(Vector3.UnitY, Sides);
        foreach (var side in (int[])[-1, 1])
        {
            // The sign flips between the rows, so the blocks form a V: 22 degrees gives a slope of
            // about 0.4 one way and -0.4 the other.
            var slant = side * MathF.Tan(float.DegreesToRadians(TreadDegrees));
            // The slant is applied before the block is moved, so it is measured from the block's
            // own middle. Turning the rows by 7.5 degrees in opposite directions sets them 15
            // apart, half of the 30 degree spacing.
            kit.Use(WheelPatch.Rubber).TaperedBox(new(0.32f, 0.48f), new(0.27f, 0.42f), 0.26f).WithoutBottom().AlongZ()
                .Reshaped(point => point with { X = point.X + point.Y * slant })
                .At(0, side * 0.235f, 0.87f).Turned(0, side * 90f / Sides, 0);
        }
    }

    private void Rim(MeshBuilder kit)
    {
        const float Lip = 0.47f;
        const float Depth = 0.3f;
        // Begins at radius 0.58, overlapping the sidewall's inner edge at 0.56, and ends at 0.44,
        // inside the dish's 0.47, so no gap shows at either side.
        kit.Use(WheelPatch.Lip).Lathe(
            Outlines.Of((RimRadius + 0.02f, HalfWidth - 0.02f), (Lip + 0.03f, HalfWidth + 0.04f), (Lip - 0.03f, Depth)),
            Sides);
        kit.Use(WheelPatch.Dish).Plate(Outlines.Circle(Lip, Sides)).At(0, Depth, 0);
        // Wheel3 takes this path: a dome covers the dish, and SpokeWidths is not read.
        if (Spokes == 0)
        {
            kit.Use(WheelPatch.Hub).Dome(0.3f, 10, 2).Scaled(1, 0.8f, 1).At(0, Depth, 0);
            return;
        }

        kit.Use(WheelPatch.Hub).Cone(0.17f, 0.24f, 6, 0.11f).WithoutBottom().At(0, HalfWidth - 0.04f, 0);
        var (inner, outer) = (SpokeWidths.X / 2, SpokeWidths.Y / 2);
        // Opened after the hub is made, or the hub would be repeated once per spoke.
        using var spokes = kit.Around(Vector3.UnitY, Spokes);
        // Spokes run from radius 0.06, inside the hub, out to the lip, so their end faces are
        // hidden and dropped with the undersides. Wheel1's narrow from 0.24 to 0.17.
        kit.Use(WheelPatch.Spokes)
            .ExtrudePlan(Outlines.Of((-inner, 0.06f), (inner, 0.06f), (outer, Lip), (-outer, Lip)), 0.1f)
            .Without(normal => normal.Y < -0.9f || Math.Abs(normal.Z) > 0.99f).At(0, Depth + 0.05f, 0);
    }
}
