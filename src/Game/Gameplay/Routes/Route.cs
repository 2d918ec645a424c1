namespace Kerbjumper.Game.Gameplay;

/// <summary>
/// The way through a level, from start to finish, as the autopilot drives it and the minimap draws it.
/// </summary>
public sealed class Route : Component
{
    public List<RoutePoint> points = [];

    /// <summary>The points of the plain or of the rich line.</summary>
    public List<RoutePoint> PointsOf(RouteLine line) =>
        points.FindAll(point => point.Line == RouteLine.Both || point.Line == line);
}
