namespace Kerbjumper.Desktop.OpenGl;

/// <summary>The ways that a texture is read.</summary>
internal enum Sampling
{
    /// <summary>Bilinear and clamped: for pictures shown at about their own size.</summary>
    Sharp,

    /// <summary>Trilinear and clamped.</summary>
    Shrunk,

    /// <summary>Trilinear and repeating.</summary>
    Tiled,
}
