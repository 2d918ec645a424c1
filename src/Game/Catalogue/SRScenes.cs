/*
 * Pairs each scene's name with a position counted from 0 and lists the pairs in All in the same
 * order, so All[6] is ingame, whose index is 6. A scene added in the middle moves the index of
 * those after it.
 */
namespace Kerbjumper.Game.Catalogue;

/// <summary>The game's scenes. They are loaded by name: these positions leave out the start-up scene.</summary>
public static class SRScenes
{
    public const string Version = "1.0";

    public static SceneEntry Cover { get; } = new("Cover", 0);
    public static SceneEntry Help { get; } = new("Help", 1);
    public static SceneEntry LevelSelect { get; } = new("LevelSelect", 2);
    public static SceneEntry Loading { get; } = new("Loading", 3);
    public static SceneEntry Shop { get; } = new("Shop", 4);
    public static SceneEntry Garage { get; } = new("Garage", 5);
    public static SceneEntry ingame { get; } = new("ingame", 6);
    public static SceneEntry Pokedex { get; } = new("Pokedex", 7);

    /// <summary>
    /// Stays below the entries, which must be initialised before they are copied into it.
    /// </summary>
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        Cover,
        Help,
        LevelSelect,
        Loading,
        Shop,
        Garage,
        ingame,
        Pokedex,
    ];
}
