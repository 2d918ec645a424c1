/*
 * Measures how far along circuit the car has come and poses the target that the driver steers at.
 * After the base follower has run, OnFrame uses one of two styles: LeadSmoothly keeps the target a
 * speed-dependent distance ahead, and LeadPointToPoint sets it on one control point after another.
 * Both use HasPassedProgressPoint to decide whether progressDistance grows.
 */
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Follows a car's progress along a route, in metres, and keeps the AI driver's target ahead of it.</summary>
public sealed partial class SplineWaypointProgressTracker : SplineFollower
{
    public Spline? circuit;
    public Transform? target;

    private float progressDistance;
    private int progressNum;
    /// <summary>
    /// Null after Reset until OnFrame has led the target once, so no speed is taken from a jump.
    /// </summary>
    private Vector3? lastPosition;
    private float speed;

    public float lookAheadForTargetOffset { get; init; } = 5;
    public float lookAheadForTargetFactor { get; init; } = 0.1f;
    public float lookAheadForSpeedOffset { get; init; } = 10;
    public float lookAheadForSpeedFactor { get; init; } = 0.2f;
    public ProgressStyle progressStyle { get; init; }
    public float pointToPointThreshold { get; init; } = 4;
    public SplinePoint progressPoint { get; private set; }

    public void Reset()
    {
        progressDistance = 0;
        progressNum = 0;

        // The way driven since the tracker last ran is no measure of speed.
        lastPosition = null;
        if (progressStyle == ProgressStyle.PointToPoint && target.IsLive() && circuit is { ControlPoints.Count: > 0 })
            PutOnControlPoint(target, circuit);
    }

    protected override void OnStarted()
    {
        if (!target.IsLive())
            target = SceneObject.Spawn($"{Name} Waypoint Target").Transform;
        Reset();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!circuit.IsLive() || !target.IsLive() || circuit.ControlPoints.Count == 0)
            return;
        if (progressStyle == ProgressStyle.SmoothAlongRoute)
            LeadSmoothly(target, circuit);
        else
            LeadPointToPoint(target, circuit);
        lastPosition = Transform.Position;
    }

    private void LeadSmoothly(Transform lead, Spline route)
    {
        // A zero delta is skipped because it is a divisor. Using the delta as the share smooths
        // the speed over about a second.
        if (Clock.Delta > 0 && lastPosition is { } last)
            speed = Scalar.Lerp(speed, Vector3.Distance(last, Transform.Position) / Clock.Delta, Clock.Delta);
        // At speed 20 the defaults put the target 5 + 2 = 7 ahead but take its facing from 10 + 4
        // = 14 ahead, so the target shows a bend before the car gets there.
        var aim = route.AtDistance(progressDistance + lookAheadForTargetOffset + lookAheadForTargetFactor * speed);
        var bend = route.AtDistance(progressDistance + lookAheadForSpeedOffset + lookAheadForSpeedFactor * speed);
        lead.SetPose(aim.Position, Rotations.Facing(bend.Forward));
        // Adding half the gap closes it over several frames: a car 4 past the point adds 2.
        if (HasPassedProgressPoint(route))
            progressDistance += Vector3.Distance(progressPoint.Position, Transform.Position) / 2;
    }

    private void LeadPointToPoint(Transform lead, Spline route)
    {
        // The index wraps, so with four points 3 is followed by 0.
        if (Vector3.Distance(lead.Position, Transform.Position) < pointToPointThreshold)
            progressNum = (progressNum + 1) % route.ControlPoints.Count;
        PutOnControlPoint(lead, route);
        // This distance feeds only progressPoint here; the target's place comes from progressNum.
        if (HasPassedProgressPoint(route))
            progressDistance++;
    }

    /// <summary>
    /// Also refreshes progressPoint. The dot product is negative once the point lies behind the car
    /// along the route: a point at 10 and a car at 12 give -2.
    /// </summary>
    private bool HasPassedProgressPoint(Spline route)
    {
        progressPoint = route.AtDistance(progressDistance);
        return Vector3.Dot(progressPoint.Position - Transform.Position, progressPoint.Forward) < 0;
    }

    private void PutOnControlPoint(Transform lead, Spline route)
    {
        var point = route.ControlPoints[progressNum].Transform;
        lead.SetPose(point.Position, point.Rotation);
    }
}
