/*
 * Presses on-screen steering buttons by raising their events and reads the horizontal axis that
 * MobileButtonDirHandle feeds from them.
 */
using Kerbjumper.Content.Kit;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;

namespace Kerbjumper.Game.Tests.Driving;

public sealed class SteeringPadTests
{
    [Fact]
    public void WithBothPadsHeldTheOnePressedLastSteersAndEachChangeTakesAThirdOfASecond()
    {
        using var game = new GameRig();
        var (left, right) = (new Button(), new Button());
        var pads = Ui.Group("Steering").Holding(
            new SceneObject("Left", new Frame()).With(left), new SceneObject("Right", new Frame()).With(right));
        pads.Add(new Gameplay.Standard.MobileButtonDirHandle { addButton = right, subButton = left });
        Stage.Active.Add(Ui.Canvas("Canvas", pads));
        game.Step();

        right.Pressed.Raise();
        game.Wait(1 / 6f);
        // The axis moves 3 a second, so a sixth of a second gives half.
        Assert.Equal(0.5f, Steering(), 0.06);
        game.Wait(1 / 6f);
        Assert.Equal(1, Steering());

        left.Pressed.Raise();
        // From 1 to -1 takes two thirds of a second, just within 0.7. Right is still held, so it
        // takes over once left is released.
        game.Wait(0.7f);
        Assert.Equal(-1, Steering());
        left.Released.Raise();
        game.Wait(0.7f);
        Assert.Equal(1, Steering());

        pads.SetActive(false);
        game.Step();
        // Hiding the pads must remove the axis too, not leave it at its last value.
        Assert.Null(VirtualInput.Standard.Find(Axes.Horizontal));
    }

    private static float Steering() => VirtualInput.Standard.GetAxis(Axes.Horizontal);
}
