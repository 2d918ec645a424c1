/*
 * Writes out a forty-bar loop from short strings that are used again and again. Arrange runs when
 * Tune.MixDown asks for the stems, reads Harmony into a Score and sets the phrases on one count of
 * bars: riff at 0 and 4, verse at 8, chorus at 16, finale at 24, breather at 32. A melody sounds
 * once where it is placed, while drum, bass and chord patterns repeat to fill their range.
 */
using static Kerbjumper.Content.Soundtrack.Instruments;
using static Kerbjumper.Content.Soundtrack.Score;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>The driving music: a riff and verse in E minor, a double chorus in G, and a breather.</summary>
public static class LevelTune
{
    /// <summary>
    /// Five rows of eight bars. "Dsus,D" splits bar 30 in two: ChordAt gives Dsus for its steps 0
    /// to 7 and D for 8 to 15.
    /// </summary>
    private const string Harmony = """
        Em Em C D | Em Em C D
        Em G C D  | Em G Am B
        G D Em C  | G D C D
        G D Em C  | Am C Dsus,D G
        C D Bm Em | C D Bsus B
        """;

    private const string Riff = """
        E5 . G5 A5 . B5 . D6 | - B5 A5 . G5 A5 G5 . | E5 . G5 A5 . C6 . B5 | - A5 F#5 . A5 - . .
        """;

    private const string Verse = """
        B4 B4 . B4 - D5 E5 - | D5 - B4 - . . G4 A4  | C5 C5 . C5 - E5 G5 - | F#5 - D5 - . . . .
        B4 B4 . B4 - D5 E5 - | G5 - F#5 - D5 - B4 - | C5 - - E5 - - A5 -   | F#5 - - - D#5 - F#5 -
        """;

    /// <summary>
    /// The four bars that Chorus and Finale share. The closing bar line also parts the words:
    /// without it the last A5 and the next string's first note would join into one word, "A5B5".
    /// </summary>
    private const string Hook =
        "G5 - - D5 - - G5 A5 | - - F#5 - D5 - . . | G5 - - E5 - - G5 B5 | - - G5 - E5 - G5 A5 |";
    private const string Chorus =
        Hook + "B5 - - A5 - - G5 - | A5 - - F#5 - - D5 - | E5 - G5 - C6 - B5 - | A5 - - - - - . .";
    private const string Finale =
        Hook + "C6 - - B5 - - A5 - | G5 - - E5 - - G5 - | A5 - G5 - F#5 - D5 - | G5 - - - - - . .";

    private const string Breather = """
        E5 - - G5 - - C6 - | A5 - - F#5 - - D5 - | F#5 - - B5 - - D6 - | B5 - - G5 - - E5 -
        E5 - - G5 - - C6 - | D6 - - A5 - - F#5 - | E5 - - F#5 - - B5 - | D#6 - - - B5 - F#5 -
        """;

    private const string Backbeat = "....X... ....X...";
    private const string Fill = "....X... X.xxX.xx";
    private const string Downbeat = "X...............";

    public static Tune Tune { get; } = new("InGame", Tempo: 140, Bars: 40, Arrange);

    /// <summary>
    /// Arpeggio digits may run past the chord. The chords here have three notes, so '4' divides
    /// into octave 1 and index 1: the second note, an octave up, before the transpose of 12.
    /// </summary>
    private static Stem[] Arrange()
    {
        var score = new Score(Harmony);
        // The crash falls on all five of these bars. The snare leaves out the last: 24 gives
        // Backbeat in bars 24 to 30 and Fill in bar 31, then the snare rests until its roll at 38.
        int[] sections = [0, 8, 16, 24, 32];
        return
        [
            new(Lead, -20.5f, Melody(8, Verse), Melody(16, Chorus), Melody(24, Finale)) { Room = 0.3f, Echo = 0.22f },
            new(Brass, -25f, Melody(4, Riff, -12), Melody(24, Finale, -12)) { Pan = -0.25f, Room = 0.35f },
            new(Pluck, -22f, Melody(0, Riff), Melody(4, Riff)) { Pan = 0.15f, Room = 0.25f, Echo = 0.3f },
            new(Bell, -22f, Melody(32, Breather)) { Pan = -0.15f, Room = 0.5f, Echo = 0.3f },
            new(Pluck, -30f, score.Arpeggio(16..40, "0213 2435 4231 2013", 12)) { Pan = 0.6f, Room = 0.3f },
            new(PowerChord, -24f, score.Bass(0..16, "R-..R.R- ..R.R.R.", 12),
                score.Bass(16..32, "R-----R- R---R-R-", 12)) { Pan = -0.5f, Room = 0.12f },
            new(Strings, -27f, score.Chords(16..40, "x------- x-------")) { Pan = 0.35f, Room = 0.5f },
            new(DriveBass, -18.5f, score.Bass(0..16, "R-R.R-8. R-R.5-8."), score.Bass(16..32, "R-8."),
                score.Bass(32..36, "R------- ---.R-5-"), score.Bass(36..40, "R.R.")),
            new(Drums.Kick, -18f, Beat(0..16, "X.....x. X.x....."), Beat(16..32, "X..."),
                Beat(32..36, "X....... ..x....."), Beat(36..40, "X...")),
            new(Drums.Snare, -23.5f,
                [
                    .. sections[..^1].Select(bar => Beat(bar..(bar + 7), Backbeat)),
                    .. sections[..^1].Select(bar => Beat((bar + 7)..(bar + 8), Fill)),
                    Beat(38..40, "o.o.o.o. o.o.x.x. oooo xoxo xxxx XXXX"),
                ]) { Room = 0.3f },
            new(Drums.Clap, -28f, Beat(16..32, Backbeat), Beat(32..38, "........ X.......")) { Room = 0.6f },
            new(Drums.Hat, -35f, Beat(0..16, "X.x.X.xo"), Beat(16..40, "xo.o")) { Pan = 0.4f },
            new(Drums.OpenHat, -34f, Beat(16..32, "..X.")) { Pan = 0.4f },
            new(Drums.Crash, -30f, [.. sections.Select(bar => Beat(bar..(bar + 1), Downbeat))]) { Pan = -0.35f },
        ];
    }
}
