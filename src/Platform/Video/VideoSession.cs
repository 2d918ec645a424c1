namespace Kerbjumper.Platform.Video;

/// <summary>What all of an engine's video players share.</summary>
public sealed class VideoSession : EngineService
{
    private int lastShownFrame = int.MinValue;

    /// <summary>How long a frame waits for a decoder. Only a host whose frames outrun the clock sets it.</summary>
    public TimeSpan Patience { get; set; }

    /// <summary>Whether a video moved on in this frame or the last, so that somebody may be watching it.</summary>
    public bool IsShowing => lastShownFrame >= Clock.Frame - 1;

    internal bool IsToolMissing { get; private set; }

    internal void Report(string url, Exception failure, bool isToolMissing)
    {
        if (!isToolMissing)
            Log.Warning($"The video {url} cannot be played. {failure.Message}");
        else if (!IsToolMissing)
            Log.Warning("Videos are not shown, because ffmpeg is not installed.");
        IsToolMissing |= isToolMissing;
    }

    internal void NoteShown() => lastShownFrame = Clock.Frame;
}
