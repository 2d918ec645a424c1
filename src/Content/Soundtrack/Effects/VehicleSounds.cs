/*
 * Synthesises the sounds of vehicles from simple waves and noise, one recipe for each entry of the
 * table. A recipe gets an empty track and adds layers to it; where Muffle is used it comes last,
 * because it reshapes the finished sum. Looped recipes cover the tape with Fill or let Add wrap
 * past the end, while one-shots place their layers with Add at set times. Bangs and hisses draw
 * from the track's one running noise sequence, so adding or moving a draw changes the chance in
 * whatever comes after it.
 */
using static Kerbjumper.Content.Soundtrack.Materials;
using static Kerbjumper.Content.Soundtrack.Waves;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>Engines, tyres and the other noises of things that move.</summary>
public static class VehicleSounds
{
    /// <summary>The uneven strength of eight cylinders, which gives the engine its burble at any pitch.</summary>
    private static readonly float[] Cylinders = [1f, 0.62f, 0.86f, 0.7f, 0.95f, 0.55f, 0.74f, 0.82f];

    /// <summary>
    /// Lengths are tied to what the recipes repeat, so check the counts in a recipe before changing
    /// the seconds of its loop.
    /// </summary>
    public static Effect[] All =>
    [
        new("EngineLoop", 2f, Levels.Plain, track => Engine(track, firingsPerSecond: 80)) { Loops = true },
        new("EngineHighLoop", 2f, Levels.Plain, track => Engine(track, firingsPerSecond: 160)) { Loops = true },
        new("TyreLoop", 2f, Levels.Plain - 3f, Squeal) { Loops = true },
        new("GravelLoop", 2.5f, Levels.Soft, Gravel) { Loops = true },
        new("BoostLoop", 2f, Levels.Plain, Jet) { Loops = true },
        new("WindLoop", 4f, Levels.Soft, Wind) { Loops = true },
        new("RotorLoop", 2f, Levels.Plain, Rotor) { Loops = true },
        new("MachineLoop", 2f, Levels.Soft, Machine) { Loops = true },
        new("EngineStart", 2.2f, Levels.Plain + 2f, Ignition),
        new("GearShift", 0.3f, Levels.Soft, GearShift) { Takes = 6, PitchSpread = 0.05f },
        new("Brake", 0.55f, Levels.Soft, Brake) { PitchSpread = 0.05f },
        new("BoostStart", 0.8f, Levels.Plain, BoostStart),
        new("Horn", 0.6f, Levels.Plain, Horn),
        new("Ride", 0.45f, Levels.Plain, Door),
    ];

    /// <summary>One bang in a cylinder, ringing through the exhaust.</summary>
    private static Wave Firing(Noise noise) =>
        Sine(105f).Struck(0.012f, 0.001f)
            .Plus(Sine(245f).Struck(0.008f, 0.0006f), 0.8f)
            .Plus(Sine(540f).Struck(0.004f, 0.0004f), 0.55f)
            .Plus(noise.White().BandPass(1100f, 0.8f).Struck(0.004f, 0.0005f), 1.1f);

    /// <summary>A whole number of firing rounds fits the loop, so that it has no seam and no beat of its own.</summary>
    private static void Engine(Track track, int firingsPerSecond)
    {
        // Two seconds at 80 a second make 160 firings, exactly 20 rounds of eight. At 2.05 seconds
        // there would be 164, and the round would break off halfway at the seam.
        for (int i = 0; i < firingsPerSecond * track.Seconds; i++)
        {
            // The delay is at most a twentieth of the gap, about 0.6 ms at 80 a second, so firings
            // waver but never swap places.
            float start = (i + track.Noise.Between(0f, 0.05f)) / firingsPerSecond;
            float strength = Cylinders[i % Cylinders.Length] * track.Noise.Between(0.9f, 1f);
            // Each bang is built afresh because its band-pass filter carries state. It lasts 0.06
            // s against a gap of 12.5 ms at the lower rate, so about five overlap.
            track.Add(start, 0.06f, Firing(track.Noise), strength);
        }
        Muffle(track);
    }

    private static void Muffle(Track track)
    {
        var muffler = new Filter(Filter.Flat);
        // Overdrive comes before the low-pass, which then dulls the harsh overtones it adds. The
        // one filter runs through the whole track, and on a loop Apply warms it up first so that
        // the seam stays smooth.
        track.Apply(sample => muffler.Process(MathF.Tanh(sample * 1.8f), 2400f).Low);
    }

    private static void Ignition(Track track)
    {
        const float Catches = 0.55f;
        // Swings between 0.2 and 1 nine times a second, moving both the starter's pitch (168 to
        // 240 Hz) and its loudness.
        Wave cranking = t => 0.6f + 0.4f * MathF.Sin(MathF.Tau * 9f * t);
        track.Add(0f, Saw(t => 150f + 90f * cranking(t)).BandPass(900f, 1.2f).Times(cranking).Held(Catches), 0.6f);

        // The engine turns over slowly, races once it catches, then settles. Rates must stay above
        // zero, since the loop below steps by their reciprocal.
        Wave firingsPerSecond = Line((0f, 18f), (Catches, 20f), (0.9f, 165f), (1.05f, 150f), (1.7f, 52f));
        Wave strength = Line((Catches, 0.4f), (0.7f, 1f), (1.1f, 0.9f), (track.Seconds, 0.15f));
        int cylinder = 0;
        for (float t = 0f; t < track.Seconds; t += 1f / firingsPerSecond(t))
            track.Add(t, 0.06f, Firing(track.Noise), strength(t) * Cylinders[cylinder++ % Cylinders.Length]);
        Muffle(track);
    }

