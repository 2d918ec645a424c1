using Jitter2.Dynamics;

namespace Kerbjumper.Platform.Physics;

/// <summary>
/// A rigid body made of the colliders on and below its object. Writing its transform teleports it; a kinematic one
/// that is moved so pushes and carries what it touches.
/// </summary>
public sealed partial class Body : Component, ITransformWatcher
{
    private PhysicsWorld? world;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => Retune(ref field, value); } = 1;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set => Retune(ref field, value); }

    public float AngularDrag { get; set => Retune(ref field, value); } = 0.05f;

    /// <summary>Of two loose bodies the higher friction counts; scenery and kinematic bodies add none.</summary>
    public float Friction { get; set => Retune(ref field, value); } = 0.6f;

    /// <summary>0 stays down, 1 bounces back as fast as it came.</summary>
    public float Bounce { get; set => Retune(ref field, value); }

    public bool UseGravity { get; set => Retune(ref field, value); } = true;

    /// <summary>Moved by its transform alone, and by no force.</summary>
    public bool IsKinematic { get; set => Retune(ref field, value); }

    /// <summary>Looks ahead along its path, so that it cannot pass through thin walls.</summary>
    public bool IsFast { get; set => Retune(ref field, value); }

    /// <summary>
    /// Metres from its object, along the object's axes; with none, the middle of its solid colliders.
    /// </summary>
    public Vector3? CentreOfMass
    {
        get;
        set
        {
            field = value;
            NoteNewForm();
        }
    }

    /// <summary>Metres a second. That of a kinematic body is measured, and cannot be set.</summary>
    public Vector3 Velocity
    {
        get => Solid?.Velocity ?? default;
        set => Loose?.Velocity = value;
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Solid?.AngularVelocity ?? default;
        set => Loose?.AngularVelocity = value;
    }

    public bool IsSleeping => Solid?.IsActive != true;

    internal RigidBody? Solid { get; private set; }

    internal IRunningGear? RunningGear
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>The solver's body, up to date, if forces can move it.</summary>
    private RigidBody? Loose
    {
        get
        {
            world?.CatchUp();
            return IsKinematic ? null : Solid;
        }
    }

    /// <summary>The velocity of the part of the body that is at a world point.</summary>
    public Vector3 VelocityAt(Vector3 point) =>
        Solid == null ? default : Velocity + Vector3.Cross(AngularVelocity, point - (Vector3)Solid.Position);

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) =>
        Velocity += force * (SecondsOf(kind) / (CountsMass(kind) ? Mass : 1));

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (CountsMass(kind) && Loose is { } solid)
            torque = Jitter2.LinearMath.JVector.Transform(torque, solid.Data.InverseInertiaWorld);
        AngularVelocity += torque * SecondsOf(kind);
    }

    /// <summary>Gives it newton seconds at a world point.</summary>
    public void AddImpulseAt(Vector3 impulse, Vector3 point) => Loose?.ApplyImpulse(impulse, point, wakeup: true);

    /// <summary>Stops it until something touches or pushes it.</summary>
    public void Sleep()
    {
        if (Loose is not { } solid)
            return;

        // Forcing a whole island to sleep would also stop whatever is just hitting this body.
        if (solid.Connections.Count == 0)
        {
            world!.Solver.ForceSleepIsland(solid.Island);
            return;
        }

        solid.Data.Velocity = default;
        solid.Data.AngularVelocity = default;
        solid.SetActivationState(false);
    }

    public void WakeUp() => Loose?.SetActivationState(true);

    protected override void OnEnabled()
    {
        world = PhysicsWorld.Current;
        Solid = world.Solver.CreateRigidBody();
        Solid.Tag = this;
        Solid.DeactivationThreshold = (SleepSpeed, SleepSpeed);
        shown = current = previous = Pose.Of(Transform);
        sampled = (current, Clock.ExactTime);
        Place();
        Tune();
        NoteNewForm();
        Transform.Watch(this);
        world.Bodies.Add(this);
        foreach (var collider in Object.GetAllBelow<Collider>())
            world.Queue(collider);
    }

    protected override void OnDisabled()
    {
        foreach (var collider in Colliders.ToArray())
        {
            collider.Leave();
            world!.Queue(collider);
        }

        Transform.Unwatch(this);
        world!.Bodies.Remove(this);
        world.Solver.Remove(Solid!);
        (world, Solid) = (null, null);
    }

    private static bool CountsMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    private static float SecondsOf(ForceKind kind) =>
        kind is ForceKind.Force or ForceKind.Acceleration ? Clock.PhysicsStep : 1;
}
