/*
 * Drives a vehicle by writing input to its wheel colliders in each frame and correcting its body
 * in each physics step. A frame first drives the wheels, then turns the vehicle if it is airborne
 * and has in-air control, and poses the wheel models last, so that they show the new steering
 * angles. The physics step caps the horizontal speed and picks the drag. Both do nothing unless
 * Initialize, run on creation, left IsInitialized true.
 */
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A simple vehicle, driven straight on its wheel colliders while somebody is aboard.</summary>
public sealed partial class VehicleController : Script
{
    /// <summary>Degrees that a wheel's model turns for each metre driven.</summary>
    private const float SpinPerMetre = 100;

    /// <summary>Degrees between the nose and the velocity up to which the wheels spin forwards.</summary>
    private const float ForwardCone = 50;

    public Body rigibody = null!;
    public string ThrottleAxisName = Axes.Vertical;
    public string SteeringAxisName = Axes.Horizontal;
    public string EBrakeButtonName = Axes.Handbrake;

    /// <summary>The driver is aboard.</summary>
    public bool isCanUse;

    public int NumWheels;
    public List<WheelControl> Wheels = [];
    public float EBrakePower;
    public float EBrakeStiffness = 2;

    /// <summary>The drag while neither the throttle nor the brake is used.</summary>
    public float NotCtrlGrag = 2;

    public Vector3 CenterOfMass;
    public bool HasInAirControl;

    // Degrees a second at full input.
    public float InAirYawSpeed;
    public float InAirPitchSpeed;
    public float InAirRollSpeed;

    public bool LimitHorizontalVelocity;
    public float MaxHorizontalVelocity;

    private float normalDrag;

    /// <summary>The set-up found no fault that stops the vehicle.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// One grounded wheel is enough; with no wheels this is false, which counts as being in the
    /// air.
    /// </summary>
    public bool OnGround => Wheels.Exists(static wheel => wheel.Collider is { IsGrounded: true });

    public float Throttle => VirtualInput.Standard.GetAxis(ThrottleAxisName);

    private float EBrake => VirtualInput.Standard.GetAxis(EBrakeButtonName);

    protected override void OnCreated() => Initialize();

    protected override void OnPhysicsStep()
    {
        if (!IsInitialized)
            return;

        var velocity = rigibody.Velocity;
        // Only the horizontal part is capped, so falling is not slowed: with a maximum of 10, (12,
        // -5, 16) has a flat length of 20 and becomes (6, -5, 8).
        if (LimitHorizontalVelocity && velocity.Flat().Length() > MaxHorizontalVelocity)
            rigibody.Velocity = velocity.Flat().Limited(MaxHorizontalVelocity) with { Y = velocity.Y };
        rigibody.Drag = Throttle != 0 || EBrake != 0 ? normalDrag : NotCtrlGrag;
    }

    protected override void OnFrame()
    {
        if (!IsInitialized)
            return;

        foreach (var wheel in Wheels)
            Drive(wheel);
        if (HasInAirControl && !OnGround)
            TurnInTheAir();
        foreach (var wheel in Wheels)
            PoseModel(wheel);
    }

    private void Drive(WheelControl wheel)
    {
        var collider = wheel.Collider!;
        collider.MotorTorque = isCanUse ? wheel.Torque * Throttle : 0;
        if (!isCanUse)
            return;

        if (wheel.HasEBrake)
        {
            collider.BrakeTorque = EBrakePower * EBrake;
            // Brake torque grows with the axis, but stiffness switches: any input other than 0
            // gives EBrakeStiffness, and release brings back the set-up value.
            wheel.fwheelFrinctionCure.Stiffness = EBrake != 0 ? EBrakeStiffness : wheel.nomralStiffness;
            collider.ForwardFriction = wheel.fwheelFrinctionCure;
        }

        if (wheel.HasSteering)
            collider.SteerAngle = wheel.SteerAngle * VirtualInput.Standard.GetAxis(SteeringAxisName);
    }

    private void TurnInTheAir()
    {
        var steering = Axes.Read(SteeringAxisName) * Clock.Delta;
        var throttle = Axes.Read(ThrottleAxisName) * Clock.Delta;
        if (steering == 0 && throttle == 0)
            return;

        // Steering yaws and rolls at once, with opposite signs: with both speeds at 30, full
        // steering gives 30 degrees a second of yaw and -30 of roll.
        Transform.Turn(Vectors.Up * (steering * InAirYawSpeed));
        Transform.Turn(Vectors.Right * (-throttle * InAirPitchSpeed));
        Transform.Turn(Vectors.Forward * (-steering * InAirRollSpeed));
    }

    private void PoseModel(WheelControl wheel)
    {
        if (!wheel.Transform.IsLive())
            return;

        // A velocity 50 degrees or more off the nose, sideways included, spins the wheel
        // backwards. At a speed of 2, a frame of 0.02 seconds adds 2 * 0.02 * 100 = 4 degrees.
        var sense = Vectors.Angle(Transform.Forward, rigibody.Velocity) < ForwardCone ? 1 : -1;
        wheel.Rotation += sense * rigibody.Velocity.Length() * Clock.Delta * SpinPerMetre;
        wheel.Transform.Position = wheel.Collider!.Transform.Position;
        wheel.Transform.LocalAngles = new Vector3(wheel.Rotation, wheel.Collider.SteerAngle, 0);
    }
}
