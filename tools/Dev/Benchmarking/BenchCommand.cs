using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;

namespace Kerbjumper.Dev.Benchmarking;

/// <summary>./dev bench: what frames cost, uncapped, in a window of the default size.</summary>
internal static class BenchCommand
{
    private const int SettlingFrames = 60;
    private const int SceneFrames = 200;

    public static Command Create()
    {
        var scene = new Option<string?>("--scene") { Description = "Measure this scene, standing still, instead." };
        var levels = new Option<string?>("--levels") { Description = LevelList.Help };
        var command = new Command("bench", "Measure frame times while the autopilot drives.") { levels, scene };
        command.SetAction(parsed =>
        {
            using var window = new RigWindow { ShowsGlimpses = false };
            var options = window.Showing(parsed.ToRigOptions());
            var lines = parsed.GetValue(scene) is { } name
                ? [MeasureScene(name, options, window)]
                : LevelList.Parse(parsed.GetValue(levels)).Select(level => MeasureLevel(level, options, window));
            foreach (var line in lines)
                Console.WriteLine(line.ToJsonString());
        });
        return command;
    }

    private static JsonObject MeasureLevel(int level, RigOptions options, RigWindow window)
    {
        using var game = new GameRig(options);
        var start = Stopwatch.GetTimestamp();
        Autopilot.Open(game, new RunRequest(level));
        window.Draw();
        var load = Stopwatch.GetElapsedTime(start);

        var pilot = new Autopilot(game);
        var meter = new FrameMeter(game, window);
        for (var frame = -SettlingFrames; pilot.IsDriving; frame++)
        {
            if (frame == 0)
                meter.Reset();
            pilot.Steer();
            meter.RunFrame();
        }

        return meter.Report(new JsonObject { ["level"] = level }, load);
    }

    private static JsonObject MeasureScene(string name, RigOptions options, RigWindow window)
    {
        using var game = new GameRig(options);
        var start = Stopwatch.GetTimestamp();
        game.Open(name);
        window.Draw();
        var load = Stopwatch.GetElapsedTime(start);

        var meter = new FrameMeter(game, window);
        for (var frame = -SettlingFrames; frame < SceneFrames; frame++)
        {
            if (frame == 0)
                meter.Reset();
            meter.RunFrame();
        }

        return meter.Report(new JsonObject { ["scene"] = name }, load);
    }
}
