namespace Kerbjumper.Platform.Physics;

/// <summary>A position and a rotation, without scale.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Pose Inverse
    {
        get
        {
            var back = Quaternion.Conjugate(Rotation);
            return new Pose(Vector3.Transform(-Position, back), back);
        }
    }

    public Vector3 Right => Turn(Vector3.UnitX);
    public Vector3 Up => Turn(Vector3.UnitY);
    public Vector3 Forward => Turn(Vector3.UnitZ);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Lerp(Pose from, Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));

    /// <summary>
    /// The pose of <paramref name="inner"/>, which is given in the frame of <paramref name="outer"/>.
    /// </summary>
    public static Pose operator *(Pose outer, Pose inner) =>
        new(outer.Apply(inner.Position), outer.Rotation * inner.Rotation);

    /// <summary>Whether the squared differences of position and of rotation are both within a tolerance.</summary>
    public bool IsNear(Pose other, float tolerance) =>
        Vector3.DistanceSquared(Position, other.Position) <= tolerance
        && MathF.Min(
            (Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) <= tolerance;

    public Vector3 Apply(Vector3 point) => Position + Turn(point);

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);

    // The generated text would print Inverse, whose text prints its own Inverse, without end.
    public override string ToString() => $"Pose {{ Position = {Position}, Rotation = {Rotation} }}";
}
