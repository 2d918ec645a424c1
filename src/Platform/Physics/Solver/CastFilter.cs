namespace Kerbjumper.Platform.Physics;

/// <summary>Says which colliders a cast can hit.</summary>
internal readonly record struct CastFilter(int Layers)
{
    /// <summary>The body that the cast comes from.</summary>
    public Body? Own { get; init; }

    /// <summary>Loose bodies lighter than this many kilograms are passed through.</summary>
    public float LightestMass { get; init; }

    public HashSet<Collider>? Skipped { get; init; }

    public bool Accepts(Collider collider)
    {
        if (collider.IsTrigger || (Layers & (1 << collider.Object.Layer)) == 0 || Skipped?.Contains(collider) == true)
            return false;
        return collider.Carrier is not { } body || (body != Own && (body.IsKinematic || body.Mass >= LightestMass));
    }
}
