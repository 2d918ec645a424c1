namespace Kerbjumper.Game.Capture;

/// <summary>Marks an object that holds several templates. It has no behaviour.</summary>
public sealed class MultiplePrefasManager : Component;
