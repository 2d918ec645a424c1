namespace Kerbjumper.Platform.Audio;

/// <summary>Turns the mix down at once when it would clip, and lets it swell back slowly.</summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const float ReleaseSeconds = 0.25f;
    private const float ReleasePerFrame = 1f / (ReleaseSeconds * Mixer.SampleRate);

    private float gain = 1f;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            gain += (1f - gain) * ReleasePerFrame;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
