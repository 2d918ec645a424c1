using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>One wheel of a free-roam vehicle, and what it does.</summary>
public sealed class WheelControl
{
    public WheelCollider? Collider;

    /// <summary>The stiffness of the forward friction as it was at set-up.</summary>
    public float nomralStiffness;

    public FrictionCurve fwheelFrinctionCure;

    /// <summary>The wheel's model.</summary>
    public Transform? Transform;

    /// <summary>The model's spin, in degrees.</summary>
    public float Rotation;

    /// <summary>Degrees at full input.</summary>
    public float SteerAngle;

    /// <summary>Newton metres at full input.</summary>
    public float Torque;

    public bool HasSteering;
    public bool HasTorque;
    public bool HasEBrake;
}
