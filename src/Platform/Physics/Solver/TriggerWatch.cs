/*
 * Finds overlapping pairs in which at least one collider is a trigger, and reports them to both
 * colliders. Scan asks the tree for shapes near a collider, tests them exactly and notes the pairs
 * in a TouchList; ScanBodiesNear reaches the same pairs from the bodies' side. CloseStep must
 * follow a step's scans and come before TellScripts, which reads its report.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Kerbjumper.Platform.Physics;

/// <summary>Finds what overlaps the triggers after each step, and tells the scripts.</summary>
internal sealed class TriggerWatch(PhysicsWorld world)
{
    private readonly TouchList touches = new();
    private readonly List<IDynamicTreeProxy> near = new(256);
    private List<TouchList.Touch> report = [];

    /// <summary>Looks round a collider that may have moved. Of each pair, one at least must have a body.</summary>
    public void Scan(Collider collider)
    {
        foreach (var shape in collider.Shapes)
        {
            near.Clear();
            world.Solver.DynamicTree.Query(near, shape.WorldBoundingBox);
            foreach (var proxy in near)
            {
                var other = ((IColliderShape)proxy).Collider;
                // Unequal carriers rule out the collider itself, others on the same body, and
                // pairs where neither has a body, since null equals null. The overlap test comes
                // last, so a pair already seen in this step, perhaps through another shape, is not
                // tested again.
                if ((collider.IsTrigger || other.IsTrigger) && collider.Carrier != other.Carrier
                    && world.LayersMeet(collider, other) && !touches.IsSeen(collider, other)
                    && Overlap(shape, (RigidBodyShape)proxy))
                    touches.See(collider, other);
            }
        }
    }

    public void ScanBodiesNear(Collider scenery)
    {
        // InWorld reads the first shape, so a collider without shapes has to be left out here and
        // in the loop below.
        if (scenery.Shapes.Length == 0)
            return;
        var bounds = ShapeBounds.InWorld(scenery.Shapes);
        foreach (var body in world.Bodies)
        {
            foreach (var collider in body.Colliders)
            {
                if (collider.Shapes.Length > 0 && ShapeBounds.InWorld(collider.Shapes).Overlaps(bounds))
                    Scan(collider);
            }
        }
    }

    public void CloseStep() => report = touches.CloseStep();

    public void TellScripts()
    {
        foreach (var touch in report)
        {
            // Lasting pairs are told in each step too, unlike in CollisionWatch, which passes over
            // them.
            var hook = touch.Phase switch
            {
                TouchList.Phase.Began => ContactHook.TriggerEnter,
                TouchList.Phase.Lasting => ContactHook.TriggerStay,
                _ => ContactHook.TriggerExit,
            };
            touch.A.Tell(hook, new Collision { Collider = touch.B });
            touch.B.Tell(hook, new Collision { Collider = touch.A });
        }
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b) =>
        NarrowPhase.Overlap(a, b, a.RigidBody.Orientation, b.RigidBody.Orientation,
            a.RigidBody.Position, b.RigidBody.Position);
}
