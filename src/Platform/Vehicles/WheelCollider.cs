using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

/// <summary>
/// A sprung wheel of the body above it. Its object marks the hub of the standing vehicle; the spring tunes itself to
/// the body's mass.
/// </summary>
public sealed partial class WheelCollider : Component
{
    public float Radius = 0.5f;

    /// <summary>How far the hub can rise from its place, in metres.</summary>
    public float Travel = 0.35f;

    /// <summary>How often the vehicle would bounce on its springs, in hertz. Softer springs also hang lower.</summary>
    public float Frequency = 1.35f;

    /// <summary>1 would stop a bounce without any overshoot.</summary>
    public float DampingRatio = 0.42f;

    /// <summary>How much of their true leverage cornering forces have: less leans less and is harder to roll.</summary>
    public float Lean = 0.45f;

    /// <summary>The same for driving and braking, which make the body squat and dive.</summary>
    public float Squat = 0.75f;

    public FrictionCurve ForwardFriction = new(PeakSlip: 0.2f, PeakGrip: 1.5f, SlideSlip: 1, SlideGrip: 1.3f);
    public FrictionCurve SidewaysFriction = new(PeakSlip: 0.1f, PeakGrip: 1.3f, SlideSlip: 0.8f, SlideGrip: 1.15f);

    /// <summary>Newton metres; negative drives backwards.</summary>
    public float MotorTorque;

    /// <summary>Newton metres.</summary>
    public float BrakeTorque;

    /// <summary>Degrees, positive to the right.</summary>
    public float SteerAngle;

    /// <summary>An optional child that is raised, steered and spun with the wheel.</summary>
    public Transform? Model;

    private WheelSet? set;
    private WheelHit hit;
    private Look look;
    private Look lastLook;

    public bool IsGrounded { get; private set; }

    /// <summary>Speed of the tread, in metres a second.</summary>
    public float TreadSpeed { get; private set; }

    public bool TryGetGroundHit(out WheelHit groundHit)
    {
        groundHit = hit;
        return IsGrounded && hit.Collider.IsLive();
    }

    protected override void OnEnabled()
    {
        if (Object.GetAbove<Body>() is not { } body)
            return;
        set = (WheelSet)(body.RunningGear ??= new WheelSet(body));
        set.Wheels.Add(this);
    }

    protected override void OnDisabled()
    {
        set?.Wheels.Remove(this);
        IsGrounded = false;
    }

    internal void PoseModel(float share)
    {
        if (!Model.IsLive())
            return;
        Model.LocalPosition = new Vector3(0, Scalar.Lerp(lastLook.Rise, look.Rise, share), 0);
        Model.LocalRotation = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(Scalar.Lerp(lastLook.Steer, look.Steer, share)),
            Scalar.Lerp(lastLook.Spin, look.Spin, share), 0);
    }

    /// <summary>The wheel as it is drawn after a step: metres up, degrees steered, radians rolled.</summary>
    private record struct Look(float Rise, float Steer, float Spin);
}
