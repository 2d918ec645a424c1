using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbjumper.Platform.Physics;

/// <summary>One triangle of a mesh collider. Unlike the library's own, it lets no ray slip along its edges.</summary>
internal sealed class FacetShape(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IColliderShape
{
    /// <summary>How far outside the triangle a ray still hits, as a share of the triangle's size.</summary>
    private const float EdgeMargin = 1e-4f;

    public Collider Collider => collider;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly var corners = ref Mesh.Indices[Index];
        var a = Mesh.Vertices[corners.IndexA];
        var toB = Mesh.Vertices[corners.IndexB] - a;
        var toC = Mesh.Vertices[corners.IndexC] - a;
        var face = JVector.Cross(toB, toC);
        var approach = -JVector.Dot(direction, face);
        normal = corners.Normal;
        lambda = 0;
        if (approach <= 0)
            return false;

        var toOrigin = origin - a;
        var sideways = JVector.Cross(toOrigin, direction);
        var alongB = JVector.Dot(toC, sideways) / approach;
        var alongC = -JVector.Dot(toB, sideways) / approach;
        lambda = JVector.Dot(toOrigin, face) / approach;
        return lambda >= 0 && alongB >= -EdgeMargin && alongC >= -EdgeMargin && alongB + alongC <= 1 + EdgeMargin;
    }
}
