using Kerbjumper.Content.Modelling;
using Kerbjumper.Content.People;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.Attractions;

/// <summary>People who stand at the roadside, facing +z. The seed decides what they look like.</summary>
public static class Bystanders
{
    /// <summary>Metres. People are dear to draw, and mere specks beyond this.</summary>
    private const float DrawDistance = 75;

    private const float CrowdSpacing = 1.25f;

    private static readonly string[] CrowdMoves = [Moves.Cheer, Moves.Wave, Moves.Applaud, Moves.Dance];

    /// <summary>Waves at first, and after a while finds something else to do.</summary>
    public static SceneObject Idler(int seed)
    {
        var figure = Person(seed, Moves.Wave);
        return figure.With(new GuyAI { animator = figure.Require<Animator>(), thinkTime = 8 + seed % 5 });
    }

    /// <summary>A loose row of fans along x, each celebrating in their own way.</summary>
    public static SceneObject Crowd(int count, int seed) =>
        new SceneObject("Crowd").Holding(Enumerable.Range(0, count).Select(index =>
        {
            var fan = Person(seed + index, CrowdMoves[(uint)(seed + index) % CrowdMoves.Length]);
            fan.Require<Animator>().Speed = 0.88f + index % 3 * 0.11f;
            var x = (index - (count - 1) / 2f) * CrowdSpacing;
            return fan.At(new Vector3(x, 0, index % 2 * -0.8f), new Vector3(0, x * -4, 0));
        }));

    /// <summary>Holds a chequered flag and follows the target with head and shoulders.</summary>
    public static SceneObject Marshal(int seed, Transform? watched = null)
    {
        const int Squares = 4;
        const float Square = 0.2f;
        var kit = new MeshBuilder();
        kit.Paint(FairColours.Cream).Cylinder(0.03f, 2.8f, 5).Standing();
        for (var index = 0; index < Squares * (Squares - 1); index++)
        {
            var (row, column) = Math.DivRem(index, Squares);
            kit.Paint((row + column) % 2 == 0 ? Colour.White : Colour.Black)
                .Plate(Outlines.Rectangle(Square, Square)).TwoSided().AlongZ()
                .At((column + 0.5f) * Square, 2.65f - row * Square, 0);
        }

        var flag = kit.ToObject("Flag").At(new Vector3(0.5f, 0, 0.28f));
        var figure = Person(seed, Moves.Stand).Holding(flag);
        figure.Add(new SetIKPosition
        {
            animator = figure.Require<Animator>(),
            target = flag.Transform,
            type = LimbGoal.RightHand,
            offset = Vectors.Up * 1.15f,
        });
        return watched == null ? figure : figure.With(new ManIkControl { lookTargetPosition = watched });
    }

    private static SceneObject Person(int seed, string move)
    {
        var figure = Figures.Build("Bystander", Looks.Bystander(seed), move);
        figure.GetBelow<MeshVisual>(includeInactive: true)!.DrawDistance = DrawDistance;
        return figure;
    }
}
