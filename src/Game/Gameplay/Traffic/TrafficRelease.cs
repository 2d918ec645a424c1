using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Holds some traffic cars where they stand until the player's car enters its trigger.</summary>
public sealed class TrafficRelease : Script
{
    public CarAutoMove[] cars = [];

    protected override void OnCreated() => SetRunning(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.HasTag(SRTags.Player))
            SetRunning(true);
    }

    private void SetRunning(bool isRunning)
    {
        foreach (var car in cars)
            car.Enabled = isRunning;
    }
}
