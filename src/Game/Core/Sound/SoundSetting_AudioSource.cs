using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Core;

/// <summary>Puts sound sources under the sound or music switch.</summary>
public sealed class SoundSetting_AudioSource : Script
{
    public bool isMusicList;
    public bool muteInTimeFreeze = true;
    public List<SoundSource> items = [];

    /// <summary>Whether sources on children that appear later are registered too.</summary>
    public bool autoDetectSelfChild;

    /// <summary>The children that have been looked at.</summary>
    public List<Transform> childTransforms = [];

    /// <summary>For authoring: takes in every source of this object's tree.</summary>
    public void Reset() => items.AddRange(Object.GetAllBelow<SoundSource>(includeInactive: true));

    protected override void OnStarted()
    {
        if (isMusicList)
            SoundSetting.AdditionMusicAudio(items);
        else
            SoundSetting.AdditionSoundAudio(items, muteInTimeFreeze);
    }

    protected override void OnFrame()
    {
        if (!autoDetectSelfChild || childTransforms.Count == Transform.ChildCount)
            return;

        foreach (var child in Transform.Children.Except(childTransforms))
        {
            if (child.Get<SoundSource>() is not { } source)
                continue;
            if (isMusicList)
                SoundSetting.AdditionMusicAudio(source);
            else
                SoundSetting.AdditionSoundAudio(source, muteInTimeFreeze);
        }

        childTransforms = [.. Transform.Children];
    }
}
