/*
 * Checks the course of a level: opening, driving, pausing, winning, failing and what is stored
 * afterwards. TakeTheWheel opens a level and steps the inherited rig until the opening is over.
 * Tests then call the rule directly, or use keys and buttons, and step on to the result. Rule and
 * Level look up the current objects at each use, so they stay right after a scene change or a
 * restart, whereas a car kept in a variable must be fetched again.
 */
using Kerbjumper.Dev.Driving;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Storage;
using static Kerbjumper.Game.Gameplay.CarParkGameRule;

namespace Kerbjumper.Game.Tests.Levels;

public sealed class LevelFlowTests : RigTests
{
    private static CarParkGameRule Rule => single!;

    [Fact]
    public void AWinPaysOnceAndItsStarsCoinsAndUnlockSurviveARestart()
    {
        var before = Main.Player.money;
        TakeTheWheel(level: 1);
        // This score, cut to a whole number, earns two stars and not three, as the podium place
        // and the stored stars show.
        Rule.AddScore((int)Level(1).g3st);
        Rule.OnFinishTrigger();
        var seconds = (int)Rule.time;
        game.Until(() => Stage.Find("Winner") != null);
        Assert.Equal("Place 2", game.Find("Winner").Parent!.Name);

        // These repeated calls must not pay or move on a second time. The purse checked after the
        // restart would show it.
        Rule.SkipOpenning();
        Rule.SkipOpenning();
        Rule.MissionComplete();
        game.ClickWhenReady("Win/Card/Buttons/Next");
        Rule.OnNextLevel();
        game.UntilScene("Garage");
        game.Restart();

        // Each new star pays the level's money, and each whole second left pays itemmoney. With
        // 100 a star, 5 a second and 30.8 seconds left, that makes 2 * 100 + 30 * 5 = 350.
        Assert.Equal(before + 2 * Level(1).money + seconds * Level(1).itemmoney, Main.Player.money);
        Assert.Equal((2, true, 2), (Level(1).nowStars, Level(2).isunlcok, Main.Player.nowlevel));
    }

    [Fact]
    public void AMissionEndStopsTheLevelAndAReplayPaysOnlyForTime()
    {
        // With three stars on record no star is new, so only the time can pay.
        Level(1).nowStars = 3;
        var before = Main.Player.money;
        TakeTheWheel(level: 1);
        Rule.AddScore(1_000_000);
        Notifications.Post(null, "MissionComplete");
        Notifications.Post(null, "MissionComplete");
        game.Wait(6);
        // The time is read six seconds after the end, so the sums agree only if the clock stopped,
        // and only if the second notification paid nothing.
        Assert.Equal(before + (int)Rule.time * Level(1).itemmoney, Main.Player.money);
    }

    [Fact]
    public void RunningOutOfTimeLeadsToTheFailPanelAndAnotherTry()
    {
        var before = Main.Player.money;
        TakeTheWheel(level: 1);
        Rule.time = 0.5f;
        game.Wait(1);
        Assert.Equal(("00:00", "TIME OUT!"), (Rule.uiCtrl.gameTimeText.Text, Rule.uiCtrl.infoText.Text));

        // Reaching the finish after the time has run out must not count as a win: the purse and
        // the lock on level 2 are checked at the end.
        Rule.OnFinishTrigger();
        game.ClickWhenReady("Fail/Card/Restart");
        game.UntilScene("Loading");
        game.UntilScene("ingame");
        Assert.Equal((before, false, 1f), (Main.Player.money, Level(2).isunlcok, Clock.Scale));
    }

