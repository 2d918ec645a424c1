using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbjumper.Platform.Physics;

/// <summary>The smallest convex solid round some points, which must not all lie in one plane.</summary>
public sealed class HullCollider : ConvexCollider
{
    private const int FewestPoints = 4;

    public Vector3[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override RigidBodyShape? MakeSolid(Vector3 scale) =>
        Points.Length < FewestPoints ? null : new PointCloudShape(Points.Select(point => (JVector)(point * scale)));
}
