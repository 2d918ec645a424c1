/*
 * Turns the driving entries of a level into requests to the route planner, which only stores them
 * until the route is planned.
 */
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>Lines of a level file that build nothing and only tell the autopilot how to drive.</summary>
internal static class RouteOrders
{
    public static void Line(Site site)
    {
        var (first, last) = (site.SpotAt(0), site.SpotAt(1));
        site.Route.Order(site.Line, new Span(site.From, site.To), first.X, site.Entry);
        // This has to come second, since a later order replaces earlier ones within its span: it
        // overwrites the first x at the far end, and the line then eases from first.X to last.X.
        site.Route.Order(site.Line, new Span(site.To, site.To), last.X, site.Entry);
    }

    public static void Speed(Site site) =>
        site.Route.Limit(site.Line, new Span(site.From, site.From + site.Length(8)), site.Entry.Size("max", 12));

    public static void Nitro(Site site) =>
        site.Route.Boost(site.Line, new Span(site.From, site.From + site.Length(40)));

    public static void Wait(Site site)
    {
        var along = new Span(site.From, site.From);
        var stop = new RoutePoint
        {
            Position = site.Spot.Position,
            Stop = RouteStop.Wait,
            Wait = site.Entry.Size("seconds", 1)
        };
        // The order brings the line to the spot's x, so the detour's stop does not make it swerve.
        site.Route.Order(site.Line, along, site.Spot.X, site.Entry);
        site.Route.Add(new Detour(site.Line, along, [stop]));
    }
}
