namespace Kerbjumper.Platform.Audio;

/// <summary>Adds the playing voices into one stereo signal for the speakers, which may pull from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    internal const float SampleScale = 1f / short.MaxValue;

    private const int ChannelCount = 48;
    private const int BlockSamples = 1024;

    /// <summary>A voice whose clip became ready no later than this (seconds) is heard from its beginning.</summary>
    private const float LateStartGrace = 0.25f;

    private readonly Channel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel())];
    private readonly float[] scratch = new float[BlockSamples];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    /// <summary>Fills <paramref name="stereo"/> with the next interleaved samples, within -1..1.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        for (int start = 0; start < stereo.Length; start += BlockSamples)
        {
            Span<float> block = stereo.Slice(start, Math.Min(BlockSamples, stereo.Length - start));
            lock (gate)
            {
                foreach (Channel channel in channels)
                {
                    if (!channel.IsFree)
                        channel.AddTo(block, scratch.AsSpan(0, block.Length));
                }
            }
            limiter.Process(block);
        }
    }

    /// <summary>Takes over what the game did to its voices in this frame.</summary>
    internal void Follow(List<Voice> voices, bool held)
    {
        lock (gate)
        {
            foreach (Channel channel in channels)
            {
                if (channel.Owner is not { } owner)
                    continue;
                if (owner.IsOver || !owner.HasChannel)
                    channel.Release(ringOut: owner.ReachedEnd);
                else
                    channel.Follow(owner, held);
            }

            foreach (Voice voice in voices)
            {
                if (!held && !voice.HasChannel && voice.IsSounding && voice.Clip?.IsReady != false)
                    Assign(voice);
            }
        }
    }

    private void Assign(Voice voice)
    {
        foreach (Channel channel in channels)
        {
            if (!channel.IsFree)
                continue;
            channel.Start(voice, voice.Time < LateStartGrace ? 0f : voice.Time);
            voice.HasChannel = true;
            return;
        }
    }
}
