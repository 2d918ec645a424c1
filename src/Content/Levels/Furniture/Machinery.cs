using Kerbjumper.Content.Machines;
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>Machines on the road. The route stands before each one that has a signal until it turns green.</summary>
internal static class Machinery
{
    /// <summary>Metres from the waiting car's middle to the machine.</summary>
    private const float WaitingGap = 10;

    /// <summary>Metres that a car put back on the road needs to see a machine coming.</summary>
    private const float RespawnGap = 16;

    public static void Gate(Site site) =>
        Install(site, Crossings.Gate(site.Spot.Road.Edge, TimingOf(site, new(1.6f, Clear: 4, Blocked: 1.5f))),
            reach: 0);

    public static void Arm(Site site) =>
        Install(site, Arms.Hammer(site.Spot.Road.Edge, TimingOf(site, new(1.7f, Clear: 2.6f, Blocked: 0))), reach: 0);

    public static void Ram(Site site)
    {
        var side = site.NamedSide;
        Install(site, Arms.Ram(site.Spot.Road.Edge, side, TimingOf(site, new(1, Clear: 3, Blocked: 1))), reach: 0);
    }

    public static void Drawbridge(Site site)
    {
        const float half = Crossings.BridgeSpan / 2;
        if (!IsGap(0.5f - half) || !IsGap(half - 0.5f) || IsGap(-0.5f - half) || IsGap(half + 0.5f))
            throw site.Entry.Mistake("a drawbridge belongs at 65 on a \"chasm\"");
        Install(site, Crossings.Drawbridge(site.Spot.Road.Edge, TimingOf(site, new(2.5f, Clear: 6, Blocked: 2))), half);

        bool IsGap(float ahead) => site.Spot.Moved(ahead).Road.Has(RoadTraits.Gap);
    }

    public static void Spinner(Site site)
    {
        var radius = site.Entry.Size("radius", 3.5f);
        site.Put(Arms.Spinner(radius, site.Entry.Size("seconds", 3)), site.Spot);
        site.Block(site.Spot.Moved(ahead: -radius), 2 * radius, 2 * radius);
    }

    private static Timing TimingOf(Site site, Timing usual) =>
        usual with { Clear = site.Entry.Size("clear", usual.Clear), Delay = site.Entry.Number("delay", 0) };

    /// <summary>The reach is how far the machine extends before and after its place.</summary>
    private static void Install(Site site, Machine machine, float reach)
    {
        var middle = site.Spot with { X = 0 };
        if (middle.Road.Has(RoadTraits.Tunnel))
            throw site.Entry.Mistake("there is no room for a machine in a tunnel");
        site.Hang(machine.Object, middle.Position, middle.Upright);

        var line = site.Spot.Moved(ahead: -reach - WaitingGap);
        var stop = new RoutePoint { Position = line.Position, Stop = RouteStop.Signal, Machine = machine };
        site.Route.Order(RouteLine.Both, new Span(line.Distance - WaitingGap, site.From + reach), line.X, site.Entry);
        site.Route.Add(new Detour(RouteLine.Both, new Span(line.Distance, line.Distance), [stop]));
        site.Level.NoRespawn.Add(new Span(site.From - reach - RespawnGap, site.From + reach + WaitingGap));
    }
}
