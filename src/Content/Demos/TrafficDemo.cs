/*
 * Builds a roundabout with four lanes at different radii, and a different way of moving a car in
 * each. Lap supplies the points for all four, which become waypoints in the inner two lanes and
 * closed splines in the outer two. The lanes fit between the kerbs at 13 and 39, and the painted
 * lines at 19.5, 25 and 32.5 run between them, so these numbers have to change together. In the
 * driver lane, control passes to the AI only when the scene starts, through HandOver.
 */
using Kerbjumper.Content.Cars;
using Kerbjumper.Content.Driving;
using Kerbjumper.Content.Modelling;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Content.Demos;

/// <summary>The scene "TrafficDemo": every kind of self-driving car, each in its own lane of a roundabout.</summary>
public static class TrafficDemo
{
    private const string SceneName = "TrafficDemo";
    private const int PointsPerLap = 24;

    /// <summary>The radii of the lanes, from the inside out.</summary>
    private const float TrafficLane = 17;
    private const float WaypointLane = 22;
    private const float DriverLane = 29;
    private const float PaceLane = 35;

    public static void Register() => DemoScenes.Register(SceneName, Build);

    private static void Build(Scene scene)
    {
        scene.Add(
            new SceneObject("Camera").At(new(0, 30, -58), new(31, 0, 0)).With(new Camera(), new Atmosphere()),
            new SceneObject("Sun").At(Vector3.Zero, new(48, 40, 0)).With(new Light { Kind = LightKind.Sun }),
            Roundabout(),
            TrafficCars.Lane(Lap(TrafficLane), isClosed: true, count: 4, speed: 6),
            JoinedWaypoints(),
            DrivenCar(),
            PaceCar());
    }

    /// <summary>
    /// The points are 360 / 24 = 15 degrees apart and start straight ahead of the centre. The last
    /// is at 345 degrees and the first is not repeated, so the caller has to close the lap.
    /// </summary>
    private static Vector3[] Lap(float radius) =>
    [
        .. Enumerable.Range(0, PointsPerLap)
            .Select(index => Rotations.Yaw(index * 360f / PointsPerLap).Rotate(Vectors.Forward * radius)),
    ];

    private static SceneObject Roundabout()
    {
        var kit = new MeshBuilder();
        kit.Paint(Colour.Hex(0x6DB544)).Lathe(Outlines.Of((700, 0), (39, 0)), sides: 48);
        kit.Paint(Colour.Hex(0x565B6B)).Lathe(Outlines.Of((39, 0), (13, 0)), sides: 48);
        kit.Paint(Colour.Hex(0x7CC84A)).Dome(13, sides: 48).Scaled(1, 0.15f, 1);
        kit.Paint(Colour.Hex(0xE8483A)).Torus(13, 0.4f, sides: 48);
        kit.Torus(39, 0.4f, sides: 48);
        using (kit.Paint(Colour.White).Around(Vectors.Up, 30))
        {
            // A dash is a tenth of its radius long, for example 2.5 at 25, so the dashes cover the
            // same angle on all three lines. The lift of 0.04 keeps them from flickering against
            // the road.
            foreach (var radius in (float[])[19.5f, 25, 32.5f])
                kit.Plate(Outlines.Rectangle(radius / 10, 0.25f)).At(0, 0.04f, radius);
        }

        // The box is 2 high and its centre is 1 below the origin, so its top lies at y = 0, level
        // with the road.
        var ground = kit.ToObject("Roundabout")
            .With(new BoxCollider { Size = new(400, 2, 400), Centre = Vectors.Down });
        ground.Layer = SRLayers.Ground.index;
        ground.Require<MeshVisual>().CastsShadow = false;
        return ground;
    }

    /// <summary>
    /// Two half laps whose ends lie on each other's first points, and which join up when the scene starts.
    /// </summary>
    private static SceneObject JoinedWaypoints()
    {
        var lap = Lap(WaypointLane);
        const int half = PointsPerLap / 2;
        // With half = 12, the first chain takes points 0 to 12 and the second takes 12 to 23 and
        // then 0. Points 12 and 0 are therefore in both chains, which is what makes the ends
        // coincide.
        SceneObject[] chains =
        [
            TrafficCars.Waypoints(lap[..(half + 1)], isClosed: false),
            TrafficCars.Waypoints([.. lap[half..], lap[0]], isClosed: false),
        ];
        // The first and last point of both chains get a trigger and a kinematic body, so that ends
        // lying on each other can register contact without being moved by physics.
        foreach (var end in chains.SelectMany(
            chain => new[] { chain.Transform.Children[0], chain.Transform.Children[^1] }))
            end.Object.With(new Body { IsKinematic = true }, new SphereCollider { IsTrigger = true });
        return new SceneObject("Waypoint lane")
            .Holding([.. chains, TrafficCars.WaypointCar(chains[0].GetBelow<RoadPoint>()!, looks: 4)]);
    }

    private static SceneObject DrivenCar()
    {
        var circuit = Spline.Through("Circuit", Lap(DriverLane), isClosed: true);
        // The car starts on the lap's first point. A yaw of 90 degrees sets it square to the
        // radius, facing the way the points advance.
        var car = Template.Copy(Assets.Load<SceneObject>("Bus/car2")!).At(Vectors.Forward * DriverLane, new(0, 90, 0));
        // The circuit is assigned while the scene is being built, so the tracker already has its
        // route when HandOver enables it.
        car.Require<SplineWaypointProgressTracker>().circuit = circuit;
        return new SceneObject("Driver lane").Holding(circuit.Object, car.With(new HandOver()));
    }

    /// <summary>The route tracker can also carry its object along a spline by itself.</summary>
    private static SceneObject PaceCar()
    {
        var circuit = Spline.Through("Circuit", Lap(PaceLane), isClosed: true);
        // This car is a bare model with no AI driver. Its tracker gets the route through Spline,
        // not through circuit as in DrivenCar.
        var car = RoadCars.Model(RoadCarKind.Taxi, Colour.White)
            .With(new SplineWaypointProgressTracker { Spline = circuit, Share = 0.4f, Speed = 12 });
        return new SceneObject("Pace lane").Holding(circuit.Object, car);
    }

    /// <summary>Gives its car to the AI driver for good.</summary>
    private sealed class HandOver : Script
    {
        /// <summary>
        /// This needs AICarComponentCollect on the same object. The tracker and the driver are
        /// enabled before the AI state is switched on.
        /// </summary>
        protected override void OnStarted()
        {
            var parts = Object.Require<AICarComponentCollect>();
            parts.splineWaypointProgressTracker.Enabled = true;
            parts.aiDriverControl.Enabled = true;
            parts.aiDriverControl.SetAIState(true);
        }
    }
}
