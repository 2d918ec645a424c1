using Kerbjumper.Platform.Animation;

namespace Kerbjumper.Game.Gameplay;

/// <summary>Bends one knee or elbow towards a target.</summary>
public sealed class IKHintConfigure
{
    public bool ikActive;
    public BendHint targetIkHint;
    public Transform? targetTransform;
    public float weight = 1;
}
