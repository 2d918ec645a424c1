/*
 * Holds the paints as shared read-only values, so a change to one repaints every attraction that
 * names it.
 */
namespace Kerbjumper.Content.Attractions;

/// <summary>The paints that the attractions share.</summary>
internal static class FairColours
{
    public static readonly Colour Red = Colour.Hex(0xE5372C);
    public static readonly Colour Cream = Colour.Hex(0xFBF4E2);
    public static readonly Colour Gold = Colour.Hex(0xFFC61F);
    public static readonly Colour Navy = Colour.Hex(0x27407F);
    public static readonly Colour Iron = Colour.Hex(0x4A5263);
}
