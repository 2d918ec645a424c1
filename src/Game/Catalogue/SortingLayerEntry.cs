namespace Kerbjumper.Game.Catalogue;

/// <summary>A sprite sorting layer and its unique id.</summary>
public sealed record SortingLayerEntry(string name, int id);
