using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Reports that the player's car has left the play area.</summary>
public sealed class OutSideTriger : Script
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(SRTags.Player))
            Notifications.Post(this, "OutSide");
    }
}
