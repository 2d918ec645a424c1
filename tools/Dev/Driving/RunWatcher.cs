/*
 * Each Look compares the logbook with the time and note count kept from the last report and, when
 * a new one is due, shoots a picture, prints a trace line to the error stream, or both, as the
 * constructor's arguments allow.
 */
using Kerbjumper.Dev.Windowing;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Dev.Driving;

/// <summary>Takes pictures of a run and prints its trace: at intervals, at every mishap and at the end.</summary>
internal sealed class RunWatcher(RunRequest request, string? shotFolder, bool traces, float interval)
{
    private float nextTime;
    private int notesSeen;

    public void Look(Autopilot pilot)
    {
        var (driver, logbook) = (pilot.Driver, pilot.Driver.Logbook);
        // One of three things is enough for a report: the interval is over, a note was added, or
        // the pilot no longer drives. As nextTime starts at 0, the first call reports.
        if (logbook.Seconds < nextTime && logbook.Notes.Count == notesSeen && pilot.IsDriving)
            return;
        nextTime = logbook.Seconds + interval;
        notesSeen = logbook.Notes.Count;

        if (shotFolder != null)
            RigWindow.Shoot(
                Path.Combine(shotFolder, $"level{request.Level:00}-{request.Car}-{logbook.Seconds:000.0}s.png"));
        if (traces && CarParkGameRule.single is { userCar: { } car } rule)
        {
            Console.Error.WriteLine(logbook.Stamp(
                $"{car.ForwardSpeed:F1} m/s of {MathF.Min(driver.WantedSpeed, 99):F0} allowed, "
                + $"{driver.Offset:F1} m right of the route, "
                + $"{driver.Progress:F0} of {driver.Leg.Length:F0} m, score {rule.nowScore}"
                + (car.IsGrounded ? "" : ", in the air")));
        }
    }
}
