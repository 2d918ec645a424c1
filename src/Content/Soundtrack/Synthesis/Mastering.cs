using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>Brings finished sounds to a common loudness without letting them clip.</summary>
public static class Mastering
{
    /// <summary>No sample of any clip exceeds this.</summary>
    public const float Ceiling = 0.9f;

    private const float Knee = 0.6f;
    private const float WindowSeconds = 0.2f;
    private const float RumbleHertz = 25f;
    private const float EdgeSeconds = 0.001f;
    private const float TailShare = 0.12f;

    /// <summary>The level (root mean square) of the loudest fifth of a second, in decibels below full scale.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, int channels = 1)
    {
        int window = (int)(WindowSeconds * Mixer.SampleRate) * channels;
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return (float)(10 * Math.Log10(most / window + 1e-12));
    }

    /// <summary>The level (root mean square) of all of it, in decibels below full scale.</summary>
    public static float MeanLoudness(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
            energy += sample * sample;
        return (float)(10 * Math.Log10(energy / Math.Max(samples.Length, 1) + 1e-12));
    }

    /// <summary>
    /// The factor that would give <paramref name="samples"/> the loudness <paramref name="decibels"/>.
    /// </summary>
    public static float GainFor(ReadOnlySpan<float> samples, float decibels, int channels) =>
        MathF.Pow(10f, (decibels - Loudness(samples, channels)) / 20f);

    /// <summary>Removes rumble, fades the ends of a one-shot and sets the loudness.</summary>
    public static float[] Finish(Track track, float decibels)
    {
        RemoveRumble(track);
        float[] samples = track.Samples;
        if (!track.Loops)
        {
            float head = EdgeSeconds * Mixer.SampleRate;
            float tail = samples.Length * TailShare;
            for (int i = 0; i < samples.Length; i++)
                samples[i] *= MathF.Min(1f, MathF.Min(i / head, (samples.Length - 1 - i) / tail));
        }
        return Level(samples, decibels, channels: 1);
    }

    /// <summary>Removes what is too low to be heard as a note, and with it any offset from zero.</summary>
    public static void RemoveRumble(Track track)
    {
        var rumble = new Filter(Filter.Flat);
        track.Apply(sample => rumble.Process(sample, RumbleHertz).High);
    }

    /// <summary>Scales to <paramref name="decibels"/> and rounds off the peaks that then stick out.</summary>
    public static float[] Level(float[] samples, float decibels, int channels) =>
        Scale(samples, GainFor(samples, decibels, channels));

    /// <summary>
    /// Scales a whole piece to the mean level <paramref name="decibels"/>, however its loud moments are spread, and
    /// rounds off the peaks that then stick out.
    /// </summary>
    public static float[] LevelOverall(float[] samples, float decibels) =>
        Scale(samples, MathF.Pow(10f, (decibels - MeanLoudness(samples)) / 20f));

    private static float[] Scale(float[] samples, float gain)
    {
        const float Room = Ceiling - Knee;
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i] * gain;
            float over = MathF.Abs(sample) - Knee;
            samples[i] = over <= 0f ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(over / Room), sample);
        }
        return samples;
    }
}
