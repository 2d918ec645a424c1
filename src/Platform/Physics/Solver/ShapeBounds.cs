/*
 * Merges the boxes of several shapes, all taken at one pose, into a single Bounds. InWorld reads
 * that pose from the first shape's body, so the shapes must share a body and the array must not be
 * empty.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kerbjumper.Platform.Physics;

/// <summary>The box round some shapes, of which there must be one at least.</summary>
internal static class ShapeBounds
{
    public static Bounds InWorld(RigidBodyShape[] shapes) =>
        At(shapes, new Pose(shapes[0].RigidBody.Position, shapes[0].RigidBody.Orientation));

    public static Bounds At(RigidBodyShape[] shapes, Pose pose)
    {
        var whole = JBoundingBox.SmallBox;
        foreach (var shape in shapes)
        {
            shape.CalculateBoundingBox(pose.Rotation, pose.Position, out var box);
            whole = JBoundingBox.CreateMerged(whole, box);
        }

        return new Bounds(whole.Min, whole.Max);
    }
}
