using System.Runtime.CompilerServices;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.OpenGl;

/// <summary>
/// Pages on the device that each hold many of the interface's small pictures, so that the overlay can draw a run of
/// different pictures in one call. It serves only bilinear sampling, which never reads past a picture's padding; a
/// picture shown much smaller than its size needs its mipmaps, and is drawn from its own texture.
/// </summary>
internal sealed unsafe class PictureAtlas
{
    public const int PageSide = 2048;

    /// <summary>Larger pictures are seldom drawn between others, and would crowd the pages.</summary>
    public const int LargestSide = 512;

    private const int MostPages = 3;

    /// <summary>Full pages are emptied at most this often, so that a crowded screen cannot thrash them.</summary>
    private const int FramesBetweenEmptying = 600;

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasSlot> whites = [];
    private readonly ConditionalWeakTable<Texture, Placed> placed = [];
    private readonly uint sampler = GpuStore.MakeSampler(Gl.Linear, Gl.ClampToEdge);
    private readonly Texture white = Texture.Paint("White", 1, 1, (_, _) => Colour.White);
    private long frame;
    private long emptiedFrame;
    private bool isFull;
    private int lastPage;

    /// <summary>
    /// Whether a picture may be drawn from a page: it is small, its pixels are not drawn on the device, and the corners
    /// read it only between its edges, where the overlay's clamped sampling and the page's agree.
    /// </summary>
    public static bool Takes(Texture picture, ReadOnlySpan<OverlayVertex> corners)
    {
        if (picture is RenderTarget or CubeTexture || picture.Width > LargestSide || picture.Height > LargestSide)
            return false;

        foreach (var corner in corners)
        {
            if (corner.Uv.X is < 0 or > 1 || corner.Uv.Y is < 0 or > 1)
                return false;
        }

        return true;
    }

    /// <summary>Call once a frame, before the first <see cref="Find"/>.</summary>
    public void BeginFrame()
    {
        frame++;
        if (isFull && frame - emptiedFrame >= FramesBetweenEmptying)
            Empty();
    }

    /// <summary>
    /// Forgets every picture and lets go of all pages but the first, which a new screen may fill with others.
    /// </summary>
    public void StartOver()
    {
        foreach (var page in pages.Skip(1))
            page.Dispose();
        if (pages.Count > 1)
            pages.RemoveRange(1, pages.Count - 1);
        lastPage = 0;
        Empty();
    }

    /// <summary>Forgets every picture on the pages, which stay for the next ones.</summary>
    public void Empty()
    {
        placed.Clear();
        foreach (var page in pages)
            page.Empty();
        whites.Clear();
        for (var index = 0; index < pages.Count; index++)
            whites.Add(PlaceWhite(index));
        (isFull, emptiedFrame) = (false, frame);
    }

    /// <summary>
    /// Where the picture lies, copied there now if it was not yet, or has changed since. No picture is plain white,
    /// taken from the page of the picture found before. None means that it is drawn from its own texture.
    /// </summary>
    public AtlasSlot? Find(Texture? picture, ReadOnlySpan<OverlayVertex> corners)
    {
        if (picture is null)
            return pages.Count > 0 || AddPage() ? whites[lastPage] : null;
        if (!Takes(picture, corners))
            return null;

        if (placed.TryGetValue(picture, out var known))
        {
            if (known.Version != picture.Version)
                Copy(picture, known);
            lastPage = known.Slot.Page;
            return known.Slot;
        }

        if (Reserve(picture) is not { } place)
        {
            isFull = true;
            return null;
        }

        placed.Add(picture, place);
        Copy(picture, place);
        lastPage = place.Slot.Page;
        return place.Slot;
    }

    /// <summary>Binds a page to the active unit, and sets the sampling on it for <paramref name="unit"/>.</summary>
    public void Bind(uint unit, int page)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        pages[page].Bind();
        Gl.BindSampler(unit, sampler);
    }

    /// <summary>Room on the first page that has it, or on a new one.</summary>
    private Placed? Reserve(Texture picture)
    {
        for (var index = 0; index < pages.Count || AddPage(); index++)
        {
            if (pages[index].Reserve(picture.Width, picture.Height) is var (x, y))
                return new Placed(AtlasSlot.At(index, x, y, picture.Size, PageSide), x, y);
        }

        return null;
    }

    private bool AddPage()
    {
        if (pages.Count == MostPages)
            return false;

        pages.Add(new AtlasPage(PageSide));
        whites.Add(PlaceWhite(pages.Count - 1));
        return true;
    }

    /// <summary>A plain white patch: whatever coordinates its corners have, they read its middle.</summary>
    private AtlasSlot PlaceWhite(int page)
    {
        var (x, y) = pages[page].Reserve(white.Width, white.Height)!.Value;
        pages[page].Copy(white, x, y);
        var middle = AtlasSlot.At(page, x, y, white.Size, PageSide).Area.Centre;
        return new AtlasSlot(page, new Rect(middle, Vector2.Zero));
    }

    private void Copy(Texture picture, Placed place)
    {
        pages[place.Slot.Page].Copy(picture, place.X, place.Y);
        place.Version = picture.Version;
    }

    /// <summary>A picture on a page, and the version of its pixels that the page holds.</summary>
    private sealed class Placed(AtlasSlot slot, int x, int y)
    {
        public AtlasSlot Slot { get; } = slot;

        public int X { get; } = x;

        public int Y { get; } = y;

        public int Version { get; set; } = -1;
    }
}
