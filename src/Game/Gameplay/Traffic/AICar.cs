/*
 * Steers a car along linked road points: OnFrame turns the transform towards the current point and
 * moves on to the next, and OnPhysicsStep drives the body along whatever heading that left, even
 * when no point remains.
 */
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The simplest self-driving car: it turns towards a chain of road points at a fixed speed.</summary>
public sealed class AICar : Script
{
    private const float DegreesPerSecond = 100;
    private const float ArrivalDistance = 3;
    private const float Speed = 10;
    private const float DownForce = 10000;

    public RoadPoint? point;

    private Body body = null!;

    protected override void OnCreated() => body = Object.Require<Body>();

    protected override void OnFrame()
    {
        if (!point.IsLive())
            return;
        var toPoint = point.Transform.Position - Transform.Position;
        // Yaw 0 faces +Z, so X comes first: an offset of (5, 0, 5) gives 45 degrees.
        var facing = Rotations.Yaw(MathF.Atan2(toPoint.X, toPoint.Z) * Scalar.RadiansToDegrees);
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, facing, DegreesPerSecond * Clock.Delta);
        if (toPoint.Length() < ArrivalDistance)
            point = point.next;
    }

    protected override void OnPhysicsStep()
    {
        body.Velocity = Transform.Forward * Speed;
        body.AddForce(-Transform.Up * DownForce);
    }
}
