/*
 * Describes a swung loop of twenty-four bars as chord and note strings, and turns them into stems
 * when Tune.MixDown calls Arrange. Question and Answer both grow from Opening and take eight bars
 * each, with Bridge over the last eight. The accompaniment draws its notes from Harmony through
 * one Score, so a chord changed there moves the bass, keys and strings but not the written
 * melodies.
 */
using static Kerbjumper.Content.Soundtrack.Instruments;
using static Kerbjumper.Content.Soundtrack.Score;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>
/// The menus' music: a sunny stroll in F. The theme on marimba, again whistled, then a rising bridge.
/// </summary>
public static class MenuTune
{
    private const string Harmony = """
        Fmaj7 Am7 Bbmaj7 C7 | Dm7 Am7 Gm7 C7
        Fmaj7 Am7 Bbmaj7 C7 | Dm7 Am7 Gm7,C7 F6
        Bbmaj7 C7 Am7 Dm7   | Gm7 Am7 Bbmaj7 Csus,C7
        """;

    private const string Opening = """
        C5 - A4 C5 - F5 - E5 | - - C5 - . . A4 C5 | D5 - Bb4 D5 - F5 - G5 | - - E5 - . . F5 G5
        A5 - - F5 - D5 F5 G5 |
        """;

    /// <summary>
    /// Opening's five bars and these three make eight. The tail begins with holds, so Opening's
    /// last G5 lasts three eighths, across the bar line.
    /// </summary>
    private const string Question = Opening + "- - E5 - C5 - A4 C5 | D5 - Bb4 D5 - F5 E5 D5 | C5 - - - . . . .";
    private const string Answer = Opening + "- - E5 - C6 - A5 G5 | F5 - D5 F5 E5 - C5 G5 | F5 - - - . . . .";

    private const string Bridge = """
        . F5 G5 A5 - - F5 D5 | G5 - - - E5 - C5 - | . E5 F5 G5 - - E5 C5  | F5 - - - D5 - A4 -
        . Bb4 D5 F5 - - G5 - | . C5 E5 G5 - - A5 - | Bb5 - A5 - F5 - D5 F5 | G5 - - - - - . .
        """;

    /// <summary>
    /// Swing delays odd sixteenths by a fifth of a step, about 0.028 seconds at this tempo. Melody
    /// starts its notes on even steps, so only pattern strokes can be swung.
    /// </summary>
    public static Tune Tune { get; } = new("Cover", Tempo: 108, Bars: 24, Arrange) { Swing = 0.2f };

    private static Stem[] Arrange()
    {
        var score = new Score(Harmony);
        // The bell's runs in bars 7 and 15 fill the half bar where Question and Answer rest. In
        // the bass, '>' at the end of bar 1 looks ahead to Bbmaj7, whose root is 34, and plays 33.
        return
        [
            new(Marimba, -18f, Melody(0, Question), Melody(8, Answer, -12)) { Pan = 0.15f, Room = 0.3f, Echo = 0.2f },
            new(Whistle, -20f, Melody(8, Answer), Melody(16, Bridge)) { Pan = -0.1f, Room = 0.35f, Echo = 0.2f },
            new(Bell, -28f, Melody(7, ". . . . G5 A5 Bb5 C6"), Melody(15, ". . . . A5 C6 D6 F6"),
                score.Arpeggio(20..24, "..0.1.2. 3...2...", 24)) { Pan = 0.5f, Room = 0.6f },
            new(ElectricPiano, -21f, score.Chords(0..16, "X--..x-. ..x---.."),
                score.Chords(16..24, "X-----x- ..x--.o.")) { Pan = -0.3f, Room = 0.25f },
            new(Pluck, -31f, score.Chords(8..24, "..x...xo ..x...x.", 12)) { Pan = 0.55f, Room = 0.2f },
            new(Strings, -28f, score.Chords(16..24, "x------- x-------")) { Room = 0.6f },
            new(FingerBass, -18f, score.Bass(0..16, "R--..R5- R-.8..5. R--..R5- R-.8-.5>"),
                score.Bass(16..24, "R--R..5. R-.R5-8.")),
            new(Drums.Kick, -19f, Beat(0..24, "X.....x. X....... X.....x. X..o..x.")),
            new(Drums.Clap, -28f, Beat(0..24, "....X... ....X...")) { Room = 0.35f },
            new(Drums.Snare, -29f, Beat(7..8, "........ ..o.xoxx"), Beat(8..23, "....X..o .o..X..."),
                Beat(23..24, "....X..o xoxoXxXx")) { Room = 0.25f },
            new(Drums.Shaker, -37f, Beat(0..24, "xoXo")) { Pan = -0.5f },
            new(Drums.OpenHat, -38f, Beat(16..24, "..x.")) { Pan = 0.35f },
            new(Drums.Crash, -34f, Beat(0..1, "x..............."), Beat(16..17, "X...............")) { Pan = 0.3f },
        ];
    }
}
