/*
 * Checks that RouteDriver steers a car along a list of RoutePoints, through bends, parking bays,
 * gates, traffic and narrow roads. Point, Line and Arc build the routes, and Drive runs the driver
 * frame by frame until the car stands at the end of the last leg. Drive returns the driver, so a
 * test can read its Logbook as well as the car's final pose.
 */
using Kerbjumper.Dev.Driving;
using Kerbjumper.Game.Catalogue;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Game.Tests.Driving;

public sealed class RouteDriverTests
{
    private static readonly RoutePoint[] Straight = [Point(0, 0), Point(0, 140) with { Stop = RouteStop.Wait }];

    /// <summary>
    /// Up along X 0, round the centre (12, 120) from bearing -90 at (0, 120) over the top at Z 132
    /// to (24, 120), and back down along X 24.
    /// </summary>
    private static readonly RoutePoint[] Hairpin =
    [
        .. Line(0, 0, 116), .. Arc(12, 120, 12, from: -90, to: 90), .. Line(24, 116, 40),
        Point(24, 36) with { Stop = RouteStop.Wait },
    ];

    [Theory]
    [InlineData("car2", 60)]
    [InlineData("car6", 96)]
    public void SlowsForAHairpinByItselfAndKeepsToItsLine(string car, float maxspeed)
    {
        using var ground = new TestGround(car);
        ground.Car.maxspeed = maxspeed;
        // Both are gathered during the drive, as the final pose tells neither. Coming within 4 of
        // the top speed shows that the driver slows for the bend and does not crawl the whole way.
        var (widest, fastest) = (0f, 0f);
        Drive(ground, Hairpin, driver =>
        {
            widest = MathF.Max(widest, MathF.Abs(driver.Offset));
            fastest = MathF.Max(fastest, ground.Car.speed);
        });
        Assert.InRange(widest, 0, 0.8f);
        Assert.Equal(maxspeed, fastest, 4f);
    }

    [Theory]
    [InlineData("car2", false)]
    [InlineData("car6", false)]
    [InlineData("car2", true)]
    [InlineData("car6", true)]
    public void ParksSquareOnTheSpot(string car, bool reverse)
    {
        using var ground = new TestGround(car);
        var bay = Point(14, 40) with { Stop = RouteStop.Park, Heading = reverse ? 270 : 90, Reverse = reverse };
        // In reverse the car drives past the bay at Z 40 up to Z 48, then backs round from (0, 48)
        // to (8, 40) and on to X 14, so it ends facing 270. Skip(1) drops the arc's first point,
        // which repeats the line's last and would otherwise be marked as reverse. Forwards, the
        // arc about (8, 32) leads into the bay facing 90.
        RoutePoint[] route = reverse
            ? [.. Line(0, 0, 48), .. Arc(8, 48, 8, -90, -180).Skip(1)
                .Select(point => point with { Reverse = true }), bay]
            : [.. Line(0, 0, 28), .. Arc(8, 32, 8, -90, 0), bay];
        Drive(ground, route);
        Assert.InRange(Vector3.Distance(bay.Position, ground.Position), 0, 0.4f);
        Assert.InRange(Scalar.DeltaAngle(bay.Heading!.Value, ground.Car.Transform.Angles.Y), -5, 5);
    }

    [Fact]
    public void WaitsForAGate()
    {
        using var ground = new TestGround();
        var gate = TestGround.AddGround(new Vector3(0, 1, 70), new BoxCollider { Size = new Vector3(12, 2, 0.4f) });
        gate.Add(new Body { IsKinematic = true });
        // The gate vanishes after 10 seconds. An end between 13 and 22 shows that the car waited
        // for that and then drove on, and the empty notes that it logged no trouble meanwhile.
        gate.Destroy(delay: 10);
        var driver = Drive(ground, Straight);
        Assert.Empty(driver.Logbook.Notes);
        Assert.InRange(Clock.Time, 13, 22);
    }

