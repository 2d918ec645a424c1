/*
 * Checks that computer-driven cars hold their lanes and react to an obstacle. One test opens the
 * demo scene in a plain rig and measures four cars in turn. The other builds a lane by hand on a
 * TestGround and takes a single car through waiting, being hit and leaving, so each of its stages
 * starts from the state the last one left.
 */
using Kerbjumper.Content.Driving;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Tests.Driving;

public sealed class TrafficTests
{
    [Fact]
    public void EveryKindOfCarKeepsLappingItsLaneOfTheDemo()
    {
        using var game = new GameRig();
        game.Open("TrafficDemo");
        (Transform Car, float Lane)[] lanes =
        [
            (game.Find<CarAutoMove>().Transform, 17),
            (game.Find<AICar>().Transform, 22),
            (game.Find<AIDriverControl>().Transform, 29),
            (game.Find("Pace lane/Taxi").Transform, 35),
        ];
        game.Wait(30);
        foreach (var (car, lane) in lanes)
        {
            var before = car.Position;
            game.Wait(1);
            // The lanes ring the origin, so the distance from it tells the lane. The next check
            // takes the straight line covered in one second, which shows that the car still moves.
            Assert.Equal(lane, car.Position.Length(), 1.5f);
            Assert.InRange(Vector3.Distance(before, car.Position), 5, 25);
        }
    }

    [Fact]
    public void TrafficWaitsForACarInItsWayStandsAfterABumpAndLeavesAtTheEndOfItsLane()
    {
        using var ground = new TestGround();
        // Seven points from z = -20 to z = 40, straight through the player's car at the origin.
        Vector3[] lane = [.. Enumerable.Range(-2, 7).Select(index => Vectors.Forward * (index * 10))];
        var traffic = TestGround.Add(TrafficCars.Lane(lane, isClosed: false, count: 1, speed: 5))
            .GetBelow<CarAutoMove>()!;
        ground.Hold(5);
        // A waiting car has no state of its own: it stays in run with a speed of zero.
        Assert.Equal((0, NpcCarState.run), (traffic.nowSpeed, traffic.state));

        ground.HoldUntil(() => traffic.state == NpcCarState.hit, Key.Down);
        // With the player's car out of the lane, nothing but the bump can keep the traffic
        // standing. The Hold below also lets go of the Down key, and ends 0.2 seconds before the
        // sleep does.
        ground.Car.Transform.Position = Vectors.Right * 20;
        var shaken = traffic.Transform.Position;
        ground.Hold(traffic.hitSleepTime - 0.2f);
        Assert.Equal(shaken, traffic.Transform.Position);

        ground.Game.Until(() => !traffic.IsLive(), patience: 15);
    }
}
