namespace Kerbjumper.Platform.Graphics;

/// <summary>A picture for the interface or a flat object, with an optional nine-slice border.</summary>
public sealed class Sprite : NamedAsset
{
    private const int CoarsestStep = -4;
    private const int FinestStep = 4;
    private const float LargestSide = 4096;

    /// <summary>A picture may be stretched this much before the next finer one is drawn.</summary>
    private const float Tolerance = 1.02f;

    /// <summary>
    /// Texels round the middle slice that count as part of it: filtering blends in one, and a picture drawn at up to
    /// half its size, as <see cref="TextureAt"/> allows, reads from the next level of its mipmaps.
    /// </summary>
    private const int FilterReach = 4;

    private readonly Drawing? drawing;
    private readonly Texture?[] textures = new Texture?[FinestStep - CoarsestStep + 1];
    private readonly Dictionary<Texture, (int Version, PictureFill Fill)> middles = [];

    public Sprite(Texture texture, Vector4 border = default, float pixelsPerUnit = 1)
        : base(texture.Name)
    {
        Array.Fill(textures, texture);
        Size = texture.Size / pixelsPerUnit;
        Border = border;
    }

    public Sprite(Drawing drawing, Vector4? border = null)
        : base(drawing.Name)
    {
        this.drawing = drawing;
        Size = drawing.Size;
        Border = border ?? drawing.Border;
    }

    /// <summary>The native size, in interface units.</summary>
    public Vector2 Size { get; }

    /// <summary>Left, bottom, right and top margins that do not stretch, in the units of <see cref="Size"/>.</summary>
    public Vector4 Border { get; }

    /// <summary>The picture at its native size.</summary>
    public Texture Texture => TextureAt(1);

    public static Sprite FromSvg(string name, string svg, Vector4? border = null) =>
        new(new Drawing(name, svg), border);

    /// <summary>
    /// The whole picture, sharp when one unit of <see cref="Size"/> covers <paramref name="pixelsPerUnit"/> pixels.
    /// Drawings are kept at powers of two, so a growing sprite is redrawn only a few times.
    /// </summary>
    public Texture TextureAt(float pixelsPerUnit)
    {
        var wanted = MathF.Ceiling(MathF.Log2(MathF.Abs(pixelsPerUnit) / Tolerance));
        var largest = MathF.Floor(MathF.Log2(LargestSide / MathF.Max(Size.X, Size.Y)));
        var step = Math.Clamp((int)MathF.Min(wanted, largest), CoarsestStep, FinestStep);
        return textures[step - CoarsestStep] ??= drawing!.ToTexture(Size * MathF.Pow(2, step));
    }

    /// <summary>
    /// Whether the middle of the nine slices, in <paramref name="texture"/>, one of this sprite's, is wholly clear, as
    /// in the hole of a frame or of a shadow, or wholly opaque, as in a panel. Reads the pixels once for each version;
    /// those of a render target are only on the device.
    /// </summary>
    public PictureFill MiddleOf(Texture texture)
    {
        if (Border == Vector4.Zero || texture is RenderTarget)
            return PictureFill.Mixed;
        if (middles.TryGetValue(texture, out var known) && known.Version == texture.Version)
            return known.Fill;

        var texels = texture.Size / Size;
        var fill = FillWithin(texture, Border * new Vector4(texels, texels.X, texels.Y));
        middles[texture] = (texture.Version, fill);
        return fill;
    }

    /// <param name="margins">Left, bottom, right and top, in texels.</param>
    private static PictureFill FillWithin(Texture texture, Vector4 margins)
    {
        var left = Math.Max((int)MathF.Floor(margins.X) - FilterReach, 0);
        var bottom = Math.Max((int)MathF.Floor(margins.Y) - FilterReach, 0);
        var right = Math.Min((int)MathF.Ceiling(texture.Width - margins.Z) + FilterReach, texture.Width);
        var top = Math.Min((int)MathF.Ceiling(texture.Height - margins.W) + FilterReach, texture.Height);
        if (right <= left || top <= bottom)
            return PictureFill.Mixed;
        if (texture.Format == TextureFormat.Rgb)
            return PictureFill.Opaque;

        var pixels = texture.Pixels;
        var first = pixels[(left + bottom * texture.Width) * Texture.BytesPerPixel + 3];
        if (first is not (0 or byte.MaxValue))
            return PictureFill.Mixed;

        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (pixels[(x + y * texture.Width) * Texture.BytesPerPixel + 3] != first)
                    return PictureFill.Mixed;
            }
        }

        return first == 0 ? PictureFill.Clear : PictureFill.Opaque;
    }
}
