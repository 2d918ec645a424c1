/*
 * Splits a signal into low, band and high parts, one sample per call; the two states carry over
 * between calls, so each signal needs its own instance, fed in order.
 */
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>A two-pole state-variable filter that stays stable while its frequency is swept.</summary>
public sealed class Filter(float sharpness)
{
    /// <summary>The sharpness at which the filter has no resonant bump.</summary>
    public const float Flat = 0.707f;

    /// <summary>
    /// The tangent below grows without bound towards half the sample rate; stopping at 0.45 keeps
    /// it near 6.3.
    /// </summary>
    private const float HighestHertz = Mixer.SampleRate * 0.45f;

    private readonly float damping = 1f / sharpness;
    private float tunedTo = -1f;
    private float tuning;
    private float scale;
    private float bandState;
    private float lowState;

    public (float Low, float Band, float High) Process(float input, float hertz)
    {
        // The tangent is costly, so it is worked out again only when the frequency changes.
        if (hertz != tunedTo)
        {
            tunedTo = hertz;
            tuning = MathF.Tan(MathF.PI * Math.Clamp(hertz, 5f, HighestHertz) * Waves.Step);
            scale = 1f / (1f + tuning * (tuning + damping));
        }

        // The high part depends on the band and low parts of the same sample, so scale solves the
        // three together.
        float high = (input - (damping + tuning) * bandState - lowState) * scale;
        float band = tuning * high + bandState;
        float low = tuning * band + lowState;
        bandState = tuning * high + band;
        lowState = tuning * band + low;
        return (low, band * damping, high);
    }
}
