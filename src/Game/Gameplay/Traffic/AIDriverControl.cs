/*
 * Turns a moving target into steering, throttle and brake input for a CarPhysicsController. In
 * each physics step DriveTowards picks a wanted speed and steering angle, ApllyMove eases them
 * into the shared input fields, and WorkPedals passes those on to the car. Unstick runs last and
 * sets the car's reversing flag, which WorkPedals reads in the next step. The step does nothing
 * unless both m_Driving and the car's canControl are set.
 */
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Drives a car towards a moving target by the controller's pedals, and backs out when it is stuck.</summary>
public sealed class AIDriverControl : Script
{
    private const float CommandRate = 20;
    private const float SteerRate = 15;

    /// <summary>The share of top speed from which the car's travel, not its nose, counts as its heading.</summary>
    private const float HeadingSpeedShare = 0.1f;

    /// <summary>With <see cref="limitSpeed"/> the throttle closes over the last tenth of the allowed speed.</summary>
    private const float LimiterSharpness = 10;

    private const float StuckSpeed = 15;
    private const float FreeSpeed = 25;
    private const float ReverseFromSeconds = 4;
    private const float ReverseUntilSeconds = 6;

    public bool m_Driving;
    public bool limitSpeed;
    public float maximumSpeed = 100;
    public bool smoothedSteer = true;

    /// <summary>
    /// A second noise coordinate, drawn at random so that cars do not wander in step.
    /// </summary>
    private float m_RandomPerlin;
    private Body body = null!;
    private CarPhysicsController car = null!;
    private float steerInput;
    private float motorInput;
    private float brakeInput;
    private float resetTime;

    public float m_CautiousSpeedFactor { get; init; } = 0.05f;
    public float m_CautiousMaxAngle { get; init; } = 50;
    public float m_CautiousMaxDistance { get; init; } = 100;
    public float m_CautiousAngularVelocityFactor { get; init; } = 30;
    public float m_SteerSensitivity { get; init; } = 0.05f;
    public float m_AccelSensitivity { get; init; } = 0.04f;
    public float m_BrakeSensitivity { get; init; } = 1;
    public float m_LateralWanderDistance { get; init; } = 3;
    public float m_LateralWanderSpeed { get; init; } = 0.1f;
    public float m_AccelWanderAmount { get; init; } = 0.1f;
    public float m_AccelWanderSpeed { get; init; } = 0.1f;
    public BrakeCondition m_BrakeCondition { get; init; } = BrakeCondition.TargetDistance;
    public Transform? m_Target { get; set; }
    public bool m_StopWhenTargetReached { get; init; }
    public float m_ReachTargetThreshold { get; init; } = 2;

    /// <summary>
    /// Writes the controller's flags as well as m_Driving, so car must be assigned first; SetTarget
    /// leaves those flags alone.
    /// </summary>
    public void SetAIState(bool doAI)
    {
        car.AIController = doAI;
        car.canEngineStall = false;
        car.autoReverse = true;
        m_Driving = doAI;
    }

    public void SetTarget(Transform target)
    {
        m_Target = target;
        m_Driving = true;
    }

    public void ApllyMove(float steering, float accel, float footbrake, float handbrake)
    {
        // With a step of 0.02 s the share is 0.4, so an input heading for 1 goes 0, 0.4, 0.64.
        var share = CommandRate * Clock.PhysicsStep;
        steerInput = Scalar.Lerp(steerInput, steering, share);
        motorInput = Scalar.Lerp(motorInput, accel, share);
        brakeInput = Scalar.Lerp(brakeInput, footbrake, share);
    }

    protected override void OnCreated()
    {
        body = Object.Require<Body>();
        car = Object.Require<CarPhysicsController>();
        m_RandomPerlin = Chance.Range(0f, 100f);
        SetAIState(false);
    }

    protected override void OnPhysicsStep()
    {
        if (!car.canControl || !m_Driving)
            return;
        if (m_Target.IsLive())
            DriveTowards(m_Target);
        else
            ApllyMove(0, 0, -1, 1);
        WorkPedals();
        Unstick();
    }

