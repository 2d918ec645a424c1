namespace Kerbjumper.Game.Gameplay;

/// <summary>Swaps the walker for a seated rider and back, and takes the camera along.</summary>
public sealed class RideSwitch : Script
{
    public SceneObject walker = null!;
    public SceneObject rider = null!;

    /// <summary>Where the walker stands after getting off.</summary>
    public Transform exit = null!;

    private void RideCar() => Show(isRiding: true);

    private void UnRideCar()
    {
        if (!walker.IsActive)
            walker.Transform.SetPose(exit.Position, Rotations.Yaw(exit.Angles.Y));
        Show(isRiding: false);
    }

    protected override void OnCreated()
    {
        Notifications.AddObserver(this, nameof(RideCar));
        Notifications.AddObserver(this, nameof(UnRideCar));
    }

    private void Show(bool isRiding)
    {
        walker.SetActive(!isRiding);
        rider.SetActive(isRiding);
        SmoothFollow.Find()?.target = isRiding ? Transform : walker.Transform;
    }
}
