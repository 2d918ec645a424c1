/*
 * Builds the podium scene behind the start and hands its pieces to GameWinAnimation, which gets
 * three standing places, the winner, the stand and the celebration. The Steps table drives both
 * the places and the visible steps, so figure and mesh agree on position and height. The stand is
 * one mesh made with a MeshBuilder whose scopes shift or mirror what is drawn inside them. The
 * winner and the stand start inactive.
 */
using Kerbjumper.Content.Effects;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Ingame;

/// <summary>The winners' podium behind the start line. It faces +z, and each step bears its stars.</summary>
public static class Podium
{
    private const float StepWidth = 2.3f;
    private const float StageHeight = 0.3f;

    private static readonly Vector3 Site = new(0, 0, -28);
    private static readonly Colour Navy = Colour.Hex(0x1B2C5C);
    private static readonly Colour Gold = Colour.Hex(0xFFC533);

    /// <summary>
    /// The order matters: Build hands the entries to pos1, pos2 and pos3 by index. The table must
    /// also stay below Gold, because static fields are set in the order they are written and it
    /// reads that colour.
    /// </summary>
    private static readonly Step[] Steps =
    [
        new(Stars: 3, X: 0, Height: 1.5f, Gold),
        new(Stars: 2, X: StepWidth, Height: 1.1f, Colour.Hex(0xD5DEEA)),
        new(Stars: 1, X: -StepWidth, Height: 0.75f, Colour.Hex(0xDB8A4A)),
    ];

    public static SceneObject Build()
    {
        // The winner is turned to yaw 270 on the step, so the steps are turned to bring that round to +z.
        var places = Array.ConvertAll(Steps, step => new SceneObject($"Place {step.Stars}")
            .At(new Vector3(step.X, StageHeight + step.Height, 0), new Vector3(0, 90, 0)));
        // The figure is chosen from the current car when the scene is built, so it does not follow
        // a later change of car.
        var winner = Figures.Build("Winner", Looks.Driver(Main.Player.nowcar)).Inactive();
        winner.Transform.LocalScale = new Vector3(1.25f);
        var podium = new GameWinAnimation
        {
            pos1 = places[0].Transform,
            pos2 = places[1].Transform,
            pos3 = places[2].Transform,
            Man = winner.Require<Animator>(),
            cube = Stand().Inactive(),
            star = Celebration(),
        };
        return new SceneObject("Podium").At(Site).With(podium).Holding(
            [
                .. places, winner, podium.cube, podium.star,
                new SceneObject("EndCameraPoint1").At(new Vector3(0, 2.5f, 0)),
            ]);
    }

    private static SceneObject Stand()
    {
        var kit = new MeshBuilder();
        kit.Paint(Colour.White).Cylinder(6.2f, StageHeight / 2, 28, 0.05f).Standing();
        // Both discs stand on the ground, so the red one shows 0.15 above the wider white one and
        // its top is the stage floor.
        kit.Paint(Colour.Hex(0xD93A34)).Cylinder(5.7f, StageHeight, 28, 0.06f).Standing();
        // Raises the origin to the stage floor for everything inside, so steps and cups count
        // their heights from there, as the places do.
        using (kit.At(0, StageHeight, 0))
        {
            foreach (var step in Steps)
                AddStep(kit, step);
            AddArch(kit);
            using (kit.Mirror())
                AddCup(kit, new Vector3(4.3f, 0, 1.2f));
        }

        // The sun is behind the podium on most maps.
        var spotlight = new SceneObject("Spotlight").At(new Vector3(0, 5, 7))
            .With(new Light { Range = 20, Intensity = 0.65f });
        return kit.ToObject("Stand", Finishes.Glossy).Holding(spotlight);
    }

