namespace Kerbjumper.Platform.Scenes;

/// <summary>A call of a script's method by name, after some game time and perhaps again and again.</summary>
internal sealed class DelayedCall(Script script, string method, float delay, float? interval)
{
    private double dueTime = Clock.ExactTime + delay;
    private bool isOver;

    public bool IsDone => isOver || script.IsDestroyed;

    public void RunIfDue()
    {
        if (IsDone || Clock.ExactTime < dueTime)
            return;

        isOver = interval == null;
        dueTime += interval ?? 0f;
        if (NamedMethods.TryCall(script, method, null))
            return;

        isOver = true;
        Log.Fault($"{script} has no method \"{method}\" to call.");
    }
}