    private static void Squeal(Track track)
    {
        foreach (var (hertz, gain) in new[] { (840f, 1f), (1130f, 0.6f), (1720f, 0.3f) })
        {
            // Made anew for each band, as a wandering wave only moves forward and cannot serve a
            // second Fill from zero. The two drifts reach 1.8 together, so 840 Hz strays by at
            // most 45 Hz.
            Wave drift = track.Noise.Wander(7f).Plus(track.Noise.Wander(90f), 0.8f);
            track.Fill(Triangle(t => hertz * (1f + 0.03f * drift(t))), gain * 0.3f);
            // So narrow a band lets little of the noise through, hence the larger gain.
            track.Fill(track.Noise.White().BandPass(hertz, 14f), gain * 3f);
        }
        track.Fill(track.Noise.White().BandPass(600f, 0.6f), 0.35f);
    }

    private static void Gravel(Track track)
    {
        Noise noise = track.Noise;
        track.Fill(noise.White().LowPass(380f), 1.6f);
        // Comes to 168 ticks a second over the 2.5 second loop, dense enough to blur into a
        // crunch.
        for (int i = 0; i < 420; i++)
            Tick(track, noise.Between(0f, track.Seconds), noise.Between(700f, 3400f), noise.Between(0.2f, 1f));
    }

    private static void Jet(Track track)
    {
        Wave flutter = track.Noise.Wander(45f);
        // The level moves between 2 and 6 before the overdrive, so the flutter is heard as
        // changing roughness more than as changing volume.
        track.Fill(track.Noise.White().LowPass(320f).Times(t => 4f + 2f * flutter(t)).Driven(1.5f));
        track.Fill(track.Noise.White().BandPass(1700f, 0.8f), 0.55f);
        track.Fill(track.Noise.White().BandPass(3100f, 18f), 0.9f);
    }

    private static void Wind(Track track)
    {
        Wave gust = track.Noise.Wander(1.2f);
        // Gusts move the centre of the band between 340 and 700 Hz.
        track.Fill(track.Noise.White().BandPass(t => 520f + 180f * gust(t), 1.3f).LowPass(2000f));
    }

    private static void Rotor(Track track)
    {
        const int BladesPerSecond = 15;
        for (int i = 0; i < BladesPerSecond * track.Seconds; i++)
        {
            Wave chop = Thud(70f, 0.018f).Plus(Crunch(track.Noise, 520f, 0.016f), 4f);
            // The cast matters: whole-number division would pile fifteen chops onto each second.
            // Thirty chops fit the loop, an even count, so strong and weak still alternate across
            // the seam.
            track.Add((float)i / BladesPerSecond, 0.12f, chop, i % 2 == 0 ? 1f : 0.8f);
        }
        track.Fill(track.Noise.White().BandPass(2300f, 25f), 1.2f);
        track.Fill(track.Noise.White().LowPass(700f), 0.5f);
    }

    private static void Machine(Track track)
    {
        // The hum makes 200 whole cycles in two seconds, so the overhang Fill lays over the
        // beginning is in step with it.
        track.Fill(Saw(100f).LowPass(450f, 2f), 0.4f);
        track.Fill(track.Noise.White().BandPass(900f, 3f), 0.5f);
        for (int i = 0; i < 8; i++)
            track.Add(i * track.Seconds / 8f, 0.2f, Metal(i % 2 == 0 ? 310f : 420f, 0.025f), 0.3f);
    }

    private static void GearShift(Track track)
    {
        // The random pitch of the clank comes from the track's noise, which is seeded by the take,
        // so takes differ.
        track.Add(0f, Thud(120f, 0.02f).Plus(Metal(track.Noise.Between(480f, 700f), 0.015f), 0.6f));
        track.Add(0.03f, track.Noise.White().BandPass(Glide(4200f, 2200f, 0.1f), 2f).Struck(0.06f, 0.015f), 0.7f);
    }

    private static void Brake(Track track)
    {
        track.Add(0f, Sine(Glide(2100f, 1850f, 0.15f)).Held(0.18f, 0.04f, 0.04f), 0.12f);
        // Starts 0.02 s before the squeal is let go, so that the hiss of air covers its end.
        track.Add(0.16f, track.Noise.White().BandPass(4200f, 0.9f).Struck(0.09f, 0.01f));
    }

    private static void BoostStart(Track track)
    {
        track.Add(0f, Thud(60f, 0.08f), 0.6f);
        track.Add(0f, track.Noise.White().BandPass(Glide(300f, 2800f, 0.22f), 1.4f).Struck(0.22f, 0.04f), 3f);
    }

    private static void Horn(Track track)
    {
        // A short honk and a long one. The second is let go at 0.45 s, which leaves it time to die
        // away.
        foreach (var (start, length) in new[] { (0f, 0.11f), (0.19f, 0.26f) })
            track.Add(start, Saw(392f).Plus(Saw(494f)).Driven(2f).BandPass(1300f, 0.8f).Held(length, 0.008f, 0.015f));
    }

    private static void Door(Track track)
    {
        Tick(track, 0f, 2200f, 1.5f);
        track.Add(0.14f, Thud(85f, 0.05f).Plus(Crunch(track.Noise, 700f, 0.03f), 2f).Plus(Metal(430f, 0.03f), 0.3f));
    }
}
