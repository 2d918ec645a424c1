/*
 * Drives a car across a TestGround with simulated keys and checks the level parts that take hold
 * of it: reset points, aligner, boost and auto-drive zones, the AI driver and the spline trackers.
 * xUnit makes a new instance for each case, so the ground field starts afresh and Dispose ends it.
 * A test adds its objects, lets time pass with Hold, HoldUntil or the game's Until, and then reads
 * the car or tracker. The tracker tests leave the car alone and use the ground just to advance the
 * clock.
 */
using Kerbjumper.Content.Driving;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;
using Kerbjumper.Platform.Splines;

namespace Kerbjumper.Game.Tests.Driving;

public sealed class DrivingAidTests : IDisposable
{
    private readonly TestGround ground = new();

    public void Dispose() => ground.Dispose();

    [Theory]
    [InlineData(0, 20)]
    [InlineData(180, -20)]
    public void AResetReturnsToTheLastPointPassedFacingTheWayTheCarDrove(float yaw, float z)
    {
        // The points lie at -80, -20, 20 and 80. Stopping past 40 leaves one point behind the car
        // on the side it drove to, 20 for yaw 0 and -20 for yaw 180, with the outer one not yet
        // reached.
        var road = Spline.Through("Road", new[] { -80, -20, 20, 80 }.Select(along => Vectors.Forward * along));
        TestGround.Add(new SceneObject("Respawn").With(new ResetCarContrl { roads = [road] }).Holding(road.Object));
        ground.Car.Transform.Angles = Vectors.Up * yaw;
        ground.HoldUntil(() => MathF.Abs(ground.Position.Z) > 40, Key.Up);
        ground.Car.DoReset();

        // The road's object is inactive by now, yet the reset still finds its points. The car is
        // set down 3 above the point, hence the height in the next check.
        Assert.False(road.Object.IsActive);
        Assert.InRange(Vector3.Distance(new Vector3(0, 3, z), ground.Position), 0, 0.01f);
        Assert.Equal(0, Scalar.DeltaAngle(yaw, ground.Car.Transform.Angles.Y), 0.1f);
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(31, false)]
    public void TheAlignerSnapsACarThatComesInStraightEnough(float angle, bool isSnapped)
    {
        // The lane is turned instead of the car, which keeps driving along Z. It therefore comes
        // in 29 or 31 degrees askew and about 1 off the centre, on either side of the limit.
        var lane = TestGround.Add(DrivingAids.LaneAligner(8, 8).At(new Vector3(1, 0, 60), Vectors.Up * angle));
        ground.HoldUntil(() => lane.Require<PositionFixedTrigger>().target != null, Key.Up);
        ground.Hold(0.2f, Key.Up);

        // A snapped car takes over the lane's angle and its centre line, where local X is 0; one
        // that is refused keeps its yaw of 0. The target is set in both cases, so waiting for it
        // does not give the answer away.
        Assert.Equal(0, Scalar.DeltaAngle(isSnapped ? angle : 0, ground.Car.Transform.Angles.Y), 0.5f);
        Assert.Equal(isSnapped, MathF.Abs(lane.Transform.PointToLocal(ground.Position).X) < 0.05f);
        Assert.Equal(22, ground.Car.ForwardSpeed, 0.3f);
    }

    [Fact]
    public void ABoostZoneThrowsTheCarPastItsTopSpeedForAWhile()
    {
        TestGround.Add(DrivingAids.BoostZone(6, 10).At(Vectors.Forward * 60));
        ground.HoldUntil(() => ground.Position.Z > 68, Key.Up);
        // The car's ordinary top speed is the 22 that it must fall back to four seconds later, so
        // 29 is out of reach without the boost.
        Assert.InRange(ground.Speed, 29, 36);
        ground.Hold(4, Key.Up);
        Assert.Equal(22, ground.Speed, 0.3f);
    }

