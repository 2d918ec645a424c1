namespace Kerbjumper.Platform.Maths;

/// <summary>Directions and safe vector operations. Space is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    private const float TinySquaredLength = 1e-12f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>The direction of the vector; zero stays zero.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.LengthSquared() > TinySquaredLength ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 Normalised(this Vector2 vector) =>
        vector.LengthSquared() > TinySquaredLength ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 Limited(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalised() * maxLength : vector;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).Limited(maxStep);

    public static Vector3 OnPlane(Vector3 vector, Vector3 normal)
    {
        var unit = normal.Normalised();
        return vector - unit * Vector3.Dot(vector, unit);
    }

    /// <summary>Degrees between two directions, 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Scalar.RadiansToDegrees;

    /// <summary>The turn about the axis, in degrees, that takes one direction to the other.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>Divides part by part, giving 0 where the divisor is 0.</summary>
    public static Vector3 SafeDivide(Vector3 vector, Vector3 divisor) => new(
        divisor.X == 0f ? 0f : vector.X / divisor.X,
        divisor.Y == 0f ? 0f : vector.Y / divisor.Y,
        divisor.Z == 0f ? 0f : vector.Z / divisor.Z);
}
