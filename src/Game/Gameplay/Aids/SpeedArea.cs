/*
 * Pushes the player's car with a steady force while the boost flag is set. Entry looks up the
 * car's controller on the root of the collider's object, stores it with its body and its present
 * top speed, and sets the flag. Each physics step then adds the force or, with the flag clear,
 * writes the stored top speed back.
 */
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A boost zone: pushes the player's car along its nose for as long as it is inside.</summary>
public sealed class SpeedArea : Script
{
    public Body? rigidbody;
    public CarPhysicsController? carPhysicsController;
    public bool boost;
    public float boostForce = 10;
    public float boostSpeed = 200;
    public float oldSpeed = 100;

    /// <summary>
    /// Scales boostForce: with the default of 10, the force added is 10 * 0.6 = 6.
    /// </summary>
    private readonly float speedFit = 0.6f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.HasTag(SRTags.Player) || other.Object.Root.Get<CarPhysicsController>() is not { } car)
            return;
        carPhysicsController = car;
        rigidbody = car.Get<Body>();
        oldSpeed = car.maxspeed;
        boost = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!boost)
            RestoreTopSpeed();
        else if (rigidbody.IsLive())
            rigidbody.AddForce(rigidbody.Transform.Forward * (boostForce * speedFit));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.Object.HasTag(SRTags.Player))
            return;
        boost = false;
        RestoreTopSpeed();
        Log.Info("..............boost = false");
    }

    private void RestoreTopSpeed()
    {
        if (carPhysicsController.IsLive())
            carPhysicsController.maxspeed = oldSpeed;
    }
}
