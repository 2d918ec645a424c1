/*
 * Plans how a car drives into a bay, stops and leaves, and hands the route planner a detour with
 * the points plus an order that holds both lines in position for it. Park picks the style: a plain
 * bay straight ahead needs one stopping point, while the others get a path from Swing or Sidestep.
 * That path starts at the bay and ends at the gate, where the car leaves its lane, and is used
 * twice, reversed for the way in and as drawn for the way out.
 */
using Kerbjumper.Content.World;
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>Takes both lines into a bay and out again. A bay's turn is the way the car moves as it enters.</summary>
public static class Manoeuvres
{
    private const float TurningRadius = 6.5f;
    private const float FinalStraight = 5;
    private const float Step = 1;
    private const float Crawl = 4.5f;
    private const float LeadIn = 9;
    private const float ParallelShift = 4;
    private const float ParallelLength = 12;
    private const float ParallelStraight = 2;

    /// <summary>Parks by the options of the site's line: nose first, "reverse", or "parallel" to the kerb.</summary>
    public static void Park(Site site, Spot bay)
    {
        var style = site.Entry.Choice("forward", "reverse", "parallel");
        var backsIn = style != "forward";
        if (!backsIn && bay.Turn == 0 && !site.Entry.Flag("deadend"))
        {
            // A bay at 100 m holds both lines at its x from 82 to 109 m, so the ordinary points
            // lead straight through it and only the one at the bay is replaced.
            site.Route.Order(
                RouteLine.Both, new Span(bay.Distance - 2 * LeadIn, bay.Distance + LeadIn), bay.X, site.Entry);
            site.Route.Add(new Detour(RouteLine.Both, new Span(bay.Distance, bay.Distance), [Parked(bay, false)]));
            return;
        }

        // The way in is drawn backwards, from the bay to the place where the car leaves its lane.
        var way = style == "parallel" ? Sidestep(bay) : Swing(bay, backsIn);
        // The spot drawn last is the first one driven to.
        var gate = way[^1];
        if (way.Exists(spot => Math.Abs(spot.X) > spot.Road.HalfWidth - 1))
            throw site.Entry.Mistake($"there is no room to park here: the car would start from x={gate.X:0.#}");

        // The gate opens and closes the list, and the car leaves in the opposite gear to the one
        // it entered in. Backing in turns the parked heading by 180 degrees, because the bay's
        // turn gives the direction of motion and not of the nose.
        List<RoutePoint> points =
        [
            Via(gate, reverse: false),
            .. way[1..^1].AsEnumerable().Reverse().Select(spot => Via(spot, backsIn)),
            Parked(bay, backsIn) with { Heading = bay.Road.Yaw + (style == "reverse" ? bay.Turn + 180 : bay.Turn) },
            .. way[1..].Select(spot => Via(spot, !backsIn)),
        ];
        // The span has no length, so ordinary points resume one spacing past the gate, where the
        // manoeuvre ends.
        site.Route.Add(new Detour(RouteLine.Both, new Span(gate.Distance, gate.Distance), points));

        // A bay straight ahead is backed out of far enough to steer round it.
        var isAhead = !backsIn && bay.Turn == 0;
        var lane = new Span(gate.Distance - LeadIn, gate.Distance + (isAhead ? 0 : LeadIn / 2));
        site.Route.Order(RouteLine.Both, lane, gate.X, site.Entry);
    }

    private static List<Spot> Swing(Spot bay, bool backsIn)
    {
        var heading = bay.Turn;
        // A car that backs in moves against the road as it leaves the lane, hence 180. The sign
        // follows the bay's turn to keep the arc short: from -90 to -180 is a quarter turn, to 180
        // it would be three.
        var laneHeading = backsIn ? 180 * (bay.Turn == 0 ? bay.Side : Scalar.Sign(bay.Turn)) : 0;
        // A dead end needs no arc, so its gate lies 20 m of straight and one last step before the
        // bay.
        var straight = heading == laneHeading && !backsIn ? 4 * FinalStraight : FinalStraight;
        List<Spot> way = [bay];
        for (var metres = 0f; metres < straight; metres += Step)
            StepBack(heading);
        while (heading != laneHeading)
        {
            // One metre on this radius turns about 8.8 degrees, so a bay at 90 takes eleven steps,
            // the last one shorter. The loop ends only when the heading equals the lane's exactly.
            var next = Scalar.MoveTowards(heading, laneHeading, float.RadiansToDegrees(Step / TurningRadius));
            StepBack((heading + next) / 2);
            heading = next;
        }

        StepBack(heading);
        return way;

        void StepBack(float degrees)
        {
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
            way.Add(way[^1].Moved(ahead: -cosine * Step, right: -sine * Step));
        }
    }

    /// <summary>
    /// Runs from the bay to 15 m beyond it: 2 m straight, then 4 m across, away from the bay's
    /// side, over the next 12 m.
    /// </summary>
    private static List<Spot> Sidestep(Spot bay) =>
    [
        .. Enumerable.Range(0, (int)(ParallelStraight + ParallelLength) + 2).Select(metres => bay.Moved(
            ahead: metres,
            right: -bay.Side * ParallelShift * Profile.Ease((metres - ParallelStraight) / ParallelLength))),
    ];

    private static RoutePoint Via(Spot spot, bool reverse) =>
        new() { Position = spot.Position, Speed = Crawl, Reverse = reverse };

    private static RoutePoint Parked(Spot bay, bool reverse) =>
        Via(bay, reverse) with { Stop = RouteStop.Park, Heading = bay.Road.Yaw + bay.Turn };
}
