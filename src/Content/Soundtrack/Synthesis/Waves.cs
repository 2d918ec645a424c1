using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>Oscillators. Each takes its pitch in hertz, fixed or as a wave of its own.</summary>
public static class Waves
{
    /// <summary>Seconds from one sample to the next.</summary>
    public const float Step = 1f / Mixer.SampleRate;

    public static Wave Sine(float hertz) => Sine(_ => hertz);

    public static Wave Sine(Wave hertz) => Oscillator(hertz, (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Wave Triangle(Wave hertz) =>
        Oscillator(hertz, (phase, _) => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f));

    public static Wave Saw(float hertz) => Saw(_ => hertz);

    public static Wave Saw(Wave hertz) => Oscillator(hertz, (phase, step) => 2f * phase - 1f - Rounding(phase, step));

    /// <summary>A pulse that is high for <paramref name="width"/> of each cycle.</summary>
    public static Wave Pulse(Wave hertz, float width = 0.5f) =>
        Oscillator(hertz, (phase, step) =>
            (phase < width ? 2f - 2f * width : -2f * width)
            + Rounding(phase, step)
            - Rounding((phase + 1f - width) % 1f, step));

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: bells, keys and clangs.</summary>
    public static Wave Bent(float hertz, float ratio, Wave depth) =>
        t => MathF.Sin(MathF.Tau * hertz * t + depth(t) * MathF.Sin(MathF.Tau * hertz * ratio * t));

    /// <summary>A value that starts at <paramref name="from"/> and settles on <paramref name="to"/>.</summary>
    public static Wave Glide(float from, float to, float seconds) => t => to + (from - to) * MathF.Exp(-t / seconds);

    /// <summary>A pitch that begins to waver by the share <paramref name="depth"/> after a moment.</summary>
    public static Wave Vibrato(float hertz, float depth, float rate = 5.5f) =>
        t => hertz * (1f + depth * Math.Clamp(t * 4f - 0.5f, 0f, 1f) * MathF.Sin(MathF.Tau * rate * t));

    /// <summary>Straight lines through (seconds, value) points, level before the first and after the last.</summary>
    public static Wave Line(params (float Time, float Value)[] points) => t =>
    {
        for (int i = 1; i < points.Length; i++)
        {
            var (start, from) = points[i - 1];
            var (end, to) = points[i];
            if (t < end)
                return float.Lerp(from, to, MathF.Max(0f, t - start) / (end - start));
        }
        return points[^1].Value;
    };

    private static Wave Oscillator(Wave hertz, Func<float, float, float> shape)
    {
        double phase = 0;
        return t =>
        {
            float step = hertz(t) * Step;
            float sample = shape((float)phase, step);
            phase += step;
            phase -= Math.Floor(phase);
            return sample;
        };
    }

    /// <summary>Rounds off a waveform's jump, which would otherwise whistle at high pitches.</summary>
    private static float Rounding(float phase, float step)
    {
        if (phase < step)
            return -MathF.Pow(phase / step - 1f, 2f);
        return phase > 1f - step ? MathF.Pow((phase - 1f) / step + 1f, 2f) : 0f;
    }
}
