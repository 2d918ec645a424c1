namespace JointItems;

/// <summary>A strut or cable that, when refreshed, points at its other end.</summary>
public sealed class TowardSupportItem : JointItem
{
    public Transform? targetConnect;

    /// <summary>Euler angles, for a model that does not lie along its z.</summary>
    public Vector3 rotationAdjustValue;

    public ConnectItemRotaitonOption targetRotaitonOption;

    /// <summary>For authoring: "Strut Root" points at its sibling "Strut Target".</summary>
    public override void Reset()
    {
        if (Object.Parent is { } parent)
            targetConnect = parent.Child(Name.Replace("Root", "Target"))?.Transform;
        base.Reset();
    }

    public override void FreshItem()
    {
        TowardLookAtForward();
        base.FreshItem();
    }

    public void TowardLookAtForward()
    {
        if (!targetConnect.IsLive())
            return;

        itemRoot.Rotation = Rotations.Facing(targetConnect.Position - itemRoot.Position, Transform.Root.Up);
        itemRoot.Turn(rotationAdjustValue);
        if (targetRotaitonOption == ConnectItemRotaitonOption.SameRotation)
            targetConnect.Rotation = Transform.Rotation;
        else if (targetRotaitonOption == ConnectItemRotaitonOption.InverseRotation)
            targetConnect.Rotation = Transform.Rotation * Rotations.Yaw(180);
    }
}
