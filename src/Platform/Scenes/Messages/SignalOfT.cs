namespace Kerbjumper.Platform.Scenes;

/// <summary>An event that carries a value, such as a slider's new position.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => CallAll(value, static call => call.Handler(call.Value));
}
