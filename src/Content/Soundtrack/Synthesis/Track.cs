using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>
/// A mono tape of fixed length that sounds are laid onto. On a loop, what runs past the end wraps round.
/// </summary>
public sealed class Track(float seconds, bool loops = false, int take = 0)
{
    /// <summary>Seconds over which every layer's end is faded, so that none stops with a click.</summary>
    private const float EndFade = 0.006f;

    /// <summary>Seconds after which any effect has forgotten what it was fed.</summary>
    private const float LongestTail = 4f;

    public float[] Samples { get; } = new float[FramesIn(seconds)];

    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>Chance that gives the same sound on every run, and another sound on every take.</summary>
    public Noise Noise { get; } = new(take);

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Mixer.SampleRate);

    /// <summary>
    /// Adds <paramref name="sound"/> from <paramref name="start"/> for <paramref name="length"/> seconds.
    /// </summary>
    public void Add(float start, float length, Wave sound, float gain = 1f)
    {
        int first = FramesIn(start);
        int count = FramesIn(length);
        if (!loops)
            count = Math.Min(count, Samples.Length - first);
        float fadeFrames = EndFade * Mixer.SampleRate;
        for (int i = 0; i < count; i++)
        {
            float fade = MathF.Min(1f, (count - 1 - i) / fadeFrames);
            Samples[(first + i) % Samples.Length] += sound(i * Waves.Step) * gain * fade;
        }
    }

    /// <summary>Adds a sound that lasts from <paramref name="start"/> to the end of the track.</summary>
    public void Add(float start, Wave sound, float gain = 1f) => Add(start, seconds - start, sound, gain);

    /// <summary>Adds ready-made samples, which is far cheaper than making a repeated note again.</summary>
    public void Stamp(float start, float[] sound, float gain)
    {
        int at = FramesIn(start) % Samples.Length;
        foreach (float sample in sound)
        {
            Samples[at] += sample * gain;
            if (++at < Samples.Length)
                continue;
            if (!loops)
                return;
            at = 0;
        }
    }

    /// <summary>
    /// Covers a whole loop with a noisy sound, blending its overhang into its beginning to hide the seam.
    /// </summary>
    public void Fill(Wave sound, float gain = 1f)
    {
        int overlap = Samples.Length / 8;
        for (int i = 0; i < Samples.Length + overlap; i++)
        {
            float rise = MathF.Min(1f, (float)i / overlap);
            float fall = MathF.Min(1f, (float)(Samples.Length + overlap - i) / overlap);
            Samples[i % Samples.Length] += sound(i * Waves.Step) * gain * MathF.Sqrt(rise * fall);
        }
    }

    /// <summary>Runs the track through an effect. On a loop the effect hears the end before the start.</summary>
    public void Apply(Func<float, float> effect)
    {
        if (loops)
        {
            foreach (float sample in Samples.AsSpan(Math.Max(0, Samples.Length - FramesIn(LongestTail))))
                effect(sample);
        }
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = effect(Samples[i]);
    }

    /// <summary>Puts the track in a room; <paramref name="amount"/> is the level of the reflections.</summary>
    public void AddRoom(float amount, float decay = 0.72f)
    {
        var room = new Reverb(decay);
        Apply(sample => sample + room.Process(sample) * amount);
    }
}
