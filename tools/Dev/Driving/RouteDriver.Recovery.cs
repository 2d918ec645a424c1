using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Dev.Driving;

// What a player does when the car gets no further: wait, back off and try again, and at last press the reset key.
public sealed partial class RouteDriver
{
    /// <summary>The car is stuck when it has not gained this many metres in this many seconds.</summary>
    private const float Headway = 0.3f;
    private const float StuckSeconds = 2.2f;

    private const float BackOffSeconds = 1.3f;
    private const int BackOffsBeforeReset = 2;

    /// <summary>Metres beyond a trouble spot from which the trouble counts as over.</summary>
    private const float ClearDistance = 8;

    /// <summary>Seconds that the car waits for one moving part before it tries to push past.</summary>
    private const float LongestWait = 15;

    /// <summary>Metres beyond its last place, or before its first, at which the car may join the route.</summary>
    private const float RejoinReach = 25;

    private float bestProgress;
    private float headwayTime;
    private float troubleSpot;
    private int backOffs;
    private float backOffEnd;
    private float backOffSteer;
    private bool hasAskedForReset;
    private Vector3 lastOnGround;
    private (Collider? Part, float Since) awaited;

    public int Resets { get; private set; }

    private void NoteHeadway()
    {
        bestProgress = Progress;
        headwayTime = Clock.Time;
    }

    /// <summary>The controls that get the car out of trouble; none while it is in none.</summary>
    private Controls? Recover()
    {
        if (Clock.Time < backOffEnd)
        {
            NoteHeadway();
            return new Controls(backOffSteer, Pedal: -Leg.Direction);
        }

        if (Progress > bestProgress + Headway)
            NoteHeadway();
        if (Clock.Time - headwayTime < StuckSeconds || car.AIController)
            return null;

        backOffs = MathF.Abs(Progress - troubleSpot) < ClearDistance ? backOffs + 1 : 1;
        troubleSpot = Progress;
        Logbook.Note($"no headway, {MathF.Abs(Offset):F1} m off the route; last hit {Logbook.LastHit}");
        NoteHeadway();
        if (backOffs > BackOffsBeforeReset)
        {
            hasAskedForReset = true;
            InputQueue.Current.Press(Key.R);
            InputQueue.Current.Release(Key.R);
            return null;
        }

        // Backing with the wheel the other way swings the nose towards the route.
        backOffEnd = Clock.Time + BackOffSeconds;
        backOffSteer = -Scalar.Sign(CurvatureToAim()) * (backOffs == 1 ? 0.7f : 1);
        return null;
    }

    private bool MayWaitFor(Collider part)
    {
        if (part != awaited.Part)
            awaited = (part, Clock.Time);
        if (Clock.Time - awaited.Since > LongestWait)
            return false;
        headwayTime = Clock.Time;
        return true;
    }

    /// <summary>
    /// Finds the car's new place after a reset: on the route so far, and running the way the car faces.
    /// </summary>
    private void Rejoin()
    {
        Resets++;
        Logbook.Note(
            hasAskedForReset ? "reset by key" : "left the ground here and fell out of the level", lastOnGround);
        (hasAskedForReset, backOffs, backOffEnd, passingOffset) = (false, 0, 0, 0);

        var (bestLeg, bestDistance, least) = (legIndex, Progress, float.MaxValue);
        for (var index = 0; index <= legIndex; index++)
        {
            var leg = legs[index];
            var end = index == legIndex ? MathF.Min(Progress + RejoinReach, leg.Length) : leg.Length;
            for (var distance = -RejoinReach; distance <= end && leg.Direction > 0; distance += Leg.Spacing)
            {
                var place = leg.At(distance);
                var gap = Vector3.Distance(place.Position, Position) - MathF.Min(distance, 0) / 2
                    + ClearDistance * (1 - Vector3.Dot(place.Forward, car.Transform.Forward));
                if (gap < least)
                    (bestLeg, bestDistance, least) = (index, distance, gap);
            }
        }

        Begin(bestLeg);
        Progress = bestDistance;
        NoteHeadway();
    }
}
