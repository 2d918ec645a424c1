using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>The plants of one skin, from tall to small.</summary>
public sealed record PlantSet(string Name, PlantKind[] Trees, PlantKind[] Bushes, PlantKind[] Flowers);

/// <summary>A plant's model near by, and the plainer one that stands in for it far away, if any.</summary>
public sealed record PlantKind(Mesh Near, Mesh? Far);
