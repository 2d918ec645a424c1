namespace Kerbjumper.Content.Levels;

/// <summary>
/// How far right of the road's middle one line runs: it eases between fixed points, and drifts back between far ones.
/// </summary>
internal sealed class Lane(Course course)
{
    /// <summary>From the middle of a car to the kerb.</summary>
    private const float EdgeMargin = 1.3f;

    private const float EasingLength = 40;
    private const float RunIn = 5;
    private const float RunOut = 3;

    /// <summary>
    /// A line may move this far between two points however near they are; a car's own width covers it.
    /// </summary>
    private const float FreeMove = 2.5f;

    /// <summary>The most metres across for each metre along.</summary>
    private const float SteepestMove = 1;

    private readonly List<Fix> fixes = [];

    public void Aim(Span along, float x, Entry source)
    {
        fixes.Add(new Fix(along.From, x, source));
        fixes.Add(new Fix(along.To, x, source));
        fixes.Sort((first, second) => first.Distance.CompareTo(second.Distance));
    }

    /// <summary>Fixes the line on a stretch, whatever it was to do there before.</summary>
    public void Force(Span along, float x, Entry source)
    {
        fixes.RemoveAll(fix => fix.Distance >= along.From && fix.Distance <= along.To);
        Aim(along, x, source);
    }

    public void GoRound(List<Obstacle> obstacles)
    {
        foreach (var obstacle in obstacles.OrderBy(each => each.Along.From))
        {
            var stretch = new Span(obstacle.Along.From - RunIn, obstacle.Along.To + RunOut);
            if (!Enumerable.Range(0, 9).Any(step => obstacle.IsInTheWayAt(At(stretch.At(step / 8f)))))
                continue;

            var abreast = obstacles.FindAll(other => other.Along.To > stretch.From && other.Along.From < stretch.To);
            var room = Math.Min(Room(obstacle.Along.From), Room(obstacle.Along.To));
            var present = At(obstacle.Along.From);
            var ways = abreast
                .SelectMany(other =>
                    new[] { other.Across.From - Obstacle.Clearance, other.Across.To + Obstacle.Clearance })
                .Where(x => Math.Abs(x) <= room && !abreast.Exists(other => other.IsInTheWayAt(x)))
                .OrderBy(x => Math.Abs(x - present))
                .ToList();
            if (ways.Count > 0)
                Force(stretch, ways[0], obstacle.Source);
            else if (obstacle.IsSolid)
                throw obstacle.Source.Mistake($"it leaves no gap of {2 * Obstacle.Clearance} m for the route");
        }
    }

    public void RequireDrivable(string name)
    {
        foreach (var (from, to) in fixes.Zip(fixes.Skip(1)))
        {
            if (Math.Abs(to.X - from.X) > FreeMove + SteepestMove * (to.Distance - from.Distance))
            {
                throw to.Source.Mistake(
                    $"the {name} line cannot get here from x={from.X:0.#} of \"{from.Source.Kind}\" in "
                    + $"{to.Distance - from.Distance:0} m; move one of them, or add \"skip\" to one");
            }
        }
    }

    public float At(float distance)
    {
        var next = fixes.FindIndex(fix => fix.Distance > distance);
        var before = next < 0 ? fixes.LastOrDefault() : fixes.ElementAtOrDefault(next - 1);
        var after = next < 0 ? null : fixes[next];
        var x = before != null && after != null && after.Distance - before.Distance < 2 * EasingLength
            ? float.Lerp(
                before.X, after.X, World.Profile.Ease(Scalar.InverseLerp(before.Distance, after.Distance, distance)))
            : Pull(before) + Pull(after);
        return Math.Clamp(x, -Room(distance), Room(distance));

        float Pull(Fix? fix) =>
            fix == null ? 0 : fix.X * World.Profile.Ease(1 - Math.Abs(distance - fix.Distance) / EasingLength);
    }

    private float Room(float distance) => Math.Max(0, course.At(distance).HalfWidth - EdgeMargin);

    private sealed record Fix(float Distance, float X, Entry Source);
}
