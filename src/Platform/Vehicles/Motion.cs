using Jitter2.LinearMath;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Platform.Vehicles;

/// <summary>A working copy of a body's velocities, on which the wheels try their impulses out.</summary>
internal struct Motion(Body body)
{
    public readonly Vector3 Centre = body.Solid!.Position;
    public Vector3 Velocity = body.Velocity;
    public Vector3 Spin = body.AngularVelocity;

    private readonly float inverseMass = 1 / body.Mass;
    private readonly JSymmetricMatrix inverseInertia = body.Solid!.Data.InverseInertiaWorld;

    public readonly Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Centre);

    /// <summary>The change of speed along a direction that one newton second along it makes at a point.</summary>
    public readonly float Yield(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - Centre, direction);
        return inverseMass + Vector3.Dot(lever, JVector.Transform(lever, inverseInertia));
    }

    public void Push(Vector3 point, Vector3 impulse)
    {
        Velocity += impulse * inverseMass;
        Spin += (Vector3)JVector.Transform(Vector3.Cross(point - Centre, impulse), inverseInertia);
    }
}
