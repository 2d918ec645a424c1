using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>Points that stand in for a line between two distances: a parking manoeuvre, a wait.</summary>
public sealed record Detour(RouteLine Line, Span Along, IReadOnlyList<RoutePoint> Points);
