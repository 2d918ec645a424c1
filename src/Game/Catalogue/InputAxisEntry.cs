namespace Kerbjumper.Game.Catalogue;

/// <summary>A named input axis or button.</summary>
public sealed record InputAxisEntry(string Name);
