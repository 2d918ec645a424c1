/*
 * Runs the walker, kart and helicopter demos with held and tapped keys, and checks where things
 * end up and how fast they move. The demos are opened by name in the rig's game, and their parts
 * are then looked up by type. Hold presses a key for a stretch of game time, so a test reads as a
 * list of manoeuvres. One test uses no demo: it builds a badly configured vehicle and compares the
 * log with the problems expected.
 */
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Tests.Driving;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Physics;

namespace Kerbjumper.Game.Tests.Missions;

public sealed class FreeRoamTests : RigTests
{
    [Fact]
    public void TheWalkerWalksRidesAndGetsOffAKartThatThenStops()
    {
        game.Open("WalkerDemo");
        var (walker, kart) = (game.Find<Player>(), game.Find<VehicleController>());
        Hold(1, Key.S);
        Assert.Equal(-6, walker.Transform.Position.Z, 0.3);
        Assert.True(walker.body.Forward.Z < -0.9f);
        Assert.Equal(6, kart.Transform.Position.Z, 0.1);

        game.Tap(Key.V);
        // Boarding takes time, and the walker's object is switched off once it is done.
        game.Wait(2.2f);
        Assert.False(walker.Object.IsActive);
        // Throttle stays down while getting off, so the kart is still rolling when the walker
        // reappears. That shows both that one can leave a moving kart and that it later stops by
        // itself.
        game.Hold(Key.W);
        game.Tap(Key.C);
        game.Until(() => walker.Object.IsActive);
        Assert.InRange(kart.rigibody.Velocity.Length(), 4, 15.5f);
        // Close to the kart, but not inside it.
        Assert.InRange(Vector3.Distance(walker.Transform.Position, kart.Transform.Position), 1, 3);

        game.Release(Key.W);
        game.Wait(4);
        Assert.InRange(kart.rigibody.Velocity.Length(), 0, 0.1f);
    }

    [Fact]
    public void AWalkerWhoHasStoodLongFallsFromRest()
    {
        game.Open("WalkerDemo");
        var walker = game.Find<Player>().Transform;
        // A fall speed that built up while standing would show in the drop below, which is why the
        // walker first stands for so long.
        game.Wait(5);
        walker.Position += Vectors.Up * 10;
        game.Wait(0.5f);
        // A drop of 2.5 in half a second is what a start from rest gives at 20 units per second
        // squared: 0.5 * 20 * 0.25.
        Assert.Equal(7.5f, walker.Position.Y, 0.4);
    }

    [Fact]
    public void ABadlyWiredVehicleSaysWhatIsWrongAndDoesNotRun()
    {
        var vehicle = new VehicleController
        {
            NumWheels = 4,
            Wheels = [new() { HasTorque = true }],
            SteeringAxisName = "Rudder",
            EBrakeButtonName = "",
        };
        TestGround.Add(new SceneObject("Cart").With(new Body(), new SphereCollider(), vehicle));
        game.Wait(0.1f);

        Assert.False(vehicle.IsInitialized);
        // The whole list is compared, in order. The empty brake name and the count of 4 against a
        // single wheel therefore add no messages of their own.
        Assert.Equal(
            [
                "VehicleController: Cart's steering axis (Rudder) is not a valid axis name.",
                "VehicleController: Cart's wheel #1 is set to have torque but no torque value.",
                "VehicleController: Cart's wheel #1 does not have an object.",
                "VehicleController: Cart's wheel #1 does not have a wheel collider.",
                "VehicleController: Cart has a throttle axis but no wheels with torque.",
                "VehicleController: Cart has a steering axis but no wheels with steering angles.",
                "VehicleController: There were problems initializing Cart. This class will not run.",
            ],
            game.LogEntries.Select(entry => entry.Message).Where(text => text.StartsWith("VehicleController")));
    }

    [Fact]
    public void TheHelicopterTakesOffAtFullPowerFliesLevelAndLandsOnlyNearTheGround()
    {
        game.Open("HelicopterDemo");
        var helicopter = game.Find<Helicopter>();
        var craft = helicopter.Transform;
        Hold(2, Key.LeftShift);
        game.Wait(2.2f);
        // Two seconds of power are not enough to take off, and the power gathered is gone again
        // after the pause.
        Assert.Equal((HelicoperState.Land, 0), (helicopter.state, helicopter.powerValue));

        Hold(5, Key.LeftShift);
        Hold(1, Key.E);
        Hold(2, Key.W);
        // E has carried it along x and W along z, while the climb is left over from the longer run
        // at power.
        Assert.True(craft.Position is { X: > 5, Y: > 10, Z: > 5 }, $"{craft.Position}");
        Assert.InRange(helicopter.rigibody.Velocity.Length(), 10, helicopter.maxSpeed + 0.5f);
        Assert.InRange(Vectors.Angle(craft.Up, Vectors.Up), 0, 3);

        // A short press high up must not count as a landing; only the long one that follows brings
        // it down to the ground.
        Hold(0.5f, Key.Space);
        Assert.Equal(HelicoperState.Fly, helicopter.state);
        Hold(6, Key.Space);
        Assert.Equal((HelicoperState.Land, 0), (helicopter.state, helicopter.powerValue));
        Assert.Equal(1.3f, helicopter.body.Position.Y, 0.05);
    }

    /// <summary>
    /// The key is up again before this returns, so successive calls don't overlap.
    /// </summary>
    private void Hold(float seconds, Key key)
    {
        game.Hold(key);
        game.Wait(seconds);
        game.Release(key);
    }
}
