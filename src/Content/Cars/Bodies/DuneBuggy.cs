/*
 * Describes the buggy's measurements and adds its body to the Coachwork that CarBody.Build has
 * already framed. Parts go to the car's paint, trim or glass builder. A colour set on the trim
 * holds for the trim parts after it, so moving a line can recolour its neighbours.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>Light and darty: a wedge in an open cage, with frog-eye lamps and a pennant.</summary>
internal sealed class DuneBuggy : CarBody
{
    public override Chassis Chassis { get; } = new()
    {
        Length = 4.6f,
        Width = 2.6f,
        Height = 2.85f,
        DeckHeight = 1.5f,
        CabFront = 0.8f,
        CabBack = -0.6f,
        Wheelbase = 3.05f,
        Track = 2.15f,
        WheelRadius = 0.62f,
        Mass = 1150,
        Acceleration = 13,
        Grip = 0.95f,
    };

    /// <summary>
    /// Narrower than the chassis width of 2.6 and the track of 2.15, which leaves the wheels
    /// outside the body.
    /// </summary>
    protected override float Width => 1.8f;

    protected override void Build(Coachwork car)
    {
        car.Hull((car.CabBack, car.Belt), (-0.35f, car.Belt), (-0.1f, car.Belt - 0.22f), (0.72f, car.Belt - 0.22f));
        // The wedge is extruded at an even width, then narrowed towards the nose: full width at z
        // = 0.6, and 0.61 of it at z = 1.9.
        car.Paint.ExtrudeSide(
                Outlines.Of(
                    (0.6f, car.Sill), (0.6f, car.Belt + 0.06f), (1.3f, car.Belt - 0.06f),
                    (car.Nose, 1.4f), (car.Nose, 1.2f), (1.9f, car.Sill)),
                car.Width, 0.12f)
            .Reshaped(point => point with { X = point.X * (1 - (point.Z - 0.6f) * 0.3f) }).Smooth(50);
        // Lies 0.01 above the lowered part of the hull so that the two surfaces do not coincide.
        car.Trim.Paint(Soot).Plate(Outlines.Rectangle(1.4f, 0.72f)).At(0, car.Belt - 0.21f, 0.26f);
        car.Glass.TaperedBox(new(1.3f, 0.03f), new(1, 0.03f), 0.32f, topShift: new(0, -0.16f))
            .At(0, car.Belt + 0.18f, 0.9f);
        car.Seats(0, 0.05f);
        car.Mudguards(car.Paint, -car.Axle, 0.62f);
        car.PanelledBed();

        car.RoundLamps(0.44f, 1.86f, 1.75f, 0.19f);
        car.Trim.Paint(Plastic);
        car.Hoop(0.5f, car.Sill, 1.6f, car.Nose - 0.02f, lean: 0.2f, radius: 0.055f);
        car.Trim.Paint(Steel).Box(0.8f, 0.06f, 0.6f).Turned(-28, 0, 0).At(0, car.Sill - 0.04f, car.Nose - 0.2f);
        car.RearEnd(Plastic);
        Cage(car);
        Pennant(car);
    }

    private static void Cage(Coachwork car)
    {
        var top = car.Roof - 0.06f;
        car.Trim.Paint(Plastic);
        car.Hoop(0.82f, car.Belt, top, -0.5f, lean: 0.08f);
        car.Hoop(0.8f, car.Belt - 0.1f, top - 0.04f, 0.95f, lean: -0.5f);
        // The rails join the hoops where their lean brings them at the top: -0.5 + 0.08 = -0.42
        // behind and 0.95 - 0.5 = 0.45 in front. Change a hoop's position or lean and these ends
        // must follow.
        car.Trim.Rod(new(0.55f, top, -0.42f), new(0.55f, top - 0.04f, 0.45f), 0.055f).Mirrored();
        car.Trim.Rod(new(0.72f, top - 0.2f, -0.44f), new(0.83f, car.Belt, -1.9f), 0.055f).Mirrored();
        car.Trim.Tube(
            [new(0.85f, 1.2f, -0.6f), new(1.2f, 1.15f, -0.4f), new(1.2f, 1.15f, 0.4f), new(0.85f, 1.2f, 0.6f)], 0.05f)
            .Mirrored();
        car.Paint.Box(1.2f, 0.07f, 0.8f, 0.03f).Turned(3, 0, 0).At(0, top + 0.06f, 0);
        car.SquareLamps(0.26f, top + 0.1f, 0.48f, 0.42f, 0.1f);
    }

    private static void Pennant(Coachwork car)
    {
        // Shared by the mast and the flag, so the flag stays attached when the tip is moved.
        var tip = new Vector3(-0.86f, 3.6f, car.Tail - 0.1f);
        car.Trim.Paint(Cream).Rod(new(-0.82f, car.Belt, car.Tail + 0.1f), tip, 0.02f, 4);
        // A single triangle trailing backwards and down from the tip; it is two-sided because it
        // can be seen from either side of the car.
        car.Trim.Paint(Amber)
            .Face(tip, tip + new Vector3(-0.25f, -0.2f, -0.55f), tip + new Vector3(0.01f, -0.38f, 0.05f))
            .TwoSided();
    }
}
