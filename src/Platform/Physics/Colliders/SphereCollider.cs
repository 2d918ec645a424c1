using Jitter2.Collision.Shapes;

namespace Kerbjumper.Platform.Physics;

/// <summary>A ball. It takes the largest of its object's three scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override RigidBodyShape MakeSolid(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return new SphereShape(MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest));
    }
}
