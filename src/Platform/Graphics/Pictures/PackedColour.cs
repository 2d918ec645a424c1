namespace Kerbjumper.Platform.Graphics;

/// <summary>Colours as four bytes, red lowest: the form that pixels and vertices are stored in.</summary>
public static class PackedColour
{
    public const uint White = uint.MaxValue;

    public static uint From(Colour colour) =>
        Channel(colour.R) | Channel(colour.G) << 8 | Channel(colour.B) << 16 | Channel(colour.A) << 24;

    private static uint Channel(float value) => (uint)(Math.Clamp(value, 0, 1) * byte.MaxValue + 0.5f);
}
