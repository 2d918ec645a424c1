/*
 * Builds the drivable part of a tile on its canvas twice over: as surfaces to be seen and as
 * plainer solid ones to be hit. Lay walks the segments in order and skips those without road; for
 * the others it lays the surface and both edges, and adds yard paint, a deck underside or a
 * closing rail where the traits ask for them. Nothing is kept between calls: a segment's look
 * follows from its traits, its frames and its index, whose parity drives the stripes and posts.
 * Edges are written for the right-hand side, and reversed frames give the left.
 */
using Kerbjumper.Content.Modelling;

namespace Kerbjumper.Content.World;

/// <summary>Lays a tile's driving surface with its kerbs, guard rails and bridge decks.</summary>
internal static class Roadway
{
    /// <summary>A road that bends more than this gets red kerbs and chevrons.</summary>
    public const float BendCurvature = 1 / 75f;

    /// <summary>
    /// Metres from the road down to the bottom of a bridge deck. Piers take their top from it too,
    /// so both move together.
    /// </summary>
    public const float DeckDepth = 1.3f;

    private const float AsphaltRepeat = 16.25f;
    /// <summary>
    /// Metres per repeat in both directions, for surfaces that are mapped by world position; the
    /// other two repeats run along the road.
    /// </summary>
    private const float PavingRepeat = 13f;
    private const float PlankRepeat = 8f;
    private const float RailBottom = 0.45f;
    private const float RailTop = 1.1f;
    /// <summary>
    /// The bridge deck widens by as much beyond the kerb, so that the rail has something to stand
    /// on.
    /// </summary>
    private const float RailThickness = 0.32f;

    /// <summary>Higher than the rail that is drawn, so that big wheels do not hop it.</summary>
    private const float SolidRailTop = 1.9f;

    /// <summary>A twisting surface is cut lengthways, or each diagonal would be a bump.</summary>
    private const int BankedColumns = 6;

    /// <summary>Darkens the shore's texture, so that a track stands out from sand and snow.</summary>
    private static readonly Colour TrodDirt = new(0.8f, 0.72f, 0.66f);

    public static void Lay(TileCanvas canvas, RoadShape shape, RoadSegment[] segments)
    {
        // The middle line would zigzag over a tapering quad, so such roads are laid in halves.
        var tapers = segments.Any(segment => segment.Start.Width != segment.End.Width);
        for (var index = 0; index < segments.Length; index++)
        {
            var segment = segments[index];
            // A skipped segment still counts in the index, so the stripes keep their rhythm on the
            // far side of a gap.
            if (!segment.HasRoad)
                continue;

            LaySurface(canvas, segment, shape.IsBanked ? BankedColumns : tapers ? 2 : 1);
            if (segment.Has(RoadTraits.Paved))
                PaintYard(canvas, segment, index);
            var isEven = index % 2 == 0;
            // Posts stand at the near end of the frames passed in, which is the segment's end on
            // the left. Hence the opposite parity: the left post of segment 1 and the right post
            // of segment 2 share one joint and face each other.
            LayEdge(canvas, segment, segment.Start, segment.End, isEven, hasPost: isEven);
            LayEdge(canvas, segment, segment.End.Reversed(), segment.Start.Reversed(), isEven, hasPost: !isEven);
            if (segment.Has(RoadTraits.Bridge))
                canvas.Painted.Strip(Underside(segment.Start), Underside(segment.End), DeckColour(segment));
            if (index > 0 && segments[index - 1].Has(RoadTraits.Lawn))
                CloseOff(canvas, segment.Start);
        }
    }

    private static void LaySurface(TileCanvas canvas, RoadSegment segment, int columns)
    {
        // The order decides where traits are combined: paved wins over dirt, and dirt over planks.
        var surface = canvas[
            segment.Has(RoadTraits.Paved) ? WorldMaterials.Paving
            : segment.Has(RoadTraits.Dirt) ? WorldMaterials.Two
            : segment.Has(RoadTraits.Planks) ? WorldMaterials.Planks
            : WorldMaterials.Road];
        for (var column = 0; column < columns; column++)
        {
            // Shares run from 0 at the left to 1 at the right; of six columns, column 3 spans 0.5
            // to 0.667. Whole-number division would make them all 0 or 1.
            var (left, right) = ((float)column / columns, (column + 1f) / columns);
            var (start, end) = (segment.Start, segment.End);
            surface.Quad(
                CornerAt(segment, start, segment.From, left),
                CornerAt(segment, end, segment.To, left),
                CornerAt(segment, end, segment.To, right),
                CornerAt(segment, start, segment.From, right));
            // The solid surface reaches out to the kerbs' outer edges, while the drawn one stops
            // at the road's width, so wheels find ground on the kerbs as well.
            canvas.Solid.Quad(Across(start, left), Across(end, left), Across(end, right), Across(start, right));
        }

        static Vector3 Across(RoadFrame frame, float share) => frame.Point(frame.Edge * (2 * share - 1));
    }

    private static Corner CornerAt(RoadSegment segment, RoadFrame frame, float distance, float share)
    {
        var position = frame.Point(frame.Width * (share - 0.5f));
        // World coordinates let the texture run on across segments and widths. Otherwise it spans
        // the road once from side to side and follows the distance driven, so asphalt at 32.5 m
        // starts its third repeat.
        var uv = segment.Has(RoadTraits.Paved | RoadTraits.Dirt) ? new Vector2(position.X, position.Z) / PavingRepeat
            : new Vector2(share, distance / (segment.Has(RoadTraits.Planks) ? PlankRepeat : AsphaltRepeat));
        // The frame's own up serves as the normal, so that neighbouring segments shade alike at
        // their joint instead of showing facets.
        return new Corner(position, segment.Has(RoadTraits.Dirt) ? TrodDirt : Colour.White, uv, frame.Up);
    }

