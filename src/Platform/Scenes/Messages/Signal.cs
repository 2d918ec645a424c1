namespace Kerbjumper.Platform.Scenes;

/// <summary>An event without a value, such as a click.</summary>
public class Signal : SignalBase<Action>
{
    public void Raise() => CallAll(default(ValueTuple), static call => call.Handler());
}
