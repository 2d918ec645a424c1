using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Services;
using Plexar;

namespace Kerbjumper.Content.Promotion;

/// <summary>What the promotion windows have in common.</summary>
internal static class Surfaces
{
    public const int BannerOrder = 500;
    public const int WindowOrder = 800;
    public const int InterstitialOrder = 900;

    /// <summary>A canvas whose design size turns with the window.</summary>
    public static SceneObject Canvas(string name, int order, PromotCanvasOrientation turning, SceneObject content)
    {
        turning.detectCanvasOrientationDelay = 0;
        turning.targetScreenOrientation = new ScreenOrientationConfig
        {
            orientation = ScreenTurn.AutoRotation,
            autorotateToLandscapeLeft = true,
            autorotateToLandscapeRight = true,
            autorotateToPortrait = true,
        };
        var canvas = Ui.Canvas(name, content).With(turning);
        canvas.Require<Canvas>().SortOrder = order;
        return canvas;
    }

    /// <summary>Covers the whole window, and keeps the pointer from what lies behind.</summary>
    public static SceneObject Backdrop(string name) =>
        Ui.Group(name).Fill().With(new Image { Sprite = Assets.Load<Sprite>("promotion/backdrop") });

    public static SceneObject CloseButton(Action close) =>
        Ui.IconButton("Close", Icons.Close, close).Quiet().OnKey(Key.Escape);

    /// <summary>Holds a level still behind a window; the menus go on moving.</summary>
    public static TimeFreezer LevelFreezer() => new() { freezeTimeSceneKeywords = ["ingame"], alwaysUnFreeze = true };

    /// <summary>Tells the player that this is an advertisement.</summary>
    public static SceneObject AdMark() => Ui.Box("Ad mark", Palette.Ink.WithAlpha(0.8f)).Sized(44, 28)
        .Holding(Ui.Caption("Text", "AD", 15).Fill());
}
