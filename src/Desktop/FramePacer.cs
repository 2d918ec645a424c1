using System.Diagnostics;

namespace Kerbjumper.Desktop;

/// <summary>Holds the frame rate down by sleeping, and measures the time between frames.</summary>
internal sealed class FramePacer
{
    /// <summary>
    /// Sleep is coarse, so a frame's time jitters; within this share of the aim it counts as on time.
    /// </summary>
    private const double Tolerance = 0.12;

    /// <summary>
    /// Frames are behind once less than this share of their time is left over, and catch up once more than the
    /// second share is. The gap keeps a machine near the limit from changing its mind every frame.
    /// </summary>
    private const double BehindBelow = 0.25;

    private const double CaughtUpAbove = 0.5;

    private readonly Func<double> clock;
    private readonly Action<TimeSpan> sleep;
    private double due;
    private double counted;

    public FramePacer()
        : this(Stopwatch.StartNew(), Thread.Sleep)
    {
    }

    private FramePacer(Stopwatch watch, Action<TimeSpan> sleep)
        : this(() => watch.Elapsed.TotalSeconds, sleep)
    {
    }

    /// <param name="clock">Seconds on a steady clock.</param>
    internal FramePacer(Func<double> clock, Action<TimeSpan> sleep)
    {
        this.clock = clock;
        this.sleep = sleep;
    }

    /// <summary>Whether the frames lately took nearly all of their time.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>Waits until the next frame is due, and gives the seconds that it stands for.</summary>
    public float Wait(int framesPerSecond)
    {
        var aim = 1.0 / framesPerSecond;
        var early = due - clock();

        // The first frame has nothing to be behind.
        IsBehind = due > 0 && early < aim * (IsBehind ? CaughtUpAbove : BehindBelow);
        if (early > 0)
            sleep(TimeSpan.FromSeconds(early));

        var now = clock();
        due = Math.Max(due + aim, now);

        // Even steps make even motion. What is rounded away is not lost: it counts towards the next frame.
        var passed = now - counted;
        var step = Math.Abs(passed - aim) < aim * Tolerance ? aim : Math.Max(passed, 0);
        counted += step;
        return (float)step;
    }
}
