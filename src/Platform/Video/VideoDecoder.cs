using System.Collections.Concurrent;
using System.ComponentModel;
using System.Runtime.InteropServices;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Platform.Video;

/// <summary>Decodes one file on a thread of its own, over and over, staying a few frames ahead of its player.</summary>
internal sealed class VideoDecoder : IDisposable
{
    private const int FramesAhead = 6;
    private const int LongestSoundSeconds = 120;

    private readonly CancellationTokenSource stop = new();
    private readonly BlockingCollection<byte[]> decoded = new(FramesAhead);
    private readonly ConcurrentBag<byte[]> spare = [];
    private volatile VideoFormat? format;
    private volatile Exception? failure;

    public VideoDecoder(string path) => new Thread(() => Run(path)) { IsBackground = true, Name = "Video" }.Start();

    /// <summary>None until the file has been examined and its sound decoded.</summary>
    public VideoFormat? Format => format;

    /// <summary>Interleaved stereo; empty for a silent video.</summary>
    public short[] Sound { get; private set; } = [];

    public Exception? Failure => failure;

    public bool IsToolMissing => failure is Win32Exception;

    /// <summary>
    /// The next frame's pixels, if decoded; an empty frame marks the end of one pass through the file.
    /// </summary>
    public byte[]? TakeFrame() => decoded.TryTake(out var frame) ? frame : null;

    public void AwaitFrames(TimeSpan patience)
    {
        if (patience > TimeSpan.Zero)
            SpinWait.SpinUntil(HasNews, patience);
    }

    public void Recycle(byte[] frame) => spare.Add(frame);

    public void Dispose() => stop.Cancel();

    private bool HasNews() => decoded.Count > 0 || failure != null;

    private void Run(string path)
    {
        try
        {
            var found = VideoFormat.Probe(path, stop.Token) ?? throw new InvalidDataException("It holds no video.");
            Sound = DecodeSound(path);
            format = found;
            while (DecodePictures(path, found) > 0)
                decoded.Add([], stop.Token);
            throw new InvalidDataException("None of its frames can be decoded.");
        }
        catch (Exception error)
        {
            failure = error;
        }
    }

    private short[] DecodeSound(string path)
    {
        string[] output =
            ["-vn", "-t", $"{LongestSoundSeconds}", "-ac", "2", "-ar", $"{Mixer.SampleRate}", "-f", "s16le", "-"];
        var bytes = Ffmpeg.Run("ffmpeg", [.. Ffmpeg.Input(path), .. output], Ffmpeg.ReadAll, stop.Token);
        return MemoryMarshal.Cast<byte, short>(bytes).ToArray();
    }

    private int DecodePictures(string path, VideoFormat found)
    {
        // Textures list their rows from the bottom.
        var filters = $"fps={VideoFormat.FramesPerSecond},scale={found.Width}:{found.Height},vflip";
        string[] output = ["-an", "-vf", filters, "-pix_fmt", "rgba", "-f", "rawvideo", "-"];
        return Ffmpeg.Run("ffmpeg", ["-threads", "1", .. Ffmpeg.Input(path), .. output], ReadFrames, stop.Token);

        int ReadFrames(Stream pipe)
        {
            for (var count = 0; ; count++)
            {
                var frame = spare.TryTake(out var used) ? used : new byte[found.BytesPerFrame];
                if (pipe.ReadAtLeast(frame, frame.Length, throwOnEndOfStream: false) < frame.Length)
                    return count;
                decoded.Add(frame, stop.Token);
            }
        }
    }
}
