namespace Kerbjumper.Game.Catalogue;

/// <summary>A scene and its position in the scene table.</summary>
public sealed record SceneEntry(string name, int index);
