using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Content.Levels;

/// <summary>Turns the text of a level file into the level's template.</summary>
public static class LevelBuilder
{
    private const float RespawnSpacing = 32;

    /// <summary>Metres that a car needs to get up to speed for a jump, and to settle after it.</summary>
    private const float RunUp = 52;

    private const float RunOut = 14;

    /// <summary>Metres between the places that are tried for a respawn point.</summary>
    private const float RespawnStep = 2;

    /// <summary>A respawn point keeps this many metres past a gap, and this many before the next one.</summary>
    private const float GapBehind = 6;

    private const float GapAhead = 16;

    /// <summary>The long-jump gates across a gap: metres high, and metres past the landing for the far one.</summary>
    private const float JumpGateHeight = 14;

    private const float JumpGateBeyondLanding = 3;

    /// <summary>Free mode pays ten coins a point, so its stunts score little.</summary>
    private const float FreeModeScoreShare = 0.04f;

    /// <exception cref="LevelMistake">The file asks for something that cannot be built.</exception>
    public static LevelDraft Build(string name, string text)
    {
        var file = new LevelFile($"{name}.level", text);
        var level = new LevelDraft(name, file);
        var hasFinish = !file.Tiles[^1].Tile.Flag("none");
        foreach (var (tile, (entry, furniture)) in level.Course.Tiles.Zip(file.Tiles))
        {
            entry.RequireAllRead();
            AddJumps(level, tile);
            foreach (var line in furniture)
            {
                FurnitureKinds.Place(new Site(level, tile, line));
                line.RequireAllRead();
            }
        }

        var cells = level.Course.Tiles.Select(tile => tile.Cell).ToList();
        level.Root
            .With(level.Course.ToCreator(), level.Route.Plan())
            .Holding(Respawns(level), Islands.Around(cells, Grain.SeedOf(file.Name)));
        LevelFixtures.Add(level, hasFinish);
        if (!hasFinish)
            level.Root.Add(new StuntScoreScale { share = FreeModeScoreShare });
        return level;
    }

    private static void AddJumps(LevelDraft level, PlacedTile tile)
    {
        // A gap without a kicker is crossed by a ramp or a machine, which needs the run-up just as much.
        var pastTheMiddle = tile.Start + RoadMapCreator.CellSize * 0.7f;
        if (!tile.Tile.Shape.Kickers.Any() && level.Course.Has(RoadTraits.Gap, tile.Start, pastTheMiddle))
            level.NoRespawn.Add(new Span(tile.Start - RunUp / 2, pastTheMiddle));

        foreach (var kicker in tile.Tile.Shape.Kickers)
        {
            var lip = new Spot(level.Course, tile.Start + kicker.Lip);
            level.Flights.Add(new Flight(lip.Distance, lip.Position.Y, kicker.Slope));
            if (!lip.Moved(ahead: 1).Road.Has(RoadTraits.Gap))
                continue;

            level.NoRespawn.Add(new Span(lip.Distance - RunUp, tile.Start + kicker.Landing + RunOut));
            var far = lip with { Distance = tile.Start + kicker.Landing + JumpGateBeyondLanding };
            foreach (var edge in (Spot[])[lip, far])
            {
                var size = new Vector3(lip.Road.Width, JumpGateHeight, 1);
                var volume = StuntSources.Volume(StuntSources.LongJump, size, keepTime: 2);
                level.Root.Holding(volume.At(edge.Position, edge.Upright.ToEuler()));
            }
        }
    }

    private static SceneObject Respawns(LevelDraft level)
    {
        var course = level.Course;
        List<float> distances = [Course.Grid];
        for (var distance = Course.Grid; distance < course.FinishLine + RespawnSpacing; distance += RespawnStep)
        {
            if (distance - distances[^1] >= RespawnSpacing && IsSafe(distance))
                distances.Add(distance);
        }

        // A point faces along the curve through its neighbours, so each gets a short spline of its own.
        var roads = distances.ConvertAll(distance =>
            Spline.Through("Road", [course.At(distance).Position, course.At(distance + 1).Position]));
        return new SceneObject("Respawns")
            .With(new ResetCarContrl { roads = [.. roads] })
            .Holding(roads.Select(road => road.Object));

        bool IsSafe(float distance) =>
            !level.NoRespawn.Exists(span => distance > span.From && distance < span.To)
            && !course.Has(RoadTraits.Gap, distance - GapBehind, distance + GapAhead);
    }
}
