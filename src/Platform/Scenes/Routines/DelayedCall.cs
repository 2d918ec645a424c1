namespace Kerbjumper.Platform.Scenes;

/// <summary>A call of a script's method by name, after some game time and perhaps again and again.</summary>
internal sealed class DelayedCall(Script script, string method, float delay, float? interval)
{
    private double dueTime = Clock.ExactTime + delay;
    private bool isOver;

    public Script Script => script;

    public string Method => method;

    public bool IsDone => isOver || script.IsDestroyed;

    public void Cancel() => isOver = true;

    public void RunIfDue()
    {
        if (IsDone || Clock.ExactTime < dueTime)
            return;

        isOver = interval == null;
        dueTime += interval ?? 0f;
        if (NamedMethods.TryCall(script, method, null))
            return;

        Cancel();
        Log.Fault($"{script} has no method \"{method}\" to call.");
    }
}
