/*
 * Bakes the models that are repeated along a road. The properties bake on first read and keep the
 * mesh, while Flag bakes a new one at each call, so its caller should keep the result, as Venues
 * does.
 */
using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>The small things along every road. Each stands on the right-hand side, with the road towards -x.</summary>
public static class Trackside
{
    /// <summary>
    /// Lamp and LampGlow both build around this point, so moving it keeps the light under its head.
    /// </summary>
    private static readonly Vector3 LampHead = new(-2.6f, 8.6f, 0);

    public static Mesh RailPost => field ??= Models.Bake(kit =>
        kit.Paint(Paints.Steel.Shaded(0.8f)).Lathe(Outlines.Of((0.15f, -0.2f), (0.15f, 0.6f)), 3));

    public static Mesh Chevron => field ??= Models.Bake(kit =>
    {
        kit.Paint(Paints.Charcoal).Lathe(Outlines.Of((0.14f, -0.4f), (0.14f, 1.7f)), 3).At(0.2f, 0, 0);
        using var board = kit.At(0.9f, 2.5f, 0);
        kit.Paint(Paints.Yellow).Box(2.3f, 1.7f, 0.12f).WithoutBottom();
        // The sign has an arrow on each side, 0.06 clear of the board so that the surfaces don't
        // flicker. Only z is flipped for the second, so both arrows point to -x, towards the road.
        foreach (var face in (float[])[-0.12f, 0.12f])
        {
            kit.Paint(Paints.Charcoal)
                .Face(new(-0.8f, 0, 0), new(0, 0.7f, 0), new(0.8f, 0.7f, 0), new(0, 0, 0), new(0.8f, -0.7f, 0),
                    new(0, -0.7f, 0))
                .Scaled(1, 1, face > 0 ? -1 : 1).At(0, 0, face);
        }
    });

    public static Mesh Lamp => field ??= Models.Bake(kit =>
    {
        // The arm ends 0.6 short of the head's centre, inside its box, which hides the open end.
        kit.Paint(Paints.Steel).Tube([new(0, -0.5f, 0), new(0, 8, 0), LampHead + Vectors.Right * 0.6f], 0.16f, 3);
        kit.Box(1.5f, 0.3f, 0.7f).At(LampHead).PaintedByFace((_, normal) => normal.Y < 0 ? Paints.White : Paints.Navy);
        kit.Paint(Paints.Red).Face(new(0.1f, 7.6f, 0), new(1.2f, 7.6f, 0), new(1.2f, 4.9f, 0), new(0.1f, 5.5f, 0))
            .TwoSided();
    });

    /// <summary>The bright head of a lamp and the cone of light below it.</summary>
    public static Mesh LampGlow => field ??= Models.Bake(kit =>
    {
        // The cone of light fades from alpha 0.2 near the head to 0 five metres lower, so it has
        // no visible rim.
        var light = Colour.Hex(0xFFE9B5);
        kit.Paint(light).Box(1.6f, 0.3f, 0.8f).At(LampHead + Vectors.Down * 0.25f);
        kit.Lathe(Outlines.Of((2.2f, -5), (0.5f, -0.3f)), 6).At(LampHead)
            .Painted(light.WithAlpha(0), light.WithAlpha(0.2f));
    });

    public static Mesh TunnelLamp => field ??= Models.Bake(kit => kit.Paint(Colour.Hex(0xFFE9A8)).Box(1.2f, 0.4f, 3));

    /// <summary>A pole with a pennant.</summary>
    public static Mesh Flag(Colour colour) => Models.Bake(kit =>
    {
        kit.Paint(Paints.White).Lathe(Outlines.Of((0.12f, -0.5f), (0.08f, 7)), 3);
        kit.Face(new(0, 6.9f, 0), new(1.3f, 6.6f, 0.3f), new(1.3f, 5.4f, 0.3f), new(0, 5.2f, 0)).TwoSided()
            .Painted(colour);
        // This tip shares the edge at x = 1.3 with the part above; the change in z from 0.3 to
        // -0.2 makes the pennant wave.
        kit.Face(new(1.3f, 6.6f, 0.3f), new(2.9f, 5.8f, -0.2f), new(1.3f, 5.4f, 0.3f)).TwoSided().Painted(colour);
    });
}
