/*
 * Casts rays and upright capsules through the solver's tree and turns the first accepted result
 * into a CastHit. Both casts go through Prepare, which stores the filter in a field; the two
 * delegates, built once in the constructor, read it as the tree calls them back. The filter is
 * thus shared state, and one cast on an instance must end before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbjumper.Platform.Physics;

/// <summary>Runs casts against the solver's tree without allocating.</summary>
internal sealed class Caster
{
    private readonly PhysicsWorld world;
    private readonly DynamicTree.RayCastFilterPre rayAccepts;
    private readonly DynamicTree.SweepCastFilterPre sweepAccepts;
    private CastFilter filter;

    public Caster(PhysicsWorld world)
    {
        this.world = world;
        rayAccepts = Accepts;
        sweepAccepts = Accepts;
    }

    public bool Ray(Vector3 origin, Vector3 direction, float reach, in CastFilter castFilter, out CastHit hit)
    {
        hit = default;
        if (!Prepare(ref direction, ref reach, castFilter))
            return false;

        // A cast that starts inside a solid comes back with no normal.
        if (!world.Solver.DynamicTree.RayCast(origin, direction, reach, rayAccepts,
                static result => result.Normal != JVector.Zero, out var shape, out var normal, out var distance))
            return false;

        hit = new CastHit(((IColliderShape)shape!).Collider, origin + direction * distance, normal, distance);
        return true;
    }

    /// <summary>
    /// Sweeps an upright capsule whose two ball centres lie <paramref name="halfLength"/> from its own.
    /// </summary>
    public bool Capsule(Vector3 origin, float radius, float halfLength, Vector3 direction, float reach,
        in CastFilter castFilter, out CastHit hit)
    {
        hit = default;
        if (!Prepare(ref direction, ref reach, castFilter))
            return false;

        if (!world.Solver.DynamicTree.SweepCastCapsule(radius, halfLength, JQuaternion.Identity, origin, direction,
                reach, sweepAccepts, static result => result.Normal != JVector.Zero,
                out var shape, out _, out var point, out var normal, out var distance))
            return false;

        // The sweep's normal is turned round here, whereas Ray hands its normal on unchanged.
        hit = new CastHit(((IColliderShape)shape!).Collider, point, -normal, distance);
        return true;
    }

    /// <summary>
    /// Unit length makes reach and distance count in world units, however long the caller's
    /// direction is. An infinite reach is cut to Casts.Far. A direction that comes out as zero, or
    /// a reach that is not above zero, gives false, and the caller then reports no hit.
    /// </summary>
    private bool Prepare(ref Vector3 direction, ref float reach, in CastFilter castFilter)
    {
        world.CatchUp();
        filter = castFilter;
        direction = direction.Normalised();
        reach = MathF.Min(reach, Casts.Far);
        return direction != Vector3.Zero && reach > 0;
    }

    private bool Accepts(IDynamicTreeProxy shape) => filter.Accepts(((IColliderShape)shape).Collider);
}
