/*
 * Loads a level draft, lists its tiles on the console and saves two PNG files, a plan and a sheet
 * of road views. The action turns the level argument into a file name, drafts it, and hands it to
 * a LevelViewer inside a game rig with a window. With --tile the same two pictures cover one tile
 * instead of the whole course. An invalid level or an unknown tile number ends in a RigException.
 */
using System.CommandLine;
using Kerbjumper.Content.Levels;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Dev.Authoring;

/// <summary>./dev look: checks a level file and pictures the level from above and from the road.</summary>
internal static class LookCommand
{
    public static Command Create()
    {
        var level = new Argument<string>("level") { Description = "A level's number, \"free\", or a file's name." };
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var map = new Option<string>("--map")
        {
            Description = "scene1 to scene6.",
            DefaultValueFactory = _ => "scene1",
        };
        var tile = new Option<int?>("--tile") { Description = "Picture only this tile, large; the start is 0." };
        var command = new Command("look", "Check a level and picture it.") { level, folder, map, tile };
        command.SetAction(parsed =>
        {
            using var window = new RigWindow { ShowsGlimpses = false };
            using var game = new GameRig(window.Showing(parsed.ToRigOptions()));
            // The map has to be set before the viewer is made, because its constructor already
            // builds and opens the scene.
            Main.Player.nowScene = parsed.GetRequiredValue(map);
            var name = FileName(parsed.GetRequiredValue(level));
            var viewer = new LevelViewer(game, Draft(name));
            var prefix = Path.Combine(Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName, name);

            // The numbers printed here are those that --tile takes.
            foreach (var (number, placed) in viewer.Course.Tiles.Index())
                Console.WriteLine($"{number,2} {placed.Tile.Name,-11} {placed.Length,4:F0} m  at {placed.Position}");
            // The pattern tests for a missing value, not for zero, so --tile 0 does select the
            // start.
            if (parsed.GetValue(tile) is { } only)
            {
                // Negative numbers and those past the end both come back as null and so reach the
                // same message.
                var placed = viewer.Course.Tiles.ElementAtOrDefault(only)
                    ?? throw new RigException($"There is no tile {only}.");
                Save($"{prefix}-tile{only}-plan.png", viewer.Plan([placed]));
                // Four views, from 20 m before the tile to 30 m before its end. A tile of 100 m
                // that starts at 200 is seen from 180, 210, 240 and 270. The camera aims 24 m
                // ahead, so the last view still looks at the tile.
                Save($"{prefix}-tile{only}-views.png",
                    viewer.Views(placed.Start - 20, placed.Start + placed.Length - 30, 2));
            }
            else
            {
                Save($"{prefix}-plan.png", viewer.Plan(viewer.Course.Tiles));
                Save($"{prefix}-views.png", viewer.Views(Course.Grid - 10, viewer.Course.FinishLine - 35, 4));
            }
        });
        return command;
    }

    /// <summary>
    /// "free" gives the free mode's file, "7" gives "Level7", and other text is taken as a file
    /// name unchanged.
    /// </summary>
    private static string FileName(string level) =>
        level == "free" ? LevelLibrary.FreeMode : int.TryParse(level, out var number) ? $"Level{number}" : level;

    /// <summary>
    /// Turns a mistake in the level file into the tool's own exception with the same message; other
    /// exceptions pass through.
    /// </summary>
    private static LevelDraft Draft(string name)
    {
        try
        {
            return LevelLibrary.Draft(name);
        }
        catch (LevelMistake mistake)
        {
            throw new RigException(mistake.Message);
        }
    }

    private static void Save(string file, Texture picture)
    {
        File.WriteAllBytes(file, picture.EncodePng());
        Console.WriteLine(file);
    }
}
