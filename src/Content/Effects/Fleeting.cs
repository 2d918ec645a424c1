namespace Kerbjumper.Content.Effects;

/// <summary>Clears a one-off effect away once it has played.</summary>
public sealed class Fleeting : Script
{
    public float seconds = 2;

    protected override void OnStarted() => Object.Destroy(seconds);
}
