using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Ends the mission when the player's car drives in.</summary>
public sealed class EndTriger : Script
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(SRTags.Player))
            Notifications.Post(this, "MissionComplete");
    }
}
