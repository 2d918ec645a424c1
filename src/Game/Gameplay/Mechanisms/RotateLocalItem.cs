/*
 * Keeps an angle between its limits or, with unlimit set and a range of exactly 360, wraps it
 * round and reports no end. Driving towards a new target by direction turns wrapping on, while a
 * gradual move to a value turns it off.
 */
namespace JointItems;

/// <summary>
/// Turns a part, in degrees. With a range of a full turn, it spins without end when driven by direction.
/// </summary>
public sealed class RotateLocalItem : JointItem
{
    private const float FullTurn = 360;

    public bool unlimit;

    public bool CheckRotationLoop() => unlimit && Length == FullTurn;

    public void ToggleUnlimit(bool unlimitFlag) => unlimit = unlimitFlag;

    public override bool CheckEndActionFlag(ref float value, float LowLimit, float highLimit)
    {
        if (!CheckRotationLoop())
            return base.CheckEndActionFlag(ref value, LowLimit, highLimit);

        value = Wrapped(value);
        return false;
    }

    public override void SetActionDirection(int targetDirection, float newTargetValue)
    {
        if (Length == FullTurn && newTargetValue != targetValue)
            unlimit = true;
        base.SetActionDirection(targetDirection, newTargetValue);
    }

    public override void SetTargetValue(float value, bool immediatelyFlag)
    {
        // The base call stores the target before it sets the direction, so SetActionDirection sees
        // no new target and leaves this off.
        if (!immediatelyFlag)
            unlimit = false;
        base.SetTargetValue(value, immediatelyFlag);
    }

    public override void SetCurrentValue(float value)
    {
        base.SetCurrentValue(CheckRotationLoop() ? Wrapped(value) : value);
        itemRoot.LocalAngles = actionCurrentValue;
        FreshConnectedItem();
    }

    /// <summary>
    /// With limits of -180 and 180, 190 lies 370 above the low one, which wraps to 10 and gives
    /// -170.
    /// </summary>
    private float Wrapped(float value) => actionLimit.X + Scalar.Wrap(value - actionLimit.X, FullTurn);
}
