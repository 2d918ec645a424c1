/*
 * Models the pickup and gives the measures for its physics. Build works from the hull and cab to
 * the fittings at the nose and tail, then calls RollBar, which stands its frame just behind the
 * cab. Parts tied to Belt, Roof, Nose or CabBack move with those measures, while plain numbers
 * such as the bonnet's do not.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>The all-rounder: a round-nosed pickup with a roll bar full of spotlamps.</summary>
internal sealed class Pickup : CarBody
{
    /// <summary>
    /// With a mass of 1600, equal to CarRig's OrdinaryMass, the engine loops play at pitch 1.
    /// Heavier cars sound lower and lighter ones higher.
    /// </summary>
    public override Chassis Chassis { get; } = new()
    {
        Length = 5,
        Width = 2.6f,
        Height = 2.95f,
        DeckHeight = 1.57f,
        CabFront = 1,
        CabBack = -0.6f,
        Wheelbase = 3.2f,
        Track = 2.1f,
        WheelRadius = 0.65f,
        Mass = 1600,
        Acceleration = 11,
        Grip = 1,
    };

    protected override void Build(Coachwork car)
    {
        car.Hull((car.CabBack, car.Belt), (1.1f, car.Belt), (2.2f, car.Belt - 0.08f), (car.Nose, car.Belt - 0.26f));
        // The 4 degree tilt follows the hull beneath, which drops 0.08 between z 1.1 and 2.2,
        // about 4.2 degrees. Change the two together or one end of the bulge lifts off.
        car.Paint.TaperedBox(new(1, 1.15f), new(0.8f, 0.95f), 0.16f, 0.05f).Turned(4, 0, 0)
            .At(0, car.Belt + 0.01f, 1.66f).Smooth(50);
        car.Trim.Paint(Soot).Box(0.62f, 0.06f, 0.06f).At(0, car.Belt + 0.005f, 2.17f);
        car.Cabin(front: 1.08f, rake: 0.4f);
        car.Seats(0.42f, 0);
        car.Doors(-0.42f, 0.85f);
        car.Mirrors(0.9f);
        car.BlackMudguards();
        car.PanelledBed();

        car.Grille(1.06f, 0.48f, 1.52f, car.Nose, bars: 3);
        car.RoundLamps(0.77f, 1.56f, car.Nose - 0.02f, 0.17f);
        car.AmberLamps(0.8f, 1.29f, car.Nose);
        car.Bumper(car.Nose + 0.06f, Chrome);
        car.RearEnd(Chrome);
        RollBar(car);
    }

    private static void RollBar(Coachwork car)
    {
        var z = car.CabBack - 0.08f;
        var top = car.Roof + 0.04f;
        // Set before Hoop, which is given no colour here; the stays after it name none either.
        car.Trim.Paint(Chrome);
        car.Hoop(0.97f, car.Belt, top, z);
        car.Trim.Rod(new(0.88f, top - 0.24f, z), new(0.98f, car.Belt, z - 0.85f), 0.055f).Mirrored();
        car.RoundLamps(0.19f, top + 0.17f, z + 0.04f, 0.12f, Plastic);
        car.RoundLamps(0.56f, top + 0.17f, z + 0.04f, 0.12f, Plastic);
    }
}