    private void DriveTowards(Transform target)
    {
        // Caution 0 wants full maxspeed and 1 wants 5 percent of it by default: a maxspeed of 100
        // at caution 0.5 gives 52.5.
        var wantedSpeed = Scalar.Lerp(car.maxspeed, car.maxspeed * m_CautiousSpeedFactor, CautionFor(target));
        // By default, 10 units too fast gives the full -1, while 10 too slow gives only 0.4.
        var sensitivity = wantedSpeed < car.speed ? m_BrakeSensitivity : m_AccelSensitivity;
        var accel = Math.Clamp((wantedSpeed - car.speed) * sensitivity, -1, 1);
        accel *= 1 - m_AccelWanderAmount + Wander(m_AccelWanderSpeed) * m_AccelWanderAmount;

        // Maps noise from 0..1 to -1..1 and scales it, so the aim drifts up to 3 to either side of
        // the target by default.
        var aside = (2 * Wander(m_LateralWanderSpeed) - 1) * m_LateralWanderDistance;
        var aim = Transform.PointToLocal(target.Position + target.Right * aside);
        var angle = MathF.Atan2(aim.X, aim.Z) * Scalar.RadiansToDegrees;
        // The default sensitivity reaches full steering at 20 degrees. The sign of the speed swaps
        // the steering while the car rolls backwards.
        ApllyMove(Math.Clamp(angle * m_SteerSensitivity, -1, 1) * Scalar.Sign(car.speed), accel, 0, 0);

        // The distance is to the wandering aim point, not to the target itself.
        if (m_StopWhenTargetReached && aim.Length() < m_ReachTargetThreshold)
            m_Driving = false;
    }

    /// <summary>0 lets the car run at top speed, 1 asks for full caution.</summary>
    private float CautionFor(Transform target)
    {
        // Spin is turned into an angle: 1 counts as 30 degrees, which against the default 50 is a
        // caution of 0.6.
        var spin = body.AngularVelocity.Length() * m_CautiousAngularVelocityFactor;
        var heading = body.Velocity.Length() > car.maxspeed * HeadingSpeedShare ? body.Velocity : Transform.Forward;
        // The larger of two cautions wins. The distance range is given backwards so that caution
        // grows as the target nears: 25 away out of 100 gives 0.75. NeverBrake falls through to 0.
        return m_BrakeCondition switch
        {
            BrakeCondition.TargetDirectionDifference =>
                Scalar.InverseLerp(0, m_CautiousMaxAngle, MathF.Max(spin, Vectors.Angle(target.Forward, heading))),
            BrakeCondition.TargetDistance => MathF.Max(
                Scalar.InverseLerp(m_CautiousMaxDistance, 0, Vector3.Distance(target.Position, Transform.Position)),
                Scalar.InverseLerp(0, m_CautiousMaxAngle, spin)),
            _ => 0,
        };
    }

    private float Wander(float pace) => Perlin.At(Clock.Time * pace, m_RandomPerlin);

    private void WorkPedals()
    {
        // The line from 10 down to 0 is clamped to 1, so it bites only near the limit: at 95 of
        // 100 it gives 0.5, at 100 it gives 0.
        var limiter = limitSpeed ? Scalar.Clamp01(Scalar.Lerp(LimiterSharpness, 0, car.speed / maximumSpeed)) : 1;
        car.gasInput = car.reversing ? 0 : motorInput * limiter;
        car.steerInput = smoothedSteer
            ? Scalar.Lerp(car.steerInput, steerInput, SteerRate * Clock.PhysicsStep)
            : steerInput;
        // While reversing, the throttle value moves over to the brake input and the gas stays at
        // 0.
        car.brakeInput = car.reversing ? motorInput : brakeInput;
    }

    /// <summary>
    /// resetTime counts seconds without real forward travel, and backing out counts too. From 4
    /// seconds the car reverses; at 6 seconds, or as soon as it reaches FreeSpeed, the flag and
    /// timer are cleared. Between StuckSpeed and FreeSpeed the timer keeps its value.
    /// </summary>
    private void Unstick()
    {
        if (car.speed <= StuckSpeed && Transform.DirectionToLocal(body.Velocity).Z < 1)
            resetTime += Clock.PhysicsStep;
        if (resetTime >= ReverseFromSeconds)
            car.reversing = true;
        if (resetTime < ReverseUntilSeconds && car.speed < FreeSpeed)
            return;
        car.reversing = false;
        resetTime = 0;
    }
}
