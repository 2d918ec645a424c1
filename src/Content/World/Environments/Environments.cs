/*
 * Keeps the table of maps and builds a level's surroundings from the chosen one. Stage is the way
 * in: it takes Chosen, makes that map's Atmosphere through its Sky function, and joins sun, water,
 * hills and, where the map asks for it, snowfall under one scene object. Day and Dim are the two
 * recipes behind the Sky functions. Stage also writes to the shared Bottom material, so its effect
 * goes beyond the object it returns.
 */
using Kerbjumper.Content.Attractions;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using static Kerbjumper.Content.World.Landmarks;

namespace Kerbjumper.Content.World;

/// <summary>The six maps, and the sun, sky, water and far hills that a level is played in.</summary>
public static class Environments
{
    /// <summary>
    /// Backdrop's hill rings, at 520 and 640, stand beyond this and get haze of their own from
    /// Painter. A value past 520 would reach the near ring.
    /// </summary>
    public const float FogEnd = 430;

    /// <summary>
    /// The first entry is also what Chosen falls back on, so the order matters. Sky is a function,
    /// so that each stage gets a new Atmosphere. A map that leaves out Current keeps the value
    /// Landscape starts with, while canyon and snow set 0 for still water.
    /// </summary>
    public static IReadOnlyList<Landscape> All { get; } =
    [
        new("meadow")
        {
            Asphalt = 0x5A5F6C, CentreLine = 0xFFFFFF,
            Turf = (0x58AB3A, 0x8CCF4D), Rock = (0x94745A, 0xD2B48C), Shore = (0xC2A06A, 0xE3CB94),
            Water = (0x2F9BDB, 0x7ED0F2),
            Sky = () => Day(0x2A78EB, 0xC4E4FA, clouds: 0.5f),
            Sunlight = 0xFFF2D6, SunAngles = new(46, 55),
            Horizon = HorizonShape.Downs, Hills = (0x5FA58A, 0x8CC777), Landmarks = [Windmill, Balloon, Barn],
        },
        new("canyon")
        {
            Asphalt = 0x6B5F60, CentreLine = 0xFFC61F,
            Turf = (0xDE9C55, 0xF2C57C), Rock = (0xA8432A, 0xEB9557), Shore = (0xBF7040, 0xDB9459),
            Water = (0xC9824A, 0xE5AB6B), Current = 0,
            Sky = () => Day(0x2F8FD8, 0xFBE0B8, clouds: 0.15f),
            Sunlight = 0xFFE6BD, SunAngles = new(40, -60),
            Horizon = HorizonShape.Buttes, Hills = (0xC9673F, 0xE89560), Landmarks = [RockArch, WaterTower, Balloon],
        },
        new("snow")
        {
            Asphalt = 0x5C6880, CentreLine = 0xFFC61F,
            Turf = (0xD3E2F5, 0xF7FBFF), Rock = (0x5F7396, 0xA9BCD6), Shore = (0xBFD3EA, 0xE9F2FC),
            Water = (0x8CCBEB, 0xDDF4FF), Current = 0,
            Sky = () => Day(0x5C93DE, 0xE1EDFA, clouds: 0.75f),
            Sunlight = 0xFFF6EA, SunAngles = new(42, 70), IsSnowing = true,
            Horizon = HorizonShape.Peaks, Hills = (0x5F86C7, 0xFFFFFF), Landmarks = [Snowman, Chalet],
        },
        new("coast")
        {
            Asphalt = 0x6E727C, CentreLine = 0xFFFFFF,
            Turf = (0xE8D194, 0xFAEDBE), Rock = (0xC2A583, 0xFAF0DA), Shore = (0xDCC084, 0xF7E6B4),
            Water = (0x08B4CC, 0x6FEBE0), Current = 0.02f,
            Sky = () => Day(0x0C8CF2, 0xB5F0F7, clouds: 0.35f),
            Sunlight = 0xFFF8E0, SunAngles = new(56, -40),
            Horizon = HorizonShape.Isles, Hills = (0x2FA58F, 0x62C46E), Landmarks = [Lighthouse, BeachHuts, Balloon],
        },
        new("volcano")
        {
            Asphalt = 0x5A5260, CentreLine = 0xFF9A2E,
            Turf = (0x4A3D4C, 0x6E5A62), Rock = (0x2E2533, 0x6B4A4C), Shore = (0x6E2F26, 0xB04A26),
            Water = (0xE8380D, 0xFFC933), Current = 0.006f,
            Sky = () =>
                Dim(0x3B2468, 0xF58A52, skyLight: 0xB5A3CC, groundLight: 0xE08A5C, clouds: 0x9C4A66, stars: 0.25f),
            Sunlight = 0xFFB073, SunAngles = new(17, 125), IsDark = true,
            Horizon = HorizonShape.Volcanoes, Hills = (0x3F1F40, 0xFF8A1F), Landmarks = [Crater, Spires],
        },
        new("night")
        {
            Asphalt = 0x555B70, CentreLine = 0x7FE8FF,
            Turf = (0x2F7A55, 0x4FA066), Rock = (0x4A4F73, 0x858BB0), Shore = (0x6A6C8A, 0x9695AD),
            Water = (0x0F1F4D, 0x2F55A0),
            Sky = () => Dim(0x050A24, 0x263A78, skyLight: 0x7383BD, groundLight: 0x565C8A, clouds: 0x2B3A70, stars: 1),
            Sunlight = 0xC9DBFF, SunAngles = new(42, 140), IsDark = true,
            Horizon = HorizonShape.Towers, Hills = (0x131C45, 0xFFD98A), Landmarks = [Floodlight, BigWheel, Floodlight],
        },
    ];

