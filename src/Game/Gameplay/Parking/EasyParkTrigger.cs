/*
 * Remembers the marker inside the bay and the body of the marker's parent, then checks each frame
 * whether that car has come to a halt. When it has, parkOk is set and stays set; SellGoodMission
 * reads it to go on.
 */
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>The lenient bay: a car that halts anywhere in it is parked, and is stopped dead.</summary>
public sealed class EasyParkTrigger : Script
{
    public const string MarkerName = "ParkArea";

    public SceneObject? target;
    public Body? carbody;
    public bool parkOk;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name != MarkerName)
            return;
        target = other.Object;
        carbody = target.Parent?.Get<Body>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object == target)
            target = null;
    }

    protected override void OnFrame()
    {
        if (parkOk || !target.IsLive() || !carbody.IsLive())
            return;
        // Only speed along the car's own z axis counts, forwards or backwards, so sideways or
        // vertical movement does not delay parking.
        if (MathF.Abs(carbody.Transform.DirectionToLocal(carbody.Velocity).Z) >= ParkArea.StandingSpeed)
            return;

        Log.Info("parkok");
        carbody.Velocity = Vector3.Zero;
        parkOk = true;
    }
}
