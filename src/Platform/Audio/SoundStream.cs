namespace Kerbjumper.Platform.Audio;

/// <summary>Sound that arrives piece by piece, such as a video's track. Safe to write from any thread.</summary>
public sealed class SoundStream : Asset
{
    private const int CapacityFrames = Mixer.SampleRate;

    private readonly short[] ring = new short[CapacityFrames * 2];
    private readonly Lock gate = new();
    private long written;
    private double cursor;

    /// <summary>
    /// Queues interleaved stereo samples at <see cref="Mixer.SampleRate"/>. Never blocks: with more than a second
    /// waiting (as when there are no speakers), the oldest samples are dropped.
    /// </summary>
    public void Write(ReadOnlySpan<short> stereo)
    {
        lock (gate)
        {
            for (int i = 0; i + 1 < stereo.Length; i += 2)
            {
                int slot = Slot(written++);
                ring[slot] = stereo[i];
                ring[slot + 1] = stereo[i + 1];
            }
            cursor = Math.Max(cursor, written - CapacityFrames);
        }
    }

    /// <summary>Drops everything that is waiting.</summary>
    public void Clear()
    {
        lock (gate)
            cursor = written;
    }

    /// <summary>Fills <paramref name="stereo"/>, with silence where the writer has fallen behind.</summary>
    internal void Read(Span<float> stereo, float rate)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = 0; i < stereo.Length && cursor < written; i += 2)
            {
                int slot = Slot((long)cursor);
                stereo[i] = ring[slot] * Mixer.SampleScale;
                stereo[i + 1] = ring[slot + 1] * Mixer.SampleScale;
                cursor = Math.Min(cursor + rate, written);
            }
        }
    }

    private static int Slot(long frame) => (int)(frame % CapacityFrames) * 2;
}
