namespace Kerbjumper.Game.Core;

/// <summary>Plays a sound group for the control that it is bound to.</summary>
public sealed class SoundGroupPlay : Script
{
    public string audioGroupName = "";

    public void PlaySound() => SoundSetting.PlaySound(audioGroupName);
}
