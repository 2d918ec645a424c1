/*
 * Models the open-top off-roader, which has no Cabin call: a windscreen frame and a roll cage take
 * its place. Build cuts a dip for the seats into the hull's outline and adds the fittings, then
 * WindscreenAndCage and TrailKit finish the top, sides and tail. TrailKit ends by opening a frame
 * at the tailgate, so anything drawn on Trim after it in that method would land there.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>Short and sure-footed: a square open-top with a snorkel and a spare wheel.</summary>
internal sealed class TrailScout : CarBody
{
    /// <summary>
    /// Though the car is open, CarRig still makes a solid cab box from DeckHeight to Height, 1.67
    /// to 3, between z -0.6 and 0.8. It stands in for the cage.
    /// </summary>
    public override Chassis Chassis { get; } = new()
    {
        Length = 4.6f,
        Width = 2.6f,
        Height = 3,
        DeckHeight = 1.67f,
        CabFront = 0.8f,
        CabBack = -0.6f,
        Wheelbase = 2.95f,
        Track = 2.1f,
        WheelRadius = 0.7f,
        Mass = 1550,
        Acceleration = 12,
        Grip = 1.15f,
    };

    protected override float Width => 2;

    protected override void Build(Coachwork car)
    {
        car.Hull(
            (car.CabBack, car.Belt), (-0.38f, car.Belt), (-0.2f, car.Belt - 0.26f), (0.5f, car.Belt - 0.26f),
            (0.68f, car.Belt), (0.95f, car.Belt), (0.95f, 1.7f), (car.Nose - 0.06f, 1.7f));
        car.Paint.TaperedBox(new(1.56f, 1.45f), new(1.46f, 1.4f), 0.56f, 0.1f).At(0, car.Belt - 0.28f, 1.55f)
            .Smooth(50);
        // Floor of the dip, centred between its ends at -0.2 and 0.5. It lies 0.01 above the hull
        // there so that the two surfaces don't coincide, and is 0.02 longer than the dip.
        car.Trim.Paint(Soot).Plate(Outlines.Rectangle(1.6f, 0.72f)).At(0, car.Belt - 0.25f, 0.15f);
        car.Seats(0.42f, 0);
        car.Mirrors(0.8f, 0.28f);
        car.BlackMudguards();
        car.PanelledBed();

        car.Grille(0.72f, 0.62f, 1.72f, car.Nose - 0.03f, bars: 4, upright: true);
        car.RoundLamps(0.56f, 1.84f, car.Nose - 0.07f, 0.15f, Plastic);
        car.AmberLamps(0.82f, 1.55f, car.Nose - 0.05f);
        car.Bumper(car.Nose + 0.06f, Plastic);
        // The drum is 0.5 long and ends at x 0.25, exactly where the red blocks begin: 0.3 less
        // half their 0.1 width.
        car.Trim.Paint(Steel).Cylinder(0.13f, 0.5f, 8).AlongX().At(0, car.Sill + 0.22f, car.Nose + 0.14f);
        car.Trim.Paint(Red).Box(0.1f, 0.3f, 0.3f).At(0.3f, car.Sill + 0.22f, car.Nose + 0.12f).Mirrored();
        car.RearEnd(Plastic);
        WindscreenAndCage(car);
        TrailKit(car);
    }

    private static void WindscreenAndCage(Coachwork car)
    {
        var top = car.Roof - 0.08f;
        // Up the left side, across and down the right. The bar and the glass both use these
        // points, so the pane always fits its frame.
        Vector3[] frame =
        [
            new(-0.88f, car.Belt - 0.05f, 0.84f), new(-0.84f, top, 0.68f),
            new(0.84f, top, 0.68f), new(0.88f, car.Belt - 0.05f, 0.84f),
        ];
        car.Paint.Sweep(Outlines.Rectangle(0.12f, 0.12f), frame);
        // The pane is a single flat face, so it needs both sides to be seen from the seats and
        // from ahead.
        car.Glass.Face(frame).TwoSided();
        car.Trim.Paint(Plastic);
        car.Hoop(0.92f, car.Belt, car.Roof, -0.48f, radius: 0.075f);
        // Ties the hoop at z -0.48 to the windscreen's top rail at 0.68; move either and these
        // ends must follow.
        car.Trim.Rod(new(0.7f, car.Roof - 0.03f, -0.48f), new(0.76f, top, 0.68f), 0.06f).Mirrored();
        car.Trim.Tube(
                [new(0.82f, top - 0.1f, -0.48f), new(0.88f, top - 0.2f, -1.3f), new(0.93f, car.Belt, -1.9f)], 0.06f)
            .Mirrored();
        car.RoundLamps(0.45f, top + 0.2f, 0.68f, 0.13f, Plastic);
    }

    private static void TrailKit(Coachwork car)
    {
        car.Trim.Paint(Plastic)
            .Tube([new(0.85f, 1.8f, 1.5f), new(1.02f, 1.95f, 1), new(1, 3, 0.8f), new(1, 3.08f, 1.02f)], 0.075f);
        car.Trim.Paint(Red).Box(0.18f, 0.5f, 0.4f, 0.05f).At(-0.88f, 1.96f, 1.25f);
        using var tailgate = car.Trim.At(0, car.Deck + 0.3f, car.Tail - 0.14f);
        // The tyre's hole has a radius of 0.33 - 0.16 = 0.17. The hub's 0.24 buries its rim in the
        // rubber, and its 0.2 depth keeps it recessed.
        car.Trim.Paint(Plastic).Torus(0.33f, 0.16f, 10, 5).AlongZ();
        car.Trim.Paint(Chrome).Cylinder(0.24f, 0.2f, 8).AlongZ();
    }
}
