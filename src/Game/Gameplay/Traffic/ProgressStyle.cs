namespace Kerbjumper.Game.Gameplay;

/// <summary>How a route tracker moves its target.</summary>
public enum ProgressStyle
{
    SmoothAlongRoute,
    PointToPoint,
}
