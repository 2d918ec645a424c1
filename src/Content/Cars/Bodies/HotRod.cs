/*
 * Models the hot rod, whose engine stands in the open ahead of a short cab. Build ends the main
 * hull just past the cab, lays a separate engine housing and grille shell in front of it, and
 * calls Engine last to stack the machinery on top. Most positions here are plain numbers tuned to
 * one another, so moving the housing means moving the engine, grille and lamps too.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>Quick and tail-happy: a chopped cab behind a bare, blown engine.</summary>
internal sealed class HotRod : CarBody
{
    /// <summary>
    /// Grip is at the bottom of the range that Chassis asks for. CarRig multiplies it to 1.17 for
    /// the front tyres and 1.278 for the rear.
    /// </summary>
    public override Chassis Chassis { get; } = new()
    {
        Length = 5.2f,
        Width = 2.6f,
        Height = 2.78f,
        DeckHeight = 1.52f,
        CabFront = 0.6f,
        CabBack = -0.9f,
        Wheelbase = 3.55f,
        Track = 2.15f,
        WheelRadius = 0.63f,
        Mass = 1400,
        Acceleration = 14.5f,
        Grip = 0.9f,
    };

    protected override float Width => 1.9f;

    protected override void Build(Coachwork car)
    {
        car.Hull((car.CabBack, car.Belt), (0.55f, car.Belt), (0.75f, car.Belt - 0.1f));
        car.Cabin(front: 0.5f, rake: 0.14f, roofThickness: 0.2f);
        car.Paint.Box(1.6f, 0.05f, 0.3f).Turned(14, 0, 0).At(0, car.Roof - 0.16f, 0.56f);
        car.Seats(0.38f, -0.36f);
        car.Doors(-0.72f, 0.45f);
        // Only the axle at negative Z, the rear one, is covered; the front wheels stay bare.
        car.Mudguards(car.Paint, -car.Axle, 0.6f);
        car.PanelledBed();

        // The outline is in pairs of Z and height. It starts at 0.6, inside the hull that ends at
        // 0.75, so no gap opens between them.
        car.Paint.ExtrudeSide(
                Outlines.Of((0.6f, car.Sill), (0.6f, 1.62f), (2.3f, 1.42f), (2.3f, car.Sill)), 1.14f, 0.06f)
            .Smooth(50);
        car.Paint.Extrude(
            Outlines.Of(
                (-0.36f, 0.92f), (0.36f, 0.92f), (0.52f, 1.3f), (0.52f, 1.9f),
                (0.3f, 2.1f), (-0.3f, 2.1f), (-0.52f, 1.9f), (-0.52f, 1.3f)),
            0.34f,
            0.06f)
            .At(0, 0, 2.36f).Smooth(50);
        car.Grille(0.72f, 0.92f, 1.52f, 2.52f, bars: 6, upright: true);
        car.RoundLamps(0.74f, 1.66f, 2.42f, 0.18f);
        car.Trim.Paint(Chrome).Rod(new(-0.74f, 1.56f, 2.38f), new(0.74f, 1.56f, 2.38f), 0.035f, 4);
        car.RearEnd(Chrome);
        Engine(car);
    }

    private static void Engine(Coachwork car)
    {
        var trim = car.Trim;
        trim.Paint(Red).TaperedBox(new(0.6f, 1.2f), new(0.86f, 1.2f), 0.42f).At(0, 1.7f, 1.45f);
        trim.Paint(Chrome).Box(0.3f, 0.2f, 1.15f, 0.05f).Turned(0, 0, -35).At(0.4f, 1.92f, 1.45f).Smooth(50).Mirrored();
        trim.Paint(Steel).Box(0.46f, 0.34f, 0.8f, 0.07f).At(0, 2.06f, 1.45f).Smooth(50);
        trim.Paint(Chrome).TaperedBox(new(0.4f, 0.14f), new(0.7f, 0.26f), 0.7f, 0.05f).AlongZ().At(0, 2.34f, 1.55f)
            .Smooth(50);
        // Three discs at x -0.2, 0 and 0.2. The scoop's mouth is at 1.55 + 0.7 / 2 = 1.9, so z
        // 1.905 holds them just clear of it and the surfaces don't coincide.
        using (trim.Row(new Vector3(0.2f, 0, 0), 3))
            trim.Paint(Red).Plate(Outlines.Circle(0.08f, 6)).AlongZ().At(-0.2f, 2.34f, 1.905f);
        trim.Paint(Soot).Box(0.16f, 0.6f, 0.08f).At(0, 1.9f, 2.09f);
        // The row is opened on Trim while the pipes are drawn by car.Pipe, so the repeat relies on
        // Pipe adding to Trim. The pipes start at z 1.15, 1.41 and 1.67.
        using (trim.Row(new Vector3(0, 0, 0.26f), 3))
            car.Pipe([new(0.42f, 1.72f, 1.15f), new(0.76f, 1.66f, 1.1f), new(1.02f, 2, 0.86f)], 0.075f);
    }
}
