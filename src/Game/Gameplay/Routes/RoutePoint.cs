namespace Kerbjumper.Game.Gameplay;

/// <summary>A place that the middle of the car passes, and how the stretch up to it is driven.</summary>
public sealed record RoutePoint
{
    /// <summary>In the world, on the ground.</summary>
    public Vector3 Position { get; init; }

    /// <summary>The most metres a second on the way here; 0 is flat out. Bends and stops slow the car anyway.</summary>
    public float Speed { get; init; }

    public bool Boost { get; init; }

    /// <summary>The car backs up to this point.</summary>
    public bool Reverse { get; init; }

    public RouteStop Stop { get; init; }

    /// <summary>Seconds to stand here at least.</summary>
    public float Wait { get; init; }

    /// <summary>The yaw, in degrees, of the car's nose when it stops here.</summary>
    public float? Heading { get; init; }

    /// <summary>Whose signal the car waits for here.</summary>
    public Machine? Machine { get; init; }

    public RouteLine Line { get; init; }
}
