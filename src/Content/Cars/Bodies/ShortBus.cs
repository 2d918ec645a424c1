/*
 * Models the bus as a long cab with a stubby nose and bench seats behind the driver. Build makes
 * the body and fittings, then Signals adds the destination box, warning lamps, roof hatches and
 * the stop sign on the left side. Signals must keep the sign last, because the frame it opens
 * there moves and turns whatever Trim draws afterwards.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>Heavy and unstoppable: a snub-nosed bus with an open rear platform.</summary>
internal sealed class ShortBus : CarBody
{
    /// <summary>
    /// The heaviest figures make CarRig play the engine at about 0.87 of its recorded pitch, from
    /// (1600 / 2500) to the power 0.3.
    /// </summary>
    public override Chassis Chassis { get; } = new()
    {
        Length = 6,
        Width = 2.7f,
        Height = 3.2f,
        DeckHeight = 1.63f,
        CabFront = 1.8f,
        CabBack = -1.3f,
        Wheelbase = 3.7f,
        Track = 2.2f,
        WheelRadius = 0.68f,
        Mass = 2500,
        Acceleration = 11.5f,
        Grip = 1.1f,
    };

    protected override float Width => 2.25f;

    protected override void Build(Coachwork car)
    {
        car.Hull((car.CabBack, car.Belt), (1.95f, car.Belt), (1.95f, 1.66f), (car.Nose - 0.1f, 1.62f));
        car.Paint.TaperedBox(new(1.6f, 1.25f), new(1.35f, 1.1f), 0.62f, 0.16f, new(0, -0.05f)).At(0, 1.8f, 2.38f)
            .Smooth(50);
        car.Cabin(front: 1.85f, rake: 0.1f, roofThickness: 0.4f, -0.48f, 0.14f, 0.76f);
        car.Seats(0.48f, 1.05f);
        // Bench backs stand at z -0.62 and 0. Their 0.62 step matches that of the last three Cabin
        // arguments, so each stays 0.14 behind one of those positions; alter them together.
        using (car.Trim.Row(new Vector3(0, 0, 0.62f), 2))
            car.Trim.Paint(Teal).Box(0.66f, 0.36f, 0.12f).At(0.5f, car.Belt + 0.14f, -0.62f).Mirrored();
        car.Doors(0.2f, 1.1f);
        car.Mirrors(1.85f, 0.4f);
        car.BlackMudguards();
        car.PanelledBed();

        car.Grille(1, 0.6f, 1.66f, car.Nose - 0.02f, bars: 4);
        car.RoundLamps(0.86f, 1.78f, car.Nose - 0.24f, 0.17f);
        car.Bumper(car.Nose, Plastic);
        car.RearEnd(Plastic);
        Signals(car);
    }

    private static void Signals(Coachwork car)
    {
        var y = car.Roof - 0.2f;
        car.Trim.Paint(Soot).Box(0.9f, 0.24f, 0.16f).At(0, y, 1.82f);
        // Five plates from x -0.3 to 0.3. The box behind them ends at 1.82 + 0.08 = 1.9, so 1.905
        // puts them just in front of its face.
        using (car.Lamps.Row(new Vector3(0.15f, 0, 0), 5))
            car.Lamps.Paint(Yellow).Plate(Outlines.Rectangle(0.1f, 0.13f)).AlongZ().At(-0.3f, y, 1.905f);
        // One long cylinder a side serves both ends of the bus. It runs from z -1.31 to 1.93, so
        // it shows just past the cab's back at -1.3 and past the front.
        car.Lamps.Paint(Red).Cylinder(0.1f, 3.24f, 6).AlongZ().At(0.68f, y, 0.31f).Mirrored();
        using (car.Trim.Row(new Vector3(0, 0, 1.3f), 2))
            car.Trim.Paint(Cream).TaperedBox(new(0.7f, 0.6f), new(0.56f, 0.46f), 0.1f).At(0, car.Roof + 0.04f, -0.35f);

        using var sign = car.Trim.At(new Vector3(-car.Side - 0.2f, car.Belt - 0.2f, -0.2f), new Vector3(0, 50, 0));
        // Each of the three layers is thicker than the last, 0.04, 0.06 and 0.08, so the smaller
        // shapes stand out instead of lying flush.
        car.Trim.Paint(Cream).Extrude(Outlines.Circle(0.3f, 8), 0.04f);
        car.Trim.Paint(Red).Extrude(Outlines.Circle(0.25f, 8), 0.06f);
        car.Trim.Paint(Cream).Box(0.32f, 0.08f, 0.08f);
    }
}
