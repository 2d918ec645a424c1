using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Dev.Driving;

/// <summary>
/// A stretch of a route that is driven in one direction without a stop. Distances are metres along it.
/// </summary>
public sealed class Leg
{
    /// <summary>Metres between the places at which a leg is searched and its speeds are planned.</summary>
    public const float Spacing = 0.5f;

    /// <summary>A car in the air above its route is still on it, so height counts for less than distance.</summary>
    private static readonly Vector3 Weights = new(1, 0.4f, 1);

    private readonly SmoothPath path;
    private readonly List<RoutePoint> points;
    private readonly Vector3 wayIn;
    private readonly Vector3 wayOut;

    private Leg(List<RoutePoint> points, bool endsStanding)
    {
        this.points = points;
        EndsStanding = endsStanding;
        path = new SmoothPath(points.ConvertAll(point => point.Position));
        wayIn = path.At(0).Forward;
        wayOut = End.Heading is { } yaw
            ? Rotations.Yaw(yaw).Rotate(Vectors.Forward) * Direction
            : path.At(Length).Forward;
    }

    public RoutePoint End => points[^1];

    public bool EndsStanding { get; }

    /// <summary>1 forwards, -1 in reverse.</summary>
    public int Direction => End.Reverse ? -1 : 1;

    public float Length => path.Length;

    /// <summary>Cuts a route at every stop and every change of direction.</summary>
    public static List<Leg> Split(IReadOnlyList<RoutePoint> route)
    {
        var legs = new List<Leg>();
        List<RoutePoint> run = [route[0]];
        for (var index = 1; index < route.Count; index++)
        {
            var point = route[index];
            var isLast = index == route.Count - 1;
            var stands = point.Stop != RouteStop.None || point.Wait > 0
                || (!isLast && route[index + 1].Reverse != point.Reverse);

            // Two points in one place would give the curve no direction there.
            if (Vector3.Distance(point.Position, run[^1].Position) > Spacing / 2)
                run.Add(point);
            else
                run[^1] = point;
            if (!stands && !isLast)
                continue;
            legs.Add(new Leg(run, stands));
            run = [point];
        }

        return legs;
    }

    /// <summary>Straight back out of this leg's end and in again, for a car that stopped askew.</summary>
    public Leg[] SecondTry(float room)
    {
        var outside = new RoutePoint { Position = End.Position - wayOut * room, Reverse = !End.Reverse };
        return [new Leg([End, outside], endsStanding: true), new Leg([outside, End], endsStanding: true)];
    }

    /// <summary>Beyond its ends the leg runs straight on.</summary>
    public SplinePoint At(float distance)
    {
        if (distance < 0)
            return new SplinePoint(points[0].Position + wayIn * distance, wayIn);
        return distance < Length
            ? path.At(distance)
            : new SplinePoint(End.Position + wayOut * (distance - Length), wayOut);
    }

    /// <summary>The route point that rules the stretch at this distance.</summary>
    public RoutePoint PointAfter(float distance)
    {
        for (var index = 1; index < points.Count; index++)
        {
            if (path.DistanceOf(index) > distance)
                return points[index];
        }

        return End;
    }

    /// <summary>The distance, within a range, at which the leg comes nearest to a position.</summary>
    public float Locate(Vector3 position, float from, float to)
    {
        var (best, least) = (from, float.MaxValue);
        for (var distance = from; distance <= to; distance += Spacing)
        {
            var gap = ((At(distance).Position - position) * Weights).LengthSquared();
            if (gap < least)
                (best, least) = (distance, gap);
        }

        var near = At(best);
        return best + Math.Clamp(Vector3.Dot((position - near.Position).Flat(), near.Forward), -Spacing, Spacing);
    }

    /// <summary>Radians turned to the right for each metre, averaged over a span to either side.</summary>
    public float CurvatureAt(float distance, float span)
    {
        var here = At(distance).Position;
        var inward = (here - At(distance - span).Position).Flat();
        var outward = (At(distance + span).Position - here).Flat();
        return MathF.Atan2(Vector3.Cross(inward, outward).Y, Vector3.Dot(inward, outward)) / span;
    }

    /// <summary>The level unit vector to the right of the way of travel.</summary>
    public Vector3 RightAt(float distance) => Vector3.Cross(Vectors.Up, At(distance).Forward).Normalised();

    /// <summary>Metres that a position lies to the right of the leg.</summary>
    public float OffsetOf(Vector3 position, float distance) =>
        Vector3.Dot(position - At(distance).Position, RightAt(distance));
}
