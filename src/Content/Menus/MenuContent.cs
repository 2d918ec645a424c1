using Kerbjumper.Game.Catalogue;

namespace Kerbjumper.Content.Menus;

/// <summary>The first screens: start-up, title, help and settings.</summary>
public static class MenuContent
{
    public const string StartUp = "StartUp";

    /// <summary>Reads the first screen's drawings ahead of its first frame.</summary>
    public static void Prepare() => StartUpScene.Prepare();

    public static void Register()
    {
        Stage.Register(StartUp, StartUpScene.Build);
        Stage.Register(SRScenes.Cover.name, TitleScene.Build);
        Stage.Register(SRScenes.Help.name, HelpScene.Build);
        Stage.Register(SRScenes.Pokedex.name, SettingsScene.Build);
    }
}
