namespace Kerbjumper.Platform.Audio;

/// <summary>Plays a clip or a stream from its object while it is enabled. The stored volumes do not reach it.</summary>
public sealed class SoundSource : Script
{
    private Voice? voice;
    private float startTime;

    public SoundClip? Clip { get; set; }

    /// <summary>Played in place of the clip, when set.</summary>
    public SoundStream? Stream { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>0 is heard alike everywhere, 1 comes wholly from the object.</summary>
    public float SpatialBlend { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>False while it is paused or stopped.</summary>
    public bool IsPlaying => voice is { IsSounding: true };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => voice is { IsOver: false } ? voice.Time : startTime;
        set
        {
            startTime = value;
            voice?.Seek(value);
        }
    }

    /// <summary>Plays from the beginning, or from the time that has just been set.</summary>
    public void Play()
    {
        voice?.Stop();
        if (!IsRunning || (Clip == null && Stream == null))
            return;

        voice = new Voice(Bus.Source) { Clip = Stream == null ? Clip : null, Stream = Stream, Follows = Transform };
        voice.Seek(startTime);
        Engine.Service<AudioSystem>().Add(voice);
        Steer();
    }

    public void Pause() => voice?.IsPaused = true;

    /// <summary>Goes on after a pause; a source that was not paused stays as it is.</summary>
    public void Resume() => voice?.IsPaused = false;

    public void Stop()
    {
        voice?.Stop();
        startTime = 0f;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnLateFrame() => Steer();

    protected override void OnDisabled() => Stop();

    private void Steer()
    {
        if (voice is not { IsOver: false })
            return;
        startTime = 0f;
        voice.Volume = Mute ? 0f : Volume;
        voice.Pitch = Pitch;
        voice.Loop = Loop;
        voice.SpatialBlend = SpatialBlend;
    }
}
