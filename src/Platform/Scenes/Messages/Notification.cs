namespace Kerbjumper.Platform.Scenes;

/// <summary>What an observer's method is handed, if it takes an argument.</summary>
public sealed record Notification(Component? Sender, string Name, IReadOnlyDictionary<string, object?>? Data);
