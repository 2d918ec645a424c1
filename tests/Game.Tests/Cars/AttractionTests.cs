/*
 * Drives the car through the attractions scene and checks what it sets off along the way: lamp,
 * fireworks, hoop, falling snow, the driver's lean and the turn signal. The constructor opens the
 * scene, so each test starts from a fresh row and steers only by holding keys.
 */
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Animation;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Tests.Cars;

public sealed class AttractionTests : RigTests
{
    public AttractionTests() => game.Open("AttractionsDemo");

    [Fact]
    public void DrivingDownTheRowSetsOffTheFireworksAndLeavesTheLampDark()
    {
        var lamp = Stage.Find<LampCull>()!.light;
        var fireworks = Stage.Find<FireWork>()!.effect!;
        game.Wait(0.1f);
        Assert.True(lamp.Enabled);
        Assert.False(fireworks.IsPlaying);

        InputQueue.Current.Press(Key.Up);
        game.Until(() => fireworks.IsPlaying);

        Assert.False(lamp.Enabled);
        Assert.True(Stage.Find<FireRing>()!.t0.IsActive);
        // In the camera's own space z points ahead, so the snow must have kept 10 to 20 units in
        // front of the moving view.
        var ahead = Camera.Main!.Transform.PointToLocal(Stage.Find<SnowCtrl>()!.Transform.Position);
        Assert.InRange(ahead.Z, 10, 20);
    }

    [Fact]
    public void HittingTheHoopPutsItOut()
    {
        var hoop = Stage.Find<FireRing>()!;
        Stage.Find<Merrow>()!.Transform.Position = hoop.Transform.Position + new Vector3(4.6f, 0, -8);
        InputQueue.Current.Press(Key.Up);

        // No assertion follows: reaching this state is the whole check.
        game.Until(() => !hoop.t0.IsActive && !hoop.t1.IsActive);
    }

    [Fact]
    public void TheDriverHoldsOneLeanAndTheSignalNeedsTheThrottle()
    {
        var driver = Stage.Find<DriverMan>()!.Object.Require<Animator>();
        var signal = Stage.FindAll<BackLight>().Single(light => light.isRight).Object.Require<SpriteVisual>();
        InputQueue.Current.Press(Key.Right);
        game.Wait(1);
        // A lean that was started again on each step would never get this far into its animation.
        Assert.True(driver.IsPlaying("DriveTurnRight") && driver.Progress > 0.4f);
        Assert.Equal(0, signal.Colour.A);

        InputQueue.Current.Press(Key.Up);
        game.Wait(0.7f);
        Assert.True(signal.Colour.A > 0.9f);
    }
}
