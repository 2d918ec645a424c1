/*
 * Models the flatbed hauler and supplies the measures that CarRig turns into wheels, colliders and
 * handling. Build shapes the cab and its fittings, then passes the same Coachwork to StakeBed and
 * Crane, which place their parts from its Deck, Tail, Side, Roof and CabBack. Forward is positive
 * Z and right is positive X. A colour set with Paint stays in force on Trim until the next Paint,
 * so moving a statement can recolour shapes that name no colour.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>A strong hauler: a tall flat-faced cab, a long timber bed and a little crane.</summary>
internal sealed class Flatbed : CarBody
{
    /// <summary>
    /// From these CarRig makes a cab collider 2 m long, centred at z 1.7. Literals in Build, such
    /// as the cabin front at 2.74, do not follow them, so change both together.
    /// </summary>
    public override Chassis Chassis { get; } = new()
    {
        Length = 5.8f,
        Width = 2.7f,
        Height = 3.25f,
        DeckHeight = 1.67f,
        CabFront = 2.7f,
        CabBack = 0.7f,
        Wheelbase = 3.6f,
        Track = 2.2f,
        WheelRadius = 0.7f,
        Mass = 2300,
        Acceleration = 12.5f,
        Grip = 1.15f,
    };

    protected override float Width => 2.3f;

    protected override void Build(Coachwork car)
    {
        car.Hull((car.CabBack, car.Belt), (car.Nose - 0.06f, car.Belt), (car.Nose, car.Belt - 0.3f));
        car.Cabin(front: 2.74f, rake: 0.18f, roofThickness: 0.24f, 1.35f);
        car.Trim.Paint(Plastic).Box(1.9f, 0.06f, 0.34f).Turned(16, 0, 0).At(0, car.Roof - 0.22f, 2.76f);
        car.Seats(0.5f, 1.85f);
        car.Mirrors(2.6f, 0.42f);
        car.BlackMudguards();
        car.Trim.Paint(Chrome).Cylinder(0.26f, 1, 8).AlongZ().At(1, car.Sill + 0.16f, 0).Mirrored();

        car.Grille(1.2f, 0.62f, 1.68f, car.Nose, bars: 4);
        car.SquareLamps(0.86f, 1.52f, car.Nose, 0.3f, 0.22f);
        car.AmberLamps(0.88f, 1.8f, car.Nose);
        car.Bumper(car.Nose + 0.06f, Yellow);
        car.Trim.Paint(Plastic).Box(1.3f, 0.08f, 0.3f).At(0, car.Roof + 0.03f, 2);
        car.Lamps.Paint(Amber).TaperedBox(new(0.44f, 0.26f), new(0.36f, 0.18f), 0.16f).At(0.38f, car.Roof + 0.15f, 2)
            .Mirrored();
        car.RearEnd(Yellow);
        StakeBed(car);
        Crane(car);
    }

    private static void StakeBed(Coachwork car)
    {
        var length = car.CabBack - car.Tail;
        var x = car.Side - 0.07f;
        car.BedFloor();
        using (car.Trim.Row(new Vector3(0, 0.26f, 0), 2))
        {
            car.Trim.Paint(Timber).Box(0.08f, 0.19f, length).At(x, car.Deck + 0.16f, car.Tail + length / 2).Mirrored();
            car.Trim.Box(x * 2, 0.19f, 0.08f).At(0, car.Deck + 0.16f, car.Tail + 0.07f);
        }

        // Four posts have three gaps, hence the division by 3. The first stands at Tail + 0.1 and
        // the last at Tail + 0.1 + length - 0.3, which is 0.2 short of the cab's back.
        using (car.Trim.Row(new Vector3(0, 0, (length - 0.3f) / 3), 4))
            car.Trim.Paint(Plastic).Box(0.1f, 0.74f, 0.12f).At(x + 0.06f, car.Deck + 0.22f, car.Tail + 0.1f).Mirrored();
    }

    private static void Crane(Coachwork car)
    {
        var shoulder = new Vector3(0.72f, car.Roof - 0.1f, car.CabBack - 0.14f);
        var tip = shoulder + new Vector3(0, 0.55f, -1.5f);
        car.Trim.Paint(Yellow).Beam(shoulder with { Y = car.Deck }, shoulder, 0.24f, 0.24f);
        car.Trim.Sweep(Outlines.Rectangle(0.2f, 0.26f), [shoulder, tip], along => 1 - along * 0.35f);
        car.Trim.Paint(Plastic).Cylinder(0.2f, 0.3f, 8).AlongX().At(shoulder);
        car.Trim.Rod(tip, tip - new Vector3(0, 0.4f, 0), 0.02f, 4);
        car.Trim.Paint(Chrome).Rod(shoulder - new Vector3(0, 0.7f, 0), Vector3.Lerp(shoulder, tip, 0.45f), 0.045f);
        // The arc is worked out in the side plane, with the car's Z as its X, and turned back into
        // 3D below. Its top is 0.52 - 0.13 = 0.39 under the tip, so it overlaps the end of the
        // cable, which hangs 0.4.
        var hook = Outlines.Arc(new Vector2(tip.Z, tip.Y - 0.52f), 0.13f, 90, -170, 5);
        car.Trim.Paint(Red).Tube(Array.ConvertAll(hook, point => new Vector3(tip.X, point.Y, point.X)), 0.04f, 4);
    }
}
