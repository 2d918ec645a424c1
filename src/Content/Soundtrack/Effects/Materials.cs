using static Kerbjumper.Content.Soundtrack.Waves;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>How things ring when they are struck: the ingredients of clicks, knocks and crashes.</summary>
public static class Materials
{
    public static Wave Wood(float hertz) => Modes(hertz, 0.035f, 1f, 2.57f, 4.2f);

    public static Wave Plastic(float hertz) => Modes(hertz, 0.045f, 1f, 1.62f, 2.9f, 3.7f);

    public static Wave Glass(float hertz) => Modes(hertz, 0.06f, 1f, 1.51f, 2.32f);

    public static Wave Metal(float hertz, float decay) => Modes(hertz, decay, 1f, 1.47f, 2.09f, 2.76f, 4.07f, 5.4f);

    /// <summary>The low, falling knock of something heavy.</summary>
    public static Wave Thud(float hertz, float decay) =>
        Sine(Glide(hertz * 2.4f, hertz, 0.018f)).Struck(decay).Driven(1.8f);

    /// <summary>A burst of noise around <paramref name="hertz"/>.</summary>
    public static Wave Crunch(Noise noise, float hertz, float decay) =>
        noise.White().BandPass(hertz, 0.9f).Struck(decay, 0.001f);

    public static void Tick(Track track, float start, float hertz, float gain) =>
        track.Add(start, 0.04f, Crunch(track.Noise, hertz, 0.005f), gain);

    /// <summary>Pieces falling within <paramref name="length"/> seconds, thinning out and growing quieter.</summary>
    public static void Scatter(Track track, float start, float length, int count, Func<Wave> piece, float gain)
    {
        for (int i = 0; i < count; i++)
        {
            float lateness = MathF.Pow((i + track.Noise.Between(0f, 1f)) / count, 1.6f);
            track.Add(start + lateness * length, 0.25f, piece(), gain * (1f - 0.85f * lateness));
        }
    }

    /// <summary>Overtones at the given multiples of the pitch; the higher they are, the weaker and shorter.</summary>
    private static Wave Modes(float hertz, float decay, params float[] ratios) =>
        ratios.Aggregate<float, Wave>(_ => 0f, (sum, ratio) =>
            sum.Plus(Sine(hertz * ratio).Struck(decay / MathF.Sqrt(ratio), 0.0005f), 0.7f / MathF.Sqrt(ratio)));
}
