using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.World;

/// <summary>Fills some of the empty cells beside a road with islands, each carrying a landmark.</summary>
public static class Islands
{
    private const int Sides = 11;
    private const float CrownRadius = 13;
    private const float Share = 0.42f;

    /// <summary>The share of a cell by which an island stands nearer to the road than the middle of its cell.</summary>
    private const float Inset = 0.1f;

    /// <summary>Degrees by which an island may turn away from facing the road, either way.</summary>
    private const int Wobble = 35;

    /// <summary>The first kind's crown stands this many metres above the level, and each next kind higher.</summary>
    private const float LowestCrown = 2;

    private const float CrownStep = 3;

    private static readonly Vector2[] Neighbours = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    public static SceneObject Around(IReadOnlyList<Vector2> cells, int seed)
    {
        var dice = new Random(seed);
        var landmarks = Environments.Chosen.Landmarks;
        var kinds = landmarks.Select((landmark, kind) => Build(landmark, kind)).ToArray();
        var free = cells
            .SelectMany(cell => Neighbours.Select(step => (Cell: cell + step, Step: step)))
            .Where(each => !cells.Contains(each.Cell))
            .DistinctBy(each => each.Cell)
            .Where(_ => dice.NextSingle() < Share);

        // A landmark's front is its -z side, which is turned roughly towards the road.
        return new SceneObject("Islands")
            .Holding(free.Select((each, number) => Template.Copy(kinds[number % kinds.Length]).At(
                RoadMapCreator.PositionOf(each.Cell - each.Step * Inset),
                new Vector3(0, Facing(each.Step) + dice.Next(-Wobble, Wobble), 0))));

        static float Facing(Vector2 step) => float.RadiansToDegrees(MathF.Atan2(step.X, step.Y));
    }

    private static SceneObject Build(Action<MeshBuilder> landmark, int seed)
    {
        var canvas = new TileCanvas(seed);
        var top = Vectors.Up * (LowestCrown + seed * CrownStep);
        var shoulders = Enumerable.Range(0, Sides).Select(side =>
        {
            var outwards = Rotations.Yaw(-360f * side / Sides).Rotate(Vectors.Forward);
            var relief = (canvas.Between(-2, -0.5f), canvas.Between(-5, -2), 0.5f);
            return new Shoulder(top + outwards * CrownRadius, outwards, canvas.Between(9, 21), relief, () =>
                canvas.Between(-1.5f, 1.5f));
        }).ToArray();

        for (var side = 0; side < Sides; side++)
        {
            var (near, far) = (shoulders[side], shoulders[(side + 1) % Sides]);
            Land.Face(canvas, Shoulder.Verge, top, far.Points[Shoulder.Verge], near.Points[Shoulder.Verge]);
            Land.Join(canvas, near, far);
            Planting.Sow(canvas, near, far);
        }

        canvas.Painted.Stamp(Models.Bake(landmark), top, Quaternion.Identity);
        return canvas.ToObject("Island").With(new Map());
    }
}
