/*
 * Models the surf van, with its cab set far forward over a short nose. Build makes the body, the
 * split windscreen and the badge between the lamps, then calls Surfboard, which opens a frame on
 * the roof and draws the rack and board relative to it. Moving that frame moves the whole load
 * together.
 */
using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

/// <summary>Gentle and steady: a round-faced van with an open back and a surfboard on the roof.</summary>
internal sealed class SurfVan : CarBody
{
    public override Chassis Chassis { get; } = new()
    {
        Length = 5,
        Width = 2.6f,
        Height = 3.05f,
        DeckHeight = 1.53f,
        CabFront = 2.3f,
        CabBack = -0.55f,
        Wheelbase = 3,
        Track = 2.1f,
        WheelRadius = 0.63f,
        Mass = 1750,
        Acceleration = 11,
        Grip = 1.08f,
    };

    protected override float Width => 2.2f;

    protected override void Build(Coachwork car)
    {
        car.Hull((car.CabBack, car.Belt), (2.36f, car.Belt), (2.48f, car.Belt - 0.22f), (car.Nose, 1.45f));
        car.Cabin(front: 2.26f, rake: 0.26f, roofThickness: 0.3f, 0.35f, 1.1f);
        // The bar follows the windscreen's slope: Cabin's front of 2.26 less its rake of 0.26
        // gives 2.0 at the top, and both ends here are 0.01 further forward. Change front or rake
        // and this must follow.
        car.Paint.Rod(new(0, car.Belt, 2.27f), new(0, car.Roof - 0.2f, 2.01f), 0.04f, 4);
        car.Seats(0.45f, 1.4f);
        car.Doors(-0.35f, 0.75f);
        car.Mirrors(2.1f);
        car.PaintedMudguards();
        car.PanelledBed();

        car.RoundLamps(0.7f, 1.56f, car.Nose - 0.03f, 0.2f);
        car.AmberLamps(0.78f, 1.88f, car.Nose - 0.07f);
        car.Trim.Paint(Chrome).Cylinder(0.24f, 0.08f, 10).AlongZ().At(0, 1.58f, car.Nose);
        car.Trim.Paint(Amber).Extrude(Outlines.Star(0.19f, 0.12f, 8), 0.04f).At(0, 1.58f, car.Nose + 0.04f);
        car.Bumper(car.Nose + 0.06f, Cream);
        car.RearEnd(Cream);
        Surfboard(car);
    }

    private static void Surfboard(Coachwork car)
    {
        using var roof = car.Trim.At(0, car.Roof, 0.8f);
        // Two hoops at z -0.65 and 0.65 within the roof frame. Their feet go 0.08 below the roof
        // so that they don't float.
        using (car.Trim.Row(new Vector3(0, 0, 1.3f), 2))
            car.Trim.Paint(Chrome).Tube(
                [
                    new(-0.8f, -0.08f, -0.65f), new(-0.7f, 0.1f, -0.65f),
                    new(0.7f, 0.1f, -0.65f), new(0.8f, -0.08f, -0.65f),
                ],
                0.035f,
                4);

        // The outline pairs a radius with a distance along the board, which is 3 m long. Scaled
        // comes after AlongZ so that 0.18 flattens its height and not its length, and before At so
        // that the offset isn't scaled. In PaintedByFace, faces between the rings at 0.2 and 0.45
        // have their centre at 0.325; adding 0.05 gives 0.375, so they are red. So are those from
        // -0.55 to -0.3, and the rest are yellow.
        car.Trim.Lathe(
            Outlines.Of(
                (0, -1.4f), (0.26f, -1.3f), (0.38f, -0.55f), (0.4f, -0.3f),
                (0.4f, 0.2f), (0.37f, 0.45f), (0.24f, 1.1f), (0, 1.6f)),
            6)
            .AlongZ().Scaled(1.1f, 0.18f, 1).At(0.1f, 0.2f, 0)
            .PaintedByFace((centre, _) => Math.Abs(centre.Z + 0.05f) is > 0.25f and < 0.5f ? Red : Yellow);
        car.Trim.Paint(Red)
            .ExtrudeSide(Outlines.Of((-1.2f, 0.22f), (-1.28f, 0.56f), (-0.98f, 0.42f), (-0.85f, 0.22f)), 0.04f)
            .At(0.1f, 0, 0);
    }
}
