using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Video;

/// <summary>
/// Plays a local video file into a texture, in real time, with its sound through a <see cref="SoundSource"/>.
/// A file that cannot be played is logged and leaves the player stopped.
/// </summary>
public sealed class VideoPlayer : Script
{
    private const string FileScheme = "file:///";

    /// <summary>How far the sound is queued ahead of the picture, in seconds, to outlast a slow frame.</summary>
    private const float SoundLead = 0.2f;

    private readonly SoundStream stream = new();
    private VideoDecoder? decoder;
    private string playedUrl = "";
    private float seconds;
    private int samplesQueued;

    /// <summary>A path, bare or behind "file:///". A change takes effect at the next <see cref="Play"/>.</summary>
    public string Url { get; set; } = "";

    public bool Loop { get; set; }

    public float Speed { get; set; } = 1f;

    public bool PlayOnEnable { get; set; }

    /// <summary>Where the sound goes; with none the video is silent.</summary>
    public SoundSource? Sound { get; set; }

    /// <summary>Raised at the end of each pass through the video.</summary>
    public Signal<VideoPlayer> Ended { get; } = new();

    /// <summary>The present frame; none until the first has been decoded.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>True from <see cref="Play"/> on, also while the first frame is awaited.</summary>
    public bool IsPlaying => decoder != null && !IsPaused;

    public bool IsPaused { get; private set; }

    public bool IsPrepared => decoder?.Format != null;

    public int Width => decoder?.Format?.Width ?? 0;

    public int Height => decoder?.Format?.Height ?? 0;

    /// <summary>How many frames of this pass have been shown.</summary>
    public int FrameNumber { get; private set; }

    public int FrameCount => decoder?.Format?.FrameCount ?? 0;

    /// <summary>Goes on after a pause, or else starts from the beginning unless this file is playing already.</summary>
    public void Play()
    {
        if (decoder != null && playedUrl == Url)
        {
            IsPaused = false;
            Sound?.Resume();
            return;
        }

        Stop();
        if (Url == "" || !IsRunning || Engine.Service<VideoSession>().IsToolMissing)
            return;
        playedUrl = Url;
        decoder = new VideoDecoder(
            Url.StartsWith(FileScheme, StringComparison.Ordinal) ? Url[FileScheme.Length..] : Url);
        Sound?.Stream = stream;
        Sound?.Play();
    }

    public void Pause()
    {
        IsPaused = decoder != null;
        Sound?.Pause();
    }

    public void Stop()
    {
        decoder?.Dispose();
        decoder = null;
        Texture = null;
        IsPaused = false;
        Rewind();
        stream.Clear();
        if (Sound.IsLive())
            Sound.Stop();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        decoder?.AwaitFrames(Engine.Service<VideoSession>().Patience);
        if (decoder?.Failure is { } failure)
        {
            Engine.Service<VideoSession>().Report(playedUrl, failure, decoder.IsToolMissing);
            Stop();
        }
        else if (decoder?.Format is { } format && !IsPaused)
        {
            Engine.Service<VideoSession>().NoteShown();
            ShowDueFrames(decoder, format);
            if (Texture != null && decoder != null)
                QueueSound(decoder.Sound);
        }
    }

    private void ShowDueFrames(VideoDecoder source, VideoFormat format)
    {
        seconds += Clock.RealDelta * Speed;
        while (FrameNumber <= seconds * VideoFormat.FramesPerSecond)
        {
            if (source.TakeFrame() is not { } frame)
            {
                // The decoder is behind: the video waits for it instead of racing afterwards.
                seconds = (float)FrameNumber / VideoFormat.FramesPerSecond;
                return;
            }

            if (frame.Length == 0)
            {
                EndPass();
                return;
            }

            Texture ??= new Texture(format.Width, format.Height, TextureFormat.Rgb, "Video");
            frame.CopyTo(Texture.Pixels, 0);
            Texture.Apply();
            source.Recycle(frame);
            FrameNumber++;
        }
    }

    private void QueueSound(short[] samples)
    {
        Sound?.Pitch = Speed;
        var due = Math.Min(samples.Length, 2 * (int)((seconds + SoundLead) * Mixer.SampleRate));
        if (due <= samplesQueued)
            return;
        stream.Write(samples.AsSpan(samplesQueued..due));
        samplesQueued = due;
    }

    private void EndPass()
    {
        if (Loop)
            Rewind();
        else
            Stop();
        Ended.Raise(this);
    }

    private void Rewind()
    {
        seconds = 0;
        samplesQueued = 0;
        FrameNumber = 0;
    }
}
