/*
 * Checks the time scale with its freeze locks, the lowering of the screen resolution, and the
 * screen's sleep setting. Locks belong to scene objects, and the tests end them by release, by
 * disabling a freezer or by destroying the holder. The time and sleep managers are each spawned
 * twice to see that the second one goes.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Graphics;

namespace Kerbjumper.Game.Tests.Core;

public sealed class TimeAndScreenTests : RigTests
{
    [Fact]
    public void AScaleWrittenDuringAFreezeAppliesWhenTheLastLockGoes()
    {
        var (released, destroyed) = (SceneObject.Spawn("Released"), SceneObject.Spawn("Destroyed"));
        TimeManager.FreezeTime(released);
        // The same object locks twice, yet the single release below has to clear it.
        TimeManager.FreezeTime(released);
        TimeManager.FreezeTime(destroyed);
        // The value is held back: both scales read 0 until the last lock goes, and then 0.5 takes
        // effect.
        TimeManager.scale = 0.5f;
        TimeManager.UnFreezeTime(released);
        game.Wait(0.1f);
        Assert.Equal((0, 0), (TimeManager.scale, Clock.Scale));

        // No release is called for this holder; its destruction must count as one.
        destroyed.Destroy();
        game.Wait(0.1f);
        Assert.Equal(0.5f, Clock.Scale);
        Assert.True(game.HasLogged("Fix TimeSale :0.5"));
    }

    [Fact]
    public void AReleaseMakesNoServiceAndASecondServiceRemovesItself()
    {
        TimeManager.UnFreezeTime(SceneObject.Spawn("Early"));
        Assert.Null(TimeManager.UnSafeInstance);

        var first = SceneObject.Spawn("First").Add<TimeManager>();
        var second = SceneObject.Spawn("Second").Add<TimeManager>();
        game.Step();
        Assert.Equal((first, false, "TimeManager"), (TimeManager.Instance, second.IsLive(), first.Object.Name));
    }

    /// <summary>
    /// The bound itself counts as frozen, and in both cases the clock gets the scale unrounded.
    /// </summary>
    [Theory]
    [InlineData(0.001f, true)]
    [InlineData(0.0011f, false)]
    public void OnlyAScaleAtMostAThousandthCountsAsFrozen(float scale, bool frozen)
    {
        TimeManager.scale = scale;
        Assert.Equal((frozen, scale), (TimeManager.IsTimeFreeze, Clock.Scale));
    }

    [Theory]
    [InlineData("Test yard", true)]
    [InlineData("Test shed", false)]
    public void AFreezerActsOnlyInTheScenesThatItNames(string scene, bool freezes)
    {
        Stage.Register(scene, _ => { });
        game.Open(scene);
        // The keyword is matched as a part of the name and without regard to case: "YARD" is found
        // in "Test yard".
        var freezer = SceneObject.Spawn("Freezer").Add(new TimeFreezer { freezeTimeSceneKeywords = ["YARD"] });
        Assert.Equal(freezes, TimeManager.IsTimeFreeze);
        freezer.Enabled = false;
        Assert.False(TimeManager.IsTimeFreeze);
    }

    /// <summary>
    /// The expected widths lie one off the exact shape: 2560 * 768 / 1440 gives 1365 but 1364 is
    /// expected, and 2048 * 960 / 1536 gives 1280 but 1281 is. In the last row, 0 by 0 stands for
    /// no resolution set.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 1364, 768)]
    [InlineData(2048, 1536, 1281, 960)]
    [InlineData(1280, 720, 0, 0)]
    public void OnlyALargeDisplayGetsALowerResolution(int width, int height, int newWidth, int newHeight)
    {
        Screen.DisplaySize = new Vector2(width, height);
        SceneObject.Spawn("Screen").Add<SetScreen>();
        Assert.Equal(new Vector2(newWidth, newHeight), Screen.Resolution ?? default);
    }

    [Fact]
    public void ASizeSetInTheSceneIsUsedWithItsWidthMadeOdd()
    {
        Screen.DisplaySize = new Vector2(2560, 1440);
        SceneObject.Spawn("Screen").Add(new SetScreen { scaleWidth = 1000, scaleHeight = 600 });
        Assert.Equal(new Vector2(1001, 600), Screen.Resolution ?? default);
        Assert.True(game.HasLogged("SetMobileResolutionScale:1001:600"));
    }

    [Fact]
    public void TheScreenMaySleepOnlyWhileTheGameIsOutOfFocus()
    {
        SceneObject.Spawn("First").Add<ScreenSleepManager>();
        var duplicate = SceneObject.Spawn("Second").Add<ScreenSleepManager>();
        game.Step();
        Assert.False(duplicate.IsLive());
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
        // Losing focus must take effect at once, as no frame runs before the check.
        Application.HasFocus = false;
        Assert.Equal(Screen.SystemSleep, Screen.SleepTimeout);
    }
}
