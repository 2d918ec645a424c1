/*
 * Finds the car's record by its name and pushes it into the two materials and, where the object
 * has a physics controller, into steering and top speed. This runs once on creation and again on
 * each notification named after the refresh method, so a changed record shows only after that
 * notification. Wheel models are swapped elsewhere: WheelFitter reads the record, the changers and
 * the wheel material from here.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Makes a car look and drive as the player's records say: paint, wheels and upgrade level.</summary>
public sealed class Merrow : Script
{
    public Material? body;
    public Material? wheel;

    /// <summary>The key of the car's record.</summary>
    public string CarName = "car1";

    public SceneObject[] borads = [];
    public Transform[] boradHolders = [];
    public Transform? lan;
    public SceneObject? driver;
    public MerrowWheelChanger[] wheelChangers = [];

    /// <summary>None when <see cref="CarName"/> names no car.</summary>
    public CarData? Record => Main.Sington().GetGameDate().Find<CarData>(CarName);

    /// <summary>Also answers the notification of this name.</summary>
    public void FreashMerrowSurface()
    {
        // An unknown name leaves materials and controller as they were.
        if (Record is not { } car)
            return;

        body?.SetTexture(Material.MainTextureProperty, TextureOf(car.nowpaint));
        wheel?.SetTexture(Material.MainTextureProperty, TextureOf(car.nowwheel));
        if (Get<CarPhysicsController>() is { } controller)
        {
            // Computed afresh from the base, so repeated refreshes do not add up: base 10, step 2
            // and level 3 give 16.
            controller.steerAngle = car.handl + car.handlAdd * car.nowLevel;
            controller.maxspeed = car.speed + car.speedAdd * car.nowLevel;
        }
    }

    public void HideDrive() => SetDriverActive(false);

    public void ShowDrive() => SetDriverActive(true);

    /// <summary>
    /// Replaces the whole array, and counts changers on inactive objects too.
    /// </summary>
    public void GetWheelChange() => wheelChangers = [.. Object.GetAllBelow<MerrowWheelChanger>(includeInactive: true)];

    protected override void OnCreated()
    {
        FreashMerrowSurface();
        Notifications.AddObserver(this, nameof(FreashMerrowSurface));
    }

    private static Texture? TextureOf(ItemData? item) =>
        item == null ? null : Assets.Load<Texture>($"CarTex/{item.resouce}");

    private void SetDriverActive(bool active)
    {
        if (driver.IsLive())
            driver.SetActive(active);
    }
}
