/*
 * Models a head from simple solids and thin plates. Build moves the kit to the head's centre, then
 * adds skull, ears and nose, the face, and last the hair or hat. Facial details are made lying
 * flat at the origin, and OnFace stands them up, pushes them out to the skull's surface and swings
 * them round the centre by pitch and yaw. Pupils is called separately because its mesh belongs to
 * a joint of its own, which lets the eyes move without the head.
 */
using Kerbjumper.Content.Modelling;

namespace Kerbjumper.Content.People;

/// <summary>A figure's head with its face, hair and hat, modelled around the neck joint.</summary>
internal static class Heads
{
    /// <summary>
    /// Measured from the neck joint. Figures places the eye joint here too, so Pupils needs no
    /// offset of its own, while Build has to apply it.
    /// </summary>
    public static readonly Vector3 Centre = new(0, 0.23f, 0.01f);

    private const float Radius = 0.26f;
    private const int Sides = 10;
    /// <summary>
    /// Degrees round the head's centre, as OnFace takes them: yaw turns towards +x and a negative
    /// pitch goes up. One eye is placed and Mirrored supplies the other.
    /// </summary>
    private const float EyeYaw = 21;
    private const float EyePitch = -3;

    private static readonly Colour Ink = Colour.Hex(0x231F2A);
    private static readonly Colour Mouth = Colour.Hex(0x8C2630);
    /// <summary>
    /// Slightly darkened white, so that it shades whichever swatch it is painted over.
    /// </summary>
    private static readonly Colour Shadow = Colour.White.Shaded(0.86f);
    /// <summary>
    /// OnFace turns the second coordinate towards the chin, so an arc from 8 to 172 degrees sags in
    /// the middle and reads as a smile.
    /// </summary>
    private static readonly Vector2[] Smile = Outlines.Arc(new(0, -0.02f), 0.078f, 8, 172, 5);

    /// <summary>
    /// Reaches 0.05 inwards because yaw 11 moves it about 0.26 * sin 11° = 0.05 to the side; the
    /// mirrored halves therefore meet under the nose.
    /// </summary>
    private static readonly Vector2[] HalfMoustache =
        Outlines.Of((-0.05f, -0.025f), (0.02f, -0.028f), (0.075f, 0.03f), (-0.05f, 0.018f));

    public static void Build(MeshBuilder kit, Look look)
    {
        using var centre = kit.At(Centre);
        kit.Use(Swatch.Skin).Sphere(Radius, Sides, 6);
        kit.Paint(Shadow).Sphere(0.06f, 4, 2).At(Radius - 0.01f, -0.02f, 0).Mirrored();
        OnFace(kit.Dome(0.042f, 5, 1), pitch: 9, yaw: 0, lift: -0.012f);
        Face(kit, look);
        Top(kit, look.Headwear);
    }

    /// <summary>Modelled around <see cref="Centre"/>, so that turning their joint slides them over the eyes.</summary>
    public static void Pupils(MeshBuilder kit, Look look)
    {
        // Behind sunglasses there is nothing to draw, but Figures still makes the eye joint, with
        // an empty mesh.
        if (!look.HasSunglasses)
        {
            var pupil = kit.Use(Swatch.Plain).Paint(Ink).Plate(Outlines.Circle(0.035f, 8)).Scaled(1, 1, 1.3f);
            // Lifted 0.006 off the white of the eye, which has no lift, so that the pupil stays in
            // front as it slides. Its yaw of 19.5 sets it a little towards the nose.
            OnFace(pupil, EyePitch, EyeYaw - 1.5f, lift: 0.006f).Mirrored();
        }
    }

    private static void Face(MeshBuilder kit, Look look)
    {
        kit.Use(Swatch.Plain);
        // The lenses replace the whites of the eyes; Pupils tests the same flag, and the two must
        // agree.
        if (look.HasSunglasses)
        {
            OnFace(kit.Paint(Ink).Plate(Outlines.Rectangle(0.16f, 0.115f, 0.035f)), EyePitch, EyeYaw, lift: 0.004f)
                .Mirrored();
            OnFace(kit.Plate(Outlines.Rectangle(0.06f, 0.025f)), EyePitch - 5, 0);
        }
        else
        {
            OnFace(kit.Plate(Outlines.Circle(0.053f, 8)).Scaled(1, 1, 1.25f), EyePitch, EyeYaw).Mirrored();
        }

        OnFace(kit.Paint(Mouth).Plate(Smile).Scaled(1, 1, 0.75f), pitch: 27, yaw: 0, lift: -0.004f);
        // The teeth lie 0.002 in front of the mouth, whose lift is -0.004, or they would be hidden
        // in it.
        OnFace(kit.Paint(Colour.White).Plate(Outlines.Rectangle(0.11f, 0.016f)), 26.5f, 0, -0.002f);
        kit.Use(Swatch.Hair);
        OnFace(kit.Plate(Outlines.Rectangle(0.095f, 0.024f)).Turned(0, -3, 0), EyePitch - 21, EyeYaw + 1).Mirrored();
        if (look.HasMoustache)
            OnFace(kit.Plate(HalfMoustache), pitch: 19, yaw: 11, lift: 0.004f).Mirrored();
    }

