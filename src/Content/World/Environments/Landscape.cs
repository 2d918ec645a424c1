using Kerbjumper.Content.Modelling;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Content.World;

/// <summary>The look of one map. Each pair of colours runs from dark to light.</summary>
/// <param name="Name">The scene name of the map's record.</param>
public sealed record Landscape(string Name)
{
    public required uint Asphalt { get; init; }

    public required uint CentreLine { get; init; }

    public required (uint Dark, uint Light) Turf { get; init; }

    public required (uint Dark, uint Light) Rock { get; init; }

    public required (uint Dark, uint Light) Shore { get; init; }

    public required (uint Dark, uint Light) Water { get; init; }

    /// <summary>How fast the water drifts, in lengths of its texture a second.</summary>
    public float Current { get; init; } = 0.012f;

    public required Func<Atmosphere> Sky { get; init; }

    public required uint Sunlight { get; init; }

    /// <summary>Degrees of the sun above the horizon, and the compass heading of its rays.</summary>
    public required Vector2 SunAngles { get; init; }

    public required HorizonShape Horizon { get; init; }

    /// <summary>The colours of the far hills' flanks and tops.</summary>
    public required (uint Flank, uint Top) Hills { get; init; }

    public required Action<MeshBuilder>[] Landmarks { get; init; }

    /// <summary>Whether the lamps are on.</summary>
    public bool IsDark { get; init; }

    public bool IsSnowing { get; init; }
}
