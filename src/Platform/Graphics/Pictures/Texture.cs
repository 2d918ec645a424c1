using System.Buffers.Binary;

namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// A picture. Pixel (0, 0) is the lower left one. Pixels that come from a drawing or a recipe are made only when
/// something reads them, so a run without a window never pays for them.
/// </summary>
public class Texture : NamedAsset
{
    public const int BytesPerPixel = 4;

    private readonly Func<byte[]>? makePixels;
    private byte[]? pixels;

    /// <summary>An empty picture: transparent, or black without an alpha channel.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba, string name = "Texture")
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Format = format;
    }

    /// <summary>
    /// A picture whose <see cref="Pixels"/> come from <paramref name="makePixels"/> when first needed.
    /// </summary>
    public Texture(string name, int width, int height, Func<byte[]> makePixels)
        : this(width, height, TextureFormat.Rgba, name)
    {
        this.makePixels = makePixels;
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureFormat Format { get; }

    /// <summary>Whether the picture tiles beyond its edges on a mesh. The overlay never tiles.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Grows with every <see cref="Apply"/>, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Red, green, blue and straight alpha, row by row from the bottom. Write, then <see cref="Apply"/>.
    /// </summary>
    public byte[] Pixels => pixels ??= makePixels?.Invoke() ?? new byte[Width * Height * BytesPerPixel];

    /// <summary>Makes pixels that come from a drawing or a recipe now, unless they are made already.</summary>
    public void MakePixels()
    {
        if (makePixels is not null)
            _ = Pixels;
    }

    /// <summary>A picture painted by a function of (u, v), both 0 to 1, asked at each pixel's centre.</summary>
    public static Texture Paint(string name, int width, int height, Func<float, float, Colour> colourAt) =>
        new(name, width, height, () =>
        {
            var bytes = new byte[width * height * BytesPerPixel];
            for (var index = 0; index < width * height; index++)
                Store(bytes, index, colourAt((index % width + 0.5f) / width, (index / width + 0.5f) / height));
            return bytes;
        });

    /// <summary>A picture of an SVG document, at the size that the document states.</summary>
    public static Texture FromSvg(string name, string svg)
    {
        var drawing = new Drawing(name, svg);
        return drawing.ToTexture(drawing.Size);
    }

    /// <summary>The picture in a PNG or JPG file's bytes; none when they hold no picture.</summary>
    public static Texture? Decode(byte[] file, string name = "Picture", int largestSide = PictureFiles.LargestSide) =>
        PictureFiles.Decode(file, name, largestSide);

    public byte[] EncodePng() => PictureFiles.EncodePng(this);

    public byte[] EncodeJpg(int quality) => PictureFiles.EncodeJpg(this, quality);

    /// <summary>Makes changed pixels show.</summary>
    public void Apply() => Version++;

    /// <summary>
    /// Lets go of pixels that came from a drawing or a recipe and have never been changed, once a graphics device has
    /// its own copy; a later read makes them again. Pixels that were written are kept.
    /// </summary>
    /// <returns>Whether they were let go.</returns>
    public bool ForgetRemakeablePixels()
    {
        if (makePixels is null || Version != 0)
            return false;
        pixels = null;
        return true;
    }

    /// <summary>
    /// Frees the graphics device's copy at once. A render target is transparent black again after this.
    /// </summary>
    public void Release() => Screen.Device?.Release(this);

    /// <summary>Places beyond the edges read as the nearest pixel.</summary>
    public Colour GetPixel(int x, int y)
    {
        var at = (Math.Clamp(x, 0, Width - 1) + Width * Math.Clamp(y, 0, Height - 1)) * BytesPerPixel;
        var bytes = Pixels;
        var alpha = Format == TextureFormat.Rgb ? 1 : bytes[at + 3] / 255f;
        return new Colour(bytes[at] / 255f, bytes[at + 1] / 255f, bytes[at + 2] / 255f, alpha);
    }

    /// <summary>Places beyond the edges are ignored.</summary>
    public void SetPixel(int x, int y, Colour colour)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
            Store(Pixels, x + Width * y, colour);
    }

    /// <summary>The bilinear blend at (u, v), where (0, 0) and (1, 1) are the picture's outer corners.</summary>
    public Colour Sample(float u, float v)
    {
        var x = u * Width - 0.5f;
        var y = v * Height - 0.5f;
        var left = (int)MathF.Floor(x);
        var bottom = (int)MathF.Floor(y);
        var lower = Colour.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), x - left);
        var upper = Colour.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), x - left);
        return Colour.Lerp(lower, upper, y - bottom);
    }

    /// <summary>All pixels, row by row from the bottom.</summary>
    public Colour[] GetPixels()
    {
        var colours = new Colour[Width * Height];
        for (var index = 0; index < colours.Length; index++)
            colours[index] = GetPixel(index % Width, index / Width);
        return colours;
    }

    public void SetPixels(ReadOnlySpan<Colour> colours)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colours.Length, Width * Height);
        for (var index = 0; index < colours.Length; index++)
            Store(Pixels, index, colours[index]);
    }

    private static void Store(byte[] bytes, int index, Colour colour) =>
        BinaryPrimitives.WriteUInt32LittleEndian(
            bytes.AsSpan(index * BytesPerPixel), PackedColour.From(colour));
}
