using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Content.Soundtrack;

/// <summary>A piece of music that loops without a seam, and its stereo mix-down.</summary>
/// <param name="Name">The playlist that plays it.</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Bars">Its length.</param>
/// <param name="Arrange">Writes out the stems; called only when the tune is to be heard.</param>
public sealed record Tune(string Name, float Tempo, int Bars, Func<Stem[]> Arrange)
{
    /// <summary>
    /// The mean level of every tune, so that one does not jump out from another. Music stays a little below the
    /// effects that it accompanies.
    /// </summary>
    public const float Decibels = -24.6f;

    /// <summary>Notes are let go this much (in sixteenths) early, so that repeated notes speak.</summary>
    private const float Breath = 0.2f;
    private const int EchoSteps = 3;
    private const float EchoFall = 0.5f;
    private const float RoomDecay = 0.8f;

    /// <summary>The share of a sixteenth by which every second sixteenth comes late.</summary>
    public float Swing { get; init; }

    private float StepSeconds => 15f / Tempo;

    private float Seconds => Bars * Score.StepsInBar * StepSeconds;

    public SoundClip ToClip() => new(Name, Track.FramesIn(Seconds), channels: 2, MixDown);

    private float[] MixDown()
    {
        var tape = new Track(Seconds, loops: true);
        var roomSend = new float[tape.Samples.Length];
        var mix = new float[tape.Samples.Length * 2];
        foreach (Stem stem in Arrange())
        {
            Record(stem, tape);
            Mastering.RemoveRumble(tape);
            float gain = Mastering.GainFor(tape.Samples, stem.Decibels, channels: 1);
            Place(tape.Samples, mix, gain, stem.Pan, late: 0);
            if (stem.Echo > 0f)
            {
                int late = Track.FramesIn(EchoSteps * StepSeconds);
                Place(tape.Samples, mix, gain * stem.Echo, pan: -0.8f, late);
                Place(tape.Samples, mix, gain * stem.Echo * EchoFall, pan: 0.8f, late * 2);
            }
            for (int i = 0; i < roomSend.Length; i++)
                roomSend[i] += tape.Samples[i] * gain * stem.Room;
        }

        foreach (var (pan, size) in new[] { (-1f, 1f), (1f, 1.13f) })
        {
            roomSend.CopyTo(tape.Samples, 0);
            tape.Apply(new Reverb(RoomDecay, size).Process);
            Place(tape.Samples, mix, gain: 0.7f, pan, late: 0);
        }
        return Mastering.LevelOverall(mix, Decibels);
    }

    private void Record(Stem stem, Track tape)
    {
        Array.Clear(tape.Samples);
        var rendered = new Dictionary<(int Semitone, int Steps), float[]>();
        foreach (Note note in stem.Phrases.SelectMany(phrase => phrase))
        {
            if (!rendered.TryGetValue((note.Semitone, note.Steps), out float[]? sound))
            {
                sound = stem.Instrument.Render(Pitch.Hertz(note.Semitone), (note.Steps - Breath) * StepSeconds);
                rendered[(note.Semitone, note.Steps)] = sound;
            }
            float start = (note.Step + (note.Step % 2) * Swing) * StepSeconds;
            tape.Stamp(start, sound, note.Strength * tape.Noise.Between(0.9f, 1f));
        }
    }

    private static void Place(float[] mono, float[] stereo, float gain, float pan, int late)
    {
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        for (int i = 0, at = late; i < mono.Length; i++, at++)
        {
            if (at == mono.Length)
                at = 0;
            stereo[at * 2] += mono[i] * gain * left;
            stereo[at * 2 + 1] += mono[i] * gain * right;
        }
    }
}
