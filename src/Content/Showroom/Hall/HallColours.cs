/*
 * Holds the palette that the hall, its bays and fittings and the camera's key light share. Bright
 * picks from five of these colours by the remainder of its number, so 6 gives Amber as 1 does; it
 * counts on numbers from 0 up, as negative remainders other than 0 all fall to Violet.
 */
namespace Kerbjumper.Content.Showroom;

/// <summary>The colours of the garage's hall and its fittings.</summary>
internal static class HallColours
{
    public static readonly Colour Night = Colour.Hex(0x141F3C);
    public static readonly Colour Navy = Colour.Hex(0x22355F);
    public static readonly Colour Wall = Colour.Hex(0x3F78B8);
    public static readonly Colour Floor = Colour.Hex(0x4A5F8A);
    public static readonly Colour Steel = Colour.Hex(0xB9C6D8);
    public static readonly Colour Rubber = Colour.Hex(0x2A2D36);
    /// <summary>
    /// Amber, Red, Green, Cream and Violet also serve Bright, so changing one recolours pennants,
    /// wheel rims or paint tins as well.
    /// </summary>
    public static readonly Colour Amber = Colour.Hex(0xFFB81F);
    public static readonly Colour Red = Colour.Hex(0xE5463B);
    public static readonly Colour Green = Colour.Hex(0x3FBF6B);
    public static readonly Colour Violet = Colour.Hex(0x9A62E8);
    public static readonly Colour Cream = Colour.Hex(0xF4EEDF);
    public static readonly Colour Wood = Colour.Hex(0xC98F52);
    public static readonly Colour Neon = Colour.Hex(0x6FE6FF);
    public static readonly Colour Lamp = Colour.Hex(0xFFF3CF);

    /// <summary>One of the bright colours; neighbouring numbers give different ones.</summary>
    public static Colour Bright(int number) => (number % 5) switch
    {
        0 => Red,
        1 => Amber,
        2 => Green,
        3 => Cream,
        _ => Violet,
    };
}
