/*
 * Compares the object under the wheel with the one before and, on a change, sends an exit message
 * to the old and an enter message to the new. CarItem's wheel count relies on these pairs.
 */
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Tells whatever a wheel rolls on to, and off, by a named message.</summary>
public sealed class WheelColiiderEnter : Script
{
    public WheelCollider? wheel;
    public bool hasHit;
    public SceneObject? target;
    public WheelHit hit;

    protected override void OnStarted()
    {
        wheel = Get<WheelCollider>();
        target = Object;
        if (wheel == null)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        var ground = wheel!.TryGetGroundHit(out hit) ? hit.Collider.Object : null;
        if (hasHit && ground == target)
            return;

        if (hasHit && target.IsLive())
            target.Send(nameof(CarItem.OnWheelHitExit));
        hasHit = ground != null;
        // In the air the wheel's own object fills in as target, and hasHit is false, so no exit is
        // sent to it.
        target = ground ?? Object;
        ground?.Send(nameof(CarItem.OnWheelHitEnter));
    }
}
