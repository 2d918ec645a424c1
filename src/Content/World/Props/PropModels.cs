/*
 * Bakes each prop into a mesh from simple solids. Block and TyreTower are baked on first read and
 * then shared, so a change to such a mesh shows wherever it is used; the methods bake a new mesh
 * at each call, which callers should keep if they need it often.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>The models of what stands on the road. Each has the middle of its base at the origin.</summary>
public static class PropModels
{
    public const float WallWidth = 6;

    /// <summary>
    /// Matches the model's 1.35 height and its three one-metre lengths, but the section's foot is
    /// 1.1 wide, slightly more than the 1 given here.
    /// </summary>
    public static readonly Vector3 BlockSize = new(1, 1.35f, 3);
    public static readonly Vector3 ContainerSize = new(2.8f, 3, 8);

    public static Mesh Block => field ??= Models.Bake(kit =>
    {
        var section = Outlines.Of((-0.55f, 0), (0.55f, 0), (0.5f, 0.3f), (0.26f, 0.6f), (0.2f, 1.35f), (-0.2f, 1.35f),
            (-0.26f, 0.6f), (-0.5f, 0.3f));
        kit.ShadeBase(0.6f, 0.75f);
        for (var third = -1; third <= 1; third++)
            kit.Paint(third == 0 ? Paints.White : Paints.Red).Extrude(section, 1).WithoutBottom().At(0, 0, third);
    });

    public static Mesh TyreTower => field ??= Models.Bake(kit =>
    {
        for (var tyre = 0; tyre < 5; tyre++)
        {
            kit.Paint(tyre % 2 == 0 ? Paints.Charcoal : Paints.Yellow)
                .Lathe(Outlines.Of((0.62f, 0), (0.86f, 0.16f), (0.86f, 0.46f), (0.62f, 0.62f)), 8)
                .At(0, tyre * 0.62f, 0);
        }

        // Five tyres of 0.62 end at 3.1, and a cone 0.9 high centred on 3.55 starts just there.
        kit.Paint(Paints.Red).Cone(0.62f, 0.9f, 8).WithoutBottom().At(0, 3.55f, 0);
    });

    public static Mesh Cone() => Models.Bake(kit =>
    {
        kit.Paint(Paints.Charcoal).Box(0.95f, 0.12f, 0.95f).Standing();
        // The outline has points at 0.55 and 0.9 so that one ring of faces lies wholly between
        // them. Its centres are near 0.73 and turn white; moving those points means moving the
        // limits too.
        kit.Lathe(Outlines.Of((0.4f, 0.12f), (0.29f, 0.55f), (0.19f, 0.9f), (0.09f, 1.3f), (0, 1.3f)), 7)
            .PaintedByFace((centre, _) => centre.Y is > 0.55f and < 0.9f ? Paints.White : Paints.Orange);
    });

    public static Mesh Barrel() => Models.Bake(kit => kit
        .Lathe(Outlines.Of((0, 0), (0.54f, 0), (0.6f, 0.5f), (0.6f, 1), (0.54f, 1.5f), (0, 1.44f)), 8).Smooth(50)
        .PaintedByFace((centre, _) => centre.Y is > 0.5f and < 1 ? Paints.White : Paints.Blue));

    public static Mesh Crate() => Models.Bake(kit =>
    {
        // Flat sides have one normal component near 1 and get the light colour; bevels slant, stay
        // under 0.9 and get the timber.
        kit.Box(1.3f, 1.3f, 1.3f, 0.14f).Standing()
            .PaintedByFace((_, normal) => Vector3.Abs(normal) is { X: > 0.9f } or { Y: > 0.9f } or { Z: > 0.9f }
                ? Colour.Hex(0xE3AC5E)
                : Paints.Timber);
        using var sides = kit.Around(Vectors.Up, 2);
        kit.Paint(Paints.Timber).Box(1.4f, 0.2f, 0.06f).Turned(0, 0, 45).At(0, 0.65f, 0.66f);
    });

    public static Mesh Brick() => Models.Bake(kit => kit.Paint(Paints.Brick).Box(1.4f, 0.7f, 0.7f, 0.07f).Standing());

    public static Mesh Pin() => Models.Bake(kit => kit
        .Lathe(Outlines.Of(
            (0, 0), (0.26f, 0), (0.46f, 0.8f), (0.2f, 1.65f), (0.17f, 1.95f), (0.28f, 2.35f), (0, 2.62f)), 7)
        .PaintedByFace((centre, _) => centre.Y is > 1.65f and < 1.95f ? Paints.Red : Paints.White));

    public static Mesh SlalomPole(Colour colour) => Models.Bake(kit =>
    {
        kit.Paint(Paints.Charcoal).Cone(0.45f, 0.3f, 6, 0.2f).Standing();
        kit.Paint(Paints.White).Cylinder(0.1f, 3.2f, 5).Standing();
        kit.Paint(colour).Box(1, 1.3f, 0.24f, 0.08f).At(0, 2.5f, 0);
    });

    public static Mesh Container(Colour colour) => Models.Bake(kit =>
    {
        kit.ShadeBase(1.2f, 0.7f).Paint(colour).Box(ContainerSize - new Vector3(0.2f, 0.1f, 0), 0.1f).Standing()
            .WithoutBottom();
        // The bars are 0.12 longer than the container, so they stand out 0.06 at each end and are
        // hidden inside the box between.
        kit.Paint(Paints.White).Box(0.12f, 2.5f, ContainerSize.Z + 0.12f).At(0.4f, 1.45f, 0).Mirrored();
        // Seven ribs at steps of 1.25 run from z = -3.75 to 3.75. They have the full width and
        // height, so they stand proud of the smaller box.
        using var ribs = kit.Row(new Vector3(0, 0, 1.25f), 7);
        kit.Paint(colour.Shaded(0.82f)).Box(ContainerSize.X, ContainerSize.Y, 0.35f).Standing().WithoutBottom()
            .At(0, 0, -3.75f);
    });

    /// <summary>Courses of bricks across the road; when broken, only its two ends still stand.</summary>
    public static Mesh Wall(bool isBroken) => Models.Bake(kit =>
    {
        const int courses = 5;
        const float brick = WallWidth / 4;
        for (var course = 0; course < courses; course++)
        {
            // Odd courses start half a brick further left, at -3.75, to stagger the joints.
            // Clamping then trims the outer bricks: the first runs from -3 to -2.25.
            for (var left = -WallWidth / 2 - course % 2 * brick / 2; left < WallWidth / 2; left += brick)
            {
                var (from, to) = (Math.Max(left, -WallWidth / 2), Math.Min(left + brick, WallWidth / 2));
                // Keeps bricks whose middle is at least 2.2 out in course 0 and 2.4 in course 1.
                // That leaves those at 2.25 and, on top, the half bricks at 2.625.
                if (isBroken && (course > 1 || Math.Abs(from + to) / 2 < 2.4f - 0.2f * (1 - course)))
                    continue;
                kit.Paint(Paints.Brick.Shaded(0.85f + 0.3f * Grain.Speck((int)(left * 2), course, 1)))
                    .Box(to - from - 0.07f, 0.64f, 0.7f).WithoutBottom().At((from + to) / 2, course * 0.7f + 0.35f, 0);
            }
        }

        // The core is thinner than the bricks, 0.56 against 0.7, so it shows as mortar in the
        // joints.
        if (!isBroken)
            kit.Paint(Paints.Concrete).Box(WallWidth - 0.2f, courses * 0.7f - 0.1f, 0.56f).Standing();
    });
}
