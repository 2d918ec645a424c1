/*
 * Defines each instrument as a ring time and a function that builds one note by chaining waves,
 * envelopes and filters. Instrument.Render calls the function for every note, so filters made
 * inside it start clear and notes share no state. Most follow the held length and must fade within
 * their ring time, where the track ends; the struck ones ignore it and just decay.
 */
using static Kerbjumper.Content.Soundtrack.Waves;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>The band that plays the tunes and the fanfares.</summary>
public static class Instruments
{
    /// <summary>A round plucked bass.</summary>
    public static readonly Instrument FingerBass = new(0.1f, (hertz, length) =>
        Saw(hertz).LowPass(Glide(1300f, 330f, 0.09f), 1.1f).Plus(Sine(hertz), -0.7f)
            .Struck(0.9f, 0.004f).Held(length, 0.002f, 0.02f));

    /// <summary>A growling bass with a snap at the start of each note.</summary>
    public static readonly Instrument DriveBass = new(0.08f, (hertz, length) =>
        Saw(hertz).Plus(Pulse(_ => hertz * 1.004f), -0.5f).LowPass(Glide(2400f, 480f, 0.07f), 1.6f).Driven(1.3f)
            .Held(length, 0.003f, 0.015f));

    /// <summary>
    /// The seventh harmonic dies within a few hundredths of a second, leaving only a clink at the
    /// strike. After release the note has five fall times of 0.07 s before its ring runs out.
    /// </summary>
    public static readonly Instrument ElectricPiano = new(0.35f, (hertz, length) =>
        Bent(hertz, 1f, Glide(1.7f, 0.45f, 0.25f)).Plus(Sine(hertz * 7f).Struck(0.03f), 0.08f)
            .Struck(1.1f, 0.003f).Held(length, 0.002f, 0.07f));

    /// <summary>
    /// Higher partials die sooner, so the knock is bright and the rest nearly a pure tone.
    /// </summary>
    public static readonly Instrument Marimba = new(0.6f, (hertz, _) =>
        Sine(hertz).Struck(0.2f)
            .Plus(Sine(hertz * 4f).Struck(0.045f), 0.4f)
            .Plus(Sine(hertz * 9.2f).Struck(0.012f), 0.12f));

    /// <summary>
    /// The partial at 5.43 times the pitch fits no whole multiple, which makes the sound metallic.
    /// </summary>
    public static readonly Instrument Bell = new(1.1f, (hertz, _) =>
        Sine(hertz).Struck(0.28f)
            .Plus(Sine(hertz * 2f).Struck(0.16f), 0.35f)
            .Plus(Sine(hertz * 3.01f).Struck(0.08f), 0.18f)
            .Plus(Sine(hertz * 5.43f).Struck(0.03f), 0.08f));

    /// <summary>A short bright string, for arpeggios and off-beat chords.</summary>
    public static readonly Instrument Pluck = new(0.2f, (hertz, length) =>
        Saw(hertz).Plus(Pulse(_ => hertz * 1.003f, 0.3f), -0.5f).LowPass(Glide(5200f, hertz * 1.6f, 0.06f), 1.1f)
            .Struck(0.2f).Held(length, 0.002f, 0.04f));

    /// <summary>
    /// The first two saws are detuned apart and beat, about 3.7 times a second at 440 Hz. Notes
    /// shorter than the 0.14 s rise never reach full strength.
    /// </summary>
    public static readonly Instrument Strings = new(0.7f, (hertz, length) =>
        Saw(hertz * 0.996f).Plus(Saw(hertz * 1.0045f)).Plus(Saw(Vibrato(hertz, 0.003f, 4.6f))).LowPass(1900f)
            .Times(_ => 0.5f).Held(length, 0.14f, 0.15f));

    /// <summary>
    /// The filter opens, then half closes, for the blare of the attack: at 440 Hz it goes from 660
    /// to 3560 and back to 2220 Hz.
    /// </summary>
    public static readonly Instrument Brass = new(0.25f, (hertz, length) =>
        Saw(Vibrato(hertz, 0.006f)).Plus(Saw(Glide(hertz * 0.975f, hertz * 1.002f, 0.025f)), 0.7f)
            .LowPass(Line((0f, hertz * 1.5f), (0.045f, hertz * 4f + 1800f), (0.35f, hertz * 3f + 900f)), 1.1f)
            .Held(length, 0.012f, 0.05f));

    /// <summary>A soft, flute-like lead that scoops up into each note.</summary>
    public static readonly Instrument Whistle = new(0.25f, (hertz, length) =>
    {
        // Both voices follow this one pitch, so they scoop and waver together.
        Wave pitch = Vibrato(hertz, 0.008f).Times(Glide(0.975f, 1f, 0.02f));
        return Triangle(pitch).Plus(Pulse(pitch, 0.35f).LowPass(hertz * 3.5f), 0.3f)
            .Times(Glide(1f, 0.72f, 0.2f)).Held(length, 0.014f, 0.05f);
    });

    /// <summary>A singing synthesiser lead.</summary>
    public static readonly Instrument Lead = new(0.2f, (hertz, length) =>
        Pulse(Vibrato(hertz, 0.009f, 6f), 0.38f).Plus(Saw(Vibrato(hertz * 1.004f, 0.009f, 6f)), -0.5f)
            .LowPass(Glide(5200f, 2900f, 0.15f), 0.9f).Times(Glide(1f, 0.7f, 0.12f)).Held(length, 0.005f, 0.035f));

    /// <summary>An overdriven root, fifth and octave.</summary>
    public static readonly Instrument PowerChord = new(0.12f, (hertz, length) =>
        Saw(hertz).Plus(Saw(hertz * 1.4995f), 0.8f).Plus(Saw(hertz * 2.004f), 0.6f)
            .LowPass(Glide(3200f, 900f, 0.12f)).Struck(0.7f).Driven(3.5f).LowPass(3200f, 1f).HighPass(140f)
            .Held(length, 0.003f, 0.025f));
}
