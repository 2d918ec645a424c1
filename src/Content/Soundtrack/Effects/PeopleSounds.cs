/*
 * Makes voices and water from raw waves and filters. Say shapes a buzz with two mouth resonances
 * to form the toy people's syllables; Shout does so more roughly and is layered many times, with
 * claps from Applaud, into the crowd sounds. Surf uses only filtered noise. The helpers take their
 * random values from the Noise of the track they are given, so the order of draws is part of how a
 * take sounds.
 */
using static Kerbjumper.Content.Soundtrack.Waves;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>The crowd, the sea it sits by, and the wordless voices of the toy people.</summary>
public static class PeopleSounds
{
    /// <summary>The two lowest resonances of the mouth, in hertz.</summary>
    private static readonly Vector2 Ah = new(800f, 1250f);
    /// <summary>
    /// X is the lower resonance and Y the upper; Say slides each of them separately between two
    /// vowels.
    /// </summary>
    private static readonly Vector2 Eh = new(600f, 1900f);
    private static readonly Vector2 Ee = new(330f, 2400f);
    private static readonly Vector2 Oh = new(500f, 900f);
    private static readonly Vector2 Oo = new(340f, 800f);

    public static Effect[] All =>
    [
        new("CrowdLoopBig", 7f, Levels.Soft - 3f, Crowd) { Loops = true },
        new("Cheer", 2.8f, Levels.Plain, Cheer) { Takes = 2, PitchSpread = 0.04f },
        new("Water_OceanLoop", 8f, Levels.Soft, Surf) { Loops = true },
        new("Good_bye", 0.7f, Levels.Plain, Farewell) { PitchSpread = 0.1f },
        new("How_much", 0.65f, Levels.Plain, Question) { PitchSpread = 0.1f },
        new("Damn_It", 0.8f, Levels.Plain, Grumble) { PitchSpread = 0.1f },
    ];

    private static void Farewell(Track track)
    {
        Say(track, 0f, 0.16f, (Oo, 330f), (Oh, 370f));
        Say(track, 0.22f, 0.36f, (Ah, 470f), (Ee, 340f));
    }

    private static void Question(Track track)
    {
        Say(track, 0f, 0.2f, (Ah, 290f), (Oo, 270f));
        Say(track, 0.26f, 0.26f, (Oh, 290f), (Ah, 480f));
    }

    private static void Grumble(Track track)
    {
        Say(track, 0f, 0.24f, (Eh, 280f), (Ah, 240f));
        Say(track, 0.3f, 0.36f, (Oh, 220f), (Oo, 150f));
    }

    /// <summary>One syllable, sliding from one vowel and pitch to another.</summary>
    private static void Say(
        Track track, float start, float length, (Vector2 Vowel, float Hertz) from, (Vector2 Vowel, float Hertz) to)
    {
        Wave Slide(float first, float last) => Line((0f, first), (length, last));
        // The vibrato is centred on 1 and so acts as a factor on the sliding pitch. A little noise
        // adds breath to the buzz.
        Wave buzz = Saw(Slide(from.Hertz, to.Hertz).Times(Vibrato(1f, 0.015f))).Plus(track.Noise.White(), 0.12f);
        Wave syllable = buzz.Voiced(Slide(from.Vowel.X, to.Vowel.X), Slide(from.Vowel.Y, to.Vowel.Y));
        // The window is 0.15 s longer than the syllable, which leaves room for the voice to fade
        // instead of being cut off.
        track.Add(start, length + 0.15f, syllable.Held(length, 0.025f, 0.025f));
    }

