namespace Kerbjumper.Content.Soundtrack;

/// <summary>What one instrument plays in a tune, and where it sits in the mix.</summary>
/// <param name="Instrument">Who plays.</param>
/// <param name="Decibels">Its loudness against the other stems, whatever the instrument's own level.</param>
/// <param name="Phrases">The notes.</param>
public sealed record Stem(Instrument Instrument, float Decibels, params IEnumerable<Note>[] Phrases)
{
    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it is sent into the room.</summary>
    public float Room { get; init; }

    /// <summary>The level of its repeats, which bounce from side to side in time with the tune.</summary>
    public float Echo { get; init; }
}
