namespace Kerbjumper.Platform.Physics;

/// <summary>Where a ray or a swept shape first met a collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
