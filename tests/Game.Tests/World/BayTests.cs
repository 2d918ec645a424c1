/*
 * Puts the car straight into a parking bay, without driving, and checks when the bay counts it as
 * parked and opens the finish.
 */
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Vehicles;

namespace Kerbjumper.Game.Tests.World;

public sealed class BayTests : RigTests
{
    [Fact]
    public void AWheelOnALineNeverCountsAndTwoSecondsInsideOpenTheFinish()
    {
        TrialRun.Open(game, TrialRun.Level("yard;  bay 60"));
        var bay = game.Find<ParkArea>();
        var finish = game.Find<LevelObjectives>().finishOpen!;

        // At 1.6 to the side a wheel is on the line, and even four seconds there must leave the
        // timer at 0.
        PutCar(bay, right: 1.6f);
        game.Wait(4);
        Assert.Equal((1, 0f, false), (bay.center.hitCount, bay.time, finish.IsActive));

        PutCar(bay, right: 0);
        game.Until(() => bay.time > 1);
        // Parking takes two seconds, so just after one the bar is nearly half full.
        Assert.InRange(game.Find<ParkInfo>().bar.FillAmount, 0.45f, 0.5f);
        game.Wait(1.1f);
        Assert.True(bay.succeed && finish.IsActive);
        Assert.Null(Stage.Find<ParkInfo>());
    }

    [Fact]
    public void AnEasyBayCountsAtOnceEvenOverItsLine()
    {
        TrialRun.Open(game, TrialRun.Level("yard;  bay 60 easy"));

        // This is further off than the 1.6 that fails in the strict bay, yet it counts within 0.2
        // s.
        PutCar(game.Find<EasyParkTrigger>(), right: 2.4f);
        game.Wait(0.2f);

        Assert.True(game.Find<LevelObjectives>().finishOpen!.IsActive);
    }

    /// <summary>
    /// The offset is measured along the bay's own right, and the car takes the bay's rotation, so
    /// it stands parallel to the lines.
    /// </summary>
    private void PutCar(Component bay, float right) => game.Find<CarPhysicsController>().Transform
        .SetPose(bay.Transform.PointToWorld(Vectors.Right * right), bay.Transform.Rotation);
}
