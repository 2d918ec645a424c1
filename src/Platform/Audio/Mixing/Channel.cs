namespace Kerbjumper.Platform.Audio;

/// <summary>The speakers' side of a voice: reads its samples and glides between gains so that nothing clicks.</summary>
internal sealed class Channel
{
    private const float GlideSeconds = 0.008f;
    private const float GainGlide = 1f / (GlideSeconds * Mixer.SampleRate);
    private const float RateGlide = GainGlide / 4f;
    private const float Inaudible = 1e-4f;

    private SoundClip? clip;
    private SoundStream? stream;
    private double cursor;
    private float rate;
    private float targetRate;
    private Vector2 gain;
    private Vector2 targetGain;
    private bool loop;
    private bool paused;
    private bool released;

    public bool IsFree => clip is null && stream is null;

    /// <summary>The voice that steers this channel; none once it is fading or ringing out by itself.</summary>
    public Voice? Owner { get; private set; }

    public void Start(Voice voice, float seconds)
    {
        Owner = voice;
        clip = voice.Clip;
        stream = voice.Stream;
        cursor = (double)seconds * Mixer.SampleRate;
        released = false;
        Follow(voice, held: false);
        rate = targetRate;
        // A sound heard from its beginning keeps its attack; one joined midway fades in.
        gain = seconds == 0f && !loop ? targetGain : Vector2.Zero;
    }

    public void Follow(Voice voice, bool held)
    {
        paused = held || voice.IsPaused;
        loop = voice.Loop;
        targetRate = MathF.Max(voice.Pitch, 0f);
        targetGain = paused ? Vector2.Zero : voice.Gains;
    }

    /// <summary>Lets go of the voice. The speakers run a little behind the game, so a natural end rings out.</summary>
    public void Release(bool ringOut)
    {
        Owner = null;
        if (ringOut && !paused && !loop && targetRate > 0f)
            return;
        released = true;
        targetGain = Vector2.Zero;
    }

    public void AddTo(Span<float> mix, Span<float> scratch)
    {
        if ((released || paused) && gain.X < Inaudible && gain.Y < Inaudible)
        {
            if (released)
                Free();
            return;
        }

        bool ended = false;
        if (stream is not null)
            stream.Read(scratch, targetRate);
        else if (clip is not null)
            ended = !Resample(clip, scratch);

        for (int i = 0; i < mix.Length; i += 2)
        {
            gain += (targetGain - gain) * GainGlide;
            mix[i] += scratch[i] * gain.X;
            mix[i + 1] += scratch[i + 1] * gain.Y;
        }
        // A gain left to decay for ever would reach the denormal numbers, which are very slow.
        if (Vector2.DistanceSquared(gain, targetGain) < Inaudible * Inaudible)
            gain = targetGain;
        if (ended)
            Free();
    }

    /// <summary>Reads the clip at the current rate; false when it ran out.</summary>
    private bool Resample(SoundClip source, Span<float> stereo)
    {
        short[] samples = source.Samples;
        int frames = source.Frames;
        int stride = source.Channels;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (cursor >= frames)
            {
                if (!loop)
                {
                    stereo[i..].Clear();
                    return false;
                }
                cursor %= frames;
            }

            int frame = (int)cursor;
            int here = frame * stride;
            int next = frame + 1 < frames ? here + stride : loop ? 0 : here;
            float between = (float)(cursor - frame);
            stereo[i] = float.Lerp(samples[here], samples[next], between) * Mixer.SampleScale;
            stereo[i + 1] = stride == 1
                ? stereo[i]
                : float.Lerp(samples[here + 1], samples[next + 1], between) * Mixer.SampleScale;
            rate += (targetRate - rate) * RateGlide;
            cursor += rate;
        }
        if (MathF.Abs(targetRate - rate) < Inaudible)
            rate = targetRate;
        return true;
    }

    private void Free()
    {
        Owner = null;
        clip = null;
        stream = null;
    }
}
