namespace Kerbjumper.Game.UI;

/// <summary>Moves its object's origin and leaves the children where they stand.</summary>
public sealed class AnchorLocalPosition : Component
{
    /// <summary>What the local position is multiplied by, axis by axis.</summary>
    public Vector3 anchorValue = Vector3.One;
    public Vector3 targetPosition;

    /// <summary>For builders: aims at where the object is now.</summary>
    public void Reset() => targetPosition = Transform.LocalPosition;

    public void SetToAnchorPositionWithoutChangeChildren()
    {
        targetPosition = Transform.LocalPosition * anchorValue;
        SetToTargetPositionWithoutChangeChildren();
    }

    public void SetToTargetPositionWithoutChangeChildren()
    {
        var before = Transform.Position;
        Transform.LocalPosition = targetPosition;
        var shift = Transform.Position - before;
        foreach (var child in Transform.Children)
            child.Position -= shift;
    }
}
