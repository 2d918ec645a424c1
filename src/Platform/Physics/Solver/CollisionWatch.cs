/*
 * Gathers the contacts of each scanned body into a TouchList, which keeps one entry for a pair of
 * colliders. In each step the bodies are scanned first, then CloseStep settles the phases, and
 * TellScripts sends the enter and exit hooks to both sides from the report that CloseStep left.
 */
using Jitter2.Dynamics;

namespace Kerbjumper.Platform.Physics;

/// <summary>Turns the solver's contacts, which come by the triangle, into one collision a pair of colliders.</summary>
internal sealed class CollisionWatch
{
    private const int PointsPerContact = 4;

    private readonly TouchList touches = new();
    private List<TouchList.Touch> report = [];

    public void Scan(Body body)
    {
        foreach (var arbiter in body.Solid!.Contacts)
        {
            ref var contact = ref arbiter.Handle.Data;
            if (ColliderOf(arbiter.Body1, contact.Key) is not { } first
                || ColliderOf(arbiter.Body2, contact.Key) is not { } second)
                continue;

            var collision = Measure(arbiter, first, second);

            // The solver also lists pairs that are merely close, so a touch begins only with a push.
            if (collision.Impulse > 0 || touches.Holds(first, second))
                touches.See(first, second, collision);
        }
    }

    public void CloseStep() => report = touches.CloseStep();

    public void TellScripts()
    {
        foreach (var (a, b, collision, phase, _) in report)
        {
            if (phase == TouchList.Phase.Lasting)
                continue;
            // An exit hook gets the collision stored when the touch began, because TouchList stops
            // replacing it after the first step.
            var hook = phase == TouchList.Phase.Began ? ContactHook.CollisionEnter : ContactHook.CollisionExit;
            a.Tell(hook, collision);
            b.Tell(hook, new Collision(a, collision.Point, -collision.Normal, collision.Impulse,
                -collision.RelativeVelocity));
        }
    }

    private static Collision Measure(Arbiter arbiter, Collider first, Collider second)
    {
        ref var contact = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points =
            [contact.Contact0, contact.Contact1, contact.Contact2, contact.Contact3];
        // Bits 4 to 7 of the mask pick the points that count: 0b0101_0000 shifts down to 0b0101,
        // so points 0 and 2 are summed.
        var solvedPoints = contact.UsageMask >> PointsPerContact;
        var total = 0f;
        // If no point pushes, this stays empty and the normal is zero. Such a result has no
        // impulse, so it neither begins a touch nor replaces a stored collision.
        var hardest = default(ContactData.Contact);
        for (var index = 0; index < PointsPerContact; index++)
        {
            if ((solvedPoints & (1 << index)) == 0)
                continue;
            total += points[index].Impulse;
            if (points[index].Impulse > hardest.Impulse)
                hardest = points[index];
        }

        // Velocities from before the step are used, and a collider without a body counts as still:
        // a first body moving at 5 towards a resting second gives -5.
        var closing = (second.Carrier?.VelocityBeforeStep ?? default) - (first.Carrier?.VelocityBeforeStep ?? default);
        return new Collision(
            second, arbiter.Body1.Position + hardest.RelativePosition1, -hardest.Normal, total, closing);
    }

    /// <summary>
    /// A solid's tag is either its body, whose colliders are searched, or the collider itself. Null
    /// makes Scan skip the contact.
    /// </summary>
    private static Collider? ColliderOf(RigidBody solid, ArbiterKey key)
    {
        if (solid.Tag is not Body body)
            return solid.Tag as Collider;

        foreach (var collider in body.Colliders)
        {
            if (collider.Owns(key.Key1) || collider.Owns(key.Key2))
                return collider;
        }

        return null;
    }
}
