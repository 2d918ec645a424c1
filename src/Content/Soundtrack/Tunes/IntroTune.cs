/*
 * Holds a sixteen-bar tune as text and offers it as one Tune whose stems are written out on
 * demand. Tune.MixDown calls Arrange, which parses Harmony into a Score and gives each instrument
 * its phrases. The melodies come from Call and Response alone, while chords, bass and arpeggio
 * look up the chord under each step, so the strings have to agree bar by bar.
 */
using static Kerbjumper.Content.Soundtrack.Instruments;
using static Kerbjumper.Content.Soundtrack.Score;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>The music of a level's fly-over: a stadium anthem in D minor, brass over stamping and clapping.</summary>
public static class IntroTune
{
    /// <summary>
    /// One word a bar, sixteen in all. A stroke in a bar past the last chord would fail in ChordAt,
    /// so the ranges in Arrange must stay within it.
    /// </summary>
    private const string Harmony = "Dm Bb F C | Dm Bb Gm A | Bb C Dm F | Bb C Asus A";

    private const string Call = """
        D5 - - A4 D5 - E5 - | F5 - - - D5 - Bb4 - | C5 - - A4 C5 - F5 -  | E5 - - - - - . .
        D5 - - A4 D5 - E5 - | F5 - - - Bb5 - A5 - | G5 - - F5 G5 - Bb5 - | A5 - - - - - . .
        """;

    private const string Response = """
        F5 F5 . F5 - G5 F5 D5 | E5 E5 . E5 - F5 G5 - | A5 - - - F5 - D5 - | C6 - - - A5 - F5 -
        Bb5 - - A5 - - F5 -   | G5 - - A5 - - G5 -   | E5 - - - D5 - - -  | C#5 - - - E5 - A4 -
        """;

    /// <summary>
    /// Written out as 64 sixteenths because Beat repeats the whole pattern: over bars 0..16 the
    /// stroke falls on bars 0, 4, 8 and 12.
    /// </summary>
    private const string FourBarCrash = "X............... ................ ................ ................";

    public static Tune Tune { get; } = new("Openning", Tempo: 126, Bars: 16, Arrange);

    /// <summary>
    /// Ranges leave out their end, so the snare's 7..8 is the eighth bar alone, a roll into
    /// Response at bar 8.
    /// </summary>
    private static Stem[] Arrange()
    {
        var score = new Score(Harmony);
        return
        [
            new(Brass, -19f, Melody(0, Call), Melody(8, Response)) { Pan = 0.12f, Room = 0.45f, Echo = 0.14f },
            new(Brass, -23f, Melody(0, Call, -12), Melody(8, Response, -12)) { Pan = -0.25f, Room = 0.45f },
            new(Strings, -24f, score.Chords(0..16, "x---------------")) { Pan = 0.3f, Room = 0.6f },
            new(PowerChord, -25f, score.Bass(0..8, "R-----R- ----R---", 12), score.Bass(8..16, "R-R.", 12))
                { Pan = -0.55f, Room = 0.15f },
            new(Pluck, -29f, score.Arpeggio(4..16, "0123 1234 2345 4321", 12)) { Pan = 0.6f, Room = 0.3f, Echo = 0.3f },
            new(DriveBass, -19f, score.Bass(0..8, "R-.RR-R. R-.RR-5."), score.Bass(8..16, "R-RR R-8.")),
            new(Drums.Kick, -18f, Beat(0..8, "X.x....."), Beat(8..16, "X...")),
            new(Drums.Clap, -24f, Beat(0..16, "....X...")) { Room = 0.7f },
            new(Drums.Snare, -25f, Beat(7..8, "........ ooxxxxXX"), Beat(8..15, "....X..."),
                Beat(15..16, "o.ooo.oo xxxxXXXX")) { Room = 0.4f },
            new(Drums.Tom, -23f, Beat(0..8, "x.x..... x.x...oo", "D2"), Beat(3..4, "........ ..xx..XX", "A2"),
                Beat(11..12, "........ ..xx.xXx", "A2")) { Pan = -0.2f, Room = 0.4f },
            new(Drums.Hat, -37f, Beat(4..16, "xoXo")) { Pan = 0.4f },
            new(Drums.Crash, -29f, Beat(0..16, FourBarCrash)) { Pan = -0.3f, Room = 0.2f },
        ];
    }
}
