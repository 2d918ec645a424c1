namespace Kerbjumper.Platform.Scenes;

/// <summary>
/// An event that content can wire up. Bindings are part of the content: a clone gets them too, re-pointed at its own
/// components. Listeners are added by running scripts, and a clone starts without them.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    private THandler[] bindings = [];

    [Transient]
    private THandler[]? listeners;

    public void Bind(THandler handler) => bindings = [.. bindings, handler];

    public void AddListener(THandler handler) => listeners = [.. listeners ?? [], handler];

    public void RemoveListener(THandler handler) =>
        listeners = listeners?.Where(each => !each.Equals(handler)).ToArray();

    /// <summary>Calls the bindings and then the listeners, skipping those of destroyed components.</summary>
    private protected void CallAll<TValue>(TValue value, Action<(THandler Handler, TValue Value)> call)
    {
        foreach (var handlers in (ReadOnlySpan<THandler[]>)[bindings, listeners ?? []])
        {
            foreach (var handler in handlers)
            {
                if (handler.Target is not Component { IsDestroyed: true })
                    Log.Guard((handler, value), call);
            }
        }
    }
}
