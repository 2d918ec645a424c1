namespace Kerbjumper.Platform.Graphics;

/// <summary>A fragment shader from assets/shaders with its inputs, run over a whole render target.</summary>
public sealed class ImagePass(string shader) : NamedAsset(shader)
{
    /// <summary>By uniform name. An absent texture reads as opaque white.</summary>
    public Dictionary<string, Texture?> Textures { get; } = [];

    public Dictionary<string, Vector4> Vectors { get; } = [];

    public Dictionary<string, int> Integers { get; } = [];
}
