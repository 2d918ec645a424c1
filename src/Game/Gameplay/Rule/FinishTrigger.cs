using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The finish line: the player's car wins the level by crossing it.</summary>
public sealed class FinishTrigger : Script
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(SRTags.Player))
            CarParkGameRule.single?.OnFinishTrigger();
    }
}
