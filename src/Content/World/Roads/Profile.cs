namespace Kerbjumper.Content.World;

/// <summary>A value along a road that eases from key to key and is level at each of them.</summary>
public sealed class Profile(params (float At, float Value)[] keys)
{
    public float At(float distance)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= distance)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Ease((distance - from.At) / (to.At - from.At)));
    }

    /// <summary>Half a cosine wave from 0 to 1, which bends a road less sharply than a cubic does.</summary>
    public static float Ease(float share) => (1 - MathF.Cos(MathF.PI * Math.Clamp(share, 0, 1))) / 2;
}
