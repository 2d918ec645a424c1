namespace Kerbjumper.Platform.Maths;

/// <summary>
/// An unchanging curve through keys given in order of time; level before the first and after the last.
/// </summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        this.keys = keys;
        this.isSmooth = isSmooth;
    }

    public int KeyCount => keys.Length;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A curve without corners that starts and ends level.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
                return Between(next - 1, next, time);
        }

        return keys[^1].Value;
    }

    private float Between(int first, int second, float time)
    {
        var (from, to) = (keys[first], keys[second]);
        var t = Scalar.InverseLerp(from.Time, to.Time, time);
        if (!isSmooth)
            return Scalar.Lerp(from.Value, to.Value, t);

        var bulge = t * (1f - t) * ((1f - t) * SlopeAt(first) - t * SlopeAt(second));
        return Scalar.SmoothStep(from.Value, to.Value, t) + bulge * (to.Time - from.Time);
    }

    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0f;
        var (before, after) = (keys[index - 1], keys[index + 1]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
