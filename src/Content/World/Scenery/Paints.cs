/*
 * Holds the shared palette that the landmarks, trackside models and venues paint with, so a change
 * here recolours them all; callers derive darker or glowing tones with Shaded.
 */
namespace Kerbjumper.Content.World;

/// <summary>The colours of everything built in the stunt park, the same in every environment.</summary>
public static class Paints
{
    /// <summary>
    /// Static fields are set in the order they are written, so the named colours must stay above
    /// Festive, which copies them. Venues takes five flags from either end of that array.
    /// </summary>
    public static readonly Colour White = Colour.Hex(0xF7F5EE);
    public static readonly Colour Red = Colour.Hex(0xE5372C);
    public static readonly Colour Orange = Colour.Hex(0xFF7F1F);
    public static readonly Colour Yellow = Colour.Hex(0xFFC61F);
    public static readonly Colour Green = Colour.Hex(0x35D46A);
    public static readonly Colour Blue = Colour.Hex(0x2C7BE0);
    public static readonly Colour Navy = Colour.Hex(0x27407F);
    public static readonly Colour Charcoal = Colour.Hex(0x30343F);
    public static readonly Colour Steel = Colour.Hex(0x7E8A9E);
    public static readonly Colour Concrete = Colour.Hex(0xC4C3BF);
    public static readonly Colour Timber = Colour.Hex(0x9A6538);
    public static readonly Colour Brick = Colour.Hex(0xC55A3C);

    /// <summary>For flags, shirts and balloons.</summary>
    public static readonly Colour[] Festive = [Red, Yellow, Blue, White, Green, Orange, Colour.Hex(0xE85CA8)];
}
