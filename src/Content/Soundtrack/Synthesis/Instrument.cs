namespace Kerbjumper.Content.Soundtrack;

/// <summary>Something that plays notes.</summary>
/// <param name="Ring">Seconds for which a note sounds on after it is let go.</param>
/// <param name="Note">Makes one note from its pitch in hertz and the seconds it is held.</param>
public sealed record Instrument(float Ring, Func<float, float, Wave> Note)
{
    public float[] Render(float hertz, float length)
    {
        var track = new Track(length + Ring);
        track.Add(0f, Note(hertz, length));
        return track.Samples;
    }

    /// <summary>Plays space-separated notes <paramref name="gap"/> seconds apart (0 for a chord).</summary>
    public void Play(Track track, float start, string notes, float gap, float length, float gain = 1f)
    {
        foreach (string note in notes.Split(' '))
        {
            track.Stamp(start, Render(Pitch.Hertz(note), length), gain);
            start += gap;
        }
    }
}
