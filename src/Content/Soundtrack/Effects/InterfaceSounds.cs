/*
 * Makes the short sounds of menus and the garage, as recipes that an Effect runs on an empty
 * track. Simple clicks come from Pop and Swish, which several entries share with other pitches;
 * the longer ones imitate a tool or a till by setting noise, struck materials and notes one after
 * another. Start times are in seconds from the start of the track and have to stay within the
 * length given in the list.
 */
using static Kerbjumper.Content.Soundtrack.Instruments;
using static Kerbjumper.Content.Soundtrack.Waves;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>Buttons, panels, coins and the garage's tools.</summary>
public static class InterfaceSounds
{
    public static Effect[] All =>
    [
        new("Click", 0.1f, Levels.Soft, track => Pop(track, 0f, 620f)),
        new("Menu_Click01", 0.18f, Levels.Soft, Choose),
        new("Hover", 0.05f, Levels.Faint, track => track.Add(0f, Sine(1320f).Struck(0.01f))) { PitchSpread = 0.03f },
        new("PanelShow", 0.28f, Levels.Soft - 3f, track => Swish(track, 450f, 2600f)),
        new("PanelHide", 0.24f, Levels.Soft - 3f, track => Swish(track, 2200f, 400f)),
        new("Denied", 0.34f, Levels.Soft, Denied),
        new("Buy", 1f, Levels.Plain, Till),
        new("GetReward", 1.25f, Levels.Plain - 2f, Coins),
        new("Paint", 0.8f, Levels.Soft, SprayCan),
        new("WheelUpdate", 0.7f, Levels.Plain - 3f, AirWrench),
        new("upgrade", 1.3f, Levels.Plain, Upgrade),
        new("Shutter", 0.22f, Levels.Soft, Shutter),
    ];

    /// <summary>
    /// The pitch jumps up within 12 ms, for 620 Hz from 372 to 775, which is heard as a pop and not
    /// as a note. The quiet tick adds a hard edge.
    /// </summary>
    private static void Pop(Track track, float start, float hertz)
    {
        track.Add(start, Sine(Glide(hertz * 0.6f, hertz * 1.25f, 0.012f)).Struck(0.02f));
        Materials.Tick(track, start, 3200f, 0.4f);
    }

    private static void Choose(Track track)
    {
        Pop(track, 0f, 620f);
        // One and a half times the first pitch, a fifth higher.
        Pop(track, 0.06f, 930f);
    }

    /// <summary>
    /// Both lines are scaled by the track's length, so the sweep fits any duration. The loudness
    /// starts and ends at zero and peaks at 40 percent, 0.112 s into PanelShow. Rising pitch goes
    /// with showing, falling with hiding.
    /// </summary>
    private static void Swish(Track track, float fromHertz, float toHertz) =>
        track.Add(0f, track.Noise.White().BandPass(Line((0f, fromHertz), (track.Seconds, toHertz)), 2.2f)
            .Times(Line((0f, 0f), (track.Seconds * 0.4f, 1f), (track.Seconds, 0f))));

    private static void Denied(Track track)
    {
        track.Add(0f, Pulse(_ => 196f).LowPass(1100f).Held(0.08f, 0.004f, 0.012f));
        // A lower tone after a short pause: 147 Hz is a fourth below 196.
        track.Add(0.13f, Pulse(_ => 147f).LowPass(900f).Held(0.13f, 0.004f, 0.02f));
    }

    private static void Till(Track track)
    {
        Materials.Tick(track, 0f, 1500f, 2.5f);
        Materials.Tick(track, 0.045f, 2300f, 2f);
        Bell.Play(track, 0.07f, "B5 E6", gap: 0.08f, length: 0.1f);
        Materials.Scatter(track, 0.15f, 0.3f, 7, () => Materials.Glass(track.Noise.Between(3200f, 4800f)), 0.2f);
        track.AddRoom(0.2f);
    }

    private static void Coins(Track track)
    {
        const int Count = 14;
        for (int i = 0; i < Count; i++)
        {
            // Two pitches alternate while both creep up by 1.8 percent per coin, so the last,
            // number 13, sounds at about 2583 Hz instead of 2093. It starts at 0.91 s, and its
            // window of 0.25 s ends before the effect's 1.25.
            float hertz = (i % 2 == 0 ? 1568f : 2093f) * (1f + i * 0.018f);
            track.Add(i * 0.07f, 0.25f, Sine(hertz).Plus(Sine(hertz * 2.76f), 0.25f).Struck(0.04f, 0.001f));
        }
        track.AddRoom(0.15f);
    }

    private static void SprayCan(Track track)
    {
        track.Add(0f, Materials.Metal(1900f, 0.02f), 0.7f);
        track.Add(0.09f, Materials.Metal(2100f, 0.02f), 0.7f);
        track.Add(0.2f, track.Noise.White().BandPass(Glide(3800f, 5600f, 0.1f), 1.1f).Held(0.4f, 0.03f, 0.05f));
    }

    private static void AirWrench(Track track)
    {
        foreach (var (start, length) in new[] { (0f, 0.14f), (0.23f, 0.24f) })
        {
            Wave motor = Saw(Glide(300f, 880f, 0.06f)).LowPass(3000f);
            // The remainder restarts the strike every 0.024 s, about 42 blows a second, so the
            // first burst of 0.14 s holds nearly six.
            Wave hammer = track.Noise.White().BandPass(2400f, 1.5f)
                .Times(t => 4f * Shaping.Strike(t % 0.024f, 0.005f, Drums.SharpestAttack));
            track.Add(start, hammer.Plus(motor, 0.35f).Held(length, 0.008f, 0.015f));
        }
        track.Add(0.48f, Materials.Metal(760f, 0.05f), 0.7f);
    }

    private static void Upgrade(Track track)
    {
        for (int i = 0; i < 4; i++)
            Materials.Tick(track, i * 0.04f, 1800f + i * 250f, 2.5f);
        // Four ticks 0.04 s apart lead up to 0.16, and four plucked notes 0.065 s apart lead up to
        // 0.42, where the bells take over. Changing a count or gap means moving the next start.
        Pluck.Play(track, 0.16f, "C5 E5 G5 C6", gap: 0.065f, length: 0.12f, 0.7f);
        Bell.Play(track, 0.42f, "E6 G6 C7", gap: 0.02f, length: 0.1f, 0.45f);
        track.AddRoom(0.3f);
    }

    private static void Shutter(Track track)
    {
        Materials.Tick(track, 0f, 2600f, 2f);
        track.Add(0.01f, track.Noise.White().BandPass(4200f, 2f).Held(0.06f, 0.01f, 0.01f), 0.25f);
        Materials.Tick(track, 0.09f, 1700f, 2.5f);
    }
}