    /// <summary>A dashed lane through a yard, and stalls along its edges where it is wide enough.</summary>
    private static void PaintYard(TileCanvas canvas, RoadSegment segment, int number)
    {
        const float line = 0.12f;
        const float stall = 6;
        var (start, end) = (segment.Start, segment.End);
        var paint = canvas[Finishes.Decal];
        foreach (var side in (int[])[-1, 1])
        {
            var lane = side * (RoadShape.StandardWidth / 2 - 0.45f);
            // Painting even segments alone makes the dashes, each as long as its segment.
            if (number % 2 == 0)
                paint.Strip([On(start, lane - line), On(start, lane + line)],
                    [On(end, lane - line), On(end, lane + line)], Paints.White);
            // Stalls need a segment that does not taper and is at least two standard roads wide.
            if (start.Width != end.Width || start.HalfWidth < RoadShape.StandardWidth)
                continue;

            // With a half width of 15 the line runs from 9 to 15 on the right and from -15 to -9
            // on the left. Its points go from left to right on both sides, so the paint faces up
            // on both.
            var middle = side * (start.HalfWidth - stall / 2);
            Vector3[] near = [On(start, middle - stall / 2), On(start, middle + stall / 2)];
            paint.Strip(near, Array.ConvertAll(near, point => point + start.Forward * (2 * line)), Paints.Concrete);
        }

        // Lifted slightly, or the paint would lie in the same plane as the paving and flicker.
        static Vector3 On(RoadFrame frame, float across) => frame.Point(across, 0.02f);
    }

    /// <summary>The right-hand kerb and rail; the left-hand ones are those of the road reversed.</summary>
    private static void LayEdge(
        TileCanvas canvas, RoadSegment segment, RoadFrame near, RoadFrame far, bool isEven, bool hasPost)
    {
        var isOpen = segment.Has(RoadTraits.Open) && !segment.Has(RoadTraits.Dirt);
        var isBend = Math.Abs(segment.Middle.Curvature) > BendCurvature;
        // On a bend the kerb goes white, red while the rail goes red, white, so the two are always
        // out of step. An open dirt track has no rail but keeps the ordinary kerb colours.
        var kerb = isOpen ? (isEven ? Paints.Yellow : Paints.Charcoal)
            : isEven ? Paints.White
            : isBend ? Paints.Red : Paints.Concrete;
        canvas.Painted.Strip(
            [near.Point(near.HalfWidth), near.Point(near.Edge)], [far.Point(far.HalfWidth), far.Point(far.Edge)], kerb);

        if (!segment.Has(RoadTraits.Open))
            LayRail(canvas, near, far, isEven ? (isBend ? Paints.Red : Paints.Blue) : Paints.White, hasPost);
    }

    private static void LayRail(TileCanvas canvas, RoadFrame near, RoadFrame far, Colour colour, bool hasPost)
    {
        canvas.Painted.Strip(Section(near, RailBottom, RailTop), Section(far, RailBottom, RailTop), colour);
        // The solid rail starts at the road itself, not at the drawn beam's bottom, so nothing
        // slips beneath it.
        canvas.Solid.Strip(Section(near, 0, SolidRailTop), Section(far, 0, SolidRailTop));
        if (hasPost)
            canvas.Painted.Stamp(Trackside.RailPost, near.Point(near.Edge + RailThickness / 2), near.Rotation);

        static Vector3[] Section(RoadFrame frame, float bottom, float top) =>
        [
            frame.Point(frame.Edge, bottom),
            frame.Point(frame.Edge, top),
            frame.Point(frame.Edge + RailThickness, top),
            frame.Point(frame.Edge + RailThickness, bottom),
        ];
    }

    /// <summary>Runs the rail across a dead end.</summary>
    private static void CloseOff(TileCanvas canvas, RoadFrame end)
    {
        const int pieces = 8;
        // Facing along the end's right, this frame has its own right pointing back off the road,
        // so the rail's thickness lies outside. The negative width cancels the kerb that would
        // otherwise push the rail outwards.
        var across = end with { Forward = end.Right, Right = -end.Forward, Width = -2 * RoadFrame.KerbWidth };
        for (var piece = 0; piece < pieces; piece++)
            LayRail(canvas, At(piece), At(piece + 1), piece % 2 == 0 ? Paints.Blue : Paints.White, hasPost: true);

        // Piece 0 lies at the left edge, 4 in the middle and 8 at the right edge.
        RoadFrame At(float piece) => across with { Position = end.Point(end.Edge * (2 * piece / pieces - 1)) };
    }

    private static Vector3[] Underside(RoadFrame frame)
    {
        // The outline goes from the right kerb out under the rail, down, across below the road and
        // up to the left kerb; the top is left to the road surface.
        var outer = frame.Edge + RailThickness;
        return
        [
            frame.Point(frame.Edge), frame.Point(outer), frame.Point(outer - 0.5f, -DeckDepth),
            frame.Point(0.5f - outer, -DeckDepth), frame.Point(-outer), frame.Point(-frame.Edge),
        ];
    }

    private static Colour DeckColour(RoadSegment segment) =>
        segment.Has(RoadTraits.Planks) ? Paints.Timber : Paints.Concrete;
}
