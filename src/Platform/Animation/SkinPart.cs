using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Platform.Animation;

/// <summary>A rigid mesh, modelled in the space of the joint that carries it.</summary>
public sealed record SkinPart(Transform Joint, Mesh Mesh);
