/*
 * Keeps in one place the fixed colours that Coachwork, the cockpit, the suspension and the lamp
 * glows draw on, so a change here recolours every part that uses the name.
 */
namespace Kerbjumper.Content.Cars;

/// <summary>The colours of everything on a car that a livery does not cover.</summary>
internal static class CarColours
{
    public static readonly Colour Chrome = Colour.Hex(0xDFE6EE);
    public static readonly Colour Steel = Colour.Hex(0x8D97A5);
    public static readonly Colour Plastic = Colour.Hex(0x363B47);
    public static readonly Colour Soot = Colour.Hex(0x1B1D24);
    public static readonly Colour Leather = Colour.Hex(0xA8623A);
    public static readonly Colour Timber = Colour.Hex(0xD19A58);
    public static readonly Colour DarkTimber = Colour.Hex(0xA87240);
    public static readonly Colour Red = Colour.Hex(0xE2382F);
    public static readonly Colour Yellow = Colour.Hex(0xFFC61F);
    public static readonly Colour Teal = Colour.Hex(0x22C1C3);
    public static readonly Colour Cream = Colour.Hex(0xFBF4E2);
    public static readonly Colour Headlight = Colour.Hex(0xFFF6CF);
    /// <summary>
    /// Has three uses: the paint of the amber lamps, the tint of the turn signals' additive glow,
    /// and the darker side of the ridges on the suspension springs.
    /// </summary>
    public static readonly Colour Amber = Colour.Hex(0xFFA320);
    public static readonly Colour TailLight = Colour.Hex(0xC81E22);
    public static readonly Colour Window = Colour.Hex(0x2C4763);
    public static readonly Colour WindowSheen = Colour.Hex(0x7FB4D6);
}
