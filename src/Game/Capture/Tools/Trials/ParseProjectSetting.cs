namespace Kerbjumper.Game.Capture;

/// <summary>Marks the object that stands for the project's settings. It has no behaviour.</summary>
public sealed class ParseProjectSetting : Component;
