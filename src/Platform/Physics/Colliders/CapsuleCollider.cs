/*
 * Builds the solver's capsule from a tip-to-tip height, widened by the larger sideways scale.
 */
using Jitter2.Collision.Shapes;

namespace Kerbjumper.Platform.Physics;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override RigidBodyShape MakeSolid(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), Thinnest);
        // The solver wants the straight part only: by default 2 - 2 * 0.5 = 1. Heights under two
        // radii give a ball.
        return new CapsuleShape(radius, MathF.Max(Height * scale.Y - 2 * radius, 0));
    }
}
