namespace JointItems;

/// <summary>An action: an item, the percent that it goes to, and how fast.</summary>
public sealed class JointItemConfigure
{
    public JointItem? item;
    public float targetPercent = 1;

    /// <summary>Seconds that the item's whole range takes; 0 keeps its speed.</summary>
    public float targetTime = 1;

    public void Init()
    {
        if (item.IsLive())
            item.Init();
    }

    /// <summary>An action without an item is finished at once, so that nothing waits for it for ever.</summary>
    public void BeginAction(Action<SceneObject?>? callBack)
    {
        if (!item.IsLive())
        {
            callBack?.Invoke(null);
            return;
        }

        if (!Scalar.NearlyEqual(targetTime, 0))
            item.RecaculateActionSpeed(targetTime);
        item.BeginAction(targetPercent, callBack);
    }

    /// <summary>Begins an entry of a list; a missing one is an action without an item.</summary>
    internal static void Begin(JointItemConfigure? action, Action<SceneObject?>? callBack) =>
        (action ?? new JointItemConfigure()).BeginAction(callBack);
}
