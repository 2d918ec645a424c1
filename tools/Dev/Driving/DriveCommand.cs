/*
 * Turns the command line into runs, one for each pairing of a level and a car, and reports the
 * outcome as exit code 0 or 1. Create registers the options and makes DriveAll the action.
 * DriveAll either shares the levels out to worker processes, which run this same command with a
 * single job, or drives them one after another here. In the second case each run gets its own rig,
 * in which an Autopilot plays while a RunWatcher looks on after every frame.
 */
using System.CommandLine;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Dev.Driving;

/// <summary>./dev drive: the autopilot plays levels, and a JSON line reports each run.</summary>
internal static class DriveCommand
{
    private static readonly Option<string?> Levels = new("--levels") { Description = LevelList.Help };

    private static readonly Option<string> Cars = new("--cars")
    {
        Description = "Keys such as car1,car2, or \"all\".",
        DefaultValueFactory = _ => "car1",
    };

    private static readonly Option<int> Upgrade = new("--upgrade") { Description = "The cars' upgrade level, 0 to 5." };

    private static readonly Option<RouteLine> Line = new("--line")
    {
        Description = "The plain, safe line or the rich one that scores.",
        HelpName = "plain|rich",
        DefaultValueFactory = _ => RouteLine.Rich,
    };

    private static readonly Option<string?> Map =
        new("--map") { Description = "The environment's key, such as scene2." };

    private static readonly Option<string?> Shots = new("--shots") { Description = "Save pictures of the runs here." };

    /// <summary>
    /// The default depends on --shots: half a second for a trace alone, 4 seconds once pictures are
    /// saved.
    /// </summary>
    private static readonly Option<float> Every = new("--every")
    {
        Description = "Seconds between two pictures, or two lines of the trace.",
        DefaultValueFactory = parsed => parsed.GetValue(Shots) == null ? 0.5f : 4,
    };

    private static readonly Option<bool> Trace =
        new("--trace") { Description = "Print the car's progress as it drives." };

    private static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "How many processes drive side by side.",
        DefaultValueFactory = _ => Math.Max(Environment.ProcessorCount / 2, 1),
    };

    public static Command Create()
    {
        var command = new Command("drive", "Let the autopilot play levels.")
        {
            Levels, Cars, Upgrade, Line, Map, Shots, Every, Trace, Jobs,
        };
        command.SetAction(parsed => DriveAll(parsed) ? 0 : 1);
        return command;
    }

    private static bool DriveAll(ParseResult parsed)
    {
        var levels = LevelList.Parse(parsed.GetValue(Levels));
        var cars = CarKeys(parsed.GetValue(Cars)!);

        // A data folder takes one game at a time, and traces must not be mixed.
        var isAlone = parsed.GetValue(CommonOptions.DataFolder) != null || parsed.GetValue(Trace);
        // Capped at the number of levels, since a share needs at least one. An empty list gives 0
        // jobs, so the loop below runs no game and the result is success.
        var jobs = isAlone ? 1 : Math.Min(parsed.GetValue(Jobs), levels.Count);
        // The division rounds up so that there are never more shares than jobs: 10 levels for 4
        // jobs give shares of 3, 3, 3 and 1, and 9 levels give only three shares.
        if (jobs > 1)
            return Workers.Run(
                [.. levels.Chunk((levels.Count + jobs - 1) / jobs).Select(share => Arguments(parsed, share))]);

        using var window = parsed.GetValue(Shots) == null ? null : new RigWindow { ShowsGlimpses = false };
        var options = window?.Showing(parsed.ToRigOptions()) ?? parsed.ToRigOptions();
        var areAllFinished = true;
        foreach (var request in from level in levels from car in cars select RequestFor(parsed, level, car))
        {
            var watcher =
                new RunWatcher(request, parsed.GetValue(Shots), parsed.GetValue(Trace), parsed.GetValue(Every));
            var result = Drive(request, options, watcher);
            Console.WriteLine(result.ToJson());
            // A failed run spoils the verdict but does not stop the runs after it.
            areAllFinished &= result.Finished;
        }

        return areAllFinished;
    }

    private static RunResult Drive(RunRequest request, RigOptions options, RunWatcher watcher)
    {
        using var game = new GameRig(options);
        try
        {
            Autopilot.Open(game, request);
            var pilot = new Autopilot(game, request.Line);
            return pilot.Play(() => watcher.Look(pilot));
        }
        catch (RigException error)
        {
            // A RigException, such as that for an unknown car, becomes this run's result, so the
            // loop in DriveAll carries on. Other exceptions pass through.
            return new RunResult(request.Level, request.Car) { Failure = error.Message };
        }
    }

    private static RunRequest RequestFor(ParseResult parsed, int level, string car) =>
        new(level, car, parsed.GetValue(Upgrade), parsed.GetValue(Line)) { Map = parsed.GetValue(Map) };

    private static IReadOnlyList<string> CarKeys(string text)
    {
        if (text != "all")
            return text.Split(',');
        // The keys are in the game's own records, so a rig is started just to read them.
        using var game = new GameRig();
        return Main.Sington().GetKeysBySchema(CarData.SchemaName)!;
    }

    /// <summary>The same command for a worker that drives a share of the levels by itself.</summary>
    private static string[] Arguments(ParseResult parsed, int[] levels)
    {
        // Only options typed with exactly one value are handed on; a default has no tokens, so the
        // worker works it out again. DataFolder and Trace are left out because either one rules
        // out workers.
        Option[] passedOn = [Cars, Upgrade, Line, Map, Shots, Every, CommonOptions.Seed];
        return
        [
            "drive", Levels.Name, string.Join(',', levels), Jobs.Name, "1",
            .. passedOn.SelectMany(option =>
                parsed.GetResult(option)?.Tokens is [var given] ? [option.Name, given.Value] : Array.Empty<string>()),
        ];
    }
}
