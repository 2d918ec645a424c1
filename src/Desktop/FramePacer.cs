using System.Diagnostics;

namespace Kerbjumper.Desktop;

/// <summary>Holds the frame rate down by sleeping, and measures the time between frames.</summary>
internal sealed class FramePacer
{
    /// <summary>
    /// Sleep is coarse, so a frame's time jitters; within this share of the aim it counts as on time.
    /// </summary>
    private const double Tolerance = 0.12;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;
    private double counted;

    /// <summary>Waits until the next frame is due, and gives the seconds that it stands for.</summary>
    public float Wait(int framesPerSecond)
    {
        var aim = 1.0 / framesPerSecond;
        var early = due - watch.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        var now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + aim, now);

        // Even steps make even motion. What is rounded away is not lost: it counts towards the next frame.
        var passed = now - counted;
        var step = Math.Abs(passed - aim) < aim * Tolerance ? aim : Math.Max(passed, 0);
        counted += step;
        return (float)step;
    }
}
