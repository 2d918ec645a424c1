using Jitter2.Collision.Shapes;

namespace Kerbjumper.Platform.Physics;

/// <summary>A collider that is one solid without hollows.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>Where the solid sits in its object's frame.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    private protected abstract RigidBodyShape? MakeSolid(Vector3 scale);

    private protected sealed override RigidBodyShape[] MakeShapes(Pose place, Vector3 scale) =>
        MakeSolid(scale) is { } solid
            ? [new ConvexShape(this, solid, place with { Position = place.Apply(Centre * scale) })]
            : [];
}
