/*
 * Chooses colours and headwear for people. Drivers are fixed entries looked up by car key, while
 * Bystander derives a person from a seed, partly by arithmetic on the seed and partly by a random
 * generator started from it. Both draw on the same palettes, so editing a palette changes drivers
 * and passers-by alike.
 */
namespace Kerbjumper.Content.People;

/// <summary>The cast: each car's driver, and as many passers-by as anyone needs.</summary>
public static class Looks
{
    /// <summary>
    /// Drivers picks from the palettes by index, so reordering one recolours the cast.
    /// </summary>
    private static readonly Colour[] Skins = Colours(0xFFD2AE, 0xF2B88A, 0xD99A66, 0xB0734A, 0x8A5636);
    private static readonly Colour[] Hairs = Colours(0x2B2226, 0x5E3A22, 0xC4571F, 0xF0C450, 0xDADDE2);
    private static readonly Colour[] Brights =
        Colours(0xEE4135, 0xFF9420, 0xFFD22E, 0x4CC552, 0x1FBFC7, 0x2F7DF0, 0x9A58E0, 0xFF6FAE, 0xF7F3EA);

    private static readonly Colour[] Trousers = Colours(0x2F56A0, 0x343A48, 0xC9A56A, 0x4D7A4A, 0xEDE8DC);

    /// <summary>
    /// Must stay below the palettes, since static fields are initialised in the order they are
    /// written. The entry for car1 must stay too: Driver reads it on every call as the fallback.
    /// </summary>
    private static readonly Dictionary<string, Look> Drivers = new()
    {
        ["car1"] = new(Headwear.Cap, Skins[1], Hairs[2], Brights[5], Trousers[1], Brights[0]) { HasMoustache = true },
        ["car2"] = new(Headwear.Ponytail, Skins[2], Hairs[0], Brights[4], Trousers[4], Brights[7]),
        ["car3"] = new(
            Headwear.LongHair, Skins[1], Hairs[3], Brights[1], Trousers[0], Brights[4])
        { HasSunglasses = true },
        ["car4"] = new(Headwear.SunHat, Skins[0], Hairs[1], Brights[3], Trousers[2], Trousers[2]),
        ["car5"] = new(
            Headwear.Quiff, Skins[0], Hairs[0], Brights[8], Trousers[0], Brights[0])
        { HasSunglasses = true },
        ["car6"] = new(Headwear.Curls, Skins[4], Hairs[0], Brights[6], Trousers[1], Brights[2]),
        ["car7"] = new(Headwear.Cap, Skins[3], Hairs[0], Brights[1], Trousers[0], Brights[2]) { HasMoustache = true },
        ["car8"] = new(Headwear.Helmet, Skins[1], Hairs[1], Brights[0], Brights[0], Brights[8]),
    };

    /// <summary>The driver of the car with this key; the first car's for a key that names none.</summary>
    public static Look Driver(string carKey) => Drivers.GetValueOrDefault(carKey, Drivers["car1"]);

    /// <summary>The same seed always gives the same person, and neighbouring seeds differ.</summary>
    public static Look Bystander(int seed)
    {
        var random = new Random(seed);
        // Helmet is the last value, so the remainder leaves it out. The cast keeps negative seeds
        // in range: -1 gives 3, LongHair.
        var headwear = (Headwear)((uint)seed % (uint)Headwear.Helmet);
        // Steps of 4 through nine colours visit each before repeating: seeds 0 to 4 take 0, 4, 8,
        // 3 and 7.
        var shirt = Brights[(uint)seed * 4 % Brights.Length];
        // The draws happen in the order written, so a new one belongs at the end, or existing
        // seeds change their looks.
        return new Look(headwear, Any(Skins), Any(Hairs), shirt, Any(Trousers), Any(Brights))
        {
            HasStripe = seed % 3 != 0,
            HasSunglasses = random.Next(5) == 0,
            HasMoustache = headwear is Headwear.ShortHair or Headwear.Cap && random.Next(3) == 0,
        };

        Colour Any(Colour[] colours) => colours[random.Next(colours.Length)];
    }

    private static Colour[] Colours(params uint[] values) => Array.ConvertAll(values, value => Colour.Hex(value));
}
