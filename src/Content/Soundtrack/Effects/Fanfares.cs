/*
 * Lists the level sounds as Effect recipes and holds the methods that play them. A recipe runs
 * when Effect makes a clip: it gets an empty track, lays notes and waves on it at start times in
 * seconds, and in many cases adds room last, over what is already there. Later entries are timed
 * to fall where an earlier run of notes leaves off, so a change of gap or note count means moving
 * what follows.
 */
using static Kerbjumper.Content.Soundtrack.Instruments;
using static Kerbjumper.Content.Soundtrack.Waves;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>
/// The chimes and jingles that mark a level's moments. They are in G, to agree with the driving music.
/// </summary>
public static class Fanfares
{
    /// <summary>
    /// The array is built anew on each read. The first argument becomes the name of the sound
    /// group, so changing its spelling or case changes what the sound is asked for by.
    /// </summary>
    public static Effect[] All =>
    [
        new("Eat_Start", 0.9f, Levels.Plain + 1f, track => Chime(track, "G5 D6 G6 B6", gap: 0.045f)),
        new("Checkpoint", 0.8f, Levels.Plain - 2f, track => Chime(track, "D6 G6", gap: 0.1f)),
        new("GetGood", 0.8f, Levels.Plain, HandOver),
        new("StarAward", 1.2f, Levels.Plain + 1f, StarAward),
        new("Parked", 1.3f, Levels.Plain + 1f, Parked),
        new("perfect", 1.6f, Levels.Plain + 1f, Perfect),
        new("Respawn", 0.7f, Levels.Plain - 3f, Respawn),
        new("ready", 0.5f, Levels.Plain, track => Beep(track, 0f, "G4", 0.22f)),
        new("go", 1f, Levels.Plain + 2f, Go),
        new("time", 1.4f, Levels.Plain, Stopwatch),
        new("TimeOut", 1.9f, Levels.Plain + 1f, Droop),
        new("LevelComplete", 3.4f, Levels.Loud, Finish),
    ];

    /// <summary>
    /// The gap sets the character: at 0.045 s four notes start at 0, 0.045, 0.09 and 0.135 and are
    /// heard as a run, while the 0.012 s of StarAward makes them almost one chord.
    /// </summary>
    private static void Chime(Track track, string notes, float gap)
    {
        Bell.Play(track, 0f, notes, gap, length: 0.1f);
        track.AddRoom(0.3f);
    }

    private static void HandOver(Track track)
    {
        track.Add(0f, Sine(Glide(260f, 780f, 0.08f)).Struck(0.06f, 0.01f), 0.7f);
        Marimba.Play(track, 0.1f, "B4 D5 G5", gap: 0.07f, length: 0.1f);
    }

    private static void StarAward(Track track)
    {
        track.Add(0f, Materials.Thud(98f, 0.06f));
        Chime(track, "G5 B5 D6 G6", gap: 0.012f);
    }

    private static void Parked(Track track)
    {
        Marimba.Play(track, 0f, "D5 G5 B5", gap: 0.09f, length: 0.1f);
        // Three marimba notes 0.09 s apart fill the time up to 0.27, where brass and bell enter
        // together as the fourth step.
        Brass.Play(track, 0.27f, "G4 B4 D5 G5", gap: 0f, length: 0.35f, 0.22f);
        Bell.Play(track, 0.27f, "D6", gap: 0f, length: 0.1f, 0.7f);
        track.AddRoom(0.3f);
    }

    private static void Perfect(Track track)
    {
        Strings.Play(track, 0f, "G4 D5 B5", gap: 0f, length: 0.55f, 0.4f);
        Chime(track, "G5 A5 B5 D6 E6 G6 A6 B6 D7", gap: 0.055f);
    }

    private static void Respawn(Track track)
    {
        track.Add(0f, Triangle(Glide(200f, 1180f, 0.14f)).Held(0.22f, 0.05f, 0.05f), 0.6f);
        Bell.Play(track, 0.22f, "D6", gap: 0f, length: 0.1f, 0.6f);
    }

    /// <summary>
    /// The pitch is constant, and the low-pass takes the edge off the pulse. "ready" uses G4 and
    /// "go" has G5 on top, an octave higher.
    /// </summary>
    private static void Beep(Track track, float start, string note, float length) =>
        track.Add(start, Pulse(_ => Pitch.Hertz(note)).LowPass(2600f).Held(length, 0.004f, 0.04f));

    private static void Go(Track track)
    {
        Beep(track, 0f, "G5", 0.5f);
        Beep(track, 0f, "D5", 0.5f);
        track.AddRoom(0.25f);
    }

    private static void Stopwatch(Track track)
    {
        for (int i = 0; i < 4; i++)
            track.Add(i * 0.14f, 0.2f, Materials.Wood(i % 2 == 0 ? 1180f : 880f));
        // Four knocks 0.14 s apart, alternating high and low, end at 0.42, so 0.56 is the next
        // step of the same beat.
        Bell.Play(track, 0.56f, "G6 G5", gap: 0f, length: 0.1f, 0.6f);
    }

    private static void Droop(Track track)
    {
        Brass.Play(track, 0f, "D4 C#4 C4", gap: 0.27f, length: 0.2f);
        // The last note keeps its pitch for 0.4 s and then sinks towards 90 percent of it, from
        // about 247 Hz towards 222. It starts at 0.81, the step after three brass notes 0.27 s
        // apart.
        Wave sag = Vibrato(Pitch.Hertz("B3"), 0.025f, 6.5f).Times(Line((0.4f, 1f), (0.9f, 0.9f)));
        track.Add(0.81f, Saw(sag).LowPass(Line((0f, 500f), (0.08f, 2000f), (0.9f, 400f)), 2f).Held(0.75f), 1.2f);
        track.AddRoom(0.2f);
    }

    private static void Finish(Track track)
    {
        // Seconds per beat. The pickup splits the first beat in three, at 0, 0.13 and 0.26 s, and
        // the final chord on beat 4 falls at 1.56 s, which leaves 1.84 s of the 3.4 for it to
        // ring.
        const float Beat = 0.39f;
        Brass.Play(track, 0f, "G4 B4 D5", gap: Beat / 3f, length: 0.1f, 1.4f);
        Brass.Play(track, Beat, "G4 B4 D5 G5", gap: 0f, length: 0.3f, 0.7f);
        Brass.Play(track, Beat * 2f, "G4 Bb4 Eb5 G5", gap: 0f, length: 0.2f, 0.7f);
        Brass.Play(track, Beat * 2.67f, "A4 C5 F5 A5", gap: 0f, length: 0.4f, 0.7f);
        Brass.Play(track, Beat * 4f, "G3 B4 D5 G5 B5", gap: 0f, length: 1f, 0.7f);
        Bell.Play(track, Beat * 4f, "G5 B5 D6 G6 B6", gap: 0.07f, length: 0.1f, 0.6f);
        // These beats must match the brass chords above, since bass and tom double their roots.
        // The last one is held for 1 s, like its chord.
        foreach (var (beat, root) in new[] { (1f, "G2"), (2f, "Eb2"), (2.67f, "F2"), (4f, "G2") })
        {
            FingerBass.Play(track, Beat * beat, root, gap: 0f, length: beat < 4f ? 0.25f : 1f, 1.2f);
            Drums.Tom.Play(track, Beat * beat, root, gap: 0f, length: 0f, 1.4f);
        }
        Drums.Crash.Play(track, Beat * 4f, "C4", gap: 0f, length: 0f, 0.7f);
        track.AddRoom(0.35f);
    }
}
