/*
 * Finds the sound sources below its object and enables or disables them together, once shortly
 * after the start and then whenever one of its two notifications arrives.
 */
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Core;

/// <summary>Switches the sound sources of its tree off and on, by the sound switch and by notifications.</summary>
public sealed class SoundOpenClose : Script
{
    private const float SettlingSeconds = 1f;

    public List<SoundSource> audioSource = [];
    public List<float> audioSourceValue = [];

    public void CloseAudioSource()
    {
        // Collects again, so that sources added since the last search are disabled too.
        // OpenAudioSource works from this stored list, hence its check for sources that have since
        // been destroyed.
        audioSource = Object.GetAllBelow<SoundSource>();
        audioSource.ForEach(source => source.Enabled = false);
    }

    public void OpenAudioSource()
    {
        foreach (var source in audioSource.Where(source => source.IsLive()))
            source.Enabled = true;
    }

    protected override void OnStarted()
    {
        Notifications.AddObserver(this, nameof(CloseAudioSource));
        Notifications.AddObserver(this, nameof(OpenAudioSource));
        audioSource = Object.GetAllBelow<SoundSource>();
        CallLater(Volumes.SoundMuted ? nameof(CloseAudioSource) : nameof(OpenAudioSource), SettlingSeconds);
    }
}
