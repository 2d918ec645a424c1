/*
 * Builds random tile chains with RoadMapCreator inside a game rig and prints the first one in
 * which no two pieces share a cell. Create declares the options and holds the retry loop; Print
 * turns the accepted chain into text, one piece a line. A run in which all 200 attempts fail ends
 * in a RigException.
 */
using System.CommandLine;
using Kerbjumper.Content.World;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Dev.Authoring;

/// <summary>
/// ./dev layout: runs the road generator until a chain does not cross itself, and prints it as a level file.
/// </summary>
internal static class LayoutCommand
{
    private const int MostTries = 200;

    public static Command Create()
    {
        var (easy, medium, hard) = (Budget("easy", 6), Budget("medium", 3), Budget("hard", 0));
        var command = new Command("layout", "Generate a chain of tiles to furnish.") { easy, medium, hard };
        command.SetAction(parsed =>
        {
            using var game = new GameRig(parsed.ToRigOptions());
            // Special tiles stay out of the random pool; the start and finish are handed over
            // separately.
            var creator = SceneObject.Spawn("Generator").Add(new RoadMapCreator
            {
                autoCreat = false,
                maps = [.. Tiles.All.Where(tile => tile.Class != TileClass.Special).Select(tile => tile.Load())],
                startMap = Tiles.Start.Load(),
                endMap = Tiles.Finish.Load(),
                easyCount = parsed.GetValue(easy),
                mediumCount = parsed.GetValue(medium),
                hardCount = parsed.GetValue(hard),
            });

            for (var attempt = 0; attempt < MostTries; attempt++)
            {
                creator.CrearWorld();
                // The origin and the end position are added to the visited cells, and Distinct
                // makes it harmless if they are there already. Five pieces with four different
                // cells mean that two pieces overlap, so the chain is dropped and the next attempt
                // begins.
                if (creator.mapIndex.Append(Vector2.Zero).Append(creator.nowVec).Distinct()
                    .Count() < creator.loadmap.Count)
                    continue;
                Print(creator.loadmap);
                return;
            }

            throw new RigException("Every chain crossed itself; ask for fewer tiles.");
        });
        return command;
    }

    private static Option<int> Budget(string name, int usual) =>
        new($"--{name}") { Description = $"How many {name} tiles.", DefaultValueFactory = _ => usual };

    private static void Print(List<Map> chain)
    {
        Console.WriteLine("start");
        // Pairs each piece with the one before it, since a turn is relative to the direction of
        // arrival. For start, A, B, finish the pairs are (start, A) and (A, B), so the two ends
        // are printed apart from the loop.
        foreach (var (before, piece) in chain.Zip(chain[1..^1]))
        {
            var turn = piece.outMapVec == DirectionTables.Exit(before.outMapVec, 1) ? " right" : " left";
            Console.WriteLine(piece.Name + (piece.is90 ? turn : ""));
        }

        Console.WriteLine("finish");
    }
}
