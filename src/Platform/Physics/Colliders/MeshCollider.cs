using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbjumper.Platform.Physics;

/// <summary>
/// A surface of triangles, solid from the front. For scenery and kinematic parts, not for loose bodies.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Vector3[] Vertices { get; set => Reshape(ref field, value); } = [];

    /// <summary>Three to a triangle; its front is the side of Cross(b - a, c - a).</summary>
    public int[] Indices { get; set => Reshape(ref field, value); } = [];

    private protected override RigidBodyShape[] MakeShapes(Pose place, Vector3 scale)
    {
        // Given as loose triangles, equal corners are welded, and the solver then knows which edges are inner ones.
        var isMirrored = scale.X * scale.Y * scale.Z < 0;
        var triangles = new List<JTriangle>(Indices.Length / 3);
        for (var first = 0; first + 2 < Indices.Length; first += 3)
        {
            var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
            triangles.Add(isMirrored ? new JTriangle(a, c, b) : new JTriangle(a, b, c));
        }

        var mesh = new TriangleMesh(triangles, ignoreDegenerated: true);
        var facets = new RigidBodyShape[mesh.Indices.Length];
        for (var index = 0; index < facets.Length; index++)
            facets[index] = new FacetShape(this, mesh, index);
        return facets;

        JVector Corner(int index) => place.Apply(Vertices[Indices[index]] * scale);
    }
}
