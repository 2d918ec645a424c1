namespace Kerbjumper.Game.Gameplay;

/// <summary>What makes an AI driver slow down.</summary>
public enum BrakeCondition
{
    NeverBrake,
    TargetDirectionDifference,
    TargetDistance,
}
