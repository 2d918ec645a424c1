using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Terrains;

/// <summary>A kind of ground cover that belongs with a terrain: a small model, or a picture of one.</summary>
public sealed record DetailPrototype(SceneObject? Model, Texture? Picture);
