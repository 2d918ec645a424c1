namespace Kerbjumper.Content.Soundtrack;

/// <summary>
/// Repeatable white noise. Sounds are made off the main thread, so they keep away from the game's dice.
/// </summary>
public sealed class Noise(int seed = 0)
{
    private uint state = unchecked((uint)(seed + 1) * 0x9E3779B9);

    /// <summary>The next value in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float low, float high) => float.Lerp(low, high, Next() * 0.5f + 0.5f);

    /// <summary>White noise as a wave.</summary>
    public Wave White() => _ => Next();

    /// <summary>A value in -1..1 that drifts to a new place <paramref name="rate"/> times a second.</summary>
    public Wave Wander(float rate)
    {
        float from = Next();
        float to = Next();
        int leg = 0;
        return t =>
        {
            float place = t * rate;
            for (; leg < (int)place; leg++)
                (from, to) = (to, Next());
            float part = place - leg;
            return float.Lerp(from, to, part * part * (3f - 2f * part));
        };
    }
}
