namespace Kerbjumper.Platform.Graphics;

/// <summary>One speck of an emitter, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Tint;

    /// <summary>From 0 at birth to 1 at the end of its life.</summary>
    public float Progress;

    /// <summary>Seconds.</summary>
    public float Lifetime;

    /// <summary>Its own factor on the emitter's sizes.</summary>
    public float Scale;

    /// <summary>Radians.</summary>
    public float Angle;

    /// <summary>Radians a second.</summary>
    public float Spin;
}
