using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Effects;

/// <summary>The materials of particles.</summary>
public static class Specks
{
    private const int Side = 64;

    /// <summary>A lumpy cloud, lit from above: dust, smoke, spray.</summary>
    public static Material Puff { get; } = Make("Puff", BlendMode.Transparent, PuffAt);

    /// <summary>A hard-edged splinter: debris, confetti.</summary>
    public static Material Chip { get; } = Make("Chip", BlendMode.Transparent, ChipAt);

    /// <summary>A soft dot in the scene's light: snow, drops.</summary>
    public static Material Flake { get; } = new("Flake") { Blend = BlendMode.Transparent };

    /// <summary>A soft dot of light: sparks.</summary>
    public static Material Glow { get; } = new("Glow") { Blend = BlendMode.Additive, IsUnlit = true };

    /// <summary>A puff that keeps its own colour, since added light would wash out against a bright sky.</summary>
    public static Material Flame { get; } = Make("Flame", BlendMode.Transparent, PuffAt, isUnlit: true);

    /// <summary>A four-pointed star.</summary>
    public static Material Twinkle { get; } = Make("Twinkle", BlendMode.Transparent, TwinkleAt, isUnlit: true);

    private static Material Make(string name, BlendMode blend, Func<Vector2, Colour> colourAt, bool isUnlit = false) =>
        new(name)
        {
            MainTexture = Texture.Paint(name, Side, Side, (u, v) => colourAt(new Vector2(u, v) * 2 - Vector2.One)),
            Blend = blend,
            IsUnlit = isUnlit,
        };

    private static Colour PuffAt(Vector2 point)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        var rim = 0.8f + 0.12f * MathF.Abs(MathF.Sin(angle * 2.5f)) + 0.05f * MathF.Sin(angle * 2);
        return Colour.White.Shaded(0.93f + 0.07f * point.Y).WithAlpha((rim - point.Length()) * 2.4f);
    }

    private static Colour ChipAt(Vector2 point)
    {
        var fromSides = 0.5f - 0.25f * point.X - MathF.Abs(point.Y);
        var fromEnds = 0.85f - MathF.Abs(point.X + 0.2f * point.Y);
        var inside = MathF.Min(fromSides, fromEnds);
        return Colour.White.Shaded(point.Y > 0.3f * point.X ? 1 : 0.78f).WithAlpha(inside * Side / 2);
    }

    private static Colour TwinkleAt(Vector2 point) =>
        Colour.White.WithAlpha((1.05f - MathF.Sqrt(MathF.Abs(point.X)) - MathF.Sqrt(MathF.Abs(point.Y))) * 7);
}
