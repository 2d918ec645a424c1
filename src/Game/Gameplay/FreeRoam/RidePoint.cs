using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Hands a vehicle to the player on V and takes it back on C, behind a fade, wherever the player is.</summary>
public abstract class RidePoint : Script
{
    private const string RideMessage = "RideCar";
    private const string UnRideMessage = "UnRideCar";
    private const float FadeSeconds = 1;

    public SceneObject car = null!;

    /// <summary>The last collider to cross the trigger came in.</summary>
    public bool havePeople;

    public void DoRide() => Switch(isAboard: true, RideMessage);

    public void DoUnRide() => Switch(isAboard: false, UnRideMessage);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.V))
            FadeTo(nameof(DoRide));
        if (Keyboard.WasPressed(Key.C))
            FadeTo(nameof(DoUnRide));
    }

    protected override void OnTriggerEnter(Collider other) => havePeople = true;

    protected override void OnTriggerExit(Collider other) => havePeople = false;

    private void FadeTo(string message)
    {
        FadeEffect.DoFade(FadeSeconds, Object, message, keeptime: 0);
        Sounds.Play("Ride");
    }

    private void Switch(bool isAboard, string notification)
    {
        car.Get<VehicleController>()?.isCanUse = isAboard;
        Notifications.Post(this, notification, new Dictionary<string, object?> { [RideMessage] = this });
    }
}
