using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Menus;

/// <summary>The first thing on the screen: the logo, fading in on navy.</summary>
internal static class StartUpScene
{
    public static void Build(Scene scene)
    {
        var logo = new SplashImage
        {
            splashSprite = Assets.Load<Sprite>("logo"),
            initColor = Colour.White.WithAlpha(0),
            keepDuration = 0.7f,
            useScale = true,
        };
        var slot = Ui.Picture("Logo").Place(Anchor.Centre, 0, 10, 648, 360).Inactive();
        scene.Add(Ui.Canvas("Canvas", MenuPage.Backdrop(), slot)
            .With(new SplashScreen { splashImage = slot.Require<Image>(), splashAnims = [logo] }));
        scene.Add(new SceneObject(nameof(ScreenSleepManager)).With(new ScreenSleepManager()));
    }
}
