/*
 * Drives FramePacer with a clock that is only the local variable "now": a test adds the frame's
 * work to it, and the pacer's sleep adds the rest. No real time passes, so the results are exact.
 */
using Kerbjumper.Desktop;

namespace Kerbjumper.Game.Tests.Desktop;

public sealed class FramePacerTests
{
    private const int Rate = 50;
    private const double Aim = 1.0 / Rate;

    [Fact]
    public void Frames_are_behind_when_they_leave_under_a_quarter_of_their_time_until_they_leave_half()
    {
        var now = 0.0;
        var pacer = new FramePacer(() => now, slept => now += slept.TotalSeconds);

        // Each frame's work, as a share of its time, and whether the next one counts as behind.
        (double Work, bool IsBehind)[] frames =
        [
            (0.9, true), (0.6, true), (0.4, false), (0.6, false), (0.8, true), (1.5, true), (0.1, true), (0.1, false),
        ];

        // The first wait only sets the start from which later frames are measured.
        pacer.Wait(Rate);
        Assert.False(pacer.IsBehind);
        foreach (var (work, isBehind) in frames)
        {
            now += work * Aim;
            pacer.Wait(Rate);
            Assert.True(pacer.IsBehind == isBehind, $"after a frame that took {work:P0} of its time");
        }
    }

    [Fact]
    public void Steps_stay_even_on_time_and_measure_a_late_frame_whole()
    {
        var now = 0.0;
        var pacer = new FramePacer(() => now, slept => now += slept.TotalSeconds);
        pacer.Wait(Rate);

        now += 0.5 * Aim;
        Assert.Equal(Aim, pacer.Wait(Rate), 5);
        // 60 ms of work against 20 ms allowed: the step is the full 0.06 s, not cut to 0.02.
        now += 3 * Aim;
        Assert.Equal(3 * Aim, pacer.Wait(Rate), 5);
    }
}
