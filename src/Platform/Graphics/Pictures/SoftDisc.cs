namespace Kerbjumper.Platform.Graphics;

/// <summary>A white disc that fades to its rim: the picture of any speck or glow that has no other.</summary>
public static class SoftDisc
{
    public static Texture Texture { get; } = Texture.Paint("Soft disc", 64, 64, At);

    private static Colour At(float u, float v)
    {
        var inside = MathF.Max(0, 1 - new Vector2(u * 2 - 1, v * 2 - 1).LengthSquared());
        return Colour.White.WithAlpha(inside * inside);
    }
}
