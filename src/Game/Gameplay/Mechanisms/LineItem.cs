/*
 * Measures on a refresh how far away the target is, clamps that to limits summed from the
 * segments' ranges, and makes each live segment jump to the resulting percent.
 */
namespace JointItems;

/// <summary>The length of a telescope, which its connected items share in equal percent.</summary>
public sealed class LineItem : JointItem
{
    public Transform? targetConnect;
    public Vector3 targetPointLocalPosition;

    /// <summary>The length with every segment drawn in.</summary>
    public float initLength;

    public override void Init() => CaculateLineItemLimit();

    public void CaculateLineItemLimit() => actionLimit =
        new Vector2(initLength, initLength + connectedItems.Sum(segment => segment.IsLive() ? segment.Length : 0));

    public override void FreshItem()
    {
        if (!targetConnect.IsLive())
            return;

        targetPointLocalPosition = Sight(targetConnect);
        var distance = targetPointLocalPosition.Length();
        Log.Info($"{this} Distance {distance}");
        SetCurrentValue(distance);
    }

    public override void SetCurrentValue(float value)
    {
        base.SetCurrentValue(value);
        // With an initLength of 2 and segments of range 3 and 1, the limits are 2 and 6; a length
        // of 4 is 50 percent, which extends them by 1.5 and 0.5.
        foreach (var segment in connectedItems)
        {
            if (segment.IsLive())
                segment.SetPercentValue(GetPercentValue());
        }
    }
}
