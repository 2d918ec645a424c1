/*
 * Holds a prop still until a collision passes CheckCollisionCondition, then frees its body and
 * plays the hit sound. The first such hit also releases the prop's group, reports the stunt and
 * may schedule the removal. With forceSleepBeforeCollisionPlayer set, the prop starts kinematic
 * and answers only to the player; its RoadDyItemGroupSet may make it dynamic earlier, and OnFrame
 * then keeps it asleep.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A loose prop that keeps still until it is hit, then tumbles and reports a stunt source.</summary>
public sealed class RoadDyItem : Script
{
    /// <summary>The source name of small props, which wheels do not climb.</summary>
    public const string SmallProp = "小道具";

    public RoadDyItemGroupSet? itemGroup;
    public Body? _Rigid;
    public bool showDebugLog;
    public bool forceSleepBeforeCollisionPlayer;
    public string itemName = "";
    public bool hasHit;

    /// <summary>Seconds from the first hit to its removal; it stays when this is not above zero.</summary>
    public float destoryTime = -1;

    public string hitSound = "Smash_Wood";
    public bool playSoundOnlyOneTime;
    public bool hasPlaySound;
    public bool onlyWithPlayer;
    public bool enableisKinematic = true;

    /// <summary>
    /// Looked up on first use, so a group can reach the body whether or not OnCreated has run.
    /// </summary>
    public Body Rigid => _Rigid ??= Object.Require<Body>();

    public bool CheckCollisionCondition(Collision collision)
    {
        var tag = collision.Collider.Object.Root.Tag;
        // With both flags off, anything counts. With either on, the tag is read from the root of
        // the other object, so any part of the player's car will do.
        var result = !(onlyWithPlayer || forceSleepBeforeCollisionPlayer) || tag == SRTags.Player;
        if (showDebugLog)
        {
            Log.Error(
                $"{Name} CheckCollisionCondition: -> other:{collision.Collider.Name}, onlyWithPlayer {onlyWithPlayer}, "
                + $"forceSleepBeforeCollisionPlayer {forceSleepBeforeCollisionPlayer}, tag :{tag}, result {result}");
        }

        return result;
    }

    protected override void OnCreated()
    {
        Rigid.IsKinematic = true;
        if (itemName == SmallProp)
            Object.Layer = SRLayers.DontWithWheel.index;
    }

    protected override void OnStarted()
    {
        // By default the body becomes dynamic but sleeps, so physics can wake it on contact. In
        // the two cases skipped here it stays kinematic and cannot be pushed.
        if (forceSleepBeforeCollisionPlayer || !enableisKinematic)
            return;
        Rigid.IsKinematic = false;
        Rigid.Sleep();
    }

    protected override void OnFrame()
    {
        // Sleep is renewed every frame, because a touch from a neighbour could wake a dynamic
        // body. Clearing the flag ends this.
        if (forceSleepBeforeCollisionPlayer && !Rigid.IsKinematic)
            Rigid.Sleep();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!CheckCollisionCondition(collision))
            return;
        if (enableisKinematic)
            Rigid.IsKinematic = false;
        // The sound may repeat with each accepted hit, unlike the stunt report, which hasHit
        // limits to one.
        if (!(hasPlaySound && playSoundOnlyOneTime))
        {
            hasPlaySound = true;
            Sounds.PlayFollowing(hitSound, Transform);
        }

        if (!hasHit)
            TakeFirstHit();
    }

    private void TakeFirstHit()
    {
        // Cleared first, or OnFrame would put the prop back to sleep. ClearForceSleep then passes
        // over this prop and frees the others that still have the flag.
        forceSleepBeforeCollisionPlayer = false;
        if (itemGroup.IsLive() && itemGroup.groupItems.Contains(this))
            itemGroup.ClearForceSleep();
        hasHit = true;
        StuntDetector.Report(itemName, Object, 1);
        if (destoryTime > 0)
            Object.Destroy(destoryTime);
    }
}
