using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Driving;

/// <summary>What shows a player where the driving aids are.</summary>
public static class AidModels
{
    /// <summary>Metres from one plate of a boost pad to the next.</summary>
    public const float PadPitch = 2.8f;

    /// <summary>Metres above the road at which a pad's paint lies.</summary>
    private const float PadTop = 0.07f;
    private const float PaintLift = 0.03f;

    private const float GantryHeight = 7.5f;

    private static readonly Colour Plate = Colour.Hex(0x232A47);
    private static readonly Colour Steel = Colour.Hex(0xE9EDF5);
    private static readonly Colour Ember = Colour.Hex(0xFF5A1F);
    private static readonly Colour Flame = Colour.Hex(0xFFE14A);
    private static readonly Colour Guide = Colour.Hex(0x4FE3FF);
    private static readonly Colour Mint = Colour.Hex(0x5CF2A0);

    /// <summary>Glowing plates with chevrons, one at each pose, so that the pad bends with the road.</summary>
    public static SceneObject BoostPad(float width, IEnumerable<Pose> places)
    {
        var glow = new MeshBuilder();
        foreach (var (position, rotation) in places)
        {
            using var place = glow.At(position, rotation);
            glow.Paint(Ember).Plate(Outlines.Rectangle(width, PadPitch * 1.05f)).At(0, PadTop, 0);
            Chevron(glow.Paint(Flame), width - 0.8f, PadPitch * 0.4f, Vectors.Up * (PadTop + PaintLift));
            glow.Paint(Colour.White).Box(0.22f, 0.16f, PadPitch / 2).At(width / 2, PadTop, 0).Mirrored();
        }

        return glow.ToObject("Boost pad", Finishes.Glowing);
    }

    /// <summary>Two rows of cat's eyes that funnel in on an arrow.</summary>
    public static SceneObject Funnel(float width, float length)
    {
        const int studs = 7;
        var glow = new MeshBuilder().Paint(Guide);
        for (var index = 0; index < studs; index++)
        {
            var share = index / (studs - 1f);
            var across = Scalar.SmoothStep(width / 2, width / 4, share);
            glow.Dome(0.24f, sides: 6, rings: 2).Scaled(1, 0.6f, 1.5f).At(across, 0, (share - 0.5f) * length)
                .Mirrored();
        }

        var tip = length / 2;
        glow.Plate(Outlines.Of((-0.25f, -tip), (-0.25f, tip - 2), (-0.9f, tip - 2), (0, tip), (0.9f, tip - 2),
            (0.25f, tip - 2), (0.25f, -tip))).At(0, PadTop, 0);
        return glow.ToObject("Funnel", Finishes.Glowing);
    }

    /// <summary>The arch at either end of an auto-drive stretch, with a steering wheel for its sign.</summary>
    public static SceneObject Gantry(float width, bool isEntry)
    {
        var frame = new MeshBuilder();
        var glow = new MeshBuilder().Paint(isEntry ? Guide : Mint);
        var post = width / 2;
        frame.Paint(Plate).TaperedBox(new(1.3f), new(0.9f), 1.6f, bevel: 0.1f).At(post, 0.2f, 0).Mirrored();
        frame.Paint(Steel).Tube(
            [new(-post, 0, 0), new(-post, GantryHeight - 1.5f, 0), new(1.5f - post, GantryHeight, 0),
                new(post - 1.5f, GantryHeight, 0), new(post, GantryHeight - 1.5f, 0), new(post, 0, 0)], 0.32f,
                    sides: 8);
        frame.Paint(Plate).Cylinder(1.5f, 0.8f, sides: 16, bevel: 0.12f).AlongZ().At(0, GantryHeight, 0);
        using (glow.Row(Vectors.Up * 1.2f, 3))
            glow.Cylinder(0.38f, 0.35f, sides: 8).At(post, 2.2f, 0).Mirrored();
        using (glow.At(0, GantryHeight, -0.42f))
        {
            glow.Torus(1, 0.14f, sides: 16, tubeSides: 4).AlongZ();
            glow.Cylinder(0.3f, 0.2f, sides: 8).AlongZ();
            using (glow.Around(Vectors.Forward, 3))
                glow.Box(0.22f, 1, 0.12f).At(0, -0.5f, 0);
        }

        return frame.ShadeBase(2).ToObject("Gantry").Holding(glow.ToObject("Lamps", Finishes.Glowing));
    }

    /// <summary>The line of arrows that the AI is seen to follow, one at each of the poses.</summary>
    public static SceneObject GuideLine(IEnumerable<Pose> places)
    {
        var glow = new MeshBuilder().Paint(Guide);
        foreach (var (position, rotation) in places)
        {
            using (glow.At(position, rotation))
                Chevron(glow, 1.8f, 0.55f, Vectors.Up * PadTop);
        }

        return glow.ToObject("Guide line", Finishes.Glowing);
    }

    private static void Chevron(MeshBuilder kit, float width, float thickness, Vector3 place)
    {
        var (half, sweep) = (width / 2, MathF.Min(width / 3, 1.1f));
        kit.Plate(Outlines.Of(
            (0, sweep), (half, 0), (half, -thickness), (0, sweep - thickness), (-half, -thickness), (-half, 0)))
            .At(place - Vectors.Forward * ((sweep - thickness) / 2));
    }
}
