/*
 * Builds a tunnel one road segment at a time, straight into the canvas. Roof lays the lining, its
 * collision faces, a lamp over every other segment and the rock above, and has Mouth close the
 * first and last ends. All outlines come from Arch, which mirrors a half profile, and neighbouring
 * outlines are joined point by point.
 */
using Kerbjumper.Content.Modelling;

namespace Kerbjumper.Content.World;

/// <summary>Roofs a road with a ribbed vault under a mound of rock.</summary>
internal static class Tunnels
{
    /// <summary>Half of the vault: how far out as a share of its half width, and how high in metres.</summary>
    private static readonly Vector2[] Vault = [new(1, -0.3f), new(1, 4.6f), new(0.78f, 7.6f), new(0.3f, 9.2f)];

    /// <summary>
    /// All three profiles run from foot to crown and need equally many points, as faces join points
    /// of the same index.
    /// </summary>
    private static readonly Vector2[] Portal = [new(1.2f, -0.3f), new(1.2f, 5.1f), new(0.93f, 8.8f), new(0.36f, 10.7f)];
    private static readonly Vector2[] Mound = [new(2.6f, -2), new(2.3f, 10), new(1.4f, 13.5f), new(0.45f, 15)];

    public static void Roof(TileCanvas canvas, RoadSegment segment, int number, bool isFirst, bool isLast)
    {
        // Going the other way round turns the faces inwards.
        var (near, far) = (Arch(segment.Start, Vault), Arch(segment.End, Vault));
        canvas.Painted.Strip(far, near, number % 2 == 0 ? Paints.Concrete : Paints.Concrete.Shaded(0.8f));
        canvas.Solid.Strip(far, near);
        if (number % 2 == 0)
        {
            // The vault's last point is its crown, and the roof is flat between the crown and its
            // mirror image, so a lamp in the middle at that height touches the ceiling.
            var lamp = segment.Middle.Point(0, Vault[^1].Y);
            canvas[Finishes.Glowing].Stamp(Trackside.TunnelLamp, lamp, segment.Middle.Rotation);
        }

        var (nearMound, farMound) = (Arch(segment.Start, Mound), Arch(segment.End, Mound));
        Skin(canvas, Shoulder.Field, nearMound, farMound);
        if (isFirst)
            Mouth(canvas, segment.Start);
        // Reversed, so that forward leads into the tunnel at this end too, as Mouth expects.
        if (isLast)
            Mouth(canvas, segment.End.Reversed());
    }

    private static void Mouth(TileCanvas canvas, RoadFrame frame)
    {
        // Moves the ring of stones 0.8 m out of the tunnel; the two charcoal strips below close
        // the gap this leaves inside and outside the ring.
        var proud = frame with { Position = frame.Position - frame.Forward * 0.8f };
        var (inner, outer) = (Arch(proud, Vault), Arch(proud, Portal));
        for (var stone = 0; stone + 1 < inner.Length; stone++)
        {
            var colour = stone % 2 == 0 ? Paints.Yellow : Paints.Charcoal;
            canvas.Painted.Quad(inner[stone], outer[stone], outer[stone + 1], inner[stone + 1], colour);
        }

        canvas.Painted.Strip(Arch(frame, Vault), inner, Paints.Charcoal);
        canvas.Painted.Strip(outer, Arch(frame, Portal), Paints.Charcoal);
        Skin(canvas, Shoulder.Overhang, Arch(frame, Portal), Arch(frame, Mound));
    }

    /// <summary>
    /// Splits each face into two triangles, with corners in the same order as Surface.Strip, so
    /// swapping near and far would turn the rock inside out.
    /// </summary>
    private static void Skin(TileCanvas canvas, int row, Vector3[] near, Vector3[] far)
    {
        for (var index = 0; index + 1 < near.Length; index++)
        {
            Land.Face(canvas, row, near[index], far[index], far[index + 1]);
            Land.Face(canvas, row, near[index], far[index + 1], near[index + 1]);
        }
    }

    /// <summary>
    /// Four points become eight, from the left foot over the top to the right foot. With an edge at
    /// 6 m the reach is 6.9, so the vault's feet stand at -6.9 and 6.9. Enumerable.Reverse leaves
    /// the shared profile as it is.
    /// </summary>
    private static Vector3[] Arch(RoadFrame frame, Vector2[] half)
    {
        var reach = frame.Edge + 0.9f;
        return
        [
            .. half.Select(point => frame.Point(-point.X * reach, point.Y)),
            .. Enumerable.Reverse(half).Select(point => frame.Point(point.X * reach, point.Y)),
        ];
    }
}
