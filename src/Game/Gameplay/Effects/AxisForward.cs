namespace Kerbjumper.Game.Gameplay;

/// <summary>Keeps its object pointing at a target, and can line the target up with itself.</summary>
public sealed class AxisForward : Script
{
    public Transform? targetTransform;
    public TargetRotaitonOption targetRotaitonOption;

    /// <summary>Degrees about its own forward axis.</summary>
    public float rotationAdjust;

    protected override void OnFrame()
    {
        if (!targetTransform.IsLive())
            return;

        Transform.Rotation = Rotations.Facing(targetTransform.Position - Transform.Position, Transform.Root.Up);
        Transform.Turn(new Vector3(0, 0, rotationAdjust));
        if (targetRotaitonOption == TargetRotaitonOption.SameRotation)
            targetTransform.Rotation = Transform.Rotation;
        else if (targetRotaitonOption == TargetRotaitonOption.InverseRotation)
            targetTransform.Rotation = Transform.Rotation * Rotations.Yaw(180);
    }
}
