/*
 * Moves a traffic car along control points by writing its transform. Each frame in the run state
 * turns towards the target, fits the car to the ground, moves it forward and picks the next point,
 * then sets nowSpeed for the following frame from a ray cast ahead. A collision with a body
 * switches to hit and stops the car until the delayed ChangeToRun.
 */
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// A traffic car. It glides from control point to control point, hugs the ground and stops for obstacles.
/// </summary>
public sealed class CarAutoMove : Script
{
    /// <summary>The name of the trigger outside which traffic is no longer needed.</summary>
    public const string SurroundingsName = "CarMainTrigger";

    private const float TurnRate = 2;
    private const float TiltRate = 5;
    private const float GroundProbeHeight = 10;
    private const float ArrivalDistance = 6;
    private const float Deceleration = 30;
    private const float Acceleration = 3;
    private const float WheelDegreesPerMetre = 100;

    public ControlPoint? target;
    public Transform? ray;
    public float rayDistance = 0.5f;
    public float speed = 5;
    public float hitSleepTime = 5;
    public int groundLayer;
    public int barrierLayer;
    public NpcCarState state;
    public float nowSpeed;
    public Transform[] wheels = [];

    public void ChangeToRun() => state = NpcCarState.run;

    /// <summary>Does nothing: traffic stops with game time.</summary>
    public void Pause()
    {
    }

    /// <summary>Does nothing: collisions arrive by their own hook.</summary>
    public void Hit()
    {
    }

    protected override void OnStarted() => nowSpeed = speed;

    protected override void OnFrame()
    {
        if (state != NpcCarState.run || !target.IsLive())
            return;

        // Puts the body to rest so that physics does not move the car on top of the transform
        // writes below.
        Get<Body>()?.Sleep();
        var toTarget = (target.Transform.Position - Transform.Position).Normalised();
        Transform.Rotation = Rotations.Facing(Vectors.Lerp(Transform.Forward, toTarget, TurnRate * Clock.Delta));
        HugGround();
        Transform.Position += Transform.Forward * (nowSpeed * Clock.Delta);
        // Height is left out of the distance. The last point stays the target, since there is
        // nothing to move on to.
        if ((target.Transform.Position - Transform.Position).Flat().Length() < ArrivalDistance && !target.IsLast)
            target = target.Next;

        var isBlocked = ray.IsLive() && Casts.Ray(ray.Position, ray.Forward, out _, rayDistance, barrierLayer);
        // Braking is ten times as strong as speeding up: from 5 to 0 takes about 0.17 s, and back
        // about 1.7 s.
        nowSpeed = isBlocked
            ? Scalar.MoveTowards(nowSpeed, 0, Deceleration * Clock.Delta)
            : Scalar.MoveTowards(nowSpeed, speed, Acceleration * Clock.Delta);
        foreach (var wheel in wheels)
            wheel.Turn(Vectors.Right * (nowSpeed * Clock.Delta * WheelDegreesPerMetre));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Contacts without a body are ignored, and so are further ones while hit, so each stop
        // schedules one restart.
        if (state != NpcCarState.run || collision.Body == null)
            return;
        state = NpcCarState.hit;
        nowSpeed = 0;
        CallLater(nameof(ChangeToRun), hitSleepTime);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Name == SurroundingsName)
            Object.Destroy();
    }

    /// <summary>
    /// The probe starts 10 above the car and reaches 20 down, so it finds ground up to 10 above or
    /// below. Without a hit the pose stays as it is.
    /// </summary>
    private void HugGround()
    {
        var up = Transform.Up;
        if (!Casts.Ray(
            Transform.Position + up * GroundProbeHeight, -up, out var ground, 2 * GroundProbeHeight, groundLayer))
            return;
        // Joins the ground's tilt to the car's present yaw so that the heading survives. The
        // height snaps to the ground, while the tilt is eased in.
        var goal = Rotations.Between(Vectors.Up, ground.Normal) * Rotations.Yaw(Transform.Angles.Y);
        Transform.SetPose(ground.Point, Rotations.Slerp(Transform.Rotation, goal, TiltRate * Clock.Delta));
    }
}