    [Fact]
    public void OvertakesTraffic()
    {
        using var ground = new TestGround();
        var road = Spline.Through("Road", [new(0.5f, 0, 30), new(0.5f, 0, 300)]);
        TestGround.Add(road.Object);
        // At X 0.5 the vehicle is in the way of the route along X 0 and moves the same way, so the
        // driver has to go round it.
        TestGround.Add(new SceneObject("Traffic") { Layer = SRLayers.Vehicle.index }.At(new Vector3(0.5f, 0, 30)).With(
            new Body { IsKinematic = true },
            new BoxCollider { Size = new Vector3(2, 1.5f, 4.2f), Centre = Vectors.Up },
            new CarAutoMove { target = road.ControlPoints[1] }));
        Assert.Equal("nothing", Drive(ground, Straight).Logbook.LastHit);
    }

    [Fact]
    public void TurnsRoundInANarrowRoadWhenItFacesTheWrongWay()
    {
        using var ground = new TestGround();
        // The walls leave 11.6 between them. Facing 170 degrees, almost straight back, the car is
        // expected to get stuck while turning and to log it.
        foreach (var side in new[] { -6f, 6f })
            TestGround.AddGround(new Vector3(side, 1, 0), new BoxCollider { Size = new Vector3(0.4f, 2, 100) });
        ground.Car.Transform.Angles = new Vector3(0, 170, 0);
        Assert.Contains(Drive(ground, Straight).Logbook.Notes, note => note.Contains("no headway"));
    }

    [Fact]
    public void KeepsLooseCargoInPlaceWhenDrivingCarefully()
    {
        using var ground = new TestGround();
        var bed = ground.Car.Object.Child("Bed")!.Transform;
        var crate = TestGround.Add(new SceneObject("Crate").At(bed.Position + Vectors.Up * 0.5f)
            .With(new Body { Mass = 20 }, new BoxCollider { Size = new Vector3(0.8f) })).Transform;
        Drive(ground, Hairpin, style: DrivingStyle.Careful);
        // Measured in the bed's own space, so the car's movement drops out. A crate of 0.8 resting
        // on the bed has its centre 0.4 above it.
        Assert.InRange(Vector3.Distance(Vectors.Up * 0.4f, bed.PointToLocal(crate.Position)), 0, 0.4f);
    }

    private static RouteDriver Drive(
        TestGround ground, RoutePoint[] route, Action<RouteDriver>? watch = null, DrivingStyle? style = null)
    {
        var driver = new RouteDriver(ground.Car, route, style ?? DrivingStyle.Brisk);
        ground.Game.Until(() =>
        {
            // Arriving is not enough: the car must also have come to rest, or the next leg would
            // begin, or the test read its pose, while it still rolls.
            var isStanding = driver.HasArrived && ground.Speed < 0.05f;
            if (isStanding && driver.IsOnLastLeg)
                return true;
            if (isStanding)
                driver.BeginNextLeg();
            driver.Drive();
            // Comes after Drive, so the watcher sees the values of this frame.
            watch?.Invoke(driver);
            return false;
        }, patience: 40);
        return driver;
    }

    private static RoutePoint Point(float x, float z) => new() { Position = new Vector3(x, 0, z) };

    private static IEnumerable<RoutePoint> Line(float x, float fromZ, float toZ)
    {
        // The number of gaps, about 4 long each: 116 to 40 gives 19 gaps and 20 points. The ends
        // must be at least 4 apart, since the count is divided by below.
        var count = (int)MathF.Abs(toZ - fromZ) / 4;
        return Enumerable.Range(0, count + 1).Select(index => Point(x, fromZ + (toZ - fromZ) * index / count));
    }

    /// <summary>Round a centre, between two bearings in degrees.</summary>
    private static IEnumerable<RoutePoint> Arc(float x, float z, float radius, int from, int to) =>
        Enumerable.Range(0, Math.Abs(to - from) / 15 + 1)
            .Select(index => Rotations.Yaw(from + Math.Sign(to - from) * index * 15).Rotate(Vectors.Forward) * radius)
            .Select(offset => Point(x + offset.X, z + offset.Z));
}
