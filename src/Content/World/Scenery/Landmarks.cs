/*
 * Draws each landmark by adding shapes to the MeshBuilder it is given; nothing is returned or
 * kept. Islands bakes a landmark and stamps it on the crown of an island, turned so that -z looks
 * roughly towards the road, which is why noses, sails and lamps lie on that side. A colour set
 * with Paint is relied on for the shapes after it, so the order of statements matters. A using
 * declaration holds its placement or repetition until the scope ends, so shapes that must escape
 * it come first. House is shared by the barn, the chalet and the beach huts.
 */
using Kerbjumper.Content.Modelling;

namespace Kerbjumper.Content.World;

/// <summary>Big things that stand on the islands beside the road, modelled in metres on the origin.</summary>
internal static class Landmarks
{
    public static void Windmill(MeshBuilder kit)
    {
        kit.Cone(6, 22, 8, 3.6f).Flat().At(0, 9, 0).Painted(Paints.Concrete, Paints.White);
        kit.Paint(Paints.Red).Lathe(Outlines.Of((4.6f, 19.6f), (3.2f, 23), (0, 25)), 8).Flat();
        kit.Paint(Paints.Timber).Cylinder(6.6f, 0.7f, 8).Flat().At(0, 7, 0);
        // The hub stands 5.4 in front of the axis, clear of the tower, and its 25 degrees about z
        // keep the sails from standing as an upright cross.
        using var hub = kit.At(new Vector3(0, 20, -5.4f), new Vector3(0, 0, 25));
        using var sails = kit.Around(Vectors.Forward, 4);
        // Each spar is 14 long and centred 7 from the hub, so it starts at the hub; the white sail
        // lies to one side of it.
        kit.Box(0.6f, 14, 0.6f).At(0, 7, 0);
        kit.Paint(Paints.White).Box(3, 10.5f, 0.2f).At(1.8f, 8.6f, 0);
    }

    public static void Barn(MeshBuilder kit)
    {
        House(kit, Paints.Red, Paints.Charcoal);
        // The silo's wall comes to x = 7.6, just clear of the house wall at 6.5, and its top at 16
        // is where the dome sits.
        kit.Paint(Paints.Concrete).Cylinder(3.4f, 18, 8).At(11, 7, 2);
        kit.Paint(Paints.Steel).Dome(3.6f).At(11, 16, 2);
    }

    public static void Chalet(MeshBuilder kit) => House(kit, Paints.Timber, Colour.White);

    public static void Balloon(MeshBuilder kit)
    {
        using var aloft = kit.At(0, 26, 0);
        // The cosine changes sign twelve times in a turn, once for each of the twelve sides, which
        // gives alternating stripes.
        kit.Lathe(Outlines.Of((1.6f, 3), (6.5f, 9), (8.4f, 14), (7, 19), (3.6f, 21.6f), (0, 22.3f)), 12)
            .PaintedByFace((centre, _) =>
                MathF.Cos(6 * MathF.Atan2(centre.X, centre.Z)) > 0 ? Paints.Orange : Paints.Yellow);
        kit.Paint(Paints.Timber).Box(2.4f, 1.6f, 2.4f);
        using var ropes = kit.Around(Vectors.Up, 4);
        // One rope is drawn and repeated four times, from a top corner of the basket to just
        // inside the balloon's lower end in height.
        kit.Rod(new(1, 0.8f, 1), new(1.2f, 3.2f, 1.2f), 0.1f, 3);
    }

    /// <summary>
    /// The unit arc becomes a half ellipse 14 to each side and 24 high. Running from -10 to 190
    /// degrees sinks its feet about 4 below the ground. The thickness factor falls from 1.45 at the
    /// feet to 0.7 at the top.
    /// </summary>
    public static void RockArch(MeshBuilder kit) => kit
        .Sweep(
            Outlines.Circle(4.2f, 5),
            [.. Outlines.Arc(Vector2.Zero, 1, -10, 190, 7).Select(point => new Vector3(point.X * 14, point.Y * 24, 0))],
            along => 0.7f + 3 * (along - 0.5f) * (along - 0.5f))
        .Roughened(0.8f, 2).Painted(Colour.Hex(0xB04A28), Colour.Hex(0xF2A362));

