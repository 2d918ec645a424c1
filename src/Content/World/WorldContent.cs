/*
 * Ties resource paths to the methods that build what they name, handing over the builders and not
 * finished assets, and then has the level library register its own. Tile.Load asks for the same
 * paths.
 */
using Kerbjumper.Content.Levels;

namespace Kerbjumper.Content.World;

/// <summary>Registers the road pieces, the maps' textures and skins, and the levels.</summary>
public static class WorldContent
{
    public static void Register()
    {
        // Start and Finish are added because All leaves them out, and Tile.Load needs their paths
        // too.
        foreach (var tile in Tiles.All.Append(Tiles.Start).Append(Tiles.Finish))
            Assets.Register(tile.ResourcePath, tile.Build);
        Assets.Register("RoadMapData/0Road", DirectionTables.Straights);
        Assets.Register("RoadMapData/90Road", DirectionTables.Turns);
        Assets.Register("Skin/Tree", () => Flora.SkinSet("Tree", skin => skin.Trees));
        Assets.Register("Skin/Bush", () => Flora.SkinSet("Bush", skin => skin.Bushes));

        // Each round has its own map variable, so every builder keeps the map it was registered
        // with, however late it runs.
        foreach (var map in Environments.All)
        {
            Assets.Register($"Maps/{map.Name}/road", () => GroundTextures.Road(map));
            Assets.Register($"Maps/{map.Name}/cliff", () => GroundTextures.Strata(map.Rock));
            Assets.Register($"Maps/{map.Name}/two", () => GroundTextures.Turf(map.Shore));
            Assets.Register($"Maps/{map.Name}/ground", () => GroundTextures.Turf(map.Turf));
            Assets.Register($"Maps/{map.Name}/bottom", () => GroundTextures.Water(map.Water));
        }

        LevelLibrary.Register();
    }
}
