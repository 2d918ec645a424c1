namespace Kerbjumper.Content.Soundtrack;

/// <summary>A chord read from a symbol such as "F", "Am7" or "Bbmaj7".</summary>
/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root: the root itself, third, fifth and any further note.</param>
public sealed record Chord(int Root, int[] Intervals)
{
    /// <summary>The semitone numbers at which the octaves of the bass and of the chord voices begin.</summary>
    private const int BassFloor = 33;
    private const int VoiceFloor = 55;

    public int Bass => Above(BassFloor, Root);

    /// <summary>
    /// The chord's notes gathered into one octave, rising, so that chords lead smoothly into each other.
    /// </summary>
    public int[] Voicing => [.. Intervals.Select(interval => Above(VoiceFloor, Root + interval)).Order()];

    public static Chord Parse(string symbol)
    {
        int root = Pitch.Class(symbol, out string quality);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "6" => [0, 4, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"Unknown chord \"{symbol}\"."),
        });
    }

    private static int Above(int floor, int semitone) => floor + ((semitone - floor) % 12 + 12) % 12;
}
