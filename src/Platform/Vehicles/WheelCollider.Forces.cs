using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

// One step of the spring and the tyre, in the order in which the wheel set calls it.
public sealed partial class WheelCollider
{
    /// <summary>
    /// How much of the shifting load changes a tyre's grip. Less than all keeps a pitching car steerable.
    /// </summary>
    private const float LoadSensitivity = 0.5f;

    /// <summary>The damper's hardest push, in standing loads, so that the foot of a ramp is no blow.</summary>
    private const float HardestDamping = 3;

    /// <summary>The damper resists extension harder than compression, so that a landing does not bounce.</summary>
    private const float ReboundFactor = 1.5f;

    /// <summary>A wheel pushed past its travel lifts the car at this many metres a second for each metre...</summary>
    private const float LiftRate = 12;

    /// <summary>...and at most this fast.</summary>
    private const float FastestLift = 4;

    /// <summary>Below this rolling speed, in metres a second, slip is measured as if at this speed.</summary>
    private const float SlowestRoll = 3;

    /// <summary>Metres a second that a spinning tyre's tread gains on the ground.</summary>
    private const float WheelspinSpeed = 10;

    /// <summary>Metres a second at which a wheel that has left the ground drops.</summary>
    private const float DropSpeed = 3;

    /// <summary>Kilograms that resist a change of tread speed in the air.</summary>
    private const float SpinningMass = 150;

    private WheelConstraint bumpStop;
    private WheelConstraint sideGrip;
    private WheelConstraint brake;
    private float springImpulse;
    private float motorImpulse;
    private float forwardGrip;

    internal void FindGround(Body body, in Motion motion, float carriedMass, float step)
    {
        var pace = MathF.Tau * Frequency;
        var gravity = PhysicsWorld.Gravity.Length();
        var droop = gravity / (pace * pace);
        var hub = Pose.Of(Transform);
        IsGrounded = Probe(body, hub, droop, out var ground, out var rise);
        lastLook = look with { Spin = look.Spin % MathF.Tau };
        look = new Look(Math.Clamp(rise, MathF.Min(look.Rise - DropSpeed * step, Travel), Travel), SteerAngle, 0);
        if (!IsGrounded)
            return;

        var foot = hub.Position + hub.Up * (look.Rise - Radius);
        var groundVelocity = ground.Collider.Carrier?.VelocityAt(foot) ?? Vector3.Zero;
        var groundRise = Vector3.Dot(groundVelocity, ground.Normal);
        var sinking = groundRise - Vector3.Dot(motion.VelocityAt(foot), ground.Normal);
        var damping = 2 * DampingRatio * pace * sinking * (sinking < 0 ? ReboundFactor : 1);
        var spring = gravity + pace * pace * MathF.Min(rise, Travel);
        var load = carriedMass * MathF.Max(0, spring + MathF.Min(damping, HardestDamping * gravity));
        springImpulse = load * step;
        hit = new WheelHit(ground.Collider, foot, ground.Normal, 0, 0);

        var overshoot = rise - Travel;
        bumpStop = new WheelConstraint
        {
            Point = foot,
            Direction = ground.Normal,
            WantedSpeed =
                groundRise + (overshoot > 0 ? MathF.Min(overshoot * LiftRate, FastestLift) : overshoot / step),
            Most = float.MaxValue,
        };
        PrepareTyre(
            hub, motion, groundVelocity, Scalar.Lerp(carriedMass * gravity, load, LoadSensitivity) * step, step);
    }

    internal void ApplySpringAndMotor(ref Motion motion)
    {
        if (!IsGrounded)
            return;
        motion.Push(hit.Point, hit.Normal * springImpulse);
        motion.Push(brake.Point, brake.Direction * motorImpulse);
    }

    internal void Relax(ref Motion motion)
    {
        if (!IsGrounded)
            return;
        bumpStop.Relax(ref motion);
        sideGrip.Relax(ref motion);
        brake.Relax(ref motion);
    }

    internal void Finish(in Motion motion, float step)
    {
        if (IsGrounded)
        {
            var rolling = Vector3.Dot(motion.VelocityAt(brake.Point), brake.Direction) - brake.WantedSpeed;
            var isLocked = MathF.Abs(brake.Impulse) >= forwardGrip && forwardGrip > 0;
            var wheelspin = Scalar.InverseLerp(forwardGrip, 2 * forwardGrip, MathF.Abs(MotorTorque) / Radius * step);
            hit = hit with { ForwardSlip = isLocked ? -1 : wheelspin };
            TreadSpeed = isLocked ? 0 : rolling + MathF.Sign(MotorTorque) * wheelspin * WheelspinSpeed;
            PushGround();
        }
        else
        {
            var gain = step / (Radius * SpinningMass);
            TreadSpeed = Scalar.MoveTowards(TreadSpeed + MotorTorque * gain, 0, BrakeTorque * gain);
        }

        look.Spin = lastLook.Spin + TreadSpeed / Radius * step;
    }

    private void PrepareTyre(Pose hub, in Motion motion, Vector3 groundVelocity, float loadImpulse, float step)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SteerAngle));
        var ahead = Vector3.Cross(hub.Turn(new Vector3(cos, 0, -sin)), hit.Normal).Normalised();
        var aside = Vector3.Cross(hit.Normal, ahead);
        var sliding = motion.VelocityAt(hit.Point) - groundVelocity;
        var rollingSpeed = MathF.Abs(Vector3.Dot(sliding, ahead));
        var slip = Vector3.Dot(sliding, aside) / MathF.Max(rollingSpeed, SlowestRoll);
        hit = hit with { SidewaysSlip = slip };

        // The force grows with the slip angle: soft at speed, rigid at a standstill.
        var toCentreHeight = hit.Normal * Vector3.Dot(motion.Centre - hit.Point, hit.Normal);
        var sideLimit = SidewaysFriction.Limit(slip) * loadImpulse;
        sideGrip = new WheelConstraint
        {
            Point = hit.Point + toCentreHeight * (1 - Lean),
            Direction = aside,
            WantedSpeed = Vector3.Dot(groundVelocity, aside),
            Least = -sideLimit,
            Most = sideLimit,
            Softness = sideLimit > 0 ? rollingSpeed * SidewaysFriction.PeakSlip / sideLimit : 0,
        };

        forwardGrip = ForwardFriction.Limit(slip) * loadImpulse;
        motorImpulse = Math.Clamp(MotorTorque / Radius * step, -forwardGrip, forwardGrip);
        var brakeLimit = Math.Clamp(BrakeTorque / Radius * step, 0, forwardGrip);
        brake = new WheelConstraint
        {
            Point = hit.Point + toCentreHeight * (1 - Squat),
            Direction = ahead,
            WantedSpeed = Vector3.Dot(groundVelocity, ahead),
            Least = -brakeLimit,
            Most = brakeLimit,
        };
    }

    /// <summary>A loose body under the wheel, such as a seesaw, feels the car's weight.</summary>
    private void PushGround()
    {
        if (hit.Collider.Carrier is { IsKinematic: false } ground)
            ground.AddImpulseAt(-hit.Normal * springImpulse, hit.Point);
    }
}
