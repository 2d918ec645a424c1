namespace Kerbjumper.Game.Capture;

/// <summary>Marks an object for terrain work. It has no behaviour.</summary>
public sealed class SetTerrain : Component;
