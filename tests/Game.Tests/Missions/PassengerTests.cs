/*
 * Drives the bus level to its first stop and checks that the stop counts as done only when the
 * passengers are aboard, after which the gangway folds away and the driver gets control back.
 */
using Kerbjumper.Dev.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Tests.Missions;

public sealed class PassengerTests
{
    [Fact]
    public void PassengersClimbInAtTheDoorFromEitherSideAndOnlyThenIsTheStopDone()
    {
        using var game = new GameRig();
        Autopilot.Open(game, new RunRequest(4));
        var pilot = new Autopilot(game);
        var level = game.Find<LevelObjectives>();
        var objective = level.Next!;
        var stop = objective.target.GetBelow<BusParkMission>()!;
        Assert.InRange(stop.list.Count, 2, 3);
        // Moves one passenger across to the other side, so that boarding is tried from both.
        stop.list[1].Transform.Position -= stop.Transform.Right * 9;

        while (pilot.IsDriving && !stop.detect)
        {
            pilot.Steer();
            game.Step();
        }

        var car = CarParkGameRule.single!.userCar!;
        var gangway = car.Object.Child("Gangway")!.Transform;
        // The throttle is held during boarding to show that the bus stays put while its gangway is
        // out.
        game.Hold(Key.Up);
        game.Wait(1);
        Assert.InRange(car.ForwardSpeed, -0.1f, 0.1f);
        Assert.False(objective.isDone);
        Assert.Equal(Vector3.One, gangway.LocalScale);

        game.Until(() => objective.isDone);
        Assert.All(stop.list, passenger =>
        {
            // Measured in the car's own space, so the check holds wherever the bus has stopped and
            // whichever way it faces.
            var place = car.Transform.PointToLocal(passenger.Transform.Position);
            Assert.InRange(place.Flat().Length(), 0, 1);
            Assert.InRange(place.Y, 0.9f, 1.6f);
        });
        game.Wait(1);
        Assert.False(objective.target.IsLive());
        Assert.True(car.canControl);
        Assert.Equal(Vector3.Zero, gangway.LocalScale);
        Assert.Equal(CameraPresets.Cam1, SmoothFollow.Find()!.nowFollowData.name);
    }
}
