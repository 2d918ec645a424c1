namespace Kerbjumper.Platform.Audio;

/// <summary>
/// Turns the mix down when it would clip, and lets it swell back slowly. It hears each sample a moment before it
/// lets it through, so that it can lower the gain smoothly ahead of a peak instead of flattening the peak itself.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    /// <summary>How far ahead it hears: under two milliseconds, which nobody notices as a delay.</summary>
    private const int AheadFrames = 64;

    /// <summary>Seconds in which the gain recovers most of the way, in decibels, to full.</summary>
    private const float ReleaseSeconds = 0.25f;
    private const float ReleasePerFrame = 1f / (ReleaseSeconds * Mixer.SampleRate);

    private readonly float[] waiting = new float[AheadFrames * 2];

    /// <summary>The gain that each waiting frame needs in order to stay under the ceiling.</summary>
    private readonly float[] needed = [.. Enumerable.Repeat(1f, AheadFrames)];

    /// <summary>What the frames that went out lately needed: the gain holds as long after a peak as before.</summary>
    private readonly float[] neededLately = [.. Enumerable.Repeat(1f, AheadFrames)];

    private int oldest;
    private float gain = 1f;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            // The frame that has waited longest makes room for the new one.
            float outgoingLeft = waiting[oldest * 2];
            float outgoingRight = waiting[oldest * 2 + 1];
            float outgoingNeeds = needed[oldest];
            neededLately[oldest] = outgoingNeeds;
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            waiting[oldest * 2] = stereo[i];
            waiting[oldest * 2 + 1] = stereo[i + 1];
            needed[oldest] = peak > Ceiling ? Ceiling / peak : 1f;
            oldest = oldest + 1 == AheadFrames ? 0 : oldest + 1;

            // It swells back only once the peaks on either side have passed, so that it never flattens one.
            float neededAhead = needed.Min();
            float allowed = MathF.Min(neededLately.Min(), neededAhead);
            if (gain < allowed)
                gain = MathF.Min(allowed, gain * MathF.Pow(gain, -ReleasePerFrame));
            if (gain > MathF.Min(neededAhead, outgoingNeeds))
                gain -= SteepestFall(outgoingNeeds);
            stereo[i] = Math.Clamp(outgoingLeft * gain, -Ceiling, Ceiling);
            stereo[i + 1] = Math.Clamp(outgoingRight * gain, -Ceiling, Ceiling);
        }
    }

    /// <summary>
    /// How much the gain must fall now, so that falling evenly it reaches what each frame needs by the time that
    /// frame goes out: the one going out now, then the waiting ones in turn.
    /// </summary>
    private float SteepestFall(float nowNeeded)
    {
        float fall = MathF.Max(0f, gain - nowNeeded);
        int slot = oldest;
        for (int framesLater = 1; framesLater <= AheadFrames; framesLater++)
        {
            fall = MathF.Max(fall, (gain - needed[slot]) / (framesLater + 1));
            slot = slot + 1 == AheadFrames ? 0 : slot + 1;
        }
        return fall;
    }
}
