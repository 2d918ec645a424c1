/*
 * Models the racing truck from a low hull, a separate raised bonnet and a cab with a fairing on
 * its roof. Build adds the fittings around these and leaves the tail to Wing, which measures from
 * Belt, Tail and Side. Side outlines are pairs of Z and height, extruded across the car to the
 * width that follows them.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>The fastest of all: a long-nosed rig with twin stacks, a splitter and a wing.</summary>
internal sealed class RacingTruck : CarBody
{
    public override Chassis Chassis { get; } = new()
    {
        Length = 5.8f,
        Width = 2.7f,
        Height = 3.05f,
        DeckHeight = 1.65f,
        CabFront = 0.8f,
        CabBack = -1,
        Wheelbase = 3.7f,
        Track = 2.2f,
        WheelRadius = 0.69f,
        Mass = 2000,
        Acceleration = 15,
        Grip = 1.15f,
    };

    /// <summary>
    /// Separate from Chassis.Width, which CarRig uses for the collision hull: that stays 2.7 wide
    /// whatever is set here.
    /// </summary>
    protected override float Width => 2.2f;

    protected override void Build(Coachwork car)
    {
        car.Hull((car.CabBack, car.Belt), (0.9f, car.Belt), (1.1f, 1.7f), (2.6f, 1.66f), (car.Nose - 0.06f, 1.45f));
        car.Paint.ExtrudeSide(
                Outlines.Of((0.7f, 1.5f), (0.7f, 2.24f), (2.6f, 2.12f), (2.86f, 1.98f), (2.86f, 1.5f)), 1.5f, 0.12f)
            .Smooth(50);
        car.Cabin(front: 0.82f, rake: 0.32f, roofThickness: 0.18f, -0.45f);
        // The lower corners sit 0.05 under the roof height so that the fairing sinks in and leaves
        // no gap.
        car.Paint.ExtrudeSide(
                Outlines.Of(
                    (-0.95f, car.Roof - 0.05f),
                    (-1, car.Roof + 0.42f),
                    (-0.5f, car.Roof + 0.36f),
                    (0.3f, car.Roof - 0.05f)),
                1.6f,
                0.08f)
            .Smooth(50);
        // Five lamps run from x -0.6 to 0.6, centred on the car. Their backs are at z 0.35, just
        // ahead of the fairing's foot at 0.3.
        using (car.Lamps.Row(new Vector3(0.3f, 0, 0), 5))
            car.Lamps.Paint(Amber).Box(0.12f, 0.07f, 0.14f).At(-0.6f, car.Roof + 0.02f, 0.42f);
        car.Seats(0.45f, -0.1f);
        car.Doors(-0.5f, 0.75f);
        car.Mirrors(0.7f, 0.34f);
        car.Stacks(car.Roof + 0.6f);
        car.PaintedMudguards();
        car.PanelledBed();

        car.Grille(1.2f, 0.82f, 1.66f, car.Nose - 0.02f, bars: 7, upright: true);
        car.SquareLamps(0.86f, 1.42f, car.Nose - 0.06f, 0.32f, 0.14f);
        // The bonnet is 1.5 wide, so its side is at 0.75; a radius of 0.17 about x 0.92 just
        // touches it.
        car.Trim.Paint(Chrome).Cylinder(0.17f, 0.5f, 8, 0.04f).At(0.92f, 1.94f, 1.25f).Mirrored();
        car.Trim.Paint(Plastic).TaperedBox(new(2.6f, 0.6f), new(2.3f, 0.3f), 0.4f, 0.05f, new(0, -0.08f))
            .At(0, car.Sill - 0.1f, car.Nose);
        car.RearEnd(Plastic);
        Wing(car);
    }

    private static void Wing(Coachwork car)
    {
        var y = car.Belt + 0.72f;
        // The blade reaches back to z - 0.34, which is 0.24 behind the tail.
        var z = car.Tail + 0.1f;
        car.Paint.ExtrudeSide(
            Outlines.Of((z + 0.36f, y), (z + 0.1f, y + 0.09f), (z - 0.34f, y + 0.17f), (z, y - 0.02f)), 2.5f);
        car.Trim.Paint(Plastic)
            .Beam(new(car.Side - 0.07f, car.Belt, z + 0.35f), new(car.Side - 0.07f, y, z + 0.05f), 0.07f, 0.24f)
            .Mirrored();
        // The blade is 2.5 wide and ends at x 1.25. A plate 0.05 thick at 1.27 begins at 1.245 and
        // so overlaps it; change 1.27 whenever the width changes. The colour is still the struts'
        // Plastic.
        car.Trim.ExtrudeSide(
            Outlines.Of((z + 0.42f, y - 0.12f), (z + 0.3f, y + 0.16f), (z - 0.42f, y + 0.32f), (z - 0.36f, y - 0.12f)),
            0.05f)
            .At(1.27f, 0, 0).Mirrored();
    }
}
