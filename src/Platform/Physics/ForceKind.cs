namespace Kerbjumper.Platform.Physics;

/// <summary>How a push on a body is measured.</summary>
public enum ForceKind
{
    /// <summary>Newtons, for the length of one step.</summary>
    Force,

    /// <summary>Metres a second squared for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres a second at once, whatever the mass.</summary>
    VelocityChange,
}
