using System.Runtime.InteropServices;

namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// The flat triangles drawn over the cameras' picture, in window pixels with y up. It is emptied when a frame begins.
/// A greater depth lies in front; within one depth, whatever was added later does.
/// </summary>
public sealed class Overlay : EngineService
{
    /// <summary>Where immediate-mode drawing goes: in front of every canvas.</summary>
    public const int ImmediateDepth = 1_000_000;

    private readonly List<OverlayVertex> vertices = [];
    private readonly List<OverlayBatch> batches = [];
    private readonly List<OverlayCover> covers = [];

    public static Overlay Current => Engine.Service<Overlay>();

    /// <summary>The depth of what is added next.</summary>
    public int Depth { get; set; }

    /// <summary>What is added next shows only inside this rectangle.</summary>
    public Rect? Clip { get; set; }

    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// Where some of the triangles paint wholly opaque: neither the cameras' picture nor what the overlay draws before
    /// them need be drawn there.
    /// </summary>
    public ReadOnlySpan<OverlayCover> Covers => CollectionsMarshal.AsSpan(covers);

    protected internal override int Order => int.MinValue;

    /// <summary>Without a texture the triangle shows its plain colours.</summary>
    public void AddTriangle(Texture? texture, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c)
    {
        Batch(texture, 3);
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>The corners go round the quad in either direction.</summary>
    public void AddQuad(
        Texture? texture, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c, in OverlayVertex d)
    {
        Batch(texture, 6);
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(a);
        vertices.Add(c);
        vertices.Add(d);
    }

    /// <summary>The whole texture, stretched over an upright rectangle.</summary>
    public void AddRect(Texture? texture, Rect area, Colour tint) =>
        AddQuad(
            texture,
            new(area.Min, Vector2.Zero, tint),
            new(new(area.Min.X, area.Max.Y), Vector2.UnitY, tint),
            new(area.Max, Vector2.One, tint),
            new(new(area.Max.X, area.Min.Y), Vector2.UnitX, tint));

    /// <summary>
    /// Notes that the triangles added from corner <paramref name="start"/> on, at this depth and clip, paint all of
    /// <paramref name="area"/> opaque.
    /// </summary>
    public void AddCover(Rect area, int start)
    {
        var shown = Clip is { } clip ? area.Intersection(clip) : area;
        if (!shown.IsEmpty)
            covers.Add(new OverlayCover(shown, Depth, start));
    }

    /// <summary>Whether a cover paints every pixel of the area, so that nothing drawn beneath it shows.</summary>
    public bool Hides(Rect area)
    {
        foreach (var cover in covers)
        {
            if (cover.WholePixels.Contains(area))
                return true;
        }

        return false;
    }

    /// <summary>Makes the pixels of every picture that the batches show, on several cores at once.</summary>
    public void MakePictures()
    {
        var pictures = new HashSet<Texture>();
        foreach (var batch in batches)
        {
            if (batch.Texture is { } texture)
                pictures.Add(texture);
        }

        Parallel.ForEach(pictures, picture => picture.MakePixels());
    }

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        covers.Clear();
        Depth = 0;
        Clip = null;
    }

    protected internal override void BeginFrame() => Clear();

    /// <summary>Counts the corners about to be added into the batch that they join, or into a new one.</summary>
    private void Batch(Texture? texture, int corners)
    {
        var place = batches.Count;
        while (place > 0 && batches[place - 1].Depth > Depth)
            place--;

        if (place > 0 && Continues(batches[place - 1], texture))
            batches[place - 1] = batches[place - 1] with { Count = batches[place - 1].Count + corners };
        else
            batches.Insert(place, new OverlayBatch(Depth, texture, Clip, vertices.Count, corners));
    }

    private bool Continues(in OverlayBatch batch, Texture? texture) =>
        batch.Depth == Depth && batch.Texture == texture && batch.Clip == Clip
        && batch.Start + batch.Count == vertices.Count;
}
