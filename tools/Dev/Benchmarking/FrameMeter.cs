using System.Diagnostics;
using System.Text.Json.Nodes;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Dev.Windowing;

namespace Kerbjumper.Dev.Benchmarking;

/// <summary>Runs and draws frames as fast as they go, and keeps what each one cost.</summary>
internal sealed class FrameMeter(GameRig game, RigWindow window)
{
    private const double BytesPerMegabyte = 1 << 20;

    private readonly List<Sample> samples = [];

    public static double Megabytes(long bytes) => Math.Round(bytes / BytesPerMegabyte);

    /// <summary>
    /// Steps while the last picture is still being filled in, and shows it once this frame needs the window: what the
    /// game does when its frames are behind, as they are here.
    /// </summary>
    public void RunFrame()
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var cpuBefore = Environment.CpuUsage.TotalTime;
        var start = Stopwatch.GetTimestamp();
        game.Step();
        var simulation = Stopwatch.GetElapsedTime(start);
        window.Draw();
        var whole = Stopwatch.GetElapsedTime(start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var drawn = window.Statistics;
        var cpu = Environment.CpuUsage.TotalTime - cpuBefore;
        samples.Add(new Sample(
            whole, simulation, cpu, bytes, drawn.Triangles, drawn.ShadowTriangles, drawn.DrawCalls,
            drawn.InterfaceDrawCalls));
    }

    /// <summary>Forgets the frames so far.</summary>
    public void Reset() => samples.Clear();

    /// <summary>Adds the figures to a line of the report. The bytes are a mean; the other costs are medians.</summary>
    public JsonObject Report(JsonObject line, TimeSpan load)
    {
        using var process = Process.GetCurrentProcess();
        line["medianMs"] = Percentile(sample => sample.Whole.TotalMilliseconds, 0.5);
        line["p99Ms"] = Percentile(sample => sample.Whole.TotalMilliseconds, 0.99);
        line["simulationMs"] = Percentile(sample => sample.Simulation.TotalMilliseconds, 0.5);
        line["bytesPerFrame"] = Math.Round(samples.Average(sample => sample.Bytes));
        line["loadMs"] = Math.Round(load.TotalMilliseconds);
        line["peakMb"] = Megabytes(process.PeakWorkingSet64);
        line["residentMb"] = Megabytes(process.WorkingSet64);
        line["managedMb"] = Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes);

        // Summed over all cores, this one hardly changes when other programs compete for them.
        line["cpuMs"] = Percentile(sample => sample.Cpu.TotalMilliseconds, 0.5);
        line["triangles"] = Percentile(sample => sample.Triangles, 0.5);
        line["shadowTriangles"] = Percentile(sample => sample.ShadowTriangles, 0.5);
        line["drawCalls"] = Percentile(sample => sample.DrawCalls, 0.5);
        line["interfaceDrawCalls"] = Percentile(sample => sample.InterfaceDrawCalls, 0.5);
        return line;
    }

    private double Percentile(Func<Sample, double> figure, double share) =>
        Math.Round(samples.Select(figure).Order().ElementAt((int)(share * (samples.Count - 1))), 2);

    private readonly record struct Sample(
        TimeSpan Whole, TimeSpan Simulation, TimeSpan Cpu, long Bytes,
        int Triangles, int ShadowTriangles, int DrawCalls, int InterfaceDrawCalls);
}
