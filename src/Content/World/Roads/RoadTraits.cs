namespace Kerbjumper.Content.World;

/// <summary>How a stretch of road differs from railed asphalt on open land.</summary>
[Flags]
public enum RoadTraits
{
    None = 0,

    /// <summary>Nothing at all: no road and no land.</summary>
    Gap = 1 << 0,

    /// <summary>A deck on piers, with no land beside it.</summary>
    Bridge = 1 << 1,

    Tunnel = 1 << 2,

    /// <summary>No guard rails.</summary>
    Open = 1 << 3,

    Paved = 1 << 4,
    Dirt = 1 << 5,
    Planks = 1 << 6,

    /// <summary>The land beside the road is level and unplanted, for buildings.</summary>
    Clearing = 1 << 7,

    /// <summary>The land rises in walls on both sides.</summary>
    Canyon = 1 << 8,

    /// <summary>The land is hardly wider than the road.</summary>
    Ridge = 1 << 9,

    /// <summary>Land with no road on it, behind a dead end.</summary>
    Lawn = 1 << 10,
}
