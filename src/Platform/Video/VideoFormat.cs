/*
 * Asks ffprobe for the size of a file's first video stream and the length of its container, and
 * settles the picture size and frame count from them. VideoDecoder then has ffmpeg scale to
 * exactly this size, so BytesPerFrame is also the length of each frame it reads.
 */
using System.Text.Json.Nodes;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Video;

/// <summary>The size and length of a video, as it will be decoded.</summary>
internal sealed record VideoFormat(int Width, int Height, int FrameCount)
{
    public const int FramesPerSecond = 30;

    private const int LargestSide = 1280;
    private const int LargestSourceSide = 4096;

    public int BytesPerFrame => Width * Height * Texture.BytesPerPixel;

    /// <summary>None for a file that holds no video of a sensible size.</summary>
    public static VideoFormat? Probe(string path, CancellationToken cancel)
    {
        string[] query =
            ["-select_streams", "v:0", "-show_entries", "stream=width,height:format=duration", "-of", "json"];
        var report = JsonNode.Parse(Ffmpeg.Run("ffprobe", [.. query, .. Ffmpeg.Input(path)], Ffmpeg.ReadAll, cancel));
        var stream = report?["streams"]?.AsArray().FirstOrDefault();
        var width = (int?)stream?["width"] ?? 0;
        var height = (int?)stream?["height"] ?? 0;
        if (Math.Min(width, height) <= 0 || Math.Max(width, height) > LargestSourceSide)
            return null;

        // ffprobe gives the duration as text. If it is missing, seconds stays 0 and so does
        // FrameCount, but the video still plays.
        _ = float.TryParse((string?)report?["format"]?["duration"], out var seconds);
        // Shrinks but never enlarges: 2560 by 1440 gives 0.5 and so 1280 by 720.
        var scale = Math.Min(1f, (float)LargestSide / Math.Max(width, height));
        return new VideoFormat(Scaled(width), Scaled(height), (int)MathF.Round(seconds * FramesPerSecond));

        int Scaled(int side) => Math.Max(1, (int)(side * scale));
    }
}
