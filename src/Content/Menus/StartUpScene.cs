using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Content.Menus;

/// <summary>The first thing on the screen: the logo, fading in on navy.</summary>
internal static class StartUpScene
{
    private const string LogoPicture = "logo";

    /// <summary>Reads the drawings of this scene on other threads, ahead of its first frame.</summary>
    public static void Prepare()
    {
        foreach (var path in (string[])[LogoPicture, MenuPage.BackdropPicture])
        {
            if (Assets.Load<Drawing>(path) is { } drawing)
                Task.Run(drawing.Prepare);
        }
    }

    public static void Build(Scene scene)
    {
        var logo = new SplashImage
        {
            splashSprite = Assets.Load<Sprite>(LogoPicture),
            initColor = Colour.White.WithAlpha(0),
            keepDuration = 0.7f,
            useScale = true,
        };
        var slot = Ui.Picture("Logo").Place(Anchor.Centre, 0, 10, 648, 360).Inactive();
        var splash = new SplashScreen
        {
            splashImage = slot.Require<Image>(),
            splashAnims = [logo],

            // Without a server, every launch would sit out the popup's whole wait.
            showPromotMoreGameList = Settings.GetString("promotion:host", "") != "",
        };

        // A player's very first sight of the game is never an advertisement.
        splash.showSplashLoadingAd = splash.hasStartUpBefore;
        scene.Add(Ui.Canvas("Canvas", MenuPage.Backdrop(), slot).With(splash));
        scene.Add(new SceneObject(nameof(ScreenSleepManager)).With(new ScreenSleepManager()));
    }
}
