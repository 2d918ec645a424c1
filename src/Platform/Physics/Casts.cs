namespace Kerbjumper.Platform.Physics;

/// <summary>
/// Asks what lies along a line. Casts pass through triggers, through the backs of mesh faces, and out of any
/// solid they start in.
/// </summary>
public static class Casts
{
    /// <summary>Every layer but the one set aside for things that rays ignore.</summary>
    public const int DefaultLayers = ~(1 << 2);

    /// <summary>Stands in for "no limit", in metres.</summary>
    public const float Far = 1e5f;

    public static bool Ray(Vector3 origin, Vector3 direction, out CastHit hit, float reach = Far,
        int layers = DefaultLayers) =>
        PhysicsWorld.Current.Caster.Ray(origin, direction, reach, new CastFilter(layers), out hit);

    public static bool Line(Vector3 from, Vector3 to, out CastHit hit, int layers = DefaultLayers) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), layers);

    /// <summary>Sweeps a ball; the hit's distance is how far its centre got.</summary>
    public static bool Sphere(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float reach = Far,
        int layers = DefaultLayers) =>
        PhysicsWorld.Current.Caster.Capsule(origin, radius, 0, direction, reach, new CastFilter(layers), out hit);

    /// <summary>The first hit on each collider along a ray, nearest first.</summary>
    public static List<CastHit> RayAll(Vector3 origin, Vector3 direction, float reach = Far, int layers = DefaultLayers)
    {
        var hits = new List<CastHit>();
        var filter = new CastFilter(layers) { Skipped = [] };
        while (PhysicsWorld.Current.Caster.Ray(origin, direction, reach, filter, out var hit))
        {
            hits.Add(hit);
            filter.Skipped.Add(hit.Collider);
        }

        return hits;
    }
}
