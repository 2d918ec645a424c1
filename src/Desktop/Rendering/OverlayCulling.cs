using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// Leaves out of the overlay the triangles that opaque covers painted after them hide wholly, and cuts the hidden part
/// out of plain rectangles, whose pixels are the same wherever they are. What shows stays exactly as it was.
/// </summary>
internal sealed class OverlayCulling
{
    /// <summary>A rectangle that would be cut into more pieces than this is drawn whole.</summary>
    private const int MostPieces = 12;

    private const int QuadCorners = 6;

    private readonly List<OverlayCover> covers = [];
    private readonly List<OverlayCover> nearby = [];
    private List<Rect> pieces = [];
    private List<Rect> cut = [];

    /// <summary>Takes the whole pixels of this frame's covers.</summary>
    public void Begin(ReadOnlySpan<OverlayCover> all)
    {
        covers.Clear();
        foreach (var cover in all)
        {
            if (!cover.WholePixels.IsEmpty)
                covers.Add(cover with { Area = cover.WholePixels });
        }
    }

    /// <summary>Adds what may show of a batch's triangles to <paramref name="shown"/>.</summary>
    public void Keep(in OverlayBatch batch, ReadOnlySpan<OverlayVertex> corners, List<OverlayVertex> shown)
    {
        // A cover after some of the batch comes after its start.
        var bounds = Bounds(corners);
        nearby.Clear();
        foreach (var cover in covers)
        {
            if (cover.IsAfter(batch.Depth, batch.Start) && cover.Area.Overlaps(bounds))
                nearby.Add(cover);
        }

        if (nearby.Count == 0)
        {
            shown.AddRange(corners);
            return;
        }

        for (var at = 0; at + 2 < corners.Length; at += 3)
        {
            var index = batch.Start + at;
            if (batch.Texture is null && at + QuadCorners <= corners.Length
                && TryCut(batch.Depth, index, corners.Slice(at, QuadCorners), shown))
            {
                at += 3;
                continue;
            }

            var triangle = corners.Slice(at, 3);
            if (!IsHidden(batch.Depth, index, Bounds(triangle)))
                shown.AddRange(triangle);
        }
    }

    private static Rect Bounds(ReadOnlySpan<OverlayVertex> corners)
    {
        var (low, high) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));
        return Rect.Between(low, high);
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>
    /// Whether a later cover holds every pixel that the triangle can reach: those whose centres lie inside it.
    /// </summary>
    private bool IsHidden(int depth, int index, Rect bounds)
    {
        foreach (var cover in nearby)
        {
            if (cover.IsAfter(depth, index) && Contains(cover.Area, bounds))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Cuts a plain upright rectangle, drawn as two triangles, along the edges of the later covers that overlap it.
    /// The cuts run between pixels, so each pixel that shows is still painted once, with the same colour.
    /// </summary>
    /// <returns>False when the quad is not such a rectangle, or no cover reaches it.</returns>
    private bool TryCut(int depth, int index, ReadOnlySpan<OverlayVertex> quad, List<OverlayVertex> shown)
    {
        if (!IsPlainRectangle(quad))
            return false;

        var whole = Rect.Between(quad[0].Position, quad[2].Position);
        pieces.Clear();
        pieces.Add(whole);
        var isCut = false;
        foreach (var cover in nearby)
        {
            if (!cover.IsAfter(depth, index) || !cover.Area.Overlaps(whole))
                continue;

            cut.Clear();
            foreach (var piece in pieces)
                Subtract(piece, cover.Area, cut);
            (pieces, cut) = (cut, pieces);
            isCut = true;
            if (pieces.Count > MostPieces)
                return false;
        }

        if (!isCut)
            return false;

        foreach (var piece in pieces)
            AddPiece(quad, piece, shown);
        return true;
    }

    /// <summary>Two triangles sharing corners a and c, as a quad is added: one colour, upright sides.</summary>
    private static bool IsPlainRectangle(ReadOnlySpan<OverlayVertex> quad)
    {
        var (a, b, c, d) = (quad[0], quad[1], quad[2], quad[5]);
        if (quad[3].Position != a.Position || quad[4].Position != c.Position)
            return false;
        foreach (var corner in quad)
        {
            if (corner.Colour != a.Colour)
                return false;
        }

        var (p, q, r, s) = (a.Position, b.Position, c.Position, d.Position);
        var isUpright = (p.X == q.X && r.X == s.X && p.Y == s.Y && q.Y == r.Y)
            || (p.Y == q.Y && r.Y == s.Y && p.X == s.X && q.X == r.X);
        return isUpright && p.X != r.X && p.Y != r.Y;
    }

    private static void Subtract(Rect piece, Rect hole, List<Rect> into)
    {
        var overlap = piece.Intersection(hole);
        if (overlap.IsEmpty)
        {
            into.Add(piece);
            return;
        }

        Span<Rect> parts =
        [
            Rect.Between(piece.Min, new Vector2(piece.Max.X, overlap.Min.Y)),
            Rect.Between(new Vector2(piece.Min.X, overlap.Max.Y), piece.Max),
            Rect.Between(new Vector2(piece.Min.X, overlap.Min.Y), new Vector2(overlap.Min.X, overlap.Max.Y)),
            Rect.Between(new Vector2(overlap.Max.X, overlap.Min.Y), new Vector2(piece.Max.X, overlap.Max.Y)),
        ];
        foreach (var part in parts)
        {
            if (!part.IsEmpty)
                into.Add(part);
        }
    }

    /// <summary>Two triangles over a piece of the quad, reading the plain picture where the quad would.</summary>
    private static void AddPiece(ReadOnlySpan<OverlayVertex> quad, Rect piece, List<OverlayVertex> shown)
    {
        var (a, c) = (quad[0], quad[2]);
        var (low, high) = (Vector2.Min(a.Uv, c.Uv), Vector2.Max(a.Uv, c.Uv));
        OverlayVertex Corner(float x, float y)
        {
            var share = (new Vector2(x, y) - a.Position) / (c.Position - a.Position);
            return a.MovedTo(new Vector2(x, y), Vector2.Clamp(Vector2.Lerp(a.Uv, c.Uv, share), low, high));
        }

        var (min, max) = (piece.Min, piece.Max);
        var (p, q, r, s) = (Corner(min.X, min.Y), Corner(min.X, max.Y), Corner(max.X, max.Y), Corner(max.X, min.Y));
        ReadOnlySpan<OverlayVertex> triangles = [p, q, r, p, r, s];
        shown.AddRange(triangles);
    }
}
