/*
 * Checks how the car itself behaves on the physics engine: speed, grip, jumps, collisions, braking
 * and repeatability. A test builds its own TestGround, since the car or frame rate may differ,
 * places obstacles, holds keys for some simulated seconds and asserts ranges for pose and speed.
 * The theories fed by TestGround.CarKeys repeat a check for the cars listed there, so a change to
 * the handling has to suit them all.
 */
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Tests.Driving;

public sealed class HandlingTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(96)]
    public void ReachesTopSpeedAndCrossesTileSeamsWithoutABump(float maxspeed)
    {
        using var ground = new TestGround();
        ground.Car.maxspeed = maxspeed;
        ground.Hold(6, Key.Up);
        // The first six seconds are for getting up to speed. After that the checks run while the
        // car drives, because a bump at a seam lasts too briefly to show in a reading at the end.
        ground.Hold(4, () =>
        {
            Assert.Equal(maxspeed, ground.Car.speed, 0.5f);
            Assert.Equal(0, ground.Body.Velocity.Y, 0.02f);
        }, Key.Up);
    }

    [Theory]
    [MemberData(nameof(TestGround.CarKeys), MemberType = typeof(TestGround))]
    public void StandsDeadStillOnASlope(string car)
    {
        using var ground = new TestGround(car);
        // The slab is tipped about two axes, so the car could creep both lengthways and sideways.
        TestGround.AddGround(Vectors.Up * 20, new BoxCollider { Size = new Vector3(60, 1, 60) }, new Vector3(20, 0, 8));
        ground.Car.Transform.Position = Vectors.Up * 22;
        ground.Hold(4);
        var parked = ground.Position;
        ground.Hold(10);
        // Shows that the car still rests on the slab, whose centre is at 20. Had it slid off to
        // the flat ground, standing still would prove nothing.
        Assert.InRange(parked.Y, 18, 22);
        Assert.InRange(ground.Speed, 0, 0.005f);
        Assert.InRange(Vector3.Distance(parked, ground.Position), 0, 0.02f);
    }

    [Theory]
    [MemberData(nameof(TestGround.CarKeys), MemberType = typeof(TestGround))]
    public void StaysUprightAndFacingForwardThroughFullLockAtTopSpeed(string car)
    {
        using var ground = new TestGround(car);
        ground.Car.maxspeed = 96;
        ground.Car.steerAngle = 42;
        ground.Hold(5, Key.Up, Key.LeftShift);
        // Full lock changes sides each second with the throttle held, which throws the car's
        // weight about; the last turn adds Space.
        foreach (var keys in new Key[][] { [Key.Right], [Key.Left], [Key.Right], [Key.Left, Key.Space] })
        {
            ground.Hold(1, () =>
            {
                Assert.InRange(ground.Tilt, 0, 13);
                // Up to 55 degrees between travel and heading leaves room for a slide, while a
                // spin would go beyond it.
                Assert.InRange(Vectors.Angle(ground.Body.Velocity, ground.Car.Transform.Forward), 0, 55);
            }, [Key.Up, .. keys]);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void LandsAJumpOnItsWheelsEvenWithOnlyOneSideOnTheRamp(float aside)
    {
        using var ground = new TestGround();
        TestGround.AddRamp(z: 50, length: 10, height: 3.5f);
        // Moved 6 aside, the car meets the ramp with the wheels of one side and takes off rolling.
        ground.Car.Transform.Position = Vectors.Right * aside;
        // The height of 2 makes sure that this is the jump and not a wheel leaving the ground for
        // a moment.
        ground.HoldUntil(() => !ground.Car.IsGrounded && ground.Position.Y > 2, Key.Up);
        ground.Hold(2.5f, Key.Up);
        Assert.InRange(ground.Tilt, 0, 4);
        Assert.InRange(ground.Car.ForwardSpeed, 15, 23);
    }

    [Theory]
    [MemberData(nameof(TestGround.CarKeys), MemberType = typeof(TestGround))]
    public void DoesNotPassThroughOrOverAThinLowWall(string car)
    {
        using var ground = new TestGround(car);
        ground.Car.maxspeed = 100;
        var panel = new BoxCollider { Size = new Vector3(200, 1, 0.2f) };
        // At 200 wide the wall cannot be driven round, and its angle of 20 degrees lets the car
        // glance off as well as hit it. It is 0.2 thick, which a fast car could skip within one
        // physics step.
        var wall = TestGround.AddGround(new Vector3(0, 0.5f, 150), panel, angles: Vectors.Up * 20).Transform;
        ground.Hold(9, Key.Up, Key.LeftShift);
        // Negative local Z is the side the car came from, so a car that got through or over would
        // show a positive value.
        Assert.InRange(wall.PointToLocal(ground.Position).Z, -4, -1);
    }

    [Theory]
    [MemberData(nameof(TestGround.CarKeys), MemberType = typeof(TestGround))]
    public void ClimbsOverAParkedCarFromAStandstill(string car)
    {
        using var ground = new TestGround(car);
        // The box stands on the ground and reaches from Z 3 to 7. IsClimbable sets it apart from
        // the wall that must stop the car.
        var parked = new BoxCollider { Size = new Vector3(4.2f, 1.5f, 4), IsClimbable = true };
        TestGround.AddGround(new Vector3(0, 0.75f, 5), parked);
        ground.HoldUntil(() => ground.Position.Z > 5, Key.Up);
        // Past the middle of the box, a height of at least 0.6 shows that the car went up on it
        // and not through it.
        Assert.InRange(ground.Position.Y, 0.6f, 2.2f);
        ground.Hold(2, Key.Up);
        Assert.InRange(ground.Tilt, 0, 4);
    }

    [Fact]
    public void RightsItselfFromItsRoof()
    {
        using var ground = new TestGround();
        // With the car's control switched off it comes to rest on its roof, and the tilt checked
        // before switching it on again proves that physics alone did not right it.
        ground.Car.Enabled = false;
        ground.Car.Transform.SetPose(Vectors.Up * 2.5f, Rotations.Euler(0, 0, 180));
        ground.Hold(1);
        Assert.InRange(ground.Tilt, 150, 180);
        ground.Car.Enabled = true;
        ground.Hold(3);
        Assert.InRange(ground.Tilt, 0, 3);
    }

    [Fact]
    public void ATapCreepsAndTheBrakePedalStopsThenReverses()
    {
        using var ground = new TestGround();
        ground.Hold(0.2f, Key.Up);
        ground.Hold(1.5f);
        Assert.InRange(ground.Position.Z, 0.05f, 0.5f);
        Assert.InRange(ground.Speed, 0, 0.01f);

        ground.Hold(2, Key.Up);
        // One pedal does both within these two seconds: it stops the car first and then drives it
        // backwards, hence the negative speed.
        ground.Hold(2, Key.Down);
        Assert.InRange(ground.Car.ForwardSpeed, -9, -3);
    }

    [Fact]
    public void BrakesAndIgnoresKeysWithoutControlAndAResetLeavesItAtRest()
    {
        using var ground = new TestGround();
        ground.Hold(3, Key.Up);
        ground.Car.canControl = false;
        // The keys stay down but must count for nothing, as the car brakes to rest without
        // control.
        ground.Hold(2.5f, Key.Up, Key.Right);
        Assert.InRange(ground.Speed, 0, 0.02f);

        ground.Car.canControl = true;
        ground.Hold(2, Key.Up, Key.Right);
        var before = ground.Position;
        // No reset point exists here, so the car is lifted by 3 where it stands and faces Forward
        // again despite the right turn just driven. No frame passes before the checks, so gravity
        // has not moved it yet.
        ground.Car.DoReset();
        Assert.Equal(before + Vectors.Up * 3, ground.Position);
        Assert.Equal(Vectors.Forward, ground.Car.Transform.Forward);
        Assert.Equal(0, ground.Speed);
    }

    [Fact]
    public void RidesAMovingPlatform()
    {
        using var ground = new TestGround();
        var deck = TestGround.AddGround(Vectors.Up * 2, new BoxCollider { Size = new Vector3(10, 1, 10) });
        deck.Add(new Body { IsKinematic = true });
        ground.Car.Transform.Position = Vectors.Up * 2.5f;
        // Over 4 seconds the deck travels 8 right, 4 up and 8 forward. The car is compared with
        // the deck's top, half its height of 1 above its centre.
        ground.Hold(4, () => deck.Transform.Position += new Vector3(2, 1, 2) * Clock.Delta);
        Assert.InRange(Vector3.Distance(deck.Transform.Position + Vectors.Up / 2, ground.Position), 0, 0.8f);
    }

    [Fact]
    public void DrivesAlikeFromRunToRunAndAtAnyFrameRateWithoutAllocating()
    {
        var reference = Circle(60);
        // Two runs at one frame rate must match exactly; other rates may end up to 1 away.
        Assert.Equal(reference, Circle(60));
        Assert.InRange(Vector3.Distance(reference, Circle(30)), 0, 1);
        Assert.InRange(Vector3.Distance(reference, Circle(144)), 0, 1);

        static Vector3 Circle(float framesPerSecond)
        {
            using var ground = new TestGround(framesPerSecond: framesPerSecond);
            ground.Hold(3, Key.Up, Key.Right);
            // The three seconds before this let first-time allocations happen uncounted. The loop
            // then steps the engine directly for one second, framesPerSecond frames of 1 /
            // framesPerSecond.
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < framesPerSecond; frame++)
                Engine.Current.Step(1 / framesPerSecond);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 2000);
            return ground.Position;
        }
    }
}
