namespace Kerbjumper.Platform.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees, and interpolations clamp.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed limits and NaN.</summary>
    public static float Clamp(float value, float min, float max)
    {
        if (value > max)
            return max;
        return value >= min ? value : min;
    }

    /// <summary>-1 for a negative value, otherwise 1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, 0 to 1; 0 when they coincide.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>The share of a gap that closes in the given time, the same at any frame rate.</summary>
    public static float Damping(float ratePerSecond, float seconds) => 1f - MathF.Exp(-ratePerSecond * seconds);

    /// <summary>Wraps the value into 0..length, the end excluded.</summary>
    public static float Wrap(float value, float length)
    {
        if (length <= 0f)
            return 0f;
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0f && wrapped < length ? wrapped : 0f;
    }

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>One step of a critically damped spring that reaches its target in about the settle time.</summary>
    public static float Spring(float from, float to, ref float velocity, float settleTime, float seconds)
    {
        var stiffness = 2f / MathF.Max(settleTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = from - to;
        var drift = (velocity + stiffness * gap) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (gap + drift) * decay;
    }
}