    /// <summary>The map that the player has chosen.</summary>
    public static Landscape Chosen =>
        All.FirstOrDefault(map => map.Name == SceneChanger.ChosenMap?.sceneName) ?? All[0];

    /// <summary>Everything around a level in the chosen map, the sun included.</summary>
    public static SceneObject Stage()
    {
        // Map names are compared exactly, case included; with no choice made, or a name that is
        // not in the table, this is meadow.
        var map = Chosen;
        // Made once and used twice: as a component of the stage, and by Backdrop, whose hills fade
        // into its Horizon colour.
        var sky = map.Sky();
        var sun = new SceneObject(SceneChanger.SunName)
            .At(Vector3.Zero, map.SunAngles.WithZ(0))
            .With(new Light { Kind = LightKind.Sun, Colour = Colour.Hex(map.Sunlight) });
        var changer = new SceneChanger
        {
            road = WorldMaterials.Road,
            cliff = WorldMaterials.Cliff,
            two = WorldMaterials.Two,
            ground = WorldMaterials.Ground,
            bottom = WorldMaterials.Bottom,
        };

        // Backdrop draws the water with this material, so the scroll is written for each map, 0
        // included. Otherwise canyon, staged after coast, would keep coast's (0.02, 0.01).
        WorldMaterials.Bottom.Scroll = new Vector2(map.Current, map.Current / 2);
        var stage = new SceneObject("Environment").With(sky, changer).Holding(sun, Backdrop.Build(map, sky));
        return map.IsSnowing ? stage.Holding(Weather.Snowfall()) : stage;
    }

    /// <summary>
    /// The four maps that call this directly share its two lights and fog distances, and differ in
    /// sky colours and cloud cover.
    /// </summary>
    private static Atmosphere Day(uint zenith, uint horizon, float clouds) => new()
    {
        Zenith = Colour.Hex(zenith),
        Horizon = Colour.Hex(horizon),
        SkyLight = new Colour(0.6f, 0.66f, 0.79f),
        GroundLight = new Colour(0.58f, 0.55f, 0.53f),
        CloudCover = clouds,
        FogStart = 110,
        FogEnd = FogEnd,
    };

    /// <summary>
    /// Starts from Day, so a change to the fog there reaches volcano and night too. It then
    /// replaces Day's two lights and adds cloud colour and stars. Here clouds is a colour, whereas
    /// in Day it is an amount.
    /// </summary>
    private static Atmosphere Dim(uint zenith, uint horizon, uint skyLight, uint groundLight, uint clouds, float stars)
    {
        var sky = Day(zenith, horizon, clouds: 0.35f);
        sky.SkyLight = Colour.Hex(skyLight);
        sky.GroundLight = Colour.Hex(groundLight);
        sky.CloudColour = Colour.Hex(clouds);
        sky.Stars = stars;
        return sky;
    }
}
