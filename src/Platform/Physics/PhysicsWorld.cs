using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbjumper.Platform.Physics;

/// <summary>Steps every body and collider of the engine, on one thread and alike from run to run.</summary>
public sealed class PhysicsWorld : EngineService, IBroadPhaseFilter
{
    /// <summary>Stronger than the Earth's: big toys that fell at its rate would seem to float.</summary>
    public static readonly Vector3 Gravity = new(0, -16, 0);

    private const int LayerCount = 32;

    /// <summary>A second of falling and settling: long enough for contacts to be made, kept and replaced.</summary>
    private const int WarmUpSteps = 60;

    private const int WarmUpBoxes = 24;

    private readonly List<Collider> queuedColliders = [];
    private readonly List<Body> queuedBodies = [];
    private readonly List<Collider> disturbed = [];
    private readonly TriggerWatch triggers;
    private readonly CollisionWatch collisions = new();
    private int lastSerial;

    public PhysicsWorld()
    {
        Solver = NewSolver();
        Solver.BroadPhaseFilter = this;
        Solver.DynamicTree.Filter = CanEverCollide;
        Caster = new Caster(this);
        triggers = new TriggerWatch(this);
    }

    internal static PhysicsWorld Current => Engine.Service<PhysicsWorld>();

    /// <summary>
    /// Drops boxes on each other in a world of their own, so that the solver's contact code is compiled before the
    /// first crash of a drive instead of during it. Safe on any thread: it touches no engine.
    /// </summary>
    public static void WarmUp()
    {
        using var world = NewSolver();
        var floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.AddShape(new BoxShape(8, 1, 8));

        // Enough of them for the table of contacts to grow, one fast, and one deep inside another.
        var boxes = new List<RigidBody>();
        for (var number = 0; number < WarmUpBoxes; number++)
        {
            var box = world.CreateRigidBody();
            box.AddShape(new BoxShape(1));
            box.Position = new JVector(number % 3 * 1.1f, 1.2f + number / 3 * 1.1f, 0.1f * number);
            box.EnableCcd = number == 0;
            boxes.Add(box);
        }

        boxes[^1].Position = boxes[^2].Position + new JVector(0.3f, 0.2f, 0);
        for (var step = 0; step < WarmUpSteps; step++)
        {
            world.Step(1f / WarmUpSteps, multiThread: false);
            if (step == WarmUpSteps / 2)
                world.Remove(boxes[0]);
        }

        // As a walking figure feels its way, through the pile.
        world.DynamicTree.SweepCastCapsule(0.3f, 0.5f, JQuaternion.Identity, new JVector(-4, 1.5f, 0), JVector.UnitX, 8,
            null, null, out _, out _, out _, out _, out _);
    }

    internal World Solver { get; }

    internal Caster Caster { get; }

    internal List<Body> Bodies { get; } = [];

    internal int[] LayerMasks { get; } = [.. Enumerable.Repeat(~0, LayerCount)];

    /// <summary>The body whose transform physics itself is writing, which is no teleport.</summary>
    internal Body? BodyBeingShown { get; set; }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((IColliderShape)proxyA).Collider, ((IColliderShape)proxyB).Collider);
        return LayersMeet(a, b) && !RidesOver(a, b) && !RidesOver(b, a);
    }

    internal bool LayersMeet(Collider a, Collider b) => (LayerMasks[a.Object.Layer] & (1 << b.Object.Layer)) != 0;

    internal int NextSerial() => ++lastSerial;

    internal void Queue(Collider collider)
    {
        if (!collider.IsQueued)
            queuedColliders.Add(collider);
        collider.IsQueued = true;
    }

    internal void Queue(Body body)
    {
        if (!body.IsQueued)
            queuedBodies.Add(body);
        body.IsQueued = true;
    }

    internal void Disturb(Collider collider)
    {
        if (!collider.IsDisturbed)
            disturbed.Add(collider);
        collider.IsDisturbed = true;
    }

    /// <summary>Hands the solver whatever scripts have changed; every query and every step begins with it.</summary>
    internal void CatchUp()
    {
        foreach (var collider in queuedColliders)
        {
            collider.IsQueued = false;
            collider.Sync();
        }

        queuedColliders.Clear();
        foreach (var body in queuedBodies)
        {
            body.IsQueued = false;
            body.Sync();
        }

        queuedBodies.Clear();
    }

    /// <summary>Step hooks must see the true poses, not the ones drawn between steps.</summary>
    protected internal override void BeginFrame() => Show(1);

    protected internal override void StepPhysics(float seconds)
    {
        CatchUp();
        foreach (var body in Bodies)
            body.BeforeStep(seconds);
        Solver.Step(seconds, multiThread: false);
        foreach (var body in Bodies)
            body.AfterStep();

        FindTouches();
        Show(1);
        collisions.TellScripts();
        triggers.TellScripts();
    }

    protected internal override void BeforeScripts()
    {
        Show(Clock.StepFraction);
        foreach (var body in Bodies)
            body.RunningGear?.Show(Clock.StepFraction);
    }

    protected internal override void Shutdown() => Solver.Dispose();

    private static World NewSolver() => new()
    {
        Gravity = Gravity,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (8, 4),
    };

    /// <summary>Keeps pairs that can never need a contact out of the solver's list of close pairs.</summary>
    private static bool CanEverCollide(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ((IColliderShape)proxyA).Collider is { IsTrigger: false } a
        && ((IColliderShape)proxyB).Collider is { IsTrigger: false } b
        && a.Carrier != b.Carrier;

    private static bool RidesOver(Collider rider, Collider ground) =>
        ground.IsClimbable && rider.Carrier?.RunningGear != null;

    private void Show(float share)
    {
        CatchUp();
        foreach (var body in Bodies)
            body.Show(share);
        foreach (var body in Bodies)
        {
            if (body.IsDisplaced)
                body.Show(share);
        }
    }

    private void FindTouches()
    {
        foreach (var body in Bodies)
        {
            if (!body.IsStirring)
                continue;
            collisions.Scan(body);
            foreach (var collider in body.Colliders)
                triggers.Scan(collider);
        }

        foreach (var collider in disturbed)
        {
            // Fixed scenery meets only bodies, and there are far fewer of those than of its triangles.
            if (collider is MeshCollider { Carrier: null })
                triggers.ScanBodiesNear(collider);
            else if (collider.Carrier?.IsStirring != true)
                triggers.Scan(collider);
        }

        collisions.CloseStep();
        triggers.CloseStep();
        foreach (var collider in disturbed)
            collider.IsDisturbed = false;
        disturbed.Clear();
    }
}
