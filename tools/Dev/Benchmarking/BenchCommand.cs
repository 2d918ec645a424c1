using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Dev.Benchmarking;

/// <summary>./dev bench: what frames cost, uncapped, in a window of the default size.</summary>
internal static class BenchCommand
{
    private const int SettlingFrames = 60;
    private const int SceneFrames = 200;

    /// <summary>The screens that a player passes before the first level.</summary>
    private static readonly string[] MenusBeforePlay = ["Cover", "Garage"];

    public static Command Create()
    {
        var levels = new Option<string?>("--levels") { Description = LevelList.Help };
        var map = new Option<string?>("--map") { Description = "The environment's key, such as scene2." };
        var scene = new Option<string?>("--scene") { Description = "Measure this scene, standing still, instead." };
        var loads = new Option<int?>("--loads") { Description = "Only load the levels, this many times in all." };
        var command = new Command("bench", "Measure frame times while the autopilot drives.")
        {
            levels, map, scene, loads,
        };
        command.SetAction(parsed =>
        {
            using var window = new RigWindow { ShowsGlimpses = false };
            var options = window.Showing(parsed.ToRigOptions());
            if (parsed.GetValue(scene) is { } name)
            {
                Console.WriteLine(MeasureScene(name, options, window).ToJsonString());
                return;
            }

            var requests = LevelList.Parse(parsed.GetValue(levels))
                .ConvertAll(level => new RunRequest(level) { Map = parsed.GetValue(map) });
            PassMenus(options, window);
            var lines = parsed.GetValue(loads) is { } count
                ? MeasureLoads(requests, count, options, window)
                : requests.Select(request => MeasureLevel(request, options, window));
            foreach (var line in lines)
                Console.WriteLine(line.ToJsonString());
        });
        return command;
    }

    /// <summary>
    /// Shows the title and the garage for a moment, as a player sees them before any level, so that the first level's
    /// load leaves out what the process pays once: compiling shared code and shaders, and making shared models. The
    /// game warms up the physics while it opens its window; that is long done once a player reaches a level.
    /// </summary>
    private static void PassMenus(RigOptions options, RigWindow window)
    {
        PhysicsWorld.WarmUp();
        using var game = new GameRig(options);
        foreach (var menu in MenusBeforePlay)
        {
            game.Open(menu);
            for (var frame = 0; frame < SettlingFrames; frame++)
            {
                game.Step();
                window.Draw();
            }
        }
    }

    private static IEnumerable<JsonObject> MeasureLoads(
        List<RunRequest> requests, int count, RigOptions options, RigWindow window)
    {
        using var game = new GameRig(options);
        foreach (var line in new LoadSoak(game, window).Run(requests, count))
            yield return line;
    }

    private static JsonObject MeasureLevel(RunRequest request, RigOptions options, RigWindow window)
    {
        using var game = new GameRig(options);
        var start = Stopwatch.GetTimestamp();
        Autopilot.Open(game, request);
        window.Draw();
        window.Present();
        var load = Stopwatch.GetElapsedTime(start);

        var pilot = new Autopilot(game);

        // The countdown has run unseen. A player's window would have merged the road and drawn the gauges during it.
        window.Draw();
        var meter = new FrameMeter(game, window);
        while (pilot.IsDriving)
        {
            pilot.Steer();
            meter.RunFrame();
        }

        return meter.Report(new JsonObject { ["level"] = request.Level }, load);
    }

    private static JsonObject MeasureScene(string name, RigOptions options, RigWindow window)
    {
        using var game = new GameRig(options);
        var start = Stopwatch.GetTimestamp();
        game.Open(name);
        window.Draw();
        window.Present();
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
