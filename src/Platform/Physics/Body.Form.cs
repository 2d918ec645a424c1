using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbjumper.Platform.Physics;

// What the body is made of: its colliders, its mass and its surface.
public sealed partial class Body
{
    /// <summary>Metres or radians a second below which a body may fall asleep.</summary>
    private const float SleepSpeed = 0.15f;

    /// <summary>Metres. Thinner bodies would spin too easily for the solver.</summary>
    private const float ThinnestForInertia = 0.2f;

    private Vector3 centre;
    private Vector3 size = Vector3.One;
    private bool hasNewForm;

    internal List<Collider> Colliders { get; } = [];

    internal void Take(Collider collider)
    {
        Colliders.Add(collider);
        NoteNewForm();
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        NoteNewForm();
    }

    private void NoteNewForm()
    {
        hasNewForm = true;
        world?.Queue(this);
    }

    /// <summary>
    /// The solver turns a body about its origin, so the shapes are laid out round the centre of mass.
    /// </summary>
    private void Reform()
    {
        hasNewForm = false;
        var solids = Colliders.Where(collider => collider is ConvexCollider { IsTrigger: false })
            .SelectMany(collider => collider.MakeShapes(Vector3.Zero)).ToArray();
        var bounds = solids.Length > 0 ? ShapeBounds.At(solids, Pose.Identity) : Bounds.Around(default, Vector3.One);
        var isShifted = centre != (CentreOfMass ?? bounds.Centre);
        centre = CentreOfMass ?? bounds.Centre;
        size = Vector3.Max(bounds.Size, new Vector3(ThinnestForInertia));
        if (isShifted)
            Place();
        Weigh();
        foreach (var collider in Colliders)
        {
            if (isShifted || collider.Shapes.Length == 0)
                collider.AttachTo(Solid!, -centre);
        }
    }

    private void Retune<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        if (Solid != null)
            Tune();
    }

    private void Tune()
    {
        var solid = Solid!;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solid.MotionType != motion)
        {
            solid.MotionType = motion;
            solid.Velocity = default;
            solid.AngularVelocity = default;
            sampled = (current, Clock.ExactTime);
            previous = current;
            if (!IsKinematic)
                solid.SetActivationState(true);
        }

        if (solid.AffectedByGravity != UseGravity)
            solid.SetActivationState(true);
        solid.AffectedByGravity = UseGravity;
        solid.Damping = (Scalar.Clamp01(Drag * Clock.PhysicsStep), Scalar.Clamp01(AngularDrag * Clock.PhysicsStep));
        solid.Friction = IsKinematic ? 0 : Friction;
        solid.Restitution = Bounce;
        solid.EnableCcd = IsFast;
        solid.DeactivationTime = RunningGear == null ? TimeSpan.FromSeconds(1) : TimeSpan.MaxValue;
        Weigh();
    }

    /// <summary>Gives it the inertia of a solid box of its size.</summary>
    private void Weigh()
    {
        var squares = size * size * (Mass / 12);
        var inertia = default(JSymmetricMatrix);
        inertia.M11 = squares.Y + squares.Z;
        inertia.M22 = squares.X + squares.Z;
        inertia.M33 = squares.X + squares.Y;
        Solid!.SetMassInertia(inertia, Mass, setAsInverse: false);
    }
}
