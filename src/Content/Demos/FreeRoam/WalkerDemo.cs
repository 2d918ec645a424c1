/*
 * Sets up a walking scene with a figure to control, a kart to ride and a few things to meet in the
 * yard. Build makes the walker first, because both the kart and the chase camera are tied to it.
 */
using Kerbjumper.Content.Attractions;
using Kerbjumper.Content.People;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "WalkerDemo": walk about a yard, get on a go-kart, drive it, and get off.</summary>
public static class WalkerDemo
{
    public static void Register() => DemoScenes.Register(nameof(WalkerDemo), Build);

    private static void Build(Scene scene)
    {
        // One look dresses both the walker and the kart's rider, so the person seems the same
        // after getting on.
        var look = Looks.Driver("car2");
        var figure = Figures.Build("Figure", look);
        // The figure is a child of the moving object, and Player receives its animator and
        // transform so that it can animate and turn the figure.
        var walker = new SceneObject("Walker").At(Vectors.Up * 0.1f).Holding(figure)
            .With(new CharacterMover(), new Player { animator = figure.Require<Animator>(), body = figure.Transform });
        var wind = new SoundSource { Clip = Sounds.Clip("WindLoop"), Loop = true, Volume = 0.2f, PlayOnEnable = true };
        scene.Add(
            Playground.Yard().With(wind, new CarAudioDeal()),
            walker,
            Kart.Build(walker, look).At(new Vector3(3.5f, 0.1f, 6)),
            Bystanders.Crowd(4, seed: 20).At(new(-7, 0, 12), new(0, 140, 0)),
            Toys.BeachBall().At(new(8, 0, 18)),
            Illuminations.PartyGate().At(new(3, 0, 36)),
            Playground.ChaseCamera(walker, distance: 7, height: 1.7f),
            Playground.Keys(
                "WALK AND RIDE",
                ("W S", "Forwards and back"),
                ("A D", "Turn"),
                ("V", "Get on the kart"),
                ("C", "Get off"),
                ("Space", "Brake")));
    }
}
