namespace Kerbjumper.Platform.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, x, y; in <c>a * b</c>, b applies first.</summary>
public static class Rotations
{
    private const float StraightUpSine = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    public static Quaternion Around(Vector3 axis, float degrees)
    {
        var unit = axis.Normalised();
        return unit == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The Euler angles of the rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Atan2(-basis.M32, float.Hypot(basis.M31, basis.M33));

        // Looking straight up or down, yaw and roll turn about the same axis; all of it counts as yaw.
        if (MathF.Abs(basis.M32) > StraightUpSine)
            return new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-basis.M13, basis.M11)), 0f);

        var yaw = MathF.Atan2(basis.M31, basis.M33);
        var roll = MathF.Atan2(basis.M12, basis.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vectors.Up);

    /// <summary>The rotation whose +z is the direction and whose +y leans towards up.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            return Between(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest rotation that takes one direction to the other.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalised(), to.Normalised());
        if (axis.Normalised() == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Normalised().Y) < 0.9f ? Vectors.Up : Vectors.Right);
        return Around(axis, Vectors.Angle(from, to));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    /// <summary>Degrees between two rotations, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = a.Inverted() * b;
        var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
        return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    // Rounding noise just below zero must not read back as 359.9999.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360f);
}
