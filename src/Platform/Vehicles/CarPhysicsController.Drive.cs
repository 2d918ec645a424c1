using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

// Steering, engine and brakes. Speeds here are in metres a second, accelerations in metres a second squared.
public sealed partial class CarPhysicsController
{
    public const float BrakeDeceleration = 20;
    public const float CoastDeceleration = 3;
    public const float BoostSpeedFactor = 1.2f;

    private const float BoostAccelerationFactor = 1.7f;
    private const float ReverseTopSpeed = 9;
    private const float ReverseAccelerationFactor = 0.75f;

    /// <summary>The share of the engine's pull that is left at top speed.</summary>
    private const float PullAtTopSpeed = 0.45f;

    /// <summary>The pull fades out over this last stretch below top speed.</summary>
    private const float LimiterBand = 0.3f;

    private const float OverspeedDeceleration = 5;
    private const float HandbrakeDeceleration = 5;

    /// <summary>With no pedal down, the brakes come on by themselves from this speed to a standstill.</summary>
    private const float HoldSpeed = 1.5f;

    /// <summary>Full throttles a second; a tap only nudges the car.</summary>
    private const float ThrottleRate = 6;

    /// <summary>Full locks a second, turning in and coming back.</summary>
    private const float SteerRate = 4;
    private const float CentringRate = 7;

    /// <summary>
    /// The speed by which about half of the steering lock is gone, and the speed that counts as high.
    /// </summary>
    private const float HalfLockSpeed = 11;
    private const float HighSpeed = 30;

    /// <summary>The share of their sideways grip that the handbrake leaves the rear tyres.</summary>
    private const float HandbrakeGrip = 0.55f;

    /// <summary>How much of that grip comes and goes in a second.</summary>
    private const float GripChangeRate = 2.5f;

    private float throttle;

    /// <summary>How far the wheel is turned, -1 (left) to 1.</summary>
    public float SteerAmount { get; private set; }

    /// <summary>The brake lamps should be lit.</summary>
    public bool IsBraking { get; private set; }

    /// <summary>Degrees of steering at full lock at a speed in metres a second.</summary>
    public float LockAt(float metresPerSecond)
    {
        static float Left(float at) => 1 / (1 + at * at / (HalfLockSpeed * HalfLockSpeed));
        return Scalar.Lerp(
            highspeedsteerAngle, steerAngle, Scalar.InverseLerp(Left(HighSpeed), 1, Left(metresPerSecond)));
    }

    private void Steer(float step)
    {
        var wanted = Math.Clamp(steerInput, -1, 1);
        var isCentring = (wanted - SteerAmount) * SteerAmount < 0;
        SteerAmount = Scalar.MoveTowards(SteerAmount, wanted, (isCentring ? CentringRate : SteerRate) * step);
        foreach (var wheel in frontWheels)
            wheel.SteerAngle = SteerAmount * LockAt(ForwardSpeed);

        var rearGrip = MathF.Abs(ForwardSpeed) > HoldSpeed ? Scalar.Lerp(1, HandbrakeGrip, handbrakeInput) : 1;
        foreach (var wheel in rearWheels)
        {
            ref var tyre = ref wheel.SidewaysFriction;
            tyre.Stiffness = Scalar.MoveTowards(tyre.Stiffness, rearGrip, GripChangeRate * step);
        }
    }

    private void Drive(float step)
    {
        var direction = reversing ? -1 : 1;
        var pedal = Math.Clamp(reversing ? brakeInput : gasInput, -1, 1);
        var footBrake = MathF.Max(reversing ? 0 : Math.Clamp(brakeInput, 0, 1), -pedal);
        var travelling = ForwardSpeed * direction;
        if (pedal > 0 && travelling < -TurnRoundSpeed)
            footBrake = MathF.Max(footBrake, pedal);
        throttle = footBrake > 0 ? 0 : MathF.Min(MathF.Max(pedal, 0), throttle + ThrottleRate * step);
        IsBraking = footBrake > 0 || handbrakeInput > 0;

        var topSpeed = reversing ? ReverseTopSpeed : maxspeed / SpeedUnit * (IsBoosting ? BoostSpeedFactor : 1);
        var pull = throttle * direction * PullAt(travelling, topSpeed);
        var slowing = MathF.Max(footBrake * BrakeDeceleration, Drag(travelling, topSpeed));

        // At a crawl the handbrake holds all four wheels, against the engine too.
        if (handbrakeInput > 0 && MathF.Abs(ForwardSpeed) < HoldSpeed)
            (pull, slowing) = (0, BrakeDeceleration);
        SetTorques(frontWheels, pull, slowing);
        SetTorques(rearWheels, pull, slowing + 2 * HandbrakeDeceleration * handbrakeInput);
    }

    private float PullAt(float travelling, float topSpeed)
    {
        var factor = reversing ? ReverseAccelerationFactor : IsBoosting ? BoostAccelerationFactor : 1;
        return acceleration * factor * Scalar.Lerp(1, PullAtTopSpeed, Scalar.InverseLerp(0, topSpeed, travelling))
            * Scalar.InverseLerp(topSpeed, topSpeed - LimiterBand, travelling);
    }

    /// <summary>What slows the car when the driver does not.</summary>
    private float Drag(float travelling, float topSpeed)
    {
        if (travelling > topSpeed)
            return OverspeedDeceleration;
        if (throttle > 0)
            return 0;

        // A coasting car does not run away downhill.
        var downhill = MathF.Max(0, Vector3.Dot(PhysicsWorld.Gravity, Transform.Forward) * Scalar.Sign(ForwardSpeed));
        return Scalar.Lerp(BrakeDeceleration, CoastDeceleration + downhill, MathF.Abs(travelling) / HoldSpeed);
    }

    private void SetTorques(WheelCollider[] wheels, float pull, float slowing)
    {
        var massEach = body.Mass / (frontWheels.Length + rearWheels.Length);
        foreach (var wheel in wheels)
        {
            wheel.MotorTorque = pull * massEach * wheel.Radius;
            wheel.BrakeTorque = slowing * massEach * wheel.Radius;
        }
    }
}