    private static void AddStep(MeshBuilder kit, Step step)
    {
        const float starSpacing = 0.62f;
        kit.Paint(Navy).Box(StepWidth - 0.06f, step.Height - 0.12f, 2.1f, 0.06f).Standing().At(step.X, 0, 0);
        // The slab is 0.18 thick and centred 0.09 below the step's height, so its top is exactly
        // where the winner stands. For a height of 1.5 it runs from 1.32 to 1.5 and overlaps the
        // body, which ends at 1.38.
        kit.Paint(step.Metal).Box(StepWidth, 0.18f, 2.25f, 0.06f).At(step.X, step.Height - 0.09f, 0);
        using (kit.Row(Vectors.Right * starSpacing, step.Stars))
        {
            // Starts half the row's length to the left, so that the stars are centred on the step.
            // Three stars lie at -0.62, 0 and 0.62 from its middle, and one star at 0.
            kit.Paint(Gold).Extrude(Outlines.Star(0.28f, 0.13f), 0.1f, 0.02f)
                .At(step.X - (step.Stars - 1) * starSpacing / 2, (step.Height - 0.2f) / 2, 1.08f);
        }
    }

    /// <summary>An arch of balloons with a great star at its crown.</summary>
    private static void AddArch(MeshBuilder kit)
    {
        Colour[] balloons = [Colour.Hex(0xF0483E), Colour.White, Colour.Hex(0x2F8BF0), Gold];
        foreach (var (index, place) in Outlines.Arc(Vector2.Zero, 4.9f, 4, 176, 22).Index())
            kit.Paint(balloons[index % balloons.Length]).Sphere(0.46f, 10, 6).Smooth().At(place.X, place.Y * 1.1f, -2);
        kit.Paint(Gold).Extrude(Outlines.Star(1.05f, 0.5f), 0.35f, 0.1f).At(0, 5.4f, -1.45f);
    }

    private static void AddCup(MeshBuilder kit, Vector3 place)
    {
        // Pairs of radius and height, from the foot up through a thin stem to the rim. The shape
        // is turned about the upright axis and set on a base 0.5 high, so the rim ends at 1.8.
        var profile =
            Outlines.Of((0.36f, 0), (0.3f, 0.1f), (0.08f, 0.2f), (0.08f, 0.5f), (0.38f, 0.75f), (0.48f, 1.3f));
        using (kit.At(place))
        {
            kit.Paint(Navy).Box(0.9f, 0.5f, 0.9f, 0.06f).Standing();
            kit.Paint(Gold).Lathe(profile, 14).Smooth().At(0, 0.5f, 0);
            kit.Torus(0.22f, 0.05f).AlongZ().At(0.52f, 1.48f, 0).Mirrored();
        }
    }

    /// <summary>Confetti from both sides, and the photographers' flashes in the stand behind.</summary>
    private static SceneObject Celebration()
    {
        // Kept as an array because it is used twice. A lazy query would build one set of flashes
        // for the effect and another for the scene.
        var flashes = Enumerable.Range(0, 9).Select(Flash).ToArray();
        return new SceneObject("Celebration")
            .With(new CameraFlashEffect
            {
                effects = [.. flashes.Select(flash => flash.Transform)],
                min = 0.1f,
                max = 0.4f,
            })
            .Holding([.. flashes, Cannon(side: 1), Cannon(side: -1)]);
    }

    private static SceneObject Flash(int seat)
    {
        var glow = new SpriteVisual
        {
            Sprite = Assets.Load<Sprite>("ingame/flash"),
            Size = new Vector2(0.22f),
            IsAdditive = true,
            FacesCamera = true,
        };
        // Seats 0 to 8 spread from x -12 to 12. The remainder gives heights 2, 5, 4, 3 and then 2
        // again, so neighbours never share a height.
        return new SceneObject("Flash").At(new Vector3((seat - 4) * 3, 2 + seat * 7 % 4, -10)).With(glow);
    }

    private static SceneObject Cannon(int side)
    {
        var confetti = Sprays.Confetti();
        confetti.PlayOnEnable = confetti.Loop = true;
        confetti.Duration = 1.4f;
        // There are two cannons, so each throws half of the usual burst.
        confetti.Burst /= 2;
        return new SceneObject("Confetti").At(new Vector3(4.3f * side, 2, 1), new Vector3(0, 0, 22 * side))
            .With(confetti);
    }

    /// <summary>
    /// Height is counted from the stage floor to the top of the step, so places in the scene add
    /// StageHeight to it.
    /// </summary>
    private sealed record Step(int Stars, float X, float Height, Colour Metal);
}
