using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Dev.Driving;

/// <summary>The autopilot's eyes: a way round the traffic, and gates or arms that it must wait for.</summary>
internal sealed class Lookout(Transform car)
{
    private const int SolidLayers = SRLayerMask.All & ~SRLayerMask.Vehicle & ~SRLayerMask.DontWithWheel;

    /// <summary>Metres between the middles of two cars that pass each other, and of two that would touch.</summary>
    private const float PassingGap = 2.8f;
    private const float TouchingGap = 2.45f;

    /// <summary>The lines that are tried, in metres to either side of the route.</summary>
    private const float WidestSwerve = 7;
    private const float SwerveStep = 0.25f;

    /// <summary>Metres a second; the car cannot steer round anything without moving.</summary>
    private const float CreepingSpeed = 3;

    private const float HalfCarWidth = 1.5f;
    private const float CarLength = 6;

    /// <summary>Traffic counts from this far ahead, and one metre further for each metre a second of our own.</summary>
    private const float TrafficRange = 16;

    /// <summary>Metres of height within which traffic is on our road, and not on a bridge over it.</summary>
    private const float SameRoadHeight = 3;

    private const float FeelerRadius = 1.1f;
    private const float FeelerHeight = 1.6f;
    private const float FeelerStep = 3;

    /// <summary>A face whose normal rises more than this is a slope to drive on.</summary>
    private const float SlopeNormal = 0.85f;

    private readonly List<Sighting> near = [];

    private readonly List<Body> traffic =
    [
        .. Stage.FindAll<CarAutoMove>().Select(each => each.Object.Require<Body>()),
        .. Stage.FindAll<AICar>().Select(each => each.Object.Require<Body>()),
    ];

    /// <summary>Finds the cars on the leg round about; the two questions about traffic answer from this look.</summary>
    public void WatchTraffic(Leg leg, float progress, float speed)
    {
        var range = TrafficRange + speed;
        near.Clear();
        foreach (var other in traffic)
        {
            if (leg.Direction < 0 || !other.IsLive()
                || Vector3.Distance(other.Transform.Position, car.Position) > range)
                continue;
            var position = other.Transform.Position;
            var along = leg.Locate(position, progress - 2 * CarLength, progress + range);
            var place = leg.At(along);
            if (along > progress - CarLength && MathF.Abs(position.Y - place.Position.Y) < SameRoadHeight)
                near.Add(
                    new Sighting(along, leg.OffsetOf(position, along), Vector3.Dot(other.Velocity, place.Forward)));
        }

        near.Sort(static (first, second) => first.Along.CompareTo(second.Along));
    }

    /// <summary>Metres right of the leg on a line that clears the traffic, or at least the nearest of it.</summary>
    public float PassingOffset(Leg leg, float presentOffset)
    {
        for (var count = near.Count; count > 0; count--)
        {
            var (best, least) = (0f, float.MaxValue);
            for (var offset = -WidestSwerve; offset <= WidestSwerve; offset += SwerveStep)
            {
                var cost = MathF.Abs(offset) + MathF.Abs(offset - presentOffset) / 2;
                if (cost < least && Clears(offset, count) && (offset == 0 || HasRoom(leg, near[0].Along, offset)))
                    (best, least) = (offset, cost);
            }

            if (least < float.MaxValue)
                return best;
        }

        return 0;
    }

    /// <summary>The speed from which the car can still fall in behind whatever is straight ahead of it.</summary>
    public float SpeedInTraffic(float progress, float presentOffset, float braking)
    {
        var speed = float.MaxValue;
        foreach (var other in near)
        {
            var room = other.Along - progress - CarLength;
            if (room > -CarLength / 2 && MathF.Abs(other.Offset - presentOffset) < TouchingGap)
                speed = MathF.Min(speed, other.Speed + SpeedPlan.SpeedToSlowFrom(0, braking, room - CarLength / 2));
        }

        return MathF.Max(speed, CreepingSpeed);
    }

    /// <summary>
    /// The first moving part across the leg within a range, and how far ahead of the car's middle it is.
    /// </summary>
    public (Collider Part, float Distance)? MachineAhead(Leg leg, float progress, float range)
    {
        for (var ahead = 0f; ahead < range && progress + ahead < leg.Length; ahead += FeelerStep)
        {
            var from = leg.At(progress + ahead).Position + Vectors.Up * FeelerHeight;
            var to = leg.At(progress + ahead + FeelerStep).Position + Vectors.Up * FeelerHeight;
            if (Casts.Sphere(from, FeelerRadius, to - from, out var hit, FeelerStep, SolidLayers) && IsMachine(hit))
                return (hit.Collider, ahead + hit.Distance + FeelerRadius);
        }

        return null;
    }

    private static bool IsMachine(CastHit hit) =>
        hit.Collider is { IsClimbable: false, Body: { IsKinematic: true } body }
        && hit.Normal.Y < SlopeNormal && body.Get<RoadDyItem>() == null;

    private static bool HasRoom(Leg leg, float along, float offset)
    {
        var middle = leg.At(along).Position + Vectors.Up * (FeelerHeight / 2);
        var outerWheel = middle + leg.RightAt(along) * (offset + MathF.CopySign(HalfCarWidth, offset));
        return !Casts.Line(middle, outerWheel, out _, SolidLayers)
            && Casts.Ray(outerWheel, Vectors.Down, out _, FeelerHeight, SolidLayers);
    }

    private bool Clears(float offset, int nearestCars)
    {
        for (var index = 0; index < nearestCars; index++)
        {
            if (MathF.Abs(near[index].Offset - offset) < PassingGap)
                return false;
        }

        return true;
    }

    /// <summary>Another car: metres along and right of the leg, and its speed along it.</summary>
    private readonly record struct Sighting(float Along, float Offset, float Speed);
}
