using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Dev.Driving;

/// <summary>Which level the autopilot is to drive, with what and along which line.</summary>
public sealed record RunRequest(int Level, string Car = "car1", int Upgrade = 0, RouteLine Line = RouteLine.Rich)
{
    /// <summary>The level number that stands for free mode.</summary>
    public const int FreeMode = 0;

    /// <summary>The key of the environment; with none, the one in the player's data.</summary>
    public string? Map { get; init; }
}
