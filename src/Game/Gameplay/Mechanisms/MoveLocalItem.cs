using JointItems;

/// <summary>Slides a part along one of its parent's axes.</summary>
public sealed class MoveLocalItem : JointItem
{
    public override void Init() => actionCurrentValue = itemRoot.LocalPosition;

    public override void SetCurrentValue(float value)
    {
        base.SetCurrentValue(value);
        itemRoot.LocalPosition = actionCurrentValue;
        FreshConnectedItem();
    }
}
