/*
 * Loads levels over and over in the same running game and yields a line of memory and resource
 * figures after every tenth load and after the last. Run is an iterator, so loading goes on only
 * while the caller asks for more lines. Load times are gathered in a list that Report averages and
 * Run then empties, so each mean covers the loads since the line before.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Dev.Benchmarking;

/// <summary>Opens level after level in one game, and reports what it holds, which ought to level off.</summary>
internal sealed class LoadSoak(GameRig game, RigWindow window)
{
    private const int LoadsBetweenReports = 10;

    /// <summary>Long enough for the road to be merged and the first sounds to start.</summary>
    private const float SecondsInLevel = 0.5f;

    public IEnumerable<JsonObject> Run(IReadOnlyList<RunRequest> requests, int loads)
    {
        List<TimeSpan> times = [];
        for (var load = 1; load <= loads; load++)
        {
            var start = Stopwatch.GetTimestamp();
            // Goes round the requests: with three of them, load 4 takes the first again. The list
            // must not be empty, or the remainder divides by zero.
            Autopilot.Open(game, requests[(load - 1) % requests.Count]);
            // The first drawing counts towards the load time; the wait and the drawing after it do
            // not.
            window.Draw();
            times.Add(Stopwatch.GetElapsedTime(start));

            game.Wait(SecondsInLevel);
            window.Draw();
            // With 25 loads the reports come at 10, 20 and 25, and the last one averages five
            // loads.
            if (load % LoadsBetweenReports != 0 && load != loads)
                continue;

            yield return Report(load, times);
            times.Clear();
        }
    }

    /// <summary>
    /// The heap is read without forcing a collection, so it includes garbage not yet collected and
    /// may swing between lines.
    /// </summary>
    private JsonObject Report(int loads, List<TimeSpan> times)
    {
        using var process = Process.GetCurrentProcess();
        return new JsonObject
        {
            ["loads"] = loads,
            ["meanLoadMs"] = Math.Round(times.Average(time => time.TotalMilliseconds)),
            ["memoryMb"] = FrameMeter.Megabytes(process.WorkingSet64),
            ["peakMb"] = FrameMeter.Megabytes(process.PeakWorkingSet64),
            ["heapMb"] = FrameMeter.Megabytes(GC.GetTotalMemory(forceFullCollection: false)),
            ["textures"] = window.Statistics.HeldTextures,
            ["meshes"] = window.Statistics.HeldMeshes,
            ["sounds"] = Engine.Service<AudioSystem>().VoiceCount,
        };
    }
}
