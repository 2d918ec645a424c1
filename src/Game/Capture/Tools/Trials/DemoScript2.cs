namespace Kerbjumper.Game.Capture;

/// <summary>An empty component, for the searches by type name to find.</summary>
public sealed class DemoScript2 : Component;
