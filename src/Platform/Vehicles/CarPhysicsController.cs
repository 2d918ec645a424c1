using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

/// <summary>
/// Drives a four-wheeled body from the player's axes or from an AI's pedals. Its public speeds are in the controller's
/// unit, <see cref="SpeedUnit"/> to a metre a second.
/// </summary>
public sealed partial class CarPhysicsController : Script
{
    public const float SpeedUnit = 3;

    /// <summary>Metres above the respawn pose from which a reset drops the car.</summary>
    private const float ResetHeight = 3;

    /// <summary>Below this many metres a second, the brake pedal changes the direction of travel.</summary>
    private const float TurnRoundSpeed = 0.6f;

    public WheelCollider[] frontWheels = [];
    public WheelCollider[] rearWheels = [];

    /// <summary>While off the car takes no input, and brakes.</summary>
    public bool canControl = true;

    /// <summary>The speed to which the engine pulls, without boost.</summary>
    public float maxspeed = 66;

    /// <summary>Degrees at full lock, at a crawl.</summary>
    public float steerAngle = 32;

    /// <summary>Degrees at full lock, at high speed.</summary>
    public float highspeedsteerAngle = 6;

    /// <summary>Metres a second squared from a standstill.</summary>
    public float acceleration = 11;

    /// <summary>The body's speed, whatever its direction.</summary>
    public float speed;

    /// <summary>While on, <see cref="brakeInput"/> drives the car backwards.</summary>
    public bool reversing;

    /// <summary>While on, the three inputs are left to an AI and the player's axes are not read.</summary>
    public bool AIController;

    /// <summary>Drivers switch this off to be sure of the engine; ours never stalls either way.</summary>
    public bool canEngineStall;

    /// <summary>Lets the player's brake pedal change into reverse at a standstill.</summary>
    public bool autoReverse = true;

    /// <summary>0 to 1; negative values slow the car.</summary>
    public float gasInput;

    /// <summary>0 to 1; negative values count as none.</summary>
    public float brakeInput;

    /// <summary>-1 (left) to 1.</summary>
    public float steerInput;

    private float handbrakeInput;
    private bool wasAIDriving;
    private Body body = null!;

    /// <summary>Raised after a reset has moved the car.</summary>
    public event Action? WasReset;

    /// <summary>Raised after the car has been put somewhere else, with the move in world space.</summary>
    public event Action<Matrix4x4>? WasMoved;

    /// <summary>Metres a second along the car's nose; negative backwards.</summary>
    public float ForwardSpeed { get; private set; }

    public bool IsBoosting { get; private set; }

    /// <summary>At least one wheel is on the ground.</summary>
    public bool IsGrounded => groundedWheels > 0;

    /// <summary>Sets the car down, at rest, at the scene's respawn pose, or upright where it is.</summary>
    public void DoReset()
    {
        var source = Stage.Find<IRespawnSource>();
        var place = (source?.RespawnPosition ?? Transform.Position) + Vector3.UnitY * ResetHeight;
        MoveTo(place, Rotations.Euler(source?.RespawnAngles ?? Vector3.Zero));
        WasReset?.Invoke();
    }

    /// <summary>Puts the car somewhere else, at rest.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        Matrix4x4.Invert(Transform.WorldMatrix, out var intoCar);
        Transform.SetPose(position, rotation);
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        WasMoved?.Invoke(intoCar * Transform.WorldMatrix);
    }

    protected override void OnCreated() => body = Object.Require<Body>();

    protected override void OnPhysicsStep()
    {
        var step = Clock.PhysicsStep;
        SenseGround();
        speed = body.Velocity.Length() * SpeedUnit;
        ForwardSpeed = Vector3.Dot(body.Velocity - groundVelocity, Transform.Forward);

        ReadInput();
        Steer(step);
        Drive(step);
        Steady();
        UpdateGauges(step);
    }

    private void ReadInput()
    {
        handbrakeInput = 0;
        IsBoosting = false;
        if (!canControl || AIController != wasAIDriving)
            reversing = false;
        wasAIDriving = AIController;

        if (!canControl)
            (gasInput, brakeInput, steerInput) = (0, 1, 0);
        else if (!AIController)
            ReadPlayer(VirtualInput.Standard);
    }

    private void ReadPlayer(VirtualInput input)
    {
        var pedal = Math.Clamp(input.GetAxis(Axes.Vertical), -1, 1);
        steerInput = Math.Clamp(input.GetAxis(Axes.Horizontal), -1, 1);
        handbrakeInput = Math.Clamp(input.GetAxis(Axes.Handbrake), 0, 1);
        IsBoosting = input.GetButton(Axes.Boost) && pedal >= 0;
        gasInput = IsBoosting ? 1 : MathF.Max(pedal, 0);
        brakeInput = MathF.Max(-pedal, 0);

        if (gasInput > 0)
            reversing = false;
        else if (brakeInput > 0 && autoReverse)
            reversing = ForwardSpeed < TurnRoundSpeed;
    }
}
