using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>The plants of one skin, from tall to small.</summary>
public sealed record PlantSet(string Name, Mesh[] Trees, Mesh[] Bushes, Mesh[] Flowers);
