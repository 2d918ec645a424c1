/*
 * Decides from a segment's traits, index and neighbours which structures it gets, and stamps or
 * builds them on the tile's canvas. Erect makes one pass over the segments and skips those without
 * road. Piers and warning stripes are tested independently, while tunnel, lamp and chevron exclude
 * one another in that order. Crosses compares a segment with the others of the same tile, so that
 * a road passing over another sets no pier on it and the lower road gets no lamp beneath the
 * upper.
 */
using Kerbjumper.Content.Modelling;

namespace Kerbjumper.Content.World;

/// <summary>Puts up what a road's traits call for: piers, tunnels, chevrons, lamps and warning stripes.</summary>
internal static class Structures
{
    private const int SegmentsPerPier = 6;
    private const int SegmentsPerChevron = 3;
    private const int SegmentsPerLamp = 8;
    /// <summary>
    /// Half the pool's length along the road; lamps also keep this far from the tile's end.
    /// </summary>
    private const float LampPoolRadius = 11;

    /// <summary>The brightness of the middle of a lamp's pool of light.</summary>
    private const float PoolBrightness = 0.42f;

    /// <summary>Metres by which a road passes over another: it has no pier there, and the lower no lamp.</summary>
    private const float Headroom = 6;

    private static readonly Colour Lamplight = Colour.Hex(0xFFE2A0);

    public static void Erect(TileCanvas canvas, RoadShape shape, RoadSegment[] segments)
    {
        for (var index = 0; index < segments.Length; index++)
        {
            var segment = segments[index];
            // At the tile's ends the segment stands in for its missing neighbour, so a tunnel that
            // reaches the seam is not reported to Roof as beginning or ending there.
            var before = segments[Math.Max(0, index - 1)];
            var after = segments[Math.Min(segments.Length - 1, index + 1)];
            if (!segment.HasRoad)
                continue;

            if (segment.Has(RoadTraits.Bridge) && index % SegmentsPerPier == 2 && !Spans(segment, segments))
                Pier(canvas, segment.Middle);
            // Brink expects a frame that faces the drop, hence the reversal here. A segment
            // between two gaps gets stripes at both ends.
            if (before.Has(RoadTraits.Gap))
                Brink(canvas, segment.Start.Reversed());
            if (after.Has(RoadTraits.Gap))
                Brink(canvas, segment.End);

            // Lamps fall on segments 4, 12, 20 and so on, on the right, left and right in turn.
            // Segment 12 would also suit a chevron, but the lamp comes first.
            if (segment.Has(RoadTraits.Tunnel))
                Tunnels.Roof(canvas, segment, index, !before.Has(RoadTraits.Tunnel), !after.Has(RoadTraits.Tunnel));
            else if (index % SegmentsPerLamp == 4 && segment.To + LampPoolRadius < shape.Length
                && !Passes(segment, segments))
                Lamp(canvas, shape, segment, index / SegmentsPerLamp % 2 == 0 ? 1 : -1);
            else if (index % SegmentsPerChevron == 0 && Math.Abs(segment.Middle.Curvature) > Roadway.BendCurvature)
                Chevron(canvas, segment.Middle.Curvature < 0 ? segment.Middle : segment.Middle.Reversed());
        }
    }

    private static bool Spans(RoadSegment upper, RoadSegment[] all) => all.Any(lower => Crosses(upper, lower));

    private static bool Passes(RoadSegment lower, RoadSegment[] all) => all.Any(upper => Crosses(upper, lower));

    /// <summary>
    /// True if one segment lies more than the headroom above the other and their middles, seen from
    /// above, are closer than the lower road's width. A segment never crosses itself, as its height
    /// difference is 0, so callers need not leave it out.
    /// </summary>
    private static bool Crosses(RoadSegment upper, RoadSegment lower)
    {
        var offset = upper.Middle.Position - lower.Middle.Position;
        return offset.Y > Headroom && new Vector2(offset.X, offset.Z).Length() < lower.Middle.Width;
    }

