namespace Kerbjumper.Platform.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Impulse">Newton seconds that the step needed to keep them apart.</param>
/// <param name="RelativeVelocity">The other's velocity less our own, before the step.</param>
public readonly record struct Collision(
    Collider Collider, Vector3 Point, Vector3 Normal, float Impulse, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's body; none for fixed scenery.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The other body's object, or the collider's own when it has no body.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}
