/*
 * Builds the solver's box from Size times the object's scale, dropping signs for mirrored objects
 * and keeping each side at least Thinnest.
 */
using Jitter2.Collision.Shapes;

namespace Kerbjumper.Platform.Physics;

/// <summary>A box.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override RigidBodyShape MakeSolid(Vector3 scale) =>
        new BoxShape(Vector3.Max(Vector3.Abs(Size * scale), new Vector3(Thinnest)));
}
