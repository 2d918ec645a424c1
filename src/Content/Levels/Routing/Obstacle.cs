using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>
/// A patch of road that a line goes round. One that is not solid is driven over when there is no room.
/// </summary>
public sealed record Obstacle(RouteLine Line, Span Along, Span Across, bool IsSolid, Entry Source)
{
    /// <summary>From the middle of a car to anything that it passes.</summary>
    public const float Clearance = 2.2f;

    /// <summary>A line that keeps exactly the clearance is not in the way.</summary>
    private const float Tolerance = 0.01f;

    public bool IsInTheWayAt(float x) =>
        x > Across.From - Clearance + Tolerance && x < Across.To + Clearance - Tolerance;
}
