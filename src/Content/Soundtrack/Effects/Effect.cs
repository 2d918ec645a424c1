using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>The recipe of one named sound.</summary>
/// <param name="Name">The group that plays it.</param>
/// <param name="Seconds">Its length.</param>
/// <param name="Decibels">Its loudness, one of <see cref="Levels"/>.</param>
/// <param name="Record">Lays the sound onto an empty track.</param>
public sealed record Effect(string Name, float Seconds, float Decibels, Action<Track> Record)
{
    public bool Loops { get; init; }

    /// <summary>How many variations are recorded, each with other luck.</summary>
    public int Takes { get; init; } = 1;

    /// <summary>The share by which each play may be higher or lower.</summary>
    public float PitchSpread { get; init; }

    public SoundGroup ToGroup() =>
        new(Name, [.. Enumerable.Range(0, Takes).Select(ToClip)]) { Loops = Loops, PitchSpread = PitchSpread };

    private SoundClip ToClip(int take) => new(Name, Track.FramesIn(Seconds), channels: 1, () =>
    {
        var track = new Track(Seconds, Loops, take);
        Record(track);
        return Mastering.Finish(track, Decibels);
    });
}
