namespace Kerbjumper.Content.Soundtrack;

/// <summary>Note names such as "C4", "F#5" and "Bb2" as semitone numbers (middle C is 60) and frequencies.</summary>
public static class Pitch
{
    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertA = 69;
    private const float ConcertHertz = 440f;

    public static float Hertz(int semitone) => ConcertHertz * MathF.Pow(2f, (semitone - ConcertA) / 12f);

    public static float Hertz(string note) => Hertz(Semitone(note));

    public static int Semitone(string note) => Class(note, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Semitones above C of the note that <paramref name="text"/> begins with.</summary>
    public static int Class(string text, out string rest)
    {
        int letter = Letters.IndexOf(text[0]);
        if (letter < 0)
            throw new FormatException($"\"{text}\" does not begin with a note.");
        int accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return letter + accidental;
    }
}
