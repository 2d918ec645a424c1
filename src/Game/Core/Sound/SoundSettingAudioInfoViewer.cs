using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Core;

/// <summary>A diagnostic view of one sound source, with its transport controls.</summary>
public sealed class SoundSettingAudioInfoViewer : Script
{
    public SoundSource? targetAudio;

    /// <summary>Seconds; -1 without a clip.</summary>
    public float length;

    /// <summary>The share of the clip that has been played.</summary>
    public float process;
    public bool nowPlaying;
    public float nowTime;
    public float targetSartTime;

    public void Play() => targetAudio?.Play();

    public void PlayBySetStart()
    {
        SetTime();
        Play();
    }

    public void SetTime() => targetAudio?.Time = targetSartTime;

    public void Pause() => targetAudio?.Pause();

    public void UnPause() => targetAudio?.Resume();

    public void Stop() => targetAudio?.Stop();

    protected override void OnFrame()
    {
        if (!targetAudio.IsLive())
            return;
        nowPlaying = targetAudio.IsPlaying;
        nowTime = targetAudio.Time;
        length = targetAudio.Clip?.Length ?? -1f;
        process = length > 0f ? nowTime / length : 0f;
    }
}
