namespace Kerbjumper.Game.Capture;

/// <summary>One field's value as text, with the full name of its type.</summary>
public sealed record EasyPrefabsStringData(string Name, string type, string value);
