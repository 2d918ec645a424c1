namespace Kerbjumper.Platform.Video;

/// <summary>What all of an engine's video players share.</summary>
public sealed class VideoSession : EngineService
{
    /// <summary>How long a frame waits for a decoder. Only a host whose frames outrun the clock sets it.</summary>
    public TimeSpan Patience { get; set; }

    internal bool IsToolMissing { get; private set; }

    internal void Report(string url, Exception failure, bool isToolMissing)
    {
        if (!isToolMissing)
            Log.Warning($"The video {url} cannot be played. {failure.Message}");
        else if (!IsToolMissing)
            Log.Warning("Videos are not shown, because ffmpeg is not installed.");
        IsToolMissing |= isToolMissing;
    }
}
