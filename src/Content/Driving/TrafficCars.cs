using Kerbjumper.Content.Cars;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Content.Driving;

/// <summary>Builds the cars that drive themselves, together with their routes.</summary>
public static class TrafficCars
{
    /// <summary>Metres ahead of its bumper at which a traffic car sees an obstacle.</summary>
    private const float Sight = 5;

    private const float SecondsShaken = 2.5f;
    private const float WaypointCarMass = 1000;

    private static readonly Vector3 Size = new(1.9f, 1.45f, 4.2f);

    /// <summary>Cars spread evenly along a lane. At the end of an open lane they leave the level.</summary>
    /// <param name="looks">Picks the first car's kind and paint; the others take the following ones.</param>
    public static SceneObject Lane(IReadOnlyList<Vector3> points, bool isClosed, int count, float speed, int looks = 0)
    {
        var road = Spline.Through("Lane", points, isClosed);
        var traffic = new SceneObject("Traffic").Holding(road.Object);
        for (var index = 0; index < count; index++)
        {
            var start = road.ControlPoints[index * (points.Count - 1) / count];
            traffic.Holding(SplineCar(start, speed, looks + index));
        }

        if (!isClosed)
            traffic.Holding(TriggerVolume.Standing(CarAutoMove.SurroundingsName, Size).At(points[^2]));
        return traffic;
    }

    /// <summary>One heavy car that steers from point to point and stops for nothing.</summary>
    public static SceneObject WaypointCar(RoadPoint first, int looks = 0)
    {
        var ahead = first.next!.Transform.Position - first.Transform.Position;
        return Solid(RoadCars.Model(KindOf(looks), PaintOf(looks)))
            .At(first.Transform.Position, Rotations.Facing(ahead.Flat()).ToEuler())
            .With(new Body { Mass = WaypointCarMass, Friction = 0, AngularDrag = 8 }, new AICar { point = first.next });
    }

    /// <summary>A chain of road points under one object; its first child is the first point.</summary>
    public static SceneObject Waypoints(IReadOnlyList<Vector3> places, bool isClosed)
    {
        var points = places.Select(place => new SceneObject("Road point").At(place).Add<RoadPoint>()).ToList();
        for (var index = 0; index < points.Count - (isClosed ? 0 : 1); index++)
            points[index].next = points[(index + 1) % points.Count];
        return new SceneObject("Waypoints").Holding(points.Select(point => point.Object));
    }

    private static SceneObject SplineCar(ControlPoint start, float speed, int looks)
    {
        var eye = new SceneObject("Ray").At(new Vector3(0, 1, Size.Z / 2 + 0.05f));
        Vector3[] corners = [new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1)];
        var wheels = Array.ConvertAll(corners, corner => RoadCars.Wheel().At(RoadCars.WheelPlace * corner));
        return Solid(RoadCars.Model(KindOf(looks), PaintOf(looks), withWheels: false))
            .At(start.Transform.Position, start.Transform.Angles)
            .Holding([eye, .. wheels])
            .With(new Body { IsKinematic = true }, new CarAutoMove
            {
                target = start.Next,
                ray = eye.Transform,
                rayDistance = Sight,
                speed = speed,
                hitSleepTime = SecondsShaken,
                groundLayer = SRLayerMask.Ground,
                barrierLayer = SRLayerMask.Vehicle,
                wheels = Array.ConvertAll(wheels, wheel => wheel.Transform),
            });
    }

    private static SceneObject Solid(SceneObject model)
    {
        model.Layer = SRLayers.Vehicle.index;
        return model.With(new BoxCollider { Size = Size, Centre = Vectors.Up * (Size.Y / 2) });
    }

    private static RoadCarKind KindOf(int looks) => (RoadCarKind)(looks % Enum.GetValues<RoadCarKind>().Length);

    private static Colour PaintOf(int looks) => RoadCars.Paints[looks * 3 % RoadCars.Paints.Count];
}