    [Fact]
    public void PausingHoldsTheClockEvenRightAfterResuming()
    {
        TakeTheWheel(level: 1);
        game.Tap(Key.Escape);
        var time = Rule.time;
        game.Wait(1);
        Assert.Equal(time, Rule.time);

        game.Tap(Key.Escape);
        game.Wait(0.3f);
        // Pauses again 0.3 seconds after resuming. The panel must still be there to click a second
        // later, not closed by what remains of the first resume.
        Rule.ShowPause();
        game.Wait(1);
        game.Click("Resume");
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// The second skip comes two seconds after the first, whatever the moment. It must change
    /// nothing, whether the opening was skipped early or was nearly over.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(5.2f)]
    [InlineData(5.7f)]
    public void SkippingAtAnyMomentHandsOverOnceWithTheCameraOnTheCar(float moment)
    {
        game.Open("ingame");
        game.Wait(moment);
        Rule.SkipOpenning();
        game.Wait(2);
        Rule.SkipOpenning();
        game.Wait(3.2f);
        Assert.Equal(GameState.running, Rule.gameState);
        Assert.Same(Rule.userCar!.Transform, Rule.followCamera.target);

        game.Hold(Key.Up);
        game.Wait(3);
        // Driving on for three seconds gives a late second hand-over time to show. The log entry
        // is written at each change to the driving camera, so one entry means one hand-over.
        Assert.Single(game.LogEntries, entry => entry.Message == "changetoCam1");
    }

    /// <summary>
    /// The direction turns the sign of a reversing speed, so -3 m/s counts as 3 against the limit
    /// of 2. Scheme 7 does not exist and falls back to the buttons of scheme 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Buttons/Gas", null, 1)]
    [InlineData(0, "Buttons/Brake", null, -1)]
    [InlineData(1, "Tilt/Gas", null, 1)]
    [InlineData(1, "Tilt/Gas", "Tilt/Gear", -1)]
    [InlineData(2, "Gears/Gas", null, 1)]
    [InlineData(2, "Gears/Gas", "Gears/Gear", -1)]
    [InlineData(7, "Buttons/Gas", null, 1)]
    public void EachControlSetDrivesByMouse(int scheme, string pedal, string? gear, int direction)
    {
        Preferences.SetInt("CtrlType", scheme);
        TakeTheWheel(level: 1);
        if (gear != null)
            game.Click(gear);
        game.Press(pedal);
        game.Wait(1);
        Assert.True(Rule.userCar!.ForwardSpeed * direction > 2, $"{Rule.userCar.ForwardSpeed} m/s");

        game.Release();
        // The tilt scheme is steered by key here, and the others by the wheel or button on screen.
        // Left is negative.
        if (scheme == 1)
            game.Hold(Key.Left);
        else
            game.Press("Steering/Left");
        game.Wait(0.6f);
        Assert.True(Rule.userCar.SteerAmount < -0.9f);
    }

    [Fact]
    public void AStoredChoiceThatNamesNothingFallsBackToTheFirst()
    {
        Preferences.SetInt("UserData.nowlevel", 99);
        Preferences.SetString("UserData.nowcar", "car99");
        Preferences.SetString("UserData.nowScene", "scene99");
        // The restart makes the game load the choices just written, instead of using those it
        // already holds.
        game.Restart();
        game.Open("ingame");
        var car = Rule.userCar!.Get<Merrow>()!;
        Assert.Equal((1, "car1", "scene1"), (Rule.level, car.CarName, SceneChanger.ChosenMap!.Key));
    }

    [Fact]
    public void TheFinishIsShutWhileABayWaitsAndACarThatFallsComesBack()
    {
        TakeTheWheel(level: 3);
        Assert.Null(Stage.Find<FinishTrigger>());

        var car = Rule.userCar!.Transform;
        // Drops the car 12 metres through the ground. Three seconds later it must be back within
        // half a metre of road height.
        car.Position += new Vector3(0, -12, 0);
        game.Wait(3);
        Assert.InRange(car.Position.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void TheCameraKeyDoesNothingUnderThePausePanelOnThePodiumOrOverTheResult()
    {
        TakeTheWheel(level: 1);
        game.Tap(Key.Escape);
        game.Wait(1);
        game.Tap(Key.Tab);
        game.Tap(Key.Escape);
        // Tab was tapped under the panel, and the index is read after resuming, so a key press
        // that was merely put off would show too.
        Assert.Equal(0, Rule.nowCameraIndex);

        Rule.AddScore(1_000_000);
        Rule.OnFinishTrigger();
        game.Until(() => Stage.Find("Winner") != null);
        game.Tap(Key.Tab);
        game.Until(() => Clock.Scale == 0);
        game.Tap(Key.Tab);
        // One check covers both taps, on the podium and over the result, where the clock scale is
        // zero: either would have replaced the end camera.
        Assert.Equal(CameraPresets.EndAnimationCamera, Rule.followCamera.nowFollowData.name);
    }

    [Fact]
    public void TheResetButtonPutsBackADrivenCarButNotOneTheGameHolds()
    {
        game.Open("ingame");
        game.Wait(1);
        var car = Rule.userCar!;
        Assert.False(car.canControl);
        var held = car.Transform.Position;
        Rule.resetCar();
        Assert.Equal(held, car.Transform.Position);

        // This opens the level anew, so the car from the opening is gone and has to be fetched
        // again.
        TakeTheWheel(level: 1);
        car = Rule.userCar!;
        var driven = car.Transform.Position;
        Rule.resetCar();
        // The reset puts the car down from above, so right after the call it is more than a metre
        // higher.
        Assert.True(car.Transform.Position.Y > driven.Y + 1, $"{driven} -> {car.Transform.Position}");
    }

    private static LevelData Level(int number) => Main.Sington().GetNowLevelData(number)!;

    /// <summary>
    /// Waits for the running state and then half a second more, so that a test starts with the
    /// level clock already going.
    /// </summary>
    private void TakeTheWheel(int level)
    {
        Autopilot.Open(game, new RunRequest(level));
        game.Until(() => Rule.gameState == GameState.running);
        game.Wait(0.5f);
    }
}
