using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Switches its object's sound source off while the game is paused or the sound is muted.</summary>
public sealed class CarAudioDeal : Script
{
    protected override void OnFrame() =>
        Object.Require<SoundSource>().Enabled = TimeManager.scale != 0 && !Volumes.SoundMuted;
}
