/*
 * Counts the player-tagged colliders inside the zone and keeps the transform of the last one to
 * enter. Entry and exit apply the same tag test, so other objects change neither the count nor the
 * target.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The area of an auto-drive zone: knows whether the player's car is inside.</summary>
public sealed class AutoMoveTrigger : Script
{
    public int hitCount;
    public Transform? target;
    public SceneObject? massageReceiver;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.HasTag(SRTags.Player))
            return;
        hitCount++;
        target = other.Transform;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Object.HasTag(SRTags.Player))
            return;
        hitCount--;
        target = null;
    }
}
