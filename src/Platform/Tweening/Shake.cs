/*
 * Begin lays out random offsets once the delay is over, and Apply moves the target in straight
 * lines from one to the next around the position it had then.
 */
namespace Kerbjumper.Platform.Tweening;

/// <summary>Moves a transform through random offsets that die away.</summary>
internal sealed class Shake(
    Transform target,
    float duration,
    float strength,
    int vibrato,
    float randomness,
    bool snapping) : Tween(duration)
{
    private const int FewestJolts = 2;

    private Vector3[] offsets = [];
    private Vector3 origin;

    protected override void Begin()
    {
        origin = target.LocalPosition;
        // At 10 jolts a second, 0.5 seconds gives 5 stretches between 6 offsets; the first and
        // last stay zero, so the target returns to its origin.
        var jolts = Math.Max(FewestJolts, (int)(vibrato * Duration));
        offsets = new Vector3[jolts + 1];
        var degrees = Chance.Range(0f, 360f);
        for (var i = 1; i < jolts; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // With 5 stretches the sizes fall as 1, 0.8, 0.6 and 0.4 of the strength.
            offsets[i] = new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / jolts);
            degrees += 180 + Chance.Range(-randomness, randomness);
        }
    }

    protected override void Apply(float share, int pass)
    {
        var position = Math.Clamp(share, 0, 1) * (offsets.Length - 1);
        // At share 1 the position is the last offset itself; the cap keeps index + 1 inside the
        // array.
        var index = Math.Min((int)position, offsets.Length - 2);
        var offset = Vector3.Lerp(offsets[index], offsets[index + 1], position - index);
        target.LocalPosition = origin + (snapping ? Vector3.Round(offset) : offset);
    }
}
