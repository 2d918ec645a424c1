/*
 * Builds crashes and landings from the struck waves in Materials, mostly in layers: a low thud for
 * weight, a burst of filtered noise for the break, and scattered pieces for the debris. Random
 * values come from the track's Noise, and Effect gives each take its own number when it creates
 * the track, which is how one recipe yields several variations. Adding or moving a draw can
 * therefore change the sound of what is drawn after it.
 */
using static Kerbjumper.Content.Soundtrack.Materials;
using static Kerbjumper.Content.Soundtrack.Waves;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>What the car runs into and lands on.</summary>
public static class ImpactSounds
{
    public static Effect[] All =>
    [
        Varied("Smash_Wood", 0.7f, Levels.Plain, Planks),
        Varied("Smash_Stone", 1f, Levels.Plain + 2f, Rubble),
        Varied("Smash_Metal", 0.9f, Levels.Plain, Barrel),
        Varied("Smash_Plastic", 0.5f, Levels.Plain - 2f, Cone),
        Varied("Smash_Glass", 0.8f, Levels.Plain - 2f, Pane),
        Varied("Explo_Small", 1.2f, Levels.Loud, Wreck),
        Varied("CarImpact", 0.5f, Levels.Loud - 2f, Bodywork) with { Takes = 4 },
        Varied("Landing", 0.5f, Levels.Loud - 2f, Landing),
        new("Splash", 1.2f, Levels.Plain, Splash) { PitchSpread = 0.08f },
        new("Spring", 0.7f, Levels.Plain, Spring) { PitchSpread = 0.05f },
    ];

    /// <summary>
    /// Sets three takes and a pitch spread of 8 percent. CarImpact then overrides only the takes
    /// with its own "with", so it keeps the spread.
    /// </summary>
    private static Effect Varied(string name, float seconds, float decibels, Action<Track> record) =>
        new(name, seconds, decibels, record) { Takes = 3, PitchSpread = 0.08f };

    private static void Planks(Track track)
    {
        Noise noise = track.Noise;
        track.Add(0f, Thud(105f, 0.04f), 0.6f);
        track.Add(0f, Crunch(noise, 1700f, 0.035f), 2.2f);
        // Scatter calls this function once per piece, so each splinter draws a pitch of its own. A
        // wave made beforehand would repeat one pitch eleven times.
        Scatter(track, 0f, 0.48f, 11, () => Wood(noise.Between(260f, 820f)).Plus(Crunch(noise, 2200f, 0.006f)), 0.8f);
    }

    private static void Rubble(Track track)
    {
        Noise noise = track.Noise;
        track.Add(0f, Thud(62f, 0.09f), 0.8f);
        track.Add(0f, Crunch(noise, 420f, 0.16f), 2.5f);
        // Each piece gets a window of 0.25 s, so a spread of 0.75 s just fits the effect's 1 s.
        Scatter(track, 0f, 0.75f, 26, () => Crunch(noise, noise.Between(600f, 2800f), 0.013f), 2.4f);
    }

    private static void Barrel(Track track)
    {
        // Drawn once and reused, so that the later clanks stay related to the main ring: at 300 Hz
        // they fall between 420 and 780.
        float hertz = track.Noise.Between(210f, 330f);
        track.Add(0f, Thud(90f, 0.04f), 0.6f);
        track.Add(0f, Crunch(track.Noise, 2800f, 0.025f), 1.8f);
        track.Add(0f, Metal(hertz, 0.2f).Driven(1.4f), 0.8f);
        Scatter(track, 0.16f, 0.4f, 3, () => Metal(hertz * track.Noise.Between(1.4f, 2.6f), 0.06f), 0.3f);
    }

    private static void Cone(Track track)
    {
        float hertz = track.Noise.Between(230f, 340f);
        track.Add(0f, Plastic(hertz).Plus(Crunch(track.Noise, 1300f, 0.012f), 2f));
        Scatter(track, 0.13f, 0.24f, 3, () => Plastic(hertz * track.Noise.Between(1.1f, 1.5f)), 0.4f);
    }

    private static void Pane(Track track)
    {
        track.Add(0f, Crunch(track.Noise, 4500f, 0.06f), 1.6f);
        Scatter(track, 0f, 0.55f, 22, () => Glass(track.Noise.Between(1900f, 5200f)), 0.4f);
    }

    private static void Wreck(Track track)
    {
        Noise noise = track.Noise;
        track.Add(0f, Thud(48f, 0.16f), 0.8f);
        // The filter closes from 4200 towards 260 Hz while the noise dies away, so the blast turns
        // from a crack into a rumble. The heavy drive comes after the envelope and so thickens the
        // tail too.
        track.Add(0f, noise.White().LowPass(Glide(4200f, 260f, 0.13f)).Struck(0.3f).Driven(5f), 0.8f);
        Scatter(track, 0.02f, 0.4f, 6, () => Metal(noise.Between(240f, 700f), 0.06f), 0.3f);
        Scatter(track, 0.1f, 0.7f, 10, () => Glass(noise.Between(2400f, 5000f)), 0.12f);
    }

    private static void Bodywork(Track track)
    {
        Noise noise = track.Noise;
        track.Add(0f, Thud(noise.Between(62f, 84f), 0.07f));
        track.Add(0f, Crunch(noise, 950f, 0.06f).Driven(4f), 0.8f);
        Scatter(track, 0f, 0.2f, 5, () => Metal(noise.Between(190f, 560f), 0.045f), 0.45f);
    }

    private static void Landing(Track track)
    {
        Noise noise = track.Noise;
        track.Add(0f, Thud(58f, 0.08f));
        // A second, lighter thud 40 to 80 ms after the first makes the car touch down in two
        // steps.
        track.Add(noise.Between(0.04f, 0.08f), Thud(72f, 0.06f), 0.7f);
        track.Add(0f, Crunch(noise, 500f, 0.06f), 1.8f);
        track.Add(0.08f, Sine(Glide(980f, 720f, 0.08f)).Struck(0.05f, 0.02f), 0.1f);
        Scatter(track, 0.03f, 0.2f, 4, () => Metal(noise.Between(380f, 800f), 0.02f), 0.2f);
    }

    private static void Splash(Track track)
    {
        track.Add(0f, Thud(80f, 0.06f), 0.4f);
        track.Add(0f, track.Noise.White().BandPass(Glide(900f, 3000f, 0.2f), 0.7f).Struck(0.25f, 0.03f), 1.6f);
        Scatter(track, 0.1f, 0.8f, 16, Bubble, 0.25f);

        Wave Bubble()
        {
            // Drawn outside the lambda, so a bubble keeps one base pitch while it rises: 500 Hz
            // becomes 650 after 0.025 s.
            float hertz = track.Noise.Between(350f, 1100f);
            return Sine(t => hertz * (1f + t * 12f)).Struck(0.025f);
        }
    }

    private static void Spring(Track track)
    {
        // A factor around 1, swinging 17 times a second. Its depth starts at 22 percent and
        // shrinks to about 8 after 0.25 s, and it multiplies the glide, so the wobble keeps its
        // proportion as the pitch climbs.
        Wave wobble = t => 1f + 0.22f * MathF.Exp(-t * 4f) * MathF.Sin(MathF.Tau * 17f * t);
        track.Add(0f, Thud(90f, 0.03f), 0.6f);
        track.Add(0f, Triangle(Glide(130f, 360f, 0.16f).Times(wobble)).Struck(0.18f, 0.005f));
    }
}
