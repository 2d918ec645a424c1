using Kerbjumper.Platform.Graphics;
using SkiaSharp;

namespace Kerbjumper.Platform.Interface;

/// <summary>Pictures of letters, each drawn for the very size it is shown at and packed in rows onto pages.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>Larger letters are stretched from this size.</summary>
    public const float LargestSize = 256f;

    private const int PageSize = 512;
    private const int MostPages = 24;

    /// <summary>Empty pixels round each picture, so that filtering picks up nothing of its neighbours.</summary>
    private const int Margin = 2;

    private readonly Dictionary<(Letter Letter, float Size, float Outline, float Shift), Glyph> glyphs = [];
    private readonly List<Texture> pages = [];
    private int pageIndex;
    private (int X, int Y) pen;
    private int rowHeight;

    public static GlyphAtlas Shared { get; } = new();

    /// <summary>All in pixels: the font size, how far the shape is fattened, and how far it is moved right.</summary>
    public Glyph Get(Letter letter, float size, float outline, float shift)
    {
        var key = (letter, size, outline, shift);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Draw(letter, size, outline, shift);
        return glyph;
    }

    /// <summary>Resizing the window leaves many sizes behind. Call only between frames.</summary>
    public void EmptyIfFull()
    {
        if (pageIndex < MostPages)
            return;
        glyphs.Clear();
        pages.ForEach(Wipe);
        (pageIndex, pen, rowHeight) = (0, default, 0);
    }

    // Transparent white, since filtering would mix transparent black into the letters' edges.
    private static void Wipe(Texture page)
    {
        var pixels = page.Pixels;
        Array.Fill(pixels, byte.MaxValue);
        for (var alpha = Texture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
            pixels[alpha] = 0;
    }

    private Glyph Draw(Letter letter, float size, float outline, float shift)
    {
        using var font = new SKFont(letter.Face, size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(letter.GlyphId);
        if (path == null || path.IsEmpty)
            return default;

        var reach = outline + Margin;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach, reach), outwards: true);
        if (box.Width > PageSize || box.Height > PageSize)
            return default;

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = outline * 2f;
        paint.Style = outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);

        var page = MakeRoom(box.Width, box.Height);
        CopyToPen(bitmap, page);
        var uv = new Rect(new Vector2(pen.X, pen.Y) / PageSize, new Vector2(box.Width, box.Height) / PageSize);
        pen.X += box.Width;
        return new Glyph(page, uv, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    /// <summary>Moves the pen to where a picture of this size fits, and gives that page.</summary>
    private Texture MakeRoom(int width, int height)
    {
        if (pen.X + width > PageSize)
            (pen, rowHeight) = ((0, pen.Y + rowHeight), 0);
        if (pen.Y + height > PageSize)
            (pageIndex, pen, rowHeight) = (pageIndex + 1, default, 0);
        if (pageIndex == pages.Count)
        {
            pages.Add(new Texture(PageSize, PageSize, name: "Glyphs") { Repeats = false });
            Wipe(pages[^1]);
        }

        rowHeight = Math.Max(rowHeight, height);
        return pages[pageIndex];
    }

    private void CopyToPen(SKBitmap bitmap, Texture page)
    {
        var coverage = bitmap.GetPixelSpan();
        var pixels = page.Pixels;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var source = coverage.Slice((bitmap.Height - 1 - y) * bitmap.RowBytes, bitmap.Width);
            var start = (pen.Y + y) * PageSize + pen.X;
            for (var x = 0; x < source.Length; x++)
                pixels[(start + x + 1) * Texture.BytesPerPixel - 1] = source[x];
        }

        page.Apply();
    }
}
