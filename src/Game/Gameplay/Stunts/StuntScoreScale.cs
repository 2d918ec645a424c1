namespace Kerbjumper.Game.Gameplay;

/// <summary>Makes every stunt of its level worth a share of its usual points.</summary>
public sealed class StuntScoreScale : Script
{
    public float share = 1;

    // The level is built before the rule reads the car's own multiplier, but starts after it.
    protected override void OnStarted() => CarParkGameRule.single?.scoreScale *= share;
}