    private static void Top(MeshBuilder kit, Headwear headwear)
    {
        // A helmet returns early, so no hair is modelled that could poke through the shell.
        if (headwear == Headwear.Helmet)
        {
            Helmet(kit);
            return;
        }

        var wearsHat = headwear is Headwear.Cap or Headwear.SunHat;
        // A negative turn tips the dome backwards. Under a hat it goes back by 75 degrees, which
        // leaves hair mainly at the back of the head; otherwise 38 degrees just clears the
        // forehead.
        kit.Use(Swatch.Hair).Dome(Radius + 0.022f, Sides, 3).Turned(wearsHat ? -75 : -38, 0, 0);
        switch (headwear)
        {
            case Headwear.ShortHair:
                kit.Sphere(0.13f, 6, 3).Scaled(1.5f, 0.6f, 1).Turned(25, 0, -14).At(0.04f, 0.2f, 0.14f);
                break;
            case Headwear.Quiff:
                kit.Sphere(0.15f, 6, 4).Scaled(1.1f, 0.75f, 1.5f).Turned(-18, 0, 0).At(0, 0.26f, 0.13f);
                break;
            case Headwear.Curls:
                kit.Sphere(0.31f, 8, 5).Roughened(0.022f, seed: 1).Scaled(1.1f, 0.9f, 0.95f).At(0, 0.16f, -0.1f);
                break;
            case Headwear.LongHair:
                kit.TaperedBox(new(0.58f, 0.28f), new(0.52f, 0.34f), 0.44f, 0.08f).At(0, -0.06f, -0.11f).Smooth(70);
                break;
            case Headwear.Ponytail:
                Vector3[] tail =
                [
                    new(0, 0.2f, -0.18f), new(0.05f, 0.27f, -0.33f),
                    new(0.12f, 0.1f, -0.44f), new(0.16f, -0.18f, -0.4f),
                ];
                // The thickness factor is 0.5 at the start, about 0.9 near the middle and 0.1 at
                // the end, so the tail swells and then tapers to a tip.
                kit.Sweep(Outlines.Circle(0.11f, 5), tail, along => 0.5f + along * (2 - along * 2.4f)).Smooth(80);
                kit.Use(Swatch.Accent).Sphere(0.085f, 5, 2).At(0, 0.23f, -0.21f);
                break;
            case Headwear.Cap:
                kit.Use(Swatch.Accent).Dome(Radius + 0.012f, Sides, 3).Scaled(1, 0.85f, 1).Turned(-12, 0, 0)
                    .At(0, 0.1f, -0.015f);
                kit.Paint(Shadow).ExtrudePlan(Outlines.Arc(default, 0.21f, 0, 180, 4), 0.025f).Scaled(1, 1, 1.35f)
                    .Turned(-8, 0, 0)
                    .At(0, 0.145f, 0.15f);
                break;
            case Headwear.SunHat:
                kit.Use(Swatch.Accent)
                    .Lathe(Outlines.Of((0, 0), (0.43f, 0.01f), (0.25f, 0.04f), (0.2f, 0.21f), (0, 0.22f)), 8)
                    .Turned(-12, 0, 0).At(0, 0.13f, -0.01f);
                break;
        }
    }

    private static void Helmet(MeshBuilder kit)
    {
        // Cuts the face opening by dropping what points forwards but not steeply up: a normal of
        // (0, 0, 1) goes, while (0, 0.6, 0.8) stays as the brow.
        kit.Use(Swatch.Accent).Sphere(Radius + 0.05f, Sides, 6).At(0, 0.02f, -0.01f)
            .Without(normal => normal is { Z: > 0.5f, Y: < 0.5f });
        kit.Use(Swatch.Shirt).Box(0.46f, 0.035f, 0.2f).Turned(-14, 0, 0).At(0, 0.19f, 0.27f);
        kit.Cylinder(Radius + 0.07f, 0.1f, Sides).AlongX().Scaled(1, 0.8f, 0.85f).At(0, 0.09f, -0.03f);
    }

    /// <summary>Stands a piece that was modelled lying flat on the face; its +z runs down towards the chin.</summary>
    private static Piece OnFace(Piece piece, float pitch, float yaw, float lift = 0) =>
        piece.AlongZ().At(0, 0, Radius - 0.004f + lift).Turned(pitch, yaw, 0);
}
