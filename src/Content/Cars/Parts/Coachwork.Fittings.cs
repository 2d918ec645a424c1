using Kerbjumper.Content.Modelling;
using static Kerbjumper.Content.Cars.CarColours;

namespace Kerbjumper.Content.Cars;

// What is bolted on: lamps, bumpers, pipes and seats. Whatever takes an x is fitted on both sides.
public sealed partial class Coachwork
{
    /// <summary>Where the driver's hips are.</summary>
    public Vector3 DriverSeat { get; private set; }

    /// <summary>The middle of the right headlamp's face, which is the foremost lamp.</summary>
    public Vector3 HeadLamp { get; private set; }

    /// <summary>The middle of the right tail lamp's face.</summary>
    public Vector3 TailLamp { get; private set; }

    /// <summary>The mouth of the right tail pipe.</summary>
    public Vector3 TailPipe { get; private set; }

    /// <summary>The mouth of the right pipe that smokes while the engine idles.</summary>
    public Vector3? Chimney { get; private set; }

    /// <summary>Two seats and a dashboard, or one seat in the middle when <paramref name="x"/> is 0.</summary>
    public void Seats(float x, float z)
    {
        DriverSeat = new Vector3(-x, Math.Min(Belt - 0.24f, Roof - 1.2f), z);
        var backrest = Trim.Paint(Leather)
            .TaperedBox(new(0.62f, 0.16f), new(0.46f, 0.12f), 0.56f, 0.05f, new(0, -0.05f))
            .At(x, Belt + 0.2f, z - 0.3f).Smooth(50);
        if (x != 0)
            backrest.Mirrored();
        Trim.Paint(Plastic).Box(x * 2 + 0.7f, 0.14f, 0.24f).At(0, Belt + 0.03f, z + 0.68f);
    }

    public void Grille(float width, float height, float y, float z, int bars, bool upright = false)
    {
        using var place = Trim.At(0, y, z);
        Trim.Paint(Chrome).Extrude(Outlines.Rectangle(width, height, 0.08f), 0.12f);
        Trim.Paint(Soot).Plate(Outlines.Rectangle(width - 0.12f, height - 0.12f, 0.05f)).AlongZ().At(0, 0, 0.065f);
        var gap = ((upright ? width : height) - 0.12f) / (bars + 1);
        var step = gap * (upright ? Vector3.UnitX : Vector3.UnitY);
        var bar = upright ? Outlines.Rectangle(0.045f, height - 0.1f) : Outlines.Rectangle(width - 0.1f, 0.04f);
        using (Trim.Row(step, bars))
            Trim.Paint(Chrome).Plate(bar).AlongZ().At(step * (1 - bars) / 2 + new Vector3(0, 0, 0.075f));
    }

    public void RoundLamps(float x, float y, float z, float radius, Colour? housing = null)
    {
        NoteLamp(new Vector3(x, y, z + 0.18f));
        Trim.Paint(housing ?? Chrome).Cone(radius * 0.7f, 0.2f, 8, radius * 1.22f).AlongZ().At(x, y, z).Mirrored();
        Lamps.Dome(radius, 8, 2).Scaled(1, 0.45f, 1)
            .AlongZ().At(x, y, z + 0.1f).Mirrored().Painted(Headlight);
    }

    public void SquareLamps(float x, float y, float z, float width, float height)
    {
        NoteLamp(new Vector3(x, y, z + 0.08f));
        Trim.Paint(Plastic).Extrude(Outlines.Rectangle(width + 0.08f, height + 0.08f, 0.05f), 0.1f).At(x, y, z)
            .Mirrored();
        Lamps.Paint(Headlight).Box(width, height, 0.06f).At(x, y, z + 0.04f).Mirrored();
    }

    public void AmberLamps(float x, float y, float z) =>
        Lamps.Paint(Amber).Box(0.18f, 0.09f, 0.1f).At(x, y, z).Mirrored();

