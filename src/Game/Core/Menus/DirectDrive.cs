using Kerbjumper.Game.Catalogue;

namespace Kerbjumper.Game.Core;

/// <summary>The way into a level that skips the map panel: for a first Play, and for free mode.</summary>
public static class DirectDrive
{
    /// <summary>Loads the level, without the locked map, paint or wheels that the player last looked at.</summary>
    public static void Start()
    {
        var ownedMaps = GameDataExtensions.GetDataList<SceneData>().FindAll(map => map.isunlcok);
        if (ownedMaps.Count > 0 && ownedMaps.TryGetCustom(Main.Player.nowScene) == null)
            Main.Player.nowScene = ownedMaps[0].Key;
        GameDataExtensions.TryGetCustom<CarData>(Main.Player.nowcar)?.TakeOffPreviews();
        Loading.LoadScene(SRScenes.ingame.name, SRScenes.Loading.name);
    }
}
