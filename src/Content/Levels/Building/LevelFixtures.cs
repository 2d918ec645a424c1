using Kerbjumper.Content.Attractions;
using Kerbjumper.Content.Driving;
using Kerbjumper.Content.People;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>What every level has: the grid, the points of the intro, the finish and the net below it all.</summary>
internal static class LevelFixtures
{
    /// <summary>The top of the catch volume: below the lowest road and above the water.</summary>
    private const float CatchHeight = -13;

    private const float CatchDepth = 60;

    /// <summary>Cells of margin that the catch volume has beyond the course on every side.</summary>
    private const int CatchMarginCells = 2;

    /// <summary>The share of the course that the intro's first camera looks on from.</summary>
    private const float OverviewShare = 0.45f;

    /// <summary>Where the driver waves from, in metres ahead of the grid and to its left.</summary>
    private const float DriverAhead = 1.5f;

    private const float DriverLeft = 2.8f;

    /// <summary>Metres from the grid to the start arch.</summary>
    private const float StartArchAhead = 14;

    /// <summary>The fireworks go up this many metres behind the finish line.</summary>
    private const float FireworksBehind = 5;

    public static void Add(LevelDraft level, bool hasFinish)
    {
        var grid = new Spot(level.Course, Course.Grid);
        var driver = Figures.Build("Playerguy", Looks.Driver(Main.Player.nowcar), Moves.Wave);
        var objectives = new LevelObjectives { objectives = level.Objectives };
        var driverSpot = grid.Moved(ahead: DriverAhead, right: -DriverLeft);
        level.Root
            .With(objectives, new CameraSpcData { list = ["Cam1", "Cam2", "Cam3"] })
            .Holding(
                At(new SceneObject("StartCameraPointCar"), grid),
                At(new SceneObject("CarCreatPoint"), grid),
                At(new SceneObject("StartCameraPoint1"), grid with { Distance = level.Course.Length * OverviewShare }),
                At(new SceneObject("StartCameraPoint2"), grid),
                At(new SceneObject("StartCameraPoint3"), driverSpot),
                At(driver, driverSpot),
                At(Arches.Start(RoadShape.StandardWidth), grid.Moved(ahead: StartArchAhead)),
                CatchVolume(level.Course));
        if (hasFinish)
            level.Root.Holding(At(Finish(objectives), grid with { Distance = level.Course.FinishLine }));
    }

    private static SceneObject Finish(LevelObjectives objectives)
    {
        const float width = RoadShape.StandardWidth;
        objectives.finishShut = Arches.ShutFinish(width);
        objectives.finishOpen = Arches.OpenFinish(width).Holding(
            TriggerVolume.Standing("Line", new Vector3(width + 2, 14, 2)).With(new FinishTrigger()),
            Pyrotechnics.Fireworks(width + 2).At(Vectors.Back * FireworksBehind));
        return Arches.Finish(width).Holding(objectives.finishOpen, objectives.finishShut);
    }

    private static SceneObject CatchVolume(Course course)
    {
        var low = course.Tiles.Select(tile => tile.Position).Aggregate(Vector3.Min);
        var high = course.Tiles.Select(tile => tile.Position).Aggregate(Vector3.Max);
        const float margin = 2 * CatchMarginCells * RoadMapCreator.CellSize;
        var size = high - low + new Vector3(margin, CatchDepth, margin);
        return TriggerVolume.Standing("Catch", size)
            .At((low + high) / 2 + Vectors.Up * (CatchHeight - CatchDepth))
            .With(new OutSideTriger());
    }

    private static SceneObject At(SceneObject piece, Spot spot) => piece.At(spot.Position, spot.Upright.ToEuler());
}