    /// <summary>Tail lamps, rear bumper, number plate and tail pipes: what the player looks at all day.</summary>
    public void RearEnd(Colour bumper)
    {
        TailLamp = new Vector3(Side - 0.24f, Deck + 0.02f, Tail - 0.07f);
        Trim.Paint(Plastic).Extrude(Outlines.Rectangle(0.34f, 0.46f, 0.06f), 0.1f)
            .At(TailLamp + new Vector3(0, 0.04f, 0.06f)).Mirrored();
        Lamps.Paint(TailLight).Box(0.25f, 0.25f, 0.06f).At(TailLamp + new Vector3(0, -0.01f, 0.03f)).Mirrored();
        Lamps.Paint(Amber).Box(0.25f, 0.09f, 0.06f).At(TailLamp + new Vector3(0, 0.18f, 0.03f)).Mirrored();

        Bumper(Tail - 0.04f, bumper);
        Trim.Paint(Cream).Box(0.56f, 0.22f, 0.04f).At(0, Sill + 0.28f, Tail - 0.01f);
        using (Trim.Row(new Vector3(0.11f, 0, 0), 4))
            Trim.Paint(Plastic).Plate(Outlines.Rectangle(0.07f, 0.12f)).Turned(-90, 0, 0)
                .At(-0.165f, Sill + 0.28f, Tail - 0.035f);

        TailPipe = new Vector3(0.6f, Sill - 0.24f, Tail - 0.16f);
        Pipe([TailPipe + new Vector3(0, 0.04f, 0.6f), TailPipe], 0.1f);
    }

    public void Bumper(float z, Colour colour) =>
        Trim.Paint(colour).Box(Width + 0.16f, 0.24f, 0.3f, 0.07f).At(0, Sill, z).Smooth(50);

    /// <summary>A chrome exhaust with a sooty mouth at the end of its path.</summary>
    public void Pipe(Vector3[] path, float radius)
    {
        var outwards = Vector3.Normalize(path[^1] - path[^2]);
        Trim.Paint(Chrome).Tube(path, radius).Mirrored();
        Trim.Paint(Soot).Plate(Outlines.Circle(radius * 0.72f, 6)).Turned(Rotations.Between(Vector3.UnitY, outwards))
            .At(path[^1] + outwards * 0.005f).Mirrored();
    }

    /// <summary>Upright exhausts beside the back of the cab.</summary>
    public void Stacks(float top)
    {
        var x = Side + 0.1f;
        var z = CabBack + 0.1f;
        Chimney = new Vector3(x + 0.08f, top, z - 0.16f);
        Pipe([new(x, Sill + 0.1f, z), new(x, top - 0.22f, z), Chimney.Value], 0.085f);
        Trim.Paint(Steel).Cylinder(0.135f, 0.8f, 8).At(x, Belt, z).Mirrored();
    }

    public void Mirrors(float z, float height = 0.2f)
    {
        Trim.Paint(Plastic).Beam(new(Side - 0.1f, Belt, z), new(Side + 0.16f, Belt + 0.14f, z), 0.05f, 0.05f)
            .Mirrored();
        Trim.Extrude(Outlines.Rectangle(0.22f, height, 0.04f), 0.08f).At(Side + 0.2f, Belt + 0.12f + height / 2, z)
            .Mirrored();
        Trim.Paint(WindowSheen).Plate(Outlines.Rectangle(0.16f, height - 0.06f)).Turned(-90, 0, 0)
            .At(Side + 0.2f, Belt + 0.12f + height / 2, z - 0.045f).Mirrored();
    }

    /// <summary>A tube bent into an arch across the car.</summary>
    public void Hoop(float halfWidth, float foot, float top, float z, float lean = 0, float radius = 0.065f)
    {
        const float Corner = 0.2f;
        var x = halfWidth - 0.08f;
        Trim.Tube(
            [
                new(-halfWidth, foot, z), new(-x, top - Corner, z + lean * 0.8f), new(Corner - x, top, z + lean),
                new(x - Corner, top, z + lean), new(x, top - Corner, z + lean * 0.8f), new(halfWidth, foot, z),
            ],
            radius);
    }

    private void NoteLamp(Vector3 face)
    {
        if (face.Z > HeadLamp.Z)
            HeadLamp = face;
    }
}
