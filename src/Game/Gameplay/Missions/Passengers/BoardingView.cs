namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// On a bus stop's bay: holds the car and shows its door while the passengers board. Were it to drive off, they would
/// trail after it on foot, and the finish would never open.
/// </summary>
public sealed class BoardingView : Script
{
    private CarParkGameRule? held;

    public void ParkOK()
    {
        if (CarParkGameRule.single is not { gameState: CarParkGameRule.GameState.running } rule)
            return;

        held = rule;
        rule.followCamera.ChangeCameraByName(CameraPresets.Boarding, smooth: true);
        rule.userCar!.canControl = false;
    }

    // The stop removes itself once the last passenger is in.
    protected override void OnDestroyed()
    {
        if (held.IsLive())
            held.BackToNormal();
    }
}
