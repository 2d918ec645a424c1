using Kerbjumper.Game.Catalogue;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Gameplay;

/// <summary>A respawn point. Passing it stores its pose, facing the way the car was going.</summary>
public sealed class ResetPointTrigger : Script
{
    public ResetCarContrl? rootSystem;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Object.HasTag(SRTags.Player) || !rootSystem.IsLive())
            return;
        var isWithRoad = Transform.DirectionToLocal(other.Transform.Forward).Z > 0;
        var facing = isWithRoad ? Transform.Rotation : Transform.Rotation * Rotations.Yaw(180);
        rootSystem.FreashPoint(Transform.Position, facing.ToEuler());
    }
}
