namespace Kerbjumper.Platform.Graphics;

/// <summary>The shape of a light's rays.</summary>
public enum LightKind
{
    /// <summary>
    /// Parallel, along the object's forward axis. The brightest sun lights the scene and casts shadows.
    /// </summary>
    Sun,

    /// <summary>Outwards from the object, fading to nothing at its range.</summary>
    Point,
}
