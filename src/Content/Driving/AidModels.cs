using Kerbjumper.Content.Modelling;

namespace Kerbjumper.Content.Driving;

/// <summary>What shows a player where the driving aids are. Each model lies along +z, centred on its origin.</summary>
public static class AidModels
{
    /// <summary>Metres above the road at which a pad's paint lies.</summary>
    private const float PadTop = 0.07f;
    private const float PaintLift = 0.03f;

    private const float ChevronPitch = 1.9f;
    private const float GantryHeight = 7.5f;

    private static readonly Colour Plate = Colour.Hex(0x232A47);
    private static readonly Colour Steel = Colour.Hex(0xE9EDF5);
    private static readonly Colour Ember = Colour.Hex(0xFF5A1F);
    private static readonly Colour Flame = Colour.Hex(0xFFE14A);
    private static readonly Colour Guide = Colour.Hex(0x4FE3FF);
    private static readonly Colour Mint = Colour.Hex(0x5CF2A0);

    /// <summary>A dark plate with glowing chevrons that grow hotter towards its far end.</summary>
    public static SceneObject BoostPad(float width, float length)
    {
        var glow = new MeshBuilder();
        var count = Math.Max((int)((length - 1) / ChevronPitch), 2);
        for (var index = 0; index < count; index++)
        {
            glow.Paint(Colour.Lerp(Ember, Flame, index / (count - 1f)));
            Chevron(glow, width - 1.2f, 0.95f,
                new Vector3(0, PadTop + PaintLift, (index - (count - 1) / 2f) * ChevronPitch));
        }

        glow.Paint(Flame).Box(0.16f, 0.08f, length - 0.8f).WithoutBottom().At(width / 2 - 0.3f, PadTop, 0).Mirrored();
        var plate = new MeshBuilder();
        plate.Paint(Plate).ExtrudePlan(Outlines.Rectangle(width, length, corner: 0.4f), 2 * PadTop).WithoutBottom();
        return plate.ToObject("Pad").Holding(glow.ToObject("Chevrons", Finishes.Glowing));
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
    public static SceneObject GuideLine(IEnumerable<(Vector3 Position, Quaternion Rotation)> places)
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
