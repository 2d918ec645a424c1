using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

// Finding the ground: a row of rays traces the tyre's round profile, so that it rolls up onto kerbs and roofs.
public sealed partial class WheelCollider
{
    /// <summary>Kilograms. A car standing on anything lighter would press it through the road.</summary>
    private const float LightestGround = 100;

    /// <summary>Cosine of the steepest face that a tyre can rest on.</summary>
    private const float SteepestGround = 0.35f;

    /// <summary>
    /// Cosine of the steepest face that acts as a ramp; steeper ones lift the wheel without launching it.
    /// </summary>
    private const float SteepestRamp = 0.75f;

    /// <summary>Metres above the tread up to which a surface is ground, and up to which a climbable one is.</summary>
    private const float HighestStep = 0.9f;
    private const float HighestClimb = 2.2f;

    /// <summary>Where the rays go down, in radii ahead of the hub.</summary>
    private static ReadOnlySpan<float> RayOffsets => [0, 0.45f, -0.45f, 0.8f, -0.8f];

    /// <summary>The highest ground under the tyre, and how far it would raise the hub.</summary>
    private bool Probe(Body body, Pose hub, float droop, out CastHit ground, out float rise)
    {
        var filter = new CastFilter(LayerMatrix.MaskOf(Object.Layer)) { Own = body, LightestMass = LightestGround };
        var up = hub.Up;
        ground = default;
        rise = -droop;
        foreach (var offset in RayOffsets)
        {
            var tread = hub.Apply(new Vector3(0, -MathF.Sqrt(1 - offset * offset), offset) * Radius);
            if (!LookDown(tread, up, rise, filter, out var found) || Vector3.Dot(found.Normal, up) < SteepestGround)
                continue;
            ground = found;
            rise = Vector3.Dot(found.Point - tread, up);
        }

        if (ground.Collider is null)
            return false;
        if (ground.Collider.IsClimbable || Vector3.Dot(ground.Normal, up) < SteepestRamp)
            ground = ground with { Normal = Vector3.UnitY };
        return true;
    }

    /// <summary>
    /// Looks down on a point of the tread for ground that lies higher above it than <paramref name="least"/>.
    /// </summary>
    private static bool LookDown(Vector3 tread, Vector3 up, float least, in CastFilter filter, out CastHit found)
    {
        var caster = PhysicsWorld.Current.Caster;
        if (!caster.Ray(tread + up * HighestClimb, -up, HighestClimb - least, filter, out found))
            return false;
        return found.Collider.IsClimbable || found.Distance >= HighestClimb - HighestStep
            || caster.Ray(tread + up * HighestStep, -up, HighestStep - least, filter, out found);
    }
}
