namespace Kerbjumper.Content.Soundtrack;

/// <summary>
/// Turns written music into notes. Bars count from 0. Everywhere '-' holds the note before it and '.' is a rest.
/// Patterns have one character a sixteenth and repeat to fill their bars.
/// </summary>
/// <param name="chords">One chord a bar, or two joined by a comma.</param>
public sealed class Score(string chords)
{
    public const int StepsInBar = 16;

    private const int StepsInEighth = 2;

    private readonly Chord[][] bars =
        [.. Words(chords).Select(bar => bar.Split(',').Select(Chord.Parse).ToArray())];

    public int Bars => bars.Length;

    /// <summary>Note names in eighths; bar lines are only there for the reader.</summary>
    public static IEnumerable<Note> Melody(int fromBar, string notes, int transpose = 0)
    {
        string[] words = Words(notes);
        if (words.Length * StepsInEighth % StepsInBar != 0)
            throw new FormatException($"The melody at bar {fromBar} does not fill its last bar.");
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            int eighths = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            int step = fromBar * StepsInBar + i * StepsInEighth;
            yield return new Note(step, eighths * StepsInEighth, Pitch.Semitone(words[i]) + transpose);
        }
    }

    /// <summary>Drum strokes: 'X' is hard, 'x' plain and 'o' soft.</summary>
    public static IEnumerable<Note> Beat(Range range, string pattern, string pitch = "C3") =>
        Strokes(range, pattern).Select(s => new Note(s.Step, 1, Pitch.Semitone(pitch), Strength(s.Mark)));

    /// <summary>
    /// A bass line of the chord's root 'R', third '3', fifth '5' and octave '8'; '>' leads to the next bar.
    /// </summary>
    public IEnumerable<Note> Bass(Range range, string pattern, int transpose = 0) =>
        Strokes(range, pattern).Select(stroke =>
        {
            Chord chord = ChordAt(stroke.Step);
            int semitone = stroke.Mark switch
            {
                '3' => chord.Bass + chord.Intervals[1],
                '5' => chord.Bass + chord.Intervals[2],
                '8' => chord.Bass + 12,
                '>' => bars[(stroke.Step / StepsInBar + 1) % Bars][0].Bass - 1,
                _ => chord.Bass,
            };
            return new Note(stroke.Step, stroke.Steps, semitone + transpose, stroke.Step % 4 == 0 ? 1f : 0.85f);
        });

    /// <summary>Whole chords, struck as for <see cref="Beat"/>.</summary>
    public IEnumerable<Note> Chords(Range range, string pattern, int transpose = 0) =>
        from stroke in Strokes(range, pattern)
        from semitone in ChordAt(stroke.Step).Voicing
        select new Note(stroke.Step, stroke.Steps, semitone + transpose, Strength(stroke.Mark));

    /// <summary>Broken chords: each digit counts up through the chord's notes, on into the next octave.</summary>
    public IEnumerable<Note> Arpeggio(Range range, string pattern, int transpose = 0) =>
        Strokes(range, pattern).Select(stroke =>
        {
            int[] voicing = ChordAt(stroke.Step).Voicing;
            var (octave, index) = Math.DivRem(stroke.Mark - '0', voicing.Length);
            int semitone = voicing[index] + 12 * octave + transpose;
            return new Note(stroke.Step, stroke.Steps, semitone, stroke.Step % 4 == 0 ? 1f : 0.7f);
        });

    private static string[] Words(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static float Strength(char mark) => mark switch { 'X' => 1f, 'o' => 0.38f, _ => 0.72f };

    private static IEnumerable<(int Step, int Steps, char Mark)> Strokes(Range range, string pattern)
    {
        pattern = pattern.Replace(" ", "");
        int first = range.Start.Value * StepsInBar;
        for (int step = first; step < range.End.Value * StepsInBar; step++)
        {
            int index = (step - first) % pattern.Length;
            if (pattern[index] is not ('-' or '.'))
                yield return (step, 1 + pattern.Skip(index + 1).TakeWhile(mark => mark == '-').Count(), pattern[index]);
        }
    }

    private Chord ChordAt(int step)
    {
        Chord[] bar = bars[step / StepsInBar];
        return bar[step % StepsInBar * bar.Length / StepsInBar];
    }
}
