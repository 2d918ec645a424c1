/*
 * Gives the rest of the game static entry points to the audio platform, so that callers need no
 * instance. The sound methods pass a group name on to Sounds, and the music methods drive the one
 * playlist player in Music. PlayMusic ends in StartPlaylist, at once or after a delay.
 */
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Core;

// Shortcuts to the sound groups and the music, all of which ignore an empty name.
public sealed partial class SoundSetting
{
    public static void PlaySoundDelay(string? sType, float delay) => PlaySound(sType, 1f, 1f, delay);

    public static void PlaySound(string? sType, float volume = 1f, float pitch = 1f, float delay = 0f)
    {
        if (!string.IsNullOrEmpty(sType))
            Sounds.Play(sType, volume, pitch, delay);
    }

    /// <summary>Plays the group at <paramref name="parent"/>; the position is not used.</summary>
    public static void PlaySound(
        string? sType, Vector3 sposition, Transform parent, float volume = 1f, float pitch = 1f, float delay = 0f)
    {
        if (!string.IsNullOrEmpty(sType))
            Sounds.PlayAt(sType, parent, volume, pitch, delay);
    }

    public static Voice? PlaySoundWithReturn(string? sType, float pitch = 1f) =>
        string.IsNullOrEmpty(sType) ? null : Sounds.Play(sType, pitch: pitch);

    /// <summary>
    /// Stopping is a fade-out of length 0, so it shares the name check there.
    /// </summary>
    public static void StopSound(string? sType) => FadeOutAllOfSound(sType, 0f);

    public static void FadeOutAllOfSound(string? sType, float fadeTime)
    {
        if (!string.IsNullOrEmpty(sType))
            Sounds.FadeOut(sType, fadeTime);
    }

    public static void PlayMusic(string? playlistName, float delayTime = 0f, bool ignoreTimeScale = true)
    {
        if (string.IsNullOrEmpty(playlistName))
            return;
        // With a delay of 2 the request is only scheduled, and StartPlaylist compares the
        // playlists when the 2 seconds are over, not now.
        if (delayTime <= 0f)
            StartPlaylist(playlistName);
        else
            Tweens.DelayedCall(delayTime, () => StartPlaylist(playlistName), ignoreTimeScale);
    }

    /// <summary>Starts the playlist, unless it is playing already.</summary>
    public static void StartPlaylist(string playlistName)
    {
        // Asking for the current playlist again leaves it running instead of restarting it;
        // another name, or music that is not playing, leads to a start.
        if (!Music.IsPlaying || Music.PlaylistName != playlistName)
            Music.Start(playlistName);
    }

    public static void PauseMusic() => Music.Pause();

    public static void ResumeMusic() => Music.Resume();

    public static void StopMusic() => Music.Stop();
}
