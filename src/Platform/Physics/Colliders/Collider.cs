using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kerbjumper.Platform.Physics;

/// <summary>A solid or a trigger volume. It is part of the nearest body above it, or else fixed scenery.</summary>
public abstract class Collider : Component, ITransformWatcher
{
    /// <summary>Metres. Flat and scaled-away solids keep this much thickness.</summary>
    private protected const float Thinnest = 1e-3f;

    /// <summary>Squared differences of place and scale below this are rounding noise.</summary>
    private const float Noise = 1e-6f;

    private PhysicsWorld? world;
    private RigidBody? scenery;
    private Pose place;
    private Vector3 scale;
    private bool isReshaped;

    /// <summary>A trigger stops nothing; it reports what overlaps it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Wheels ride over it, and the bodies that they carry pass through it.</summary>
    public bool IsClimbable { get; set; }

    /// <summary>The body that it is part of; none for fixed scenery.</summary>
    public Body? Body
    {
        get
        {
            world?.CatchUp();
            return Carrier;
        }
    }

    internal Body? Carrier { get; private set; }

    internal RigidBodyShape[] Shapes { get; private set; } = [];

    /// <summary>Its number among the colliders of this engine.</summary>
    internal int Serial { get; private set; }

    internal bool IsQueued { get; set; }

    /// <summary>It has appeared, changed or been moved by hand since the last step.</summary>
    internal bool IsDisturbed { get; set; }

    internal bool IsInWorld => world != null;

    internal bool IsStirring => IsDisturbed || Carrier?.IsStirring == true;

    void ITransformWatcher.OnMoved()
    {
        if (world != null && (Carrier == null || world.BodyBeingShown != Carrier))
            world.Queue(this);
    }

    /// <summary>Brings the solver up to date with this collider's object.</summary>
    internal void Sync()
    {
        if (world == null)
            return;

        var body = BodyAbove();
        var pose = Pose.Of(Transform);
        var newPlace = body == null ? Pose.Identity : Pose.Of(body.Transform).Inverse * pose;
        if (isReshaped || body != Carrier || !newPlace.IsNear(place, Noise)
            || Vector3.DistanceSquared(scale, Transform.WorldScale) > Noise)
        {
            Leave();
            (Carrier, place, scale, isReshaped) = (body, newPlace, Transform.WorldScale, false);
            Join(pose);
        }
        else if (scenery != null)
        {
            scenery.Position = pose.Position;
            scenery.Orientation = pose.Rotation;
        }

        world.Disturb(this);
    }

    /// <summary>Its shapes in the frame of its body's object, shifted by an offset.</summary>
    internal RigidBodyShape[] MakeShapes(Vector3 offset) => scale.X * scale.Y * scale.Z == 0
        ? []
        : MakeShapes(place with { Position = place.Position + offset }, scale);

    internal void AttachTo(RigidBody solid, Vector3 offset)
    {
        Detach();
        Shapes = MakeShapes(offset);
        solid.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
    }

    internal bool Owns(ulong shapeId) =>
        Shapes.Length > 0 && shapeId >= Shapes[0].ShapeId && shapeId <= Shapes[^1].ShapeId;

    /// <summary>Takes it out of the solver; if it is still running, it comes back at the next catch-up.</summary>
    internal void Leave()
    {
        if (scenery != null)
            world!.Solver.Remove(scenery);
        else
            Detach();
        Carrier?.Release(this);
        (scenery, Carrier, Shapes, isReshaped) = (null, null, [], true);
    }

    /// <summary>Runs a hook of the scripts on its own object, and on its body's.</summary>
    internal void Tell(ContactHook hook, in Collision collision)
    {
        if (!IsInWorld || !collision.Collider.IsInWorld)
            return;
        var bodyObject = Carrier?.Object;
        Script.TellContact(Object, hook, collision);
        if (bodyObject != null && bodyObject != Object)
            Script.TellContact(bodyObject, hook, collision);
    }

    protected override void OnEnabled()
    {
        world = PhysicsWorld.Current;
        Serial = world.NextSerial();
        isReshaped = true;
        Transform.Watch(this);
        world.Queue(this);
    }

    protected override void OnDisabled()
    {
        Leave();
        Transform.Unwatch(this);
        world = null;
    }

    private protected abstract RigidBodyShape[] MakeShapes(Pose place, Vector3 scale);

    /// <summary>Stores a value that changes the collider's form.</summary>
    private protected void Reshape<T>(ref T stored, T value)
    {
        stored = value;
        isReshaped = true;
        world?.Queue(this);
    }

    private Body? BodyAbove()
    {
        for (var above = Object; above != null; above = above.Parent)
        {
            if (above.Get<Body>() is { Solid: not null } body)
                return body;
        }

        return null;
    }

    private void Join(Pose pose)
    {
        if (Carrier != null)
        {
            Carrier.Take(this);
            return;
        }

        scenery = world!.Solver.CreateRigidBody();
        scenery.MotionType = MotionType.Static;
        scenery.Friction = 0;
        scenery.Position = pose.Position;
        scenery.Orientation = pose.Rotation;
        scenery.Tag = this;
        AttachTo(scenery, Vector3.Zero);
    }

    private void Detach()
    {
        if (Shapes.Length > 0)
            Shapes[0].RigidBody.RemoveShapes(Shapes, MassInertiaUpdateMode.Preserve);
        Shapes = [];
    }
}