    /// <summary>One far-off shout that rises and falls.</summary>
    private static void Shout(Track track, float start, float length, float gain)
    {
        Noise noise = track.Noise;
        float hertz = noise.Between(170f, 480f);
        // Blends Ah by a random share with one of two other vowels, picked by the sign of a draw,
        // so that the shouts don't all have the same mouth shape.
        Vector2 vowel = Vector2.Lerp(Ah, noise.Next() > 0f ? Eh : Oh, noise.Between(0f, 1f));
        Wave quaver = noise.Wander(14f);
        // A shout at 300 Hz starts at 240, reaches 330 after three tenths of its length and falls
        // to 246. The wander makes it waver by a few percent.
        Wave pitch = Line((0f, hertz * 0.8f), (length * 0.3f, hertz * 1.1f), (length, hertz * 0.82f))
            .Times(t => 1f + 0.035f * quaver(t));
        Wave voice = Saw(pitch).Plus(noise.White(), 0.7f).Voiced(_ => vowel.X, _ => vowel.Y);
        track.Add(start, length, voice.Times(Line((0f, 0f), (length * 0.2f, 1f), (length, 0f))), gain);
    }

    private static void Applaud(Track track, int claps, Wave strength)
    {
        for (int i = 0; i < claps; i++)
        {
            float start = track.Noise.Between(0f, track.Seconds);
            // The strength is read at the clap's own start time, so a swelling curve makes claps
            // louder without changing how many there are.
            float gain = strength(start) * track.Noise.Between(0.3f, 1f);
            Materials.Tick(track, start, track.Noise.Between(900f, 2400f), gain);
        }
    }

    private static void Whistle(Track track, float start, float gain)
    {
        float hertz = track.Noise.Between(2000f, 2600f);
        Wave pitch = Line((0f, hertz * 0.7f), (0.12f, hertz), (0.35f, hertz * 1.04f), (0.5f, hertz * 0.75f));
        track.Add(start, 0.7f, Sine(pitch).Held(0.42f, 0.06f, 0.04f), gain);
    }

    private static void Crowd(Track track)
    {
        const int Shouts = 70;
        Noise noise = track.Noise;
        track.Fill(noise.White().Voiced(_ => 620f, _ => 1300f).Plus(noise.White().BandPass(800f, 0.6f), 0.5f), 2.2f);
        for (int i = 0; i < Shouts; i++)
            Shout(track, (i + noise.Between(0f, 1f)) * track.Seconds / Shouts, noise.Between(0.5f, 1.4f), 0.3f);
        Applaud(track, 160, _ => 1f);
        track.AddRoom(0.9f, decay: 0.82f);
    }

    private static void Cheer(Track track)
    {
        Noise noise = track.Noise;
        Wave swell = Line((0f, 0f), (0.25f, 1f), (1.1f, 0.8f), (track.Seconds, 0f));
        track.Add(0f, noise.White().Voiced(_ => 780f, _ => 1500f).Times(swell), 3f);
        for (int i = 0; i < 30; i++)
            Shout(track, noise.Between(0f, 0.45f), noise.Between(1f, 2f), 0.35f);
        // Reading the swell at 0.9 of the time makes the applause lag behind the roar. At 2.8 s
        // the roar is at zero while this still reads the curve at 2.52 s, about 0.13.
        Applaud(track, 220, t => 3f * swell(t * 0.9f));
        Whistle(track, noise.Between(0.3f, 0.6f), 0.2f);
        Whistle(track, noise.Between(0.9f, 1.4f), 0.12f);
        track.AddRoom(0.7f, decay: 0.8f);
    }

    private static void Surf(Track track)
    {
        track.Fill(track.Noise.White().LowPass(420f), 0.8f);
        // Two waves over a steady low rumble. The second starts at 4.3 s, when the first has sunk
        // to about a fifth of its peak, so they overlap by 1.2 s.
        foreach (var (start, gain) in new[] { (0f, 1f), (4.3f, 0.75f) })
        {
            // Brightness and loudness both peak at 1.6 s, so the wave breaks there and then draws
            // back duller and quieter.
            Wave brightness = Line((0f, 300f), (1.6f, 2200f), (5.5f, 900f));
            Wave swell = Line((0f, 0f), (1.6f, 1f), (3f, 0.45f), (5.5f, 0f));
            track.Add(start, 5.5f, track.Noise.White().LowPass(brightness).Times(swell), gain);
        }
    }
}
