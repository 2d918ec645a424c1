namespace Kerbjumper.Platform.Graphics;

/// <summary>
/// Six square views from one point, filled by <see cref="Camera.RenderCube"/> for surfaces to mirror.
/// </summary>
public sealed class CubeTexture(int side, TextureFormat format) : Texture(side, side, format, "Cube");
