namespace Kerbjumper.Platform.Graphics;

/// <summary>How a surface combines with what is behind it.</summary>
public enum BlendMode
{
    /// <summary>Hides it; alpha is ignored.</summary>
    Opaque,

    /// <summary>Lets it show through by alpha. Casts no shadow.</summary>
    Transparent,

    /// <summary>Adds its light, weighted by alpha. Casts no shadow.</summary>
    Additive,
}
