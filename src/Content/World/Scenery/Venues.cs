/*
 * Places buildings on a tile by stamping baked meshes on the canvas at distances along its road.
 * Terminus and Stadium mostly go through Beside, which sets a model off from the road's edge; a
 * reversed frame puts it on the other side. The grandstand, the marquee and the flags are baked on
 * first use and shared by later tiles. BowstringArches instead builds its mesh from the road it is
 * given, so it bakes anew at each call.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>The buildings that particular tiles have.</summary>
internal static class Venues
{
    private const float StandLength = 26;
    private const int StandRows = 4;
    private const int SeatsInRow = 12;

    private static readonly Colour[] Complexions = [Colour.Hex(0xF6C9A0), Colour.Hex(0xD9A070), Colour.Hex(0x8D5A3A)];

    private static Mesh Grandstand => field ??= Models.Bake(BuildGrandstand);

    private static Mesh Marquee => field ??= Models.Bake(kit =>
    {
        kit.Lathe(Outlines.Of((4.4f, -1), (4.4f, 3)), 10).Flat().Painted(Paints.White.Shaded(0.7f), Paints.White);
        // The sine changes sign ten times in a turn, once for each of the ten sides, so red and
        // white alternate.
        kit.Lathe(Outlines.Of((5.2f, 2.8f), (2, 4.8f), (0, 7.4f)), 10).Flat()
            .PaintedByFace((centre, _) =>
                MathF.Sin(5 * MathF.Atan2(centre.X, centre.Z) + 1.5f) > 0 ? Paints.Red : Paints.White);
    });

    private static Mesh[] Flags => field ??= Array.ConvertAll(Paints.Festive, Trackside.Flag);

    /// <summary>A stand behind the plaza, one beside the line, and tents.</summary>
    public static void Terminus(TileCanvas canvas, RoadShape road)
    {
        // This stand is set on the road's centre line with a fixed yaw, not beside it and turned
        // with the road.
        canvas.Painted.Stamp(Grandstand, road.At(21).Position, Rotations.Yaw(90));
        Beside(canvas, road.At(88), Grandstand, 3);
        Beside(canvas, road.At(82).Reversed(), Marquee, 9);
        Beside(canvas, road.At(97).Reversed(), Marquee, 11);
        for (var flag = 0; flag < 5; flag++)
        {
            Beside(canvas, road.At(26 + flag * 8), Flags[flag], 1.4f);
            // The far side takes its colours from the end of the list: index 6 for the first flag,
            // 2 for the last.
            Beside(canvas, road.At(26 + flag * 8).Reversed(), Flags[^(flag + 1)], 1.4f);
        }
    }

    public static void Stadium(TileCanvas canvas, RoadShape road)
    {
        Beside(canvas, road.At(50), Grandstand, 3);
        Beside(canvas, road.At(80).Reversed(), Grandstand, 3);
        Beside(canvas, road.At(88), Marquee, 9);
        for (var flag = 0; flag < 5; flag++)
            Beside(canvas, road.At(30 + flag * 7).Reversed(), Flags[flag], 1.6f);
    }

    /// <summary>A red steel bow on each side of a bridge, with hangers and cross braces.</summary>
    public static void BowstringArches(TileCanvas canvas, RoadShape road)
    {
        const int bays = 8;
        // Eight bays need nine joints, which lie from 27 to 103 along the road.
        var frames = Enumerable.Range(0, bays + 1).Select(joint => road.At(27 + joint * 9.5f)).ToArray();
        var kit = new MeshBuilder();
        // The mirror makes the second bow and its hangers by negating x, so the two sides match
        // the road only where its centre runs along x = 0.
        using (kit.Mirror())
        {
            kit.Paint(Paints.Red).Sweep(Outlines.Rectangle(1, 1.1f), [.. Enumerable.Range(0, bays + 1).Select(Bow)]);
            for (var joint = 1; joint < bays; joint++)
                kit.Paint(Paints.White)
                    .Rod(Bow(joint), Bow(joint) with { Y = frames[joint].Position.Y - 0.5f }, 0.14f, 3);
        }

        // Braces span both bows already and so stay outside the mirror. They skip the joints next
        // to the ends, where the bow has risen only about 5 and a beam would cross the road low
        // down.
        for (var joint = 2; joint < bays - 1; joint++)
            kit.Paint(Paints.Red).Beam(Bow(joint), Bow(joint) * new Vector3(-1, 1, 1), 0.6f, 0.6f);
        // The points are already in the tile's coordinates, so the stamp adds no placement.
        canvas.Painted.Stamp(kit.ToMesh(), Vector3.Zero, Quaternion.Identity);

        Vector3 Bow(int joint) =>
            frames[joint]
                .Point(frames[joint].Edge + 0.8f) + Vectors.Up * (15 * MathF.Sin(MathF.PI * joint / bays) - 0.8f);
    }

    /// <summary>
    /// The setback runs from the road's edge to the model's origin. A grandstand's origin is its
    /// front, so 3 is a clear gap; a marquee's is its middle, so 9 leaves 3.8 beside its roof.
    /// </summary>
    private static void Beside(TileCanvas canvas, RoadFrame frame, Mesh model, float setback) =>
        canvas.Painted.Stamp(model, frame.Point(frame.Edge + setback), frame.Upright);

    /// <summary>Its seats rise towards +x.</summary>
    private static void BuildGrandstand(MeshBuilder kit)
    {
        // Each row gives the front and back of its tread: row 1 runs from 1.7 to 3.4 at height
        // 2.5. The jump to the next row's height forms the riser.
        var steps = Enumerable.Range(0, StandRows)
            .SelectMany(row =>
                new[] { new Vector2(row * 1.7f, 1.4f + row * 1.1f), new(row * 1.7f + 1.7f, 1.4f + row * 1.1f) });
        kit.Extrude([new(0, -1.5f), .. steps, new(6.8f, 6.4f), new(7.3f, 6.4f), new(7.3f, -1.5f)], StandLength)
            .PaintedByFace((_, normal) => normal.Y > 0.5f ? Paints.Concrete : Paints.Navy);

        const int awnings = 8;
        for (var awning = 0; awning < awnings; awning++)
        {
            // Eight strips of 3.5 cover the stand and 1 beyond each end. Inner strips drop their
            // end faces, which would lie hidden against their neighbours.
            kit.Paint(awning % 2 == 0 ? Paints.Red : Paints.White)
                .Box(9, 0.4f, (StandLength + 2) / awnings)
                .Without(normal => awning is > 0 and < awnings - 1 && normal.Z != 0)
                .Turned(0, 0, -9).At(3.4f, 9.4f, (StandLength + 2) * ((awning + 0.5f) / awnings - 0.5f));
        }

        using (kit.Row(new Vector3(0, 0, StandLength / 2 - 0.4f), 3))
            kit.Paint(Paints.White).Tube([new(7, 6, 0), new(7, 8.6f, 0), new(1.5f, 9.4f, 0)], 0.2f, 3)
                .At(0, 0, 0.4f - StandLength / 2);

        // The fixed seed gives the same crowd at every bake. One more or one fewer draw in the
        // loop changes everyone after it.
        var dice = new Random(7);
        for (var seat = 0; seat < StandRows * SeatsInRow; seat++)
        {
            // Seat 29, for example, is row 2, place 5.
            var (row, place) = Math.DivRem(seat, SeatsInRow);
            // Places are 2 apart and the shift is below 1.4, so fans in a row keep their order and
            // stay within the stand.
            var along = (StandLength - 2) * ((place + dice.NextSingle() * 0.7f) / SeatsInRow - 0.48f);
            using var fan =
                kit.At(new Vector3(row * 1.7f + 0.8f, 1.4f + row * 1.1f, along), Rotations.Yaw(dice.Next(90)));
            var height = 0.9f + dice.NextSingle() * 0.45f;
            kit.Paint(Paints.Festive[dice.Next(Paints.Festive.Length)])
                .Lathe(Outlines.Of((0.5f, 0), (0.42f, height)), 3);
            // The head starts 0.1 below the top of the body, so the two overlap at any height.
            kit.Paint(Complexions[dice.Next(Complexions.Length)])
                .Lathe(Outlines.Of((0, height - 0.1f), (0.4f, height + 0.3f), (0, height + 0.68f)), 4).Smooth(120);
        }
    }
}
