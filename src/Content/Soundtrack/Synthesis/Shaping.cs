namespace Kerbjumper.Content.Soundtrack;

/// <summary>What can be done to a wave: mixing, envelopes, filters and overdrive.</summary>
public static class Shaping
{
    public static Wave Plus(this Wave sound, Wave other, float gain = 1f) => t => sound(t) + other(t) * gain;

    public static Wave Times(this Wave sound, Wave level) => t => sound(t) * level(t);

    /// <summary>
    /// A struck sound: rises at once, then falls to about a third every <paramref name="decay"/> seconds.
    /// </summary>
    public static Wave Struck(this Wave sound, float decay, float attack = 0.002f) =>
        t => sound(t) * Strike(t, decay, attack);

    /// <summary>
    /// The strength of a strike <paramref name="t"/> seconds after it. Even the sharpest rises over a few samples,
    /// since a sound that jumps to full strength is heard as a click.
    /// </summary>
    public static float Strike(float t, float decay, float attack) => MathF.Min(1f, t / attack) * MathF.Exp(-t / decay);

    /// <summary>A held sound: rises, stays for <paramref name="length"/> seconds, then dies away.</summary>
    public static Wave Held(this Wave sound, float length, float attack = 0.01f, float release = 0.04f) =>
        t => sound(t) * MathF.Min(1f, t / attack) * (t < length ? 1f : MathF.Exp((length - t) / release));

    public static Wave Driven(this Wave sound, float drive) => t => MathF.Tanh(sound(t) * drive);

    public static Wave LowPass(this Wave sound, float hertz, float sharpness = Filter.Flat) =>
        sound.LowPass(_ => hertz, sharpness);

    public static Wave LowPass(this Wave sound, Wave hertz, float sharpness = Filter.Flat)
    {
        var filter = new Filter(sharpness);
        return t => filter.Process(sound(t), hertz(t)).Low;
    }

    public static Wave BandPass(this Wave sound, float hertz, float sharpness) => sound.BandPass(_ => hertz, sharpness);

    public static Wave BandPass(this Wave sound, Wave hertz, float sharpness)
    {
        var filter = new Filter(sharpness);
        return t => filter.Process(sound(t), hertz(t)).Band;
    }

    public static Wave HighPass(this Wave sound, float hertz)
    {
        var filter = new Filter(Filter.Flat);
        return t => filter.Process(sound(t), hertz).High;
    }

    /// <summary>Gives a buzz a vowel, by the mouth's two lowest resonances in hertz.</summary>
    public static Wave Voiced(this Wave buzz, Wave firstFormant, Wave secondFormant)
    {
        var first = new Filter(5f);
        var second = new Filter(8f);
        return t =>
        {
            float sample = buzz(t);
            return first.Process(sample, firstFormant(t)).Band + second.Process(sample, secondFormant(t)).Band * 0.7f;
        };
    }
}
