using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Core.Simple;

/// <summary>A pair of toggles that only store the two volumes. The scene connects them.</summary>
public sealed class SoundSetting : Script
{
    public Toggle? music;
    public Toggle? sound;

    public void OnSound(bool ison) => Volumes.Sound = ison ? 1f : 0f;

    public void OnMusic(bool ison) => Volumes.Music = ison ? 1f : 0f;

    protected override void OnStarted()
    {
        if (Volumes.SoundMuted)
            sound?.IsOn = false;
        if (Volumes.MusicMuted)
            music?.IsOn = false;
    }
}
