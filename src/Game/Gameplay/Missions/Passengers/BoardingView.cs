namespace Kerbjumper.Game.Gameplay;

/// <summary>On a bus stop's bay: swings the camera round to the door while the passengers board.</summary>
public sealed class BoardingView : Script
{
    /// <summary>Metres a second at which the player has plainly driven off, and needs to see the road.</summary>
    private const float LeavingSpeed = 2;

    private CarParkGameRule? watched;

    public void ParkOK()
    {
        if (CarParkGameRule.single is not { gameState: CarParkGameRule.GameState.running } rule)
            return;

        watched = rule;
        rule.followCamera.ChangeCameraByName(CameraPresets.Boarding, smooth: true);
    }

    protected override void OnFrame()
    {
        if (watched?.userCar is { } car && MathF.Abs(car.ForwardSpeed) > LeavingSpeed)
            LookAhead();
    }

    protected override void OnDestroyed() => LookAhead();

    private void LookAhead()
    {
        if (watched.IsLive())
            watched.BackToNormal();
        watched = null;
    }
}
