/*
 * Counts frames and, at the end of each half second of real time, writes the rate to the label and
 * starts the count again.
 */
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Capture;

/// <summary>Shows the frame rate, twice a second.</summary>
public sealed class ShowTestInfo : Script
{
    private const float Period = 0.5f;

    public Label info = null!;

    private int frames;
    private float periodEnd;

    protected override void OnStarted() => periodEnd = Clock.RealTime + Period;

    protected override void OnFrame()
    {
        frames++;
        if (Clock.RealTime <= periodEnd)
            return;

        // Thirty frames in the half second give 30 / 0.5 = 60.
        info.Text = $"{(int)(frames / Period)} FPS";
        frames = 0;
        // Steps from the old end, not from now, so one late frame does not shift the later
        // periods.
        periodEnd += Period;
    }
}
