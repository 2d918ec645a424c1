namespace Kerbjumper.Platform.Audio;

/// <summary>A sound whose length is known at once and whose samples are made only if someone will hear them.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<short[]> samples;

    /// <param name="name">What the clip is called in logs and tools.</param>
    /// <param name="frames">Length in sample frames at <see cref="Mixer.SampleRate"/>.</param>
    /// <param name="channels">1 for mono, 2 for interleaved stereo.</param>
    /// <param name="render">Makes the samples, in -1..1. Runs on a background thread.</param>
    public SoundClip(string name, int frames, int channels, Func<float[]> render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        Name = name;
        Frames = frames;
        Channels = channels;
        samples = new Lazy<short[]>(() => Quantise(render()));
    }

    public string Name { get; }

    public int Frames { get; }

    public int Channels { get; }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The 16-bit samples. The first read makes them, which can take a good part of a second.</summary>
    public short[] Samples => samples.Value;

    private short[] Quantise(float[] rendered)
    {
        var result = new short[Frames * Channels];
        int count = Math.Min(result.Length, rendered.Length);
        for (int i = 0; i < count; i++)
            result[i] = (short)MathF.Round(Math.Clamp(rendered[i], -1f, 1f) * short.MaxValue);
        return result;
    }
}