    public static void WaterTower(MeshBuilder kit)
    {
        kit.Cylinder(5.5f, 8, 10).At(0, 19, 0).Painted(Paints.Timber.Shaded(0.8f), Paints.Timber.Shaded(1.2f));
        kit.Paint(Paints.Red).Cone(6.4f, 3.6f, 10).Flat().At(0, 24.8f, 0);
        using var legs = kit.Around(Vectors.Up, 4);
        // The legs lean inwards and end at 15, the underside of the tank, which is 8 high around
        // 19.
        kit.Paint(Paints.Charcoal).Rod(new(5, -2, 5), new(3.2f, 15, 3.2f), 0.4f, 4);
        // Each brace climbs from near the foot of one leg to the neighbouring leg, which at height
        // 12 is about 3.5 from the axis both ways.
        kit.Rod(new(4.8f, 1, 4.8f), new(-3.5f, 12, 3.5f), 0.2f, 3);
    }

    public static void Snowman(MeshBuilder kit)
    {
        kit.Paint(Colour.White).Sphere(7).At(0, 4.5f, 0);
        kit.Sphere(5.2f).At(0, 13.5f, 0);
        kit.Sphere(3.8f).At(0, 20.5f, 0);
        kit.Paint(Paints.Red).Torus(3.2f, 1, 8, 4).At(0, 17.6f, 0);
        // The cone points up until it is turned by -90 degrees about x, which lays it along the
        // front.
        kit.Paint(Paints.Orange).Cone(0.8f, 4.5f, 5).Turned(-90, 0, 0).At(0, 20.4f, -5.4f);
        kit.Paint(Paints.Charcoal).Lathe(Outlines.Of((0, 23), (4, 23.2f), (2.4f, 23.8f), (2.6f, 27.5f), (0, 27.5f)), 8)
            .Flat();
        // One eye is placed and mirrored to make the pair; the arms are done the same way.
        kit.Box(0.9f, 0.9f, 0.9f).At(1.3f, 21.7f, -3.1f).Mirrored();
        kit.Paint(Paints.Timber).Rod(new(4, 14, 0), new(11, 18.5f, 0), 0.4f, 4).Mirrored();
    }

    public static void Lighthouse(MeshBuilder kit)
    {
        // Each band's top radius is the next one's bottom radius, for example 4.55 between the
        // first two, and the step of 6 equals the band's height, so the tower tapers without
        // ledges.
        for (var band = 0; band < 5; band++)
            kit.Paint(band % 2 == 0 ? Paints.Red : Paints.White).Cone(5 - band * 0.45f, 6, 10, 4.55f - band * 0.45f)
                .At(0, band * 6 + 1, 0);
        kit.Paint(Paints.Charcoal).Cylinder(4, 0.8f, 10).At(0, 28.4f, 0);
        kit.Paint(Paints.Yellow.Shaded(1.3f)).Cylinder(2.2f, 3.4f, 8).At(0, 30.4f, 0);
        kit.Paint(Paints.Red).Cone(3.2f, 3, 8).At(0, 33.6f, 0);
    }

    public static void BeachHuts(MeshBuilder kit)
    {
        Colour[] walls = [Paints.Blue, Paints.Yellow, Paints.Red];
        for (var hut = 0; hut < walls.Length; hut++)
        {
            // At this scale a roof 16 wide takes 8.8, which leaves 1.2 between huts set 10 apart.
            using var plot = kit.At(new Vector3((hut - 1) * 10, 0, 0), scale: 0.55f);
            House(kit, walls[hut], Paints.White);
        }
    }