    private static void Pier(TileCanvas canvas, RoadFrame frame)
    {
        // The pier starts 1.2 m below the road, which is 0.1 m inside the deck, so no slit shows
        // between them.
        var top = frame.Point(0, 0.1f - Roadway.DeckDepth);
        var colour = frame.Has(RoadTraits.Planks) ? Paints.Timber : Paints.Concrete;
        var (wide, waist) = (frame.HalfWidth, frame.HalfWidth * 0.42f);
        // Both strips share the ring 3 m below the top, which keeps the pier closed at its waist.
        // With a half width of 5 it narrows to 2.1 there and spreads to 3 at the foot, a metre
        // under water.
        canvas.Painted.Strip(Ring(top.Y - 3, waist), Ring(top.Y, wide), colour);
        canvas.Painted.Strip(Ring(Shoulder.WaterLevel - 1, waist + 0.9f), Ring(top.Y - 3, waist), colour.Shaded(0.88f));

        Vector3[] Ring(float height, float halfWidth)
        {
            // The first corner is repeated to close the ring.
            Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];
            return Array.ConvertAll(corners, corner => top with { Y = height }
                + Vector3.Transform(new Vector3(corner.X * halfWidth, 0, corner.Y * 1.1f), frame.Upright));
        }
    }

    /// <summary>Hazard stripes across the last metres before a drop.</summary>
    private static void Brink(TileCanvas canvas, RoadFrame edge)
    {
        const int stripes = 10;
        // The stripes lie flat for 2.4 m up to the edge, then hang 1.2 m down its face.
        var back = -edge.Forward * 2.4f;
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var left = edge.Point(edge.Width * ((float)stripe / stripes - 0.5f), 0.1f);
            var right = left + edge.Right * edge.Width / stripes;
            var drop = edge.Forward * 0.15f - Vector3.UnitY * 1.2f;
            var colour = stripe % 2 == 0 ? Paints.Yellow : Paints.Charcoal;
            canvas.Painted.Quad(left + back, left, right, right + back, colour);
            canvas.Painted.Quad(left, left + drop, right + drop, right, colour);
        }
    }

    /// <summary>A reflective board on the right that points left; it reads the same from both sides.</summary>
    private static void Chevron(TileCanvas canvas, RoadFrame frame) =>
        canvas[Finishes.Glowing].Stamp(Trackside.Chevron, frame.Point(frame.Edge + 0.45f), frame.Upright);

    private static void Lamp(TileCanvas canvas, RoadShape shape, RoadSegment segment, int side)
    {
        // Reversing the frame lets the foot be placed on its right for either side, just behind
        // the rail.
        var frame = side > 0 ? segment.Middle : segment.Middle.Reversed();
        var foot = frame.Point(frame.Edge + 0.5f);
        canvas.Painted.Stamp(Trackside.Lamp, foot, frame.Upright);
        canvas.Glow.Stamp(Trackside.LampGlow, foot, frame.Upright);

        // The pool of light is a patch of road that is bright in the middle and fades to nothing at its edges.
        const int cells = 4;
        var middle = (segment.From + segment.To) / 2;
        var across = Math.Min(frame.Edge * 2, LampPoolRadius * 1.6f);
        // The pool is measured in the road's own direction, not in the reversed frame. With an
        // edge at 10 it is 17.6 wide: from -7.6 to 10 for a lamp on the right, from -10 to 7.6 on
        // the left.
        var left = side > 0 ? frame.Edge - across : -frame.Edge;
        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
                canvas.Glow.Quad(
                    Lit(row, column), Lit(row + 1, column), Lit(row + 1, column + 1), Lit(row, column + 1));
        }

        Corner Lit(float row, float column)
        {
            // Sampling the road at every row makes the patch follow bends and slopes; rows 0, 2
            // and 4 lie 11 m before, at and 11 m past the middle.
            var road = shape.At(middle + (2 * row / cells - 1) * LampPoolRadius);
            var light = MathF.Sin(MathF.PI * row / cells) * MathF.Sin(MathF.PI * column / cells);
            // The centre gets 0.42, a corner one cell in from both edges 0.21. Rounding can make
            // the sine at the far edge slightly negative, so it is held at 0; over a gap there is
            // no road to light.
            var strength = road.Has(RoadTraits.Gap) ? 0 : Math.Max(0, light) * PoolBrightness;
            return new Corner(road.Point(left + across * column / cells, 0.08f), Lamplight.WithAlpha(strength));
        }
    }
}
