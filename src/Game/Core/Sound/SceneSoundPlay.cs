namespace Kerbjumper.Game.Core;

/// <summary>Plays a sound group from its start until it is disabled.</summary>
public sealed class SceneSoundPlay : Script
{
    public string soundName = "Water_OceanLoop";

    protected override void OnStarted() => SoundSetting.PlaySound(soundName);

    protected override void OnDisabled() => SoundSetting.StopSound(soundName);
}
