/*
 * Collects what the furniture wants of the two lines and turns it into one list of route points.
 * Aims go into the lanes at once, while orders, obstacles, limits, boosts and detours wait in
 * lists until Plan is called. Planning settles each lane's position across the road first, then
 * walks along the road and samples it, putting in a detour's own points where one is due. Requests
 * made after Plan do not reach the route it returned.
 */
using Kerbjumper.Game.Gameplay;

namespace Kerbjumper.Content.Levels;

/// <summary>Works out the plain and the rich line from the road and from what the furniture asks of them.</summary>
public sealed class RoutePlanner(Course course)
{
    private const float Spacing = 4;
    private const float Overrun = 24;

    private readonly Dictionary<RouteLine,
        Lane> lanes = new() { [RouteLine.Plain] = new(course), [RouteLine.Rich] = new(course) };
    private readonly List<Obstacle> obstacles = [];
    /// <summary>
    /// Kept in the order of the calls, because a later order replaces an earlier one where their
    /// spans meet.
    /// </summary>
    private readonly List<(RouteLine Line, Span Along, float X, Entry Source)> orders = [];
    private readonly List<(RouteLine Line, Span Along, float Speed)> limits = [];
    private readonly List<(RouteLine Line, Span Along)> boosts = [];
    private readonly List<Detour> detours = [];

    /// <summary>Draws a line through a place, unless something is in the way.</summary>
    public void Aim(RouteLine line, Span along, float x, Entry source)
    {
        foreach (var (_, lane) in lanes.Where(each => Covers(line, each.Key)))
            lane.Aim(along, x, source);
    }

    /// <summary>Puts a line there, whatever else asks for it.</summary>
    public void Order(RouteLine line, Span along, float x, Entry source) => orders.Add((line, along, x, source));

    public void Avoid(Obstacle obstacle) => obstacles.Add(obstacle);

    /// <summary>Caps the speed, in m/s.</summary>
    public void Limit(RouteLine line, Span along, float speed) => limits.Add((line, along, speed));

    public void Boost(RouteLine line, Span along) => boosts.Add((line, along));

    public void Add(Detour detour) => detours.Add(detour);

    /// <summary>
    /// The list is filled here, so a mistake found while planning either line is thrown from this
    /// call.
    /// </summary>
    public Route Plan() => new() { points = [.. lanes.Keys.SelectMany(Plan)] };

    /// <summary>
    /// Both is only ever asked for; the lanes themselves are Plain and Rich.
    /// </summary>
    private static bool Covers(RouteLine asked, RouteLine line) => asked == RouteLine.Both || asked == line;

    private static bool Within(Span span, float distance) => distance >= span.From && distance <= span.To;

    private IEnumerable<RoutePoint> Plan(RouteLine line)
    {
        var lane = lanes[line];
        var ordered = orders.FindAll(order => Covers(order.Line, line));

        // An order can lead the line into an obstacle, so it counts before going round them as well as after.
        ordered.ForEach(order => lane.Force(order.Along, order.X, order.Source));
        lane.GoRound(obstacles.FindAll(obstacle => Covers(obstacle.Line, line)));
        // Going round an obstacle may have moved an ordered stretch, so the orders are put back.
        // The drivability check comes after this because it must judge the final positions.
        ordered.ForEach(order => lane.Force(order.Along, order.X, order.Source));
        lane.RequireDrivable(line.ToString().ToLowerInvariant());

        var ahead = new Queue<Detour>(detours.Where(each => Covers(each.Line, line)).OrderBy(each => each.Along.From));
        for (var distance = Course.Grid; distance < course.FinishLine + Overrun; distance += Spacing)
        {
            // A detour takes the place of the nearest sample: one at 50 m is due once the distance
            // exceeds 48. Without the half spacing, an ordinary point could land just short of it.
            if (ahead.TryPeek(out var detour) && distance > detour.Along.From - Spacing / 2)
            {
                // The points of a detour for both lines are shared, so each line yields copies
                // marked as its own.
                foreach (var point in ahead.Dequeue().Points)
                    yield return point with { Line = line };
                // The loop still adds a spacing, so sampling resumes 4 m past the detour's end.
                distance = detour.Along.To;
            }
            else
            {
                yield return PointAt(line, distance);
            }
        }
    }

    /// <summary>
    /// Where limits overlap the lowest wins, so 12 and 8 give 8. Where none applies the speed is 0,
    /// which also keeps Min from throwing on an empty sequence.
    /// </summary>
    private RoutePoint PointAt(RouteLine line, float distance) => new()
    {
        Position = course.At(distance).Point(lanes[line].At(distance)),
        Speed = limits
            .Where(limit => Covers(limit.Line, line) && Within(limit.Along, distance))
            .Select(limit => limit.Speed)
            .DefaultIfEmpty(0)
            .Min(),
        Boost = boosts.Exists(boost => Covers(boost.Line, line) && Within(boost.Along, distance)),
        Line = line,
    };
}
