namespace Kerbjumper.Platform.Terrains;

/// <summary>One tree of a terrain.</summary>
/// <param name="Prototype">Its place in <see cref="Terrain.TreePrototypes"/>.</param>
/// <param name="Position">From 0 to 1 along each side of the terrain's box.</param>
/// <param name="Rotation">Degrees of yaw.</param>
public readonly record struct TreeInstance(
    int Prototype, Vector3 Position, float Rotation = 0, float WidthScale = 1, float HeightScale = 1);
