/*
 * Lets the solver treat a solid as if it were shifted and turned within its body. Queries are
 * taken into the solid's own frame by the inverse pose, answered there, and brought back by the
 * pose itself. Points are turned and shifted, but directions and normals are only turned.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbjumper.Platform.Physics;

/// <summary>A collider's convex solid, placed in the frame of the solver body that carries it.</summary>
internal sealed class ConvexShape(Collider collider, RigidBodyShape solid, Pose place) : RigidBodyShape, IColliderShape
{
    private readonly Pose inverse = place.Inverse;

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        solid.SupportMap(inverse.Turn(direction), out var point);
        result = place.Apply(point);
    }

    public override void GetCenter(out JVector point)
    {
        solid.GetCenter(out var centre);
        point = place.Apply(centre);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // The order matters: the solid is placed in the body first, and the body in the world
        // second.
        var world = new Pose(position, orientation) * place;
        ShapeHelper.CalculateBoundingBox(solid, world.Rotation, world.Position, out box);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var isHit = solid.LocalRayCast(inverse.Apply(origin), inverse.Turn(direction), out normal, out lambda);
        normal = place.Turn(normal);
        return isHit;
    }
}
