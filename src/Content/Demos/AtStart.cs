namespace Kerbjumper.Content.Demos;

/// <summary>Does something once, when its scene starts.</summary>
internal sealed class AtStart : Script
{
    public Action? Action;

    protected override void OnStarted() => Action?.Invoke();
}
