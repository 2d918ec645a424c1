/*
 * Builds a loading screen from two canvases: a backdrop with the hills and the car, and a page
 * with the title, tip, stunt picture and progress bar. Loading is given the bar's fill, and
 * LoadingAnimate is given both that component and the car's frame, so the animation can follow the
 * loading. Build only makes and connects these parts, and the progress itself is left to the
 * components.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Content.Dialogs;

/// <summary>The scene "Loading": a car on a hill at dusk, a driving tip and a bar that fills.</summary>
public static class LoadingScene
{
    private static readonly string[] Tips =
    [
        "Hold Shift to boost, and save some for the ramps",
        "Space is the handbrake: tap it to swing round a tight bend",
        "Stuck or upside down? Press R to get back on the road",
        "Tab changes the camera. The high view makes parking easy",
        "Every second left on the clock is paid in coins",
        "Chain stunts together for a bigger score",
    ];

    public static void Register() => Stage.Register("Loading", Build);

    private static void Build(Scene scene)
    {
        // The inset of 4 leaves a dark rim around the fill, which measures 612 by 22 inside the
        // 620 by 30 bar. It starts empty, so nothing shows before Loading first sets it.
        var bar = Ui.Box("Progress", Palette.Amber).Fill(4).Require<Image>();
        (bar.Fill, bar.FillAmount) = (FillShape.FromLeft, 0);
        var loading = new Loading { fill = bar };
        var backdrop = Ui.Canvas("Backdrop", Ui.Picture("Hills", Assets.Load<Sprite>("loading")).Sized(2160, 720));
        var car = Ui.Picture("Car", Assets.Load<Sprite>("Icon/CarIcons/1")).Place(Anchor.Centre, 0, 44, 400, 280);
        // The tip is picked by the frame number at build time and then stays: frame 100 gives 100
        // % 6 = 4, the tip about coins. The remainder keeps the index within the list if tips are
        // added.
        var page = Ui.Canvas(
            "Canvas",
            StuntCard().Place(Anchor.TopRight, -28, -28, 240, 170),
            Ui.Heading("Title", "LOADING", 44).Place(Anchor.Centre, 0, -140, 600, 60),
            Ui.Box("Bar", Palette.Ink).Place(Anchor.Centre, 0, -196, 620, 30).Holding(bar.Object),
            Ui.Label("Tip", Tips[Clock.Frame % Tips.Length], 24).Place(Anchor.Centre, 0, -250, 1000, 36));

        // Scaled by the height, the wide picture covers any window up to three times as wide as it is high.
        backdrop.Require<Canvas>().Scaling = CanvasScaling.MatchHeight;
        // The backdrop sorts below the page. The car is held by the backdrop, so it scales with
        // the hills and keeps its place on them.
        backdrop.Require<Canvas>().SortOrder = -1;
        scene.Add(backdrop.Holding(car), page.With(loading, new LoadingAnimate { loading = loading, car = car.Frame }));
    }

    private static SceneObject StuntCard()
    {
        // The pictures are numbered from 1 without gaps up to PictureCount, which must be at least
        // 1 because the first one is shown at the start.
        var pictures = Enumerable.Range(1, StuntImageLoader.PictureCount)
            .Select(number => Assets.Load<Sprite>($"Stunts/stunt{number}")!)
            .ToArray();
        return Ui.Picture("Stunt", pictures[0]).With(new StuntImageLoader { list = pictures });
    }
}