    /// <summary>Colours brighter than white make the lava glow in the dusk.</summary>
    public static void Crater(MeshBuilder kit) => kit
        .Lathe(Outlines.Of((19, -3), (12, 9), (8, 19), (5.5f, 25), (3.5f, 23), (0, 22.5f)), 11).Flat().Roughened(1, 6)
        .PaintedByFace((centre, _) => centre.Y > 20 || Grain.Speck((int)centre.X / 3, (int)centre.Z / 3, 1) > 0.85f
            ? Paints.Orange.Shaded(1.5f)
            : Colour.Hex(0x483844));

    public static void Spires(MeshBuilder kit)
    {
        for (var spire = 0; spire < 5; spire++)
        {
            // Height grows from 22 to 38 while the tilt falls from 24 to 4 degrees, so the tallest
            // spire is the most upright. Turns of 137 degrees spread the spires without lining
            // them up.
            kit.Lathe(Outlines.Of((4, -3), (3.2f, 16 + spire * 3), (0, 22 + spire * 4)), 5).Flat()
                .Turned(24 - spire * 5, spire * 137, 0).Painted(Paints.Orange, Colour.Hex(0x2A2038));
        }
    }

    public static void BigWheel(MeshBuilder kit)
    {
        const int gondolas = 10;
        kit.Paint(Paints.White).Rod(new(10, -2, 1.5f), new(0, 21, 1.5f), 0.7f, 4).Mirrored();
        using var hub = kit.At(0, 21, 0);
        kit.Paint(Colour.Hex(0x62E6FF).Shaded(1.6f)).Torus(17, 0.5f, 20, 3).AlongZ();
        for (var gondola = 0; gondola < gondolas; gondola++)
        {
            // The rim point is worked out instead of turning the kit, so that each gondola hangs
            // level below it.
            var rim = Rotations.Euler(0, 0, 360f * gondola / gondolas).Rotate(Vectors.Up * 17);
            kit.Paint(Paints.White.Shaded(1.3f)).Rod(Vector3.Zero, rim, 0.25f, 3);
            kit.Paint(Paints.Festive[gondola % Paints.Festive.Length].Shaded(1.6f)).Box(3, 2.6f, 2.6f)
                .At(rim + Vectors.Down * 1.8f);
        }
    }

    public static void Floodlight(MeshBuilder kit)
    {
        kit.Paint(Paints.Steel).Cone(1.4f, 34, 4, 0.6f).At(0, 14, 0);
        using var head = kit.At(new Vector3(0, 33, -0.8f), new Vector3(-18, 0, 0));
        kit.Paint(Paints.Charcoal).Box(12, 6.6f, 0.8f);
        // The two rows repeat a single lamp into eight. It is the lower left one, at -4.2 and
        // -1.5, so steps of 2.8 and 3 centre the grid on the board.
        using var rows = kit.Row(new Vector3(0, 3, 0), 2);
        using var columns = kit.Row(new Vector3(2.8f, 0, 0), 4);
        kit.Paint(Colour.Hex(0xFFF6D8).Shaded(2.4f)).Box(2.2f, 2.3f, 0.4f).At(-4.2f, -1.5f, -0.5f);
    }

    private static void House(MeshBuilder kit, Colour walls, Colour roof)
    {
        // The walls are one gabled outline, 16 deep; the roof is 18 deep, so it overhangs each
        // gable by 1.
        kit.Extrude(Outlines.Of((-6.5f, -3), (6.5f, -3), (6.5f, 7), (0, 12.5f), (-6.5f, 7)), 16)
            .Painted(walls.Shaded(0.75f), walls);
        kit.Paint(roof).Extrude(Outlines.Of((-8, 5.7f), (0, 12.5f), (8, 5.7f), (8, 7), (0, 13.8f), (-8, 7)), 18);
        // At 16.4 deep this box passes through the whole house and sticks out 0.2 at each gable,
        // giving both ends a door. The loft opening and the side windows work the same way.
        kit.Paint(Paints.White).Box(4, 6, 16.4f).At(0, 2, 0);
        kit.Paint(Paints.Yellow).Box(2, 2, 16.4f).At(0, 8.4f, 0);
        using var windows = kit.Row(new Vector3(0, 0, 5), 3);
        kit.Box(13.4f, 2, 2).At(0, 3.6f, -5);
    }
}