    [Fact]
    public void EachOfTwoAutoDriveZonesTakesTheCarRoundItsBendAndGivesItBackAsItWas()
    {
        var own = (ground.Car.maxspeed, ground.Car.steerAngle, ground.Car.highspeedsteerAngle);
        Vector3[] bend =
            [new(0, 0, 20), new(0, 0, 40), new(12, 0, 65), new(24, 0, 90), new(24, 0, 110), new(24, 0, 120)];
        var onward = new Vector3(24, 0, 130);
        // The second zone starts at (24, 0, 150), 30 straight ahead of the first one's last point,
        // so the car rolls from one into the other. The loop below takes them in driving order,
        // not in the order they are added.
        var second = TestGround.Add(DrivingAids.AutoDrive([.. bend.Select(point => point + onward)], speed: 18));
        var first = TestGround.Add(DrivingAids.AutoDrive(bend, speed: 18));
        foreach (var zone in new[] { first, second })
        {
            ground.HoldUntil(() => ground.Car.AIController, Key.Up);
            // Enters the zone again while it already steers. Were the car's settings saved anew
            // here, the zone's own values would be stored and the comparison with the car's would
            // fail.
            zone.Require<AutoMoveControl>().OnTriggerEnter_Start(ground.Car.Object.Require<Collider>());
            // Brake and steering are held against the zone, which must still bring the car to
            // within 5 of its exit.
            ground.HoldUntil(() => !ground.Car.AIController, Key.Down, Key.Left);

            Assert.InRange(Vector3.Distance(zone.Child("Exit")!.Transform.Position, ground.Position), 0, 5);
            Assert.Equal(own, (ground.Car.maxspeed, ground.Car.steerAngle, ground.Car.highspeedsteerAngle));
        }
    }

    [Fact]
    public void TheAIDriverBacksAwayFromAWallAfterFourSeconds()
    {
        TestGround.AddGround(new Vector3(0, 1, 3), new BoxCollider { Size = new Vector3(30, 2, 0.8f) });
        var driver = ground.Car.Object.Require<AIDriverControl>();
        driver.Enabled = true;
        driver.SetAIState(true);
        // The goal lies behind the wall, so the driver keeps pushing forward until it gives up and
        // reverses.
        driver.SetTarget(TestGround.Add(new SceneObject("Goal").At(Vectors.Forward * 50)).Transform);
        ground.Game.Until(() => ground.Car.reversing);
        Assert.Equal(4, Clock.Time, 0.3f);
        ground.Game.Until(() => !ground.Car.reversing);
        Assert.InRange(ground.Position.Z, -12, -3);
    }

    [Fact]
    public void TheAIDriverKeepsUnderItsSpeedLimit()
    {
        var driver = ground.Car.Object.Require<AIDriverControl>();
        (driver.Enabled, driver.limitSpeed, driver.maximumSpeed) = (true, true, 30);
        driver.SetAIState(true);
        // At 300 ahead the goal cannot be reached in the 8 seconds, so the speed is read under
        // way. The lower bound of 26 rules out a car that merely crawls.
        driver.SetTarget(TestGround.Add(new SceneObject("Goal").At(Vectors.Forward * 300)).Transform);
        ground.Hold(8);
        Assert.InRange(ground.Car.speed, 26, 30.5f);
    }

    [Fact]
    public void APointToPointTrackerLeadsToEachControlPointInTurnAndStartsOver()
    {
        Vector3[] points = [Vectors.Forward * 10, Vectors.Forward * 30, new(20, 0, 50)];
        var tracker = SceneObject.Spawn("Rider").Add(new SplineWaypointProgressTracker
        {
            circuit = Spline.Through("Route", points),
            progressStyle = ProgressStyle.PointToPoint,
        });
        // The first point is repeated at the end to see the route start over. Moving the tracker
        // onto its target is what makes it reached, and the next 0.1 seconds let it choose the
        // following one.
        foreach (var point in points.Append(points[0]))
        {
            ground.Hold(0.1f);
            Assert.Equal(point, tracker.target!.Position);
            tracker.Transform.Position = point;
        }
    }

    [Fact]
    public void TheTrackerBlendsOverToAnotherSpline()
    {
        var from = Spline.Through("From", [Vector3.Zero, Vectors.Forward * 100]);
        var to = Spline.Through("To", [Vectors.Right * 10, new Vector3(10, 0, 100)]);
        var tracker = SceneObject.Spawn("Rider").Add(new SplineWaypointProgressTracker { Spline = from, Speed = 10 });
        tracker.SwitchTo(to, 0.5f, duration: 2);
        ground.Hold(1);
        Assert.True(tracker.IsSwitching);
        // One second into a blend of two, the tracker is halfway between X 0 and X 10.
        Assert.Equal(5, tracker.Transform.Position.X, 0.2f);
        ground.Hold(2);
        // Z 60 is half of the 100 long spline, which is 50, plus 10 for the one second at speed 10
        // that remains after the blend.
        Assert.InRange(Vector3.Distance(new Vector3(10, 0, 60), tracker.Transform.Position), 0, 0.5f);
    }
}
