namespace Kerbjumper.Platform.Maths;

/// <summary>
/// An unchanging curve through keys given in order of time; level before the first and after the last.
/// </summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] keys;

    private Curve((float Time, float Value)[] keys) => this.keys = keys;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys);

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
        return Scalar.Lerp(from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}
