using static Kerbjumper.Content.Soundtrack.Waves;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>The drum kit. Drums ignore how long they are held, and all but the tom ignore pitch.</summary>
public static class Drums
{
    /// <summary>Seconds over which the bursts of a clap or a rattle rise.</summary>
    public const float SharpestAttack = 0.0004f;

    public static readonly Instrument Kick = new(0.3f, (_, _) =>
        Sine(Glide(165f, 50f, 0.025f)).Struck(0.085f, 0.001f).Driven(1.7f)
            .Plus(Hiss().BandPass(3000f, 1f).Struck(0.005f, 0.0005f), 0.5f));

    public static readonly Instrument Snare = new(0.3f, (_, _) =>
        Hiss().HighPass(1100f).LowPass(8500f).Struck(0.06f, 0.001f)
            .Plus(Triangle(Glide(290f, 185f, 0.015f)).Struck(0.045f, 0.001f), 0.9f));

    public static readonly Instrument Clap = new(0.25f, (_, _) => Hiss().BandPass(1350f, 1.3f).Times(ClapBursts));

    public static readonly Instrument Hat = new(0.08f, (_, _) => Metal(7500f).Struck(0.016f, 0.0005f));

    public static readonly Instrument OpenHat = new(0.3f, (_, _) => Metal(6800f).Struck(0.07f, 0.001f));

    public static readonly Instrument Shaker = new(0.1f, (_, _) => Hiss().BandPass(6500f, 1.2f).Struck(0.02f, 0.012f));

    public static readonly Instrument Crash = new(2f, (_, _) => Metal(3600f).LowPass(11000f).Struck(0.42f));

    public static readonly Instrument Tom = new(0.5f, (hertz, _) =>
        Sine(Glide(hertz * 1.7f, hertz, 0.03f)).Struck(0.12f, 0.001f)
            .Plus(Hiss().LowPass(2500f).Struck(0.015f), 0.5f));

    /// <summary>Hands meet a few times in quick succession, the last time ringing longest.</summary>
    public static float ClapBursts(float t)
    {
        const float Strength = 2.2f;
        const float Apart = 0.01f;
        const float Bursts = 3f;
        const float Fall = 0.003f;
        const float LastFall = 0.04f;
        return t < Apart * Bursts
            ? Strength * Shaping.Strike(t % Apart, Fall, SharpestAttack)
            : Strength * Shaping.Strike(t - Apart * Bursts, LastFall, SharpestAttack);
    }

    private static Wave Hiss() => new Noise().White();

    /// <summary>Clashing pulses under the hiss are what tell a cymbal from escaping air.</summary>
    private static Wave Metal(float lowestHertz) =>
        Hiss().Plus(Pulse(_ => 587f).Times(Pulse(_ => 845f)), 0.8f).Plus(Pulse(_ => 1371f), 0.5f).HighPass(lowestHertz);
}
