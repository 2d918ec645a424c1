namespace JointItems;

// Setting off towards a target, stepping, and reporting the arrival.
public abstract partial class JointItem
{
    /// <summary>A value this near to the current one is not worth setting off for.</summary>
    private const float Tolerance = 0.01f;

    public bool InActionState() => actionDirection != 0 && GetPercentValue() is not (0 or FullPercent);

    public float StepDelta() => actionSpeed * updateType switch
    {
        UpdateType.Normal => Clock.Delta,
        UpdateType.IgnoreTimeScale => Clock.RealDelta,
        _ => Clock.PhysicsStep,
    };

    /// <summary>Sets the speed at which the whole range takes so many seconds.</summary>
    public void RecaculateActionSpeed(float duration) => actionSpeed = MathF.Abs(Length / duration);

    public virtual void BeginAction(float percent, Action<SceneObject?>? callBack)
    {
        endActionCallBack = callBack;
        SetCurrentValue(GetCurrentValue());
        SetPercentValue(percent, immediatelyFlag: false);
        foreach (var action in subJointItem)
            JointItemConfigure.Begin(action, FinishItem);
    }

    public virtual void StepAction(float action)
    {
        if (checkFreshRelativeList.Count > 0)
        {
            FreshItem(ignorePreState: false);
            return;
        }

        var value = GetCurrentValue() + StepDelta() * action;
        if (CheckEndActionFlag(ref value))
            EndAction();
        SetCurrentValue(value);
    }

    /// <summary>Whether the value has crossed the target or a limit, on which it is then put.</summary>
    public bool CheckEndActionFlag(ref float value) =>
        CheckEndActionFlag(ref value, actionLimit.X, targetValue)
        || CheckEndActionFlag(ref value, targetValue, actionLimit.Y);

    public virtual bool CheckEndActionFlag(ref float value, float LowLimit, float highLimit)
    {
        var (low, high) = (MathF.Min(LowLimit, highLimit), MathF.Max(LowLimit, highLimit));
        var motion = StepDelta() * actionDirection;
        var hasEnded = (value <= low && motion < 0) || (value >= high && motion > 0);
        if (hasEnded)
            value = motion < 0 ? low : high;
        return hasEnded;
    }

    public virtual void EndAction()
    {
        SetActionDirection(0);
        FinishItem(Object);
    }

    /// <summary>Counts the item's own arrival, or a sub-action's.</summary>
    public virtual void FinishItem(SceneObject? item)
    {
        if (endActionCallBack == null)
            return;

        subJointItemFinishParts.Add(item);
        if (subJointItemFinishParts.Count > subJointItem.Count)
            endActionCallBack(Object);
    }

    public void SetActionDirection(int targetDirection) => SetActionDirection(targetDirection, targetValue);

    public virtual void SetActionDirection(int targetDirection, float newTargetValue)
    {
        if (targetDirection == actionDirection && newTargetValue == targetValue)
            return;

        var motion = targetDirection * MathF.Sign(actionSpeed);
        var percent = GetPercentValue();
        var isAtTheLimit = (motion > 0 && percent == FullPercent) || (motion < 0 && percent == 0);
        actionDirection = isAtTheLimit ? 0 : targetDirection;
        if (actionDirection != 0)
            targetValue = newTargetValue;
    }

    public void SetPercentValue(float percent, bool immediatelyFlag = true) =>
        SetTargetValue(GetValueFromPercent(percent), immediatelyFlag);

    public void SetTargetValue(float value) => SetTargetValue(value, immediatelyFlag: true);

    /// <summary>
    /// A jump to a far value reports no end; a value within one step is reached and reported at once.
    /// </summary>
    public virtual void SetTargetValue(float value, bool immediatelyFlag)
    {
        subJointItemFinishParts.Clear();
        targetValue = value;
        if (MathF.Abs(value - GetCurrentValue()) < MathF.Abs(StepDelta()))
        {
            SetCurrentValue(value);
            EndAction();
        }
        else if (immediatelyFlag)
        {
            SetCurrentValue(value);
        }
        else
        {
            var direction = CompareWithCurrentValue(value);
            SetActionDirection(direction, value);
            if (direction == 0)
                EndAction();
        }
    }

    /// <summary>The direction in which the item must be driven to reach the value.</summary>
    public int CompareWithCurrentValue(float value)
    {
        var way = value - GetCurrentValue();
        return MathF.Abs(way) <= Tolerance ? 0 : MathF.Sign(way) * (actionSpeed < 0 ? -1 : 1);
    }
}
