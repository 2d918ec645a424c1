namespace JointItems;

/// <summary>
/// One number of a mechanism, driven between two limits towards a target. Percents run from 0 to 100.
/// </summary>
public abstract partial class JointItem : Script
{
    public const float FullPercent = 100;

    /// <summary>The part that is moved, scaled or turned.</summary>
    public Transform itemRoot = null!;

    /// <summary>-1 or 1 while it is driven, and 0 at rest.</summary>
    public int actionDirection;

    /// <summary>Only the active axis is driven.</summary>
    public Vector3 actionCurrentValue;

    /// <summary>The low and the high limit.</summary>
    public Vector2 actionLimit;

    /// <summary>Units a second; a negative speed reverses what a direction means.</summary>
    public float actionSpeed;

    public float targetValue;
    public bool xAxis;
    public bool yAxis;
    public bool zAxis;
    public UpdateType updateType;

    /// <summary>Told, with this item's object, when the action and all its sub-actions are done.</summary>
    public Action<SceneObject?>? endActionCallBack;

    /// <summary>Refreshes on every step, even when no followed item has changed.</summary>
    public bool autoFreshItem;

    /// <summary>Refreshed whenever this item's value changes.</summary>
    public List<JointItem?> connectedItems = [];

    /// <summary>Actions that start together with this item's.</summary>
    public List<JointItemConfigure?> subJointItem = [];

    public List<SceneObject?> subJointItemFinishParts = [];

    /// <summary>Items that this one follows instead of stepping by itself.</summary>
    public List<JointItem?> checkFreshRelativeList = [];

    public List<float> checkFreshRelativeValueList = [];

    public float Length => MathF.Abs(actionLimit.Y - actionLimit.X);

    private int ActiveAxis => xAxis ? 0 : yAxis ? 1 : 2;

    /// <summary>For authoring: makes the item drive its own object.</summary>
    public virtual void Reset()
    {
        itemRoot = Transform;
        Init();
    }

    public virtual void Init()
    {
    }

    public float GetCurrentValue() => actionCurrentValue[ActiveAxis];

    public virtual void SetCurrentValue(float value) =>
        actionCurrentValue[ActiveAxis] = Scalar.Clamp(value, actionLimit.X, actionLimit.Y);

    public float GetPercentValue() => GetPercentFromValue(GetCurrentValue());

    /// <summary>Cut down to hundredths of a percent; 0 for an item without a range.</summary>
    public float GetPercentFromValue(float value) =>
        Length > 0 ? (int)(Scalar.Clamp01((value - actionLimit.X) / Length) * 10_000) / 100f : 0;

    public float GetValueFromPercent(float percent) =>
        actionLimit.X + Length * Scalar.Clamp(percent, 0, FullPercent) / FullPercent;

    public virtual void FreshItem() => FreshConnectedItem();

    public virtual void FreshItem(bool ignorePreState)
    {
        if (ignorePreState || autoFreshItem || CheckNeedFreshItem())
            FreshItem();
    }

    /// <summary>Whether a followed item has changed since this was last asked.</summary>
    public virtual bool CheckNeedFreshItem()
    {
        var hasChanged = false;
        for (var index = 0; index < checkFreshRelativeList.Count; index++)
        {
            if (index == checkFreshRelativeValueList.Count)
                checkFreshRelativeValueList.Add(float.MaxValue);
            var followed = checkFreshRelativeList[index];
            if (!followed.IsLive() || followed.GetCurrentValue() == checkFreshRelativeValueList[index])
                continue;

            checkFreshRelativeValueList[index] = followed.GetCurrentValue();
            hasChanged = true;
        }

        return hasChanged;
    }

    public virtual void FreshConnectedItem()
    {
        foreach (var item in connectedItems)
        {
            if (item.IsLive())
                item.FreshItem();
        }
    }

    public void LocalScalePositionToNormalScale(ref Vector3 localPosition) => localPosition *= itemRoot.LocalScale;

    /// <summary>Where the target is as seen from the part, leaving the part's own scale out.</summary>
    protected Vector3 Sight(Transform target)
    {
        var point = itemRoot.PointToLocal(target.Position);
        LocalScalePositionToNormalScale(ref point);
        return point;
    }

    protected override void OnStarted() => Init();

    protected override void OnFrame()
    {
        if (updateType != UpdateType.Fixed && actionDirection != 0)
            StepAction(actionDirection);
    }

    protected override void OnPhysicsStep()
    {
        if (updateType == UpdateType.Fixed && actionDirection != 0)
            StepAction(actionDirection);
    }
}
