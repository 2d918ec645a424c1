namespace Kerbjumper.Platform.Graphics;

/// <summary>The variant of the surface shader that a material is drawn with.</summary>
public enum Shading
{
    Matt,
    Glossy,
    Unlit,
}
