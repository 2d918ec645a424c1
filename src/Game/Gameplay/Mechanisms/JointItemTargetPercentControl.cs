using Kerbjumper.Platform.Interface;

namespace JointItems;

/// <summary>Drives a set of items to one common percent, from a number, a slider or a direction.</summary>
public sealed class JointItemTargetPercentControl : Script
{
    public float targetPercentValue;

    /// <summary>The percent last applied.</summary>
    public float currentPercentValue;

    public List<JointItem?> itemList = [];

    /// <summary>The items jump instead of moving.</summary>
    public bool immediatelyFlag;

    public bool reverseSliderValue;
    public bool ignoreTargetValue;

    private IEnumerable<JointItem> Items => itemList.OfType<JointItem>().Where(item => item.IsLive());

    public void Reset() => GetJointItems();

    public void GetJointItems() => itemList = [.. Object.GetAllBelow<JointItem>(includeInactive: true)];

    public void SetTargetPercentValue() => SetTargetPercentValue(currentPercentValue, immediatelyFlag);

    public void SetTargetPercentValue(float percent, bool immediately)
    {
        currentPercentValue = percent;
        foreach (var item in Items)
            item.SetPercentValue(percent, immediately);
    }

    public void SetSpeedByTime(float time)
    {
        foreach (var item in Items)
            item.RecaculateActionSpeed(time);
    }

    public void OnSliderValueControl(Slider slider) =>
        targetPercentValue = reverseSliderValue ? slider.Max - slider.Value : slider.Value;

    /// <summary>Runs every item to a limit, or with 0 stops it where it is.</summary>
    public void SetActionDirection(int direction)
    {
        foreach (var item in Items)
            item.SetActionDirection(direction, direction == 0 ? item.targetValue : direction * float.MaxValue);
    }

    protected override void OnStarted()
    {
        foreach (var item in Items)
        {
            item.Init();
            item.SetPercentValue(targetPercentValue);
        }
    }

    protected override void OnFrame()
    {
        if (targetPercentValue != currentPercentValue)
            SetTargetPercentValue(targetPercentValue, immediatelyFlag);
    }
}
