using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Dev.Driving;

/// <summary>The autopilot's eyes: a way round the traffic, and gates or arms that it must wait for.</summary>
internal sealed class Lookout(Transform car)
{
    private const int SolidLayers = SRLayerMask.All & ~SRLayerMask.Vehicle & ~SRLayerMask.DontWithWheel;

    /// <summary>Metres between the middles of two cars that pass each other.</summary>
    private const float PassingGap = 3.3f;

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

    private readonly List<Transform> traffic =
    [
        .. Stage.FindAll<CarAutoMove>().Select(each => each.Transform),
        .. Stage.FindAll<AICar>().Select(each => each.Transform),
    ];

    /// <summary>
    /// Metres to the right of the leg at which the nearest car in the way can be passed; 0 when none is.
    /// </summary>
    public float PassingOffset(Leg leg, float progress, float speed, float presentOffset)
    {
        var range = TrafficRange + speed;
        var (nearest, offset) = (float.MaxValue, 0f);
        foreach (var other in traffic)
        {
            if (!other.IsLive() || Vector3.Distance(other.Position, car.Position) > range)
                continue;
            var along = leg.Locate(other.Position, progress - 2 * CarLength, progress + range);
            var aside = leg.OffsetOf(other.Position, along);
            if (along < progress - CarLength || along > nearest || MathF.Abs(aside) > PassingGap
                || MathF.Abs(other.Position.Y - leg.At(along).Position.Y) > SameRoadHeight)
                continue;

            var side = aside > presentOffset ? -1 : 1;
            if (!HasRoom(leg, along, aside + side * PassingGap))
                side = -side;
            nearest = along;
            offset = HasRoom(leg, along, aside + side * PassingGap) ? aside + side * PassingGap : 0;
        }

        return offset;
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
}
