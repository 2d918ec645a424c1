using System.Runtime.InteropServices;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>
/// Finds where the overlay's picture differs from the one it last saw. When only places and tints of corners have
/// changed, that is the area they covered before and cover now; any other change is taken to touch the whole. What
/// shows a picture that cameras or image passes draw on the device may change in any frame.
/// </summary>
internal sealed class OverlayChanges
{
    private readonly List<OverlayBatch> batches = [];
    private readonly List<int> versions = [];
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<OverlayCover> covers = [];
    private bool isKnown;

    /// <summary>
    /// The area, in whole pixels of <paramref name="whole"/>, where <paramref name="overlay"/> differs from the one
    /// seen at the last call; empty when nothing changed. Remembers this overlay for the next call.
    /// </summary>
    public Rect Since(Overlay overlay, Rect whole)
    {
        var changed = isKnown ? Compare(overlay, whole) : whole;
        Remember(overlay);
        return changed;
    }

    /// <summary>Makes the next call take the whole picture as changed.</summary>
    public void Forget()
    {
        isKnown = false;
        batches.Clear();
        versions.Clear();
        vertices.Clear();
        covers.Clear();
    }

    private static bool Same(ReadOnlySpan<OverlayVertex> before, ReadOnlySpan<OverlayVertex> now) =>
        MemoryMarshal.AsBytes(before).SequenceEqual(MemoryMarshal.AsBytes(now));

    /// <summary>
    /// Where corners may paint: grown to whole pixels, and a pixel more all round, as a filter may reach that far.
    /// </summary>
    public static Rect Bounds(ReadOnlySpan<OverlayVertex> corners, Rect? clip)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner.Position);
            max = Vector2.Max(max, corner.Position);
        }

        var area = Rect.Between(Floor(min) - Vector2.One, Ceiling(max) + Vector2.One);
        return clip is { } limit ? area.Intersection(Outwards(limit)) : area;
    }

    private static Rect Outwards(Rect area) => Rect.Between(Floor(area.Min), Ceiling(area.Max));

    private static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    private static Vector2 Ceiling(Vector2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));

    private static Rect Union(Rect a, Rect b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private Rect Compare(Overlay overlay, Rect whole)
    {
        var now = overlay.Batches;
        if (now.Length != batches.Count || overlay.Covers.Length != covers.Count)
            return whole;

        // A cover that moves may leave out other things, or let them show, only within where it was and is.
        var changed = default(Rect);
        for (var index = 0; index < covers.Count; index++)
        {
            var cover = overlay.Covers[index];
            var before = covers[index];
            if (cover != before)
                changed = Union(changed, Union(Outwards(before.Area), Outwards(cover.Area)));
        }

        for (var index = 0; index < now.Length; index++)
        {
            var batch = now[index];
            var before = batches[index];
            if (batch != before || versions[index] != VersionOf(batch))
                return whole;

            var cornersBefore = CollectionsMarshal.AsSpan(vertices).Slice(before.Start, before.Count);
            var cornersNow = overlay.Vertices.Slice(batch.Start, batch.Count);
            if (!Same(cornersBefore, cornersNow))
                changed = Union(changed, Union(Bounds(cornersBefore, before.Clip), Bounds(cornersNow, batch.Clip)));
            else if (batch.Texture is RenderTarget)
                changed = Union(changed, Bounds(cornersNow, batch.Clip));
        }

        return changed.IsEmpty ? default : changed.Intersection(whole);
    }

    private static int VersionOf(in OverlayBatch batch) => batch.Texture?.Version ?? 0;

    private void Remember(Overlay overlay)
    {
        Forget();
        isKnown = true;
        foreach (var batch in overlay.Batches)
        {
            batches.Add(batch);
            versions.Add(VersionOf(batch));
        }

        vertices.AddRange(overlay.Vertices);
        covers.AddRange(overlay.Covers);
    }
}
