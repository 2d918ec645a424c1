namespace Kerbjumper.Platform.Graphics;

/// <summary>A picture for the interface or a flat object, with an optional nine-slice border.</summary>
public sealed class Sprite : NamedAsset
{
    private const int CoarsestStep = -4;
    private const int FinestStep = 4;
    private const float LargestSide = 4096;

    /// <summary>A picture may be stretched this much before the next finer one is drawn.</summary>
    private const float Tolerance = 1.02f;

    private readonly Drawing? drawing;
    private readonly Texture?[] textures = new Texture?[FinestStep - CoarsestStep + 1];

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
}
