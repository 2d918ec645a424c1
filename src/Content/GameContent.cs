using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content;

/// <summary>The whole game as the engine sees it: every scene and every resource, by name.</summary>
public static class GameContent
{
    /// <summary>The options that name this game; hosts add a data folder and a seed.</summary>
    public static EngineOptions Options => new()
    {
        ProductName = "Kerbjumper",
        Identifier = "org.kerbjumper.game",
        Version = typeof(GameContent).Assembly.GetName().Version!.ToString(3),
        PlayScenes = new HashSet<string> { Game.Catalogue.SRScenes.ingame.name },
    };

    /// <summary>
    /// Does ahead, on any thread and before any engine runs, what the first frame would otherwise wait for.
    /// </summary>
    public static void WarmUp() => Plexar.ServerConnector.WarmUp();

    /// <summary>Readies what the first screen shows, so that it comes sooner. Call it after registering.</summary>
    public static void PrepareFirstScreen() => Menus.MenuContent.Prepare();

    /// <summary>Registers everything with the running engine. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        Assets.Register(Main.DataResource, () => File.ReadAllText(Assets.FilePath($"{Main.DataResource}.json")));
        Art.Register();
        Soundtrack.SoundContent.Register();
        Advertising.AdServices.Register();
        Promotion.PromotionContent.Register();
        Driving.DrivingContent.Register();
        Cars.CarContent.Register();
        World.WorldContent.Register();
        Photos.PhotoContent.Register();
        Missions.MissionContent.Register();

        // The first screens come first: the start-up scene has index 0 and the title index 1.
        Menus.MenuContent.Register();
        Dialogs.DialogContent.Register();
        Demos.AdDemos.Register();
        Demos.PromotionDemo.Register();
        Demos.SoundDemo.Register();
        Ingame.IngameScene.Register();
        Demos.GraphicsDemo.Register();
        Demos.CarsDemo.Register();
        Demos.TrafficDemo.Register();
        Demos.CamerasDemo.Register();
        Demos.AttractionsDemo.Register();
        Demos.WalkerDemo.Register();
        Demos.HelicopterDemo.Register();
        Demos.InputDemo.Register();
        Demos.PhotoDemo.Register();
        Demos.DiagnosticsDemo.Register();
        Demos.ToolsDemo.Register();
        Demos.ControlsDemo.Register();
        Showroom.GarageContent.Register();
        Demos.ComponentDemos.Register();
    }
}
