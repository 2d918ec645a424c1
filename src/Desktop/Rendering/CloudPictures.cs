using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Desktop.Rendering;

/// <summary>A sheet of flat-bottomed, puffy clouds, one above the other.</summary>
internal static class CloudPictures
{
    public const float Aspect = 2.5f;

    private const int Height = 128;

    /// <summary>The flat underside, as a share of a picture's height.</summary>
    private const float Base = 0.12f;

    private static readonly Colour Underside = new(0.80f, 0.86f, 0.96f);

    /// <summary>Each cloud's puffs as x, y and radius, in picture heights, from back to front.</summary>
    private static readonly Vector3[][] Clouds =
    [
        [new(1.12f, 0.5f, 0.43f), new(1.62f, 0.38f, 0.33f), new(0.66f, 0.3f, 0.28f), new(2.02f, 0.22f, 0.21f),
            new(0.32f, 0.18f, 0.16f), new(1.2f, 0.14f, 0.27f), new(2.27f, 0.15f, 0.11f)],
        [new(1.48f, 0.42f, 0.36f), new(0.98f, 0.36f, 0.29f), new(1.92f, 0.22f, 0.22f), new(0.6f, 0.2f, 0.2f),
            new(1.3f, 0.12f, 0.22f), new(0.33f, 0.14f, 0.12f)],
        [new(0.86f, 0.34f, 0.3f), new(1.72f, 0.3f, 0.25f), new(1.3f, 0.22f, 0.24f), new(0.46f, 0.18f, 0.18f),
            new(2.07f, 0.16f, 0.16f), new(0.22f, 0.13f, 0.09f)],
    ];

    public static Texture Sheet { get; } = Texture.Paint("Clouds", (int)(Height * Aspect), Height * Clouds.Length, At);

    /// <summary>The part of the sheet for the nth cloud in the sky; every other round of them is mirrored.</summary>
    public static Rect Part(int cloud)
    {
        var isMirrored = cloud / Clouds.Length % 2 == 1;
        var height = 1f / Clouds.Length;
        return new Rect(isMirrored ? 1 : 0, cloud % Clouds.Length * height, isMirrored ? -1 : 1, height);
    }

    private static Colour At(float u, float v)
    {
        var row = (int)(v * Clouds.Length);
        var point = new Vector2(u * Aspect, v * Clouds.Length - row);
        var cover = 0f;
        var light = 1f;
        foreach (var puff in Clouds[row])
        {
            var offset = point - puff.XY();
            var inside = Scalar.Clamp01((puff.Z - offset.Length()) * Height / 2.5f);
            var puffLight = Scalar.Clamp01(0.25f + 0.45f * offset.Y / puff.Z + point.Y * 1.1f);
            light = cover == 0 ? puffLight : float.Lerp(light, puffLight, inside);
            cover = MathF.Max(cover, inside);
        }

        cover *= Scalar.Clamp01((point.Y - Base) * Height / 5);
        return Colour.Lerp(Underside, Colour.White, light).WithAlpha(cover);
    }
}
