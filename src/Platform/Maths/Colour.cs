namespace Kerbjumper.Platform.Maths;

/// <summary>An sRGB colour with straight alpha; each part runs from 0 to 1.</summary>
public record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);
    public static Colour Black => new(0f, 0f, 0f);
    public static Colour Clear => new(0f, 0f, 0f, 0f);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Colour operator -(Colour a, Colour b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour operator *(Colour colour, float factor) => colour * new Colour(factor, factor, factor, factor);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above it, with the same alpha.</summary>
    public readonly Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
