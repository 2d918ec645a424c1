/*
 * Lists the cars the player can own, pairing each key with the body that models it and the
 * liveries it can wear. CarContent walks the list to register models, pictures and textures, so
 * both the order of the cars and the order of liveries within a car become part of asset names.
 * Each body is created once, when Fleet is first used, and serves every later build of that car,
 * so a body must not carry state from one build to the next.
 */
using static Kerbjumper.Content.Cars.LiveryPattern;

namespace Kerbjumper.Content.Cars;

/// <summary>The eight cars, in the order of their records, each with its five liveries.</summary>
public static class Fleet
{
    /// <summary>
    /// Paints are written as 0xRRGGBB with no alpha byte: here red is E5, green 37 and blue 2C.
    /// They are private to the liveries; the bodies take the colours of their trim from CarColours,
    /// where the same name may be another shade.
    /// </summary>
    private const uint Red = 0xE5372C;
    private const uint Orange = 0xFF861A;
    private const uint Yellow = 0xFFC61F;
    private const uint Lime = 0x8FD92B;
    private const uint Green = 0x3E9B48;
    /// <summary>
    /// Used beside Green in the pickup's camouflage, so the two must stay easy to tell apart.
    /// </summary>
    private const uint Forest = 0x2A5A34;
    private const uint Teal = 0x1FBDBD;
    private const uint Sky = 0x62C4F5;
    private const uint Blue = 0x2470E8;
    private const uint Navy = 0x1B2C66;
    private const uint Purple = 0x7A3BD0;
    private const uint Pink = 0xFF5FA5;
    private const uint Sand = 0xDDBC7E;
    private const uint Brown = 0x8A5A32;
    private const uint White = 0xF8F5EC;
    private const uint Silver = 0xB4BEC9;
    private const uint Black = 0x262833;

    /// <summary>
    /// Add new cars at the end, with the key's number one more than the index, since pictures go by
    /// position and models by key. Inserting one in the middle would give later cars their
    /// neighbour's picture. Liveries are told apart by position alone, and a car may repeat a
    /// pattern, as car5 does with Flames. The fourth entry of car3, for example, becomes
    /// CarTex/car3_Paint4. Nothing here checks that there are five.
    /// </summary>
    public static IReadOnlyList<CarDesign> Cars { get; } =
    [
        new(
            "car1",
            new Pickup(),
            new(Stripes, Red, White, Yellow),
            new(TwoTone, Blue, White, Sky),
            new(Flames, Black, Orange, Yellow),
            new(Camouflage, Green, Sand, Forest),
            new(Stars, Purple, Yellow, White)),
        new(
            "car2",
            new DuneBuggy(),
            new(Bolt, Orange, White, Black),
            new(Stripes, Lime, Black, White),
            new(Sunset, Pink, Yellow, Purple),
            new(Tiger, Yellow, Black, White),
            new(Chequers, Sky, White, Navy)),
        new(
            "car3",
            new SurfVan(),
            new(TwoTone, Teal, White, Orange),
            new(Sunset, Yellow, Orange, Red),
            new(Stars, Pink, White, Yellow),
            new(Bands, Brown, Sand, Orange),
            new(Flames, Navy, Sky, White)),
        new(
            "car4",
            new TrailScout(),
            new(Bands, Green, White, Yellow),
            new(Camouflage, Sand, Brown, Black),
            new(Tiger, White, Black, Silver),
            new(Bolt, Red, Yellow, Black),
            new(Camouflage, Sky, White, Navy)),
        new(
            "car5",
            new HotRod(),
            new(Flames, Purple, Orange, Yellow),
            new(TwoTone, Red, Black, White),
            new(Flames, Black, Lime, White),
            new(Stripes, Sky, White, Red),
            new(Chequers, Yellow, White, Black)),
        new(
            "car6",
            new ShortBus(),
            new(Bands, Yellow, Black, Black),
            new(TwoTone, Red, White, Yellow),
            new(Sunset, Sky, Lime, Pink),
            new(Stars, Navy, White, Yellow),
            new(Flames, Silver, Red, Orange)),
        new(
            "car7",
            new Flatbed(),
            new(TwoTone, Blue, White, Yellow),
            new(Bands, Orange, White, Black),
            new(Stripes, Forest, Yellow, White),
            new(Tiger, Lime, Forest, Yellow),
            new(Bolt, Black, Yellow, Red)),
        new(
            "car8",
            new RacingTruck(),
            new(Chequers, Red, White, Black),
            new(Stripes, Sky, Orange, Navy),
            new(Bolt, Black, Lime, White),
            new(Flames, White, Blue, Sky),
            new(Stars, Yellow, Black, White)),
    ];
}
