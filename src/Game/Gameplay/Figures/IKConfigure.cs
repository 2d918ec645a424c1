using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Pins one hand or foot to a target.</summary>
public sealed class IKConfigure
{
    public bool ikActive;
    public LimbGoal targetIk;
    public Transform? targetTransform;
    public float weight = 1;
}
