using JointItems;

/// <summary>Stretches a part along one axis; when refreshed, as far as it takes to reach a target.</summary>
public sealed class ScaleLocalItem : JointItem
{
    public Transform? targetConnect;
    public Vector3 targetPointLocalPosition;

    /// <summary>The distance that a scale of 1 spans.</summary>
    public float unitLength = 1;

    public override void Init() => actionCurrentValue = itemRoot.LocalScale;

    public override void SetCurrentValue(float value)
    {
        base.SetCurrentValue(value);
        itemRoot.LocalScale = actionCurrentValue;
        FreshConnectedItem();
    }

    public override void FreshItem()
    {
        if (!targetConnect.IsLive())
            return;

        // Nothing can be measured in a frame of no size.
        if (GetCurrentValue() == 0)
            SetCurrentValue(1);
        SetCurrentValue(DistanceTo(targetConnect) / unitLength);
    }

    /// <summary>For authoring: takes the present scale to be the one that just reaches the target.</summary>
    public void CaculateUnitLength()
    {
        actionCurrentValue = Transform.LocalScale;
        if (GetCurrentValue() != 0 && targetConnect.IsLive())
            unitLength = DistanceTo(targetConnect) / GetCurrentValue();
    }

    private float DistanceTo(Transform target)
    {
        targetPointLocalPosition = Sight(target);
        return targetPointLocalPosition.Length();
    }
}
