/*
 * Times how long a car stands properly in the bay, using the marker counts of five ParkTriger
 * volumes. The center must hold a marker, the four sides none, and the marker's parent must be
 * almost still; touching a line or moving sets the time back to zero. Once the time is full,
 * Complete sends ParkOK to this object's own scripts, such as a bus stop's, and posts a
 * notification.
 */
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The exact bay: the car must stand inside it for a while, clear of all four lines.</summary>
public sealed class ParkArea : Script
{
    public const string CompleteMessage = "ParkComplete";

    /// <summary>In m/s; a car that is slower counts as standing.</summary>
    public const float StandingSpeed = 0.1f;

    private const int SideCount = 4;

    public ParkTriger[] Sides = [];
    public ParkTriger center = null!;
    public float time;
    public float completeTime = 2;
    public float progress;
    public bool succeed;
    public string ParkCompleteSendMessge = CompleteMessage;
    public float targetSpeed;
    public ParkInfo? bar;

    protected override void OnFrame()
    {
        if (succeed)
            return;
        if (center.hitCount < 1 || !center.target.IsLive())
        {
            RemoveBar();
            return;
        }

        // The marker must sit directly below the object that has the Body. Vertical speed is left
        // out, so bouncing does not count as moving.
        targetSpeed = center.target.Parent!.Object.Require<Body>().Velocity.Flat().Length();
        if (TouchesALine() || targetSpeed >= StandingSpeed)
        {
            time = 0;
            progress = 0;
            if (bar.IsLive())
                bar.SetBar(progress);
            return;
        }

        if (!bar.IsLive())
            bar = Assets.Spawn("ParkInfo")?.GetBelow<ParkInfo>();
        time += Clock.Delta;
        if (time >= completeTime)
            Complete(center.target.Object);
        // On the completing frame Complete has already cleared the bar, hence the null check.
        bar?.SetBar(progress);
        // A completeTime of zero completes on the first standing frame, and must not be divided
        // by.
        progress = completeTime > 0 ? time / completeTime : 1;
    }

    protected override void OnDestroyed() => RemoveBar();

    private bool TouchesALine()
    {
        for (var side = 0; side < SideCount; side++)
        {
            if (Sides[side].hitCount != 0)
                return true;
        }

        return false;
    }

    private void Complete(SceneObject marker)
    {
        time = completeTime;
        // Set before the messages go out, and keeps OnFrame from completing the bay again.
        succeed = true;
        RemoveBar();
        Object.Send("ParkOK", marker);
        Notifications.Post(this, ParkCompleteSendMessge);
    }

    private void RemoveBar()
    {
        if (bar.IsLive())
            bar.Object.Destroy();
        // Cleared so that the next attempt spawns a new bar.
        bar = null;
    }
}
