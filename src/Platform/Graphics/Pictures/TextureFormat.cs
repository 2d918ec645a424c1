namespace Kerbjumper.Platform.Graphics;

/// <summary>The 8-bit channels that a texture keeps.</summary>
public enum TextureFormat
{
    Rgba,

    /// <summary>Always reads back as opaque.</summary>
    Rgb,
}
