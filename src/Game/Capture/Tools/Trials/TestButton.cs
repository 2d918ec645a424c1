namespace Kerbjumper.Game.Capture;

/// <summary>Marks a button as a trial. It has no behaviour.</summary>
public sealed class TestButton : Component;
