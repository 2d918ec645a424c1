/*
 * Checks the title, help and settings screens, from where their buttons lead to what they store.
 * Open loads a scene and lets a second pass, after which tests click, drag or tap keys on the
 * inherited rig. The next scene is read from Loading.loadName and stored choices from Preferences.
 * A restart in the middle of a test keeps the preferences, which is how lasting choices are told
 * from passing ones.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.UI;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Graphics;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Menus;

public sealed class MenuTests : RigTests
{
    [Theory]
    [InlineData("Cover", "FristTime")]
    [InlineData("Help", "FirstEnterGame")]
    public void OnlyTheFirstPlaySkipsTheGarage(string scene, string firstPlayKey)
    {
        // The passes depend on their order: the first leaves the key set, and that sends the
        // second to the garage.
        foreach (var target in (string[])["ingame", "Garage"])
        {
            game.Restart();
            Open(scene);
            game.Tap(Key.Enter);
            Assert.Equal(target, Loading.loadName);
            Assert.NotEqual(0, Preferences.GetInt(firstPlayKey));
        }
    }

    [Fact]
    public void TheHintAfterTheFirstPlayWaitsForTheGarageThoughTheWayLeadsThroughOtherScreens()
    {
        Preferences.SetInt(Cover.FirstPlayKey, Cover.FirstPlayMade);
        // Passing through these screens must not use up the hint, so the stored step stays at
        // FirstPlayMade until the garage has shown it.
        foreach (var scene in (string[])["Cover", "Help", "Shop"])
            Open(scene);
        Assert.Equal(Cover.FirstPlayMade, Preferences.GetInt(Cover.FirstPlayKey));

        Garage.DailyBonusControl.TodayIsFirstEnterGame();
        Open("Garage");
        game.Wait(1);
        // A scale of 1 means the hint is fully shown.
        Assert.Equal(1, game.Find("Next level hint").Transform.LocalScale.X, 0.01f);
        Assert.Equal(Cover.FirstPlayHinted, Preferences.GetInt(Cover.FirstPlayKey));
    }

    [Fact]
    public void FreeDrivingOpensWithExactlyEnoughStarsAndPlayLeavesIt()
    {
        // One star short of the 24 needed.
        EarnStars(Main.Player.unlockStarsNumber - 1);
        Open("Cover");
        Assert.Equal("23/24", game.Find<Cover>().noNormalText.Text);
        // Either key must close the notice about the lock and do no more: not start a level behind
        // it, nor bring up the question about leaving the game.
        foreach (var key in new[] { Key.Enter, Key.Escape })
        {
            game.Click("Free drive locked");
            game.Wait(0.5f);
            game.Tap(key);
            game.Wait(0.5f);
            Assert.Null(Loading.loadName);
            Assert.Null(Stage.Find<ExitGame>());
            Assert.NotNull(GameRig.Reachable("Play"));
        }

        EarnStars(Main.Player.unlockStarsNumber);
        Open("Cover");
        // Having the stars is not yet stored as an unlock. The click on the button stores it.
        Assert.Equal(0, Preferences.GetInt("FreeModeIsUnLock"));
        game.Click("Free drive");
        Assert.Equal(("Garage", 1), (Loading.loadName, Preferences.GetInt("FreeModeIsUnLock")));
        Assert.True(ModeInfo.GetSington().IsInFreeMode());

        game.Restart();
        Preferences.SetInt("FristTime", 2);
        Open("Cover");
        game.Click("Play");
        // The earlier click chose free mode, and Play must leave it even after a restart.
        Assert.False(ModeInfo.GetSington().IsInFreeMode());
    }

    [Fact]
    public void TheTitlesSpareOperationsSayThatNoVideoIsReadyAndOpenFreeDriving()
    {
        Open("Cover");
        var cover = game.Find<Cover>();
        cover.SHowNOAD();
        game.Wait(0.3f);
        var notice = game.Find<InfoWindowsCtrl>();
        Assert.Equal(InfoWindowsCtrl.notAdCheckinternet, notice.info!.Text);
        var buttons = new[] { notice.ok, notice.yes, notice.no };
        // Buttons are hidden by a scale of zero, so only OK is on offer, and Enter presses it.
        Assert.Equal([1f, 0f, 0f], buttons.Select(button => button!.Transform.LocalScale.X));
        game.Tap(Key.Enter);
        Assert.Null(Stage.Find<InfoWindowsCtrl>());

        Assert.Null(GameRig.Reachable("Free drive"));
        // Opens free driving without the stars, which is why the button could not be reached just
        // before.
        cover.UnlockChellengeMode();
        game.Step();
        Assert.Equal(1, Preferences.GetInt("FreeModeIsUnLock"));
        Assert.NotNull(GameRig.Reachable("Free drive"));

        // The arguments say whether the sound is on, so false mutes and true does not.
        cover.OnMusic(false);
        cover.OnSound(true);
        Assert.Equal((true, false), (Volumes.MusicMuted, Volumes.SoundMuted));
    }

    [Fact]
    public void TheControlChoiceAndTheSwitchesSurviveARestart()
    {
        Open("Cover");
        game.Click("Switches/Sound");
        game.Click("Settings");
        game.UntilScene("Pokedex");
        game.ClickWhenReady("Gears");
        // The sound was switched off on the title, and the switch on this screen must show the
        // same setting.
        Assert.False(game.Find<SoundSetting>().sound!.IsOn);
        game.Click("Music row/Music");
        game.Tap(Key.Escape);
        game.UntilScene("Cover");

        game.Restart();
        Open("Cover");
        // Muted is the opposite of the switch's IsOn, so two mutes go with two switches that are
        // off.
        Assert.Equal((true, true), (Volumes.SoundMuted, Volumes.MusicMuted));
        Assert.Equal((false, false), (game.Find<Cover>().sound!.IsOn, game.Find<Cover>().music!.IsOn));
        Open("Pokedex");
        Assert.Equal([false, false, true], game.Find<CtrlChoose>().yess.Select(marker => marker.ActiveSelf));
    }

    /// <summary>
    /// The schemes run from 0 to 2, and these values lie just outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void AStoredSchemeThatDoesNotExistMarksNone(int scheme)
    {
        Preferences.SetInt("CtrlType", scheme);
        Open("Pokedex");
        Assert.DoesNotContain(game.Find<CtrlChoose>().yess, marker => marker.ActiveSelf);
    }

    [Fact]
    public void PagesTurnByArrowsAndFlicksAndADragChoosesNothing()
    {
        Open("Pokedex");
        var pager = game.Find<SelectType1>();
        Assert.Null(GameRig.Reachable("Previous"));

        // A slow drag of 100 pixels in a second is too weak to turn the page, and letting go over
        // the button must not count as a click on it.
        game.Drag("Tilt", new Vector2(-100, 0), seconds: 1);
        game.Wait(1.5f);
        Assert.Equal((0, 0), (pager.nowPage, Preferences.GetInt("CtrlType")));

        // 200 pixels in a tenth of a second is a flick and turns one page.
        game.Drag("Tilt", new Vector2(-200, 0), seconds: 0.1f);
        Assert.Equal(1, pager.nowPage);

        game.Tap(Key.Right);
        game.Wait(1.5f);
        Assert.Null(GameRig.Reachable("Next"));
        // The third page must have come to rest in the middle of the screen.
        Assert.Equal(Screen.Width / 2f, game.Find("Stunts").Frame.WorldRect.Centre.X, tolerance: 1f);
        var dots = game.Find<PagePoint1>();
        Assert.Equal([false, false, true], dots.points.Select(dot => dot.Sprite == dots.choosePoint));
    }

    [Theory]
    [InlineData("Cover")]
    [InlineData("Help")]
    [InlineData("Pokedex")]
    public void EveryControlIsWhollyOnTheScreenAndUncoveredInAnyWindow(string scene)
    {
        Open(scene);
        foreach (var size in (Vector2[])[new(800, 600), new(1280, 720), new(3440, 1440)])
        {
            Screen.Size = size;
            // The layout needs a frame to take up the new window size before the boxes are
            // measured.
            game.Step();
            // A control with an empty box takes up no space and counts as not shown.
            var shown = Stage.FindAll<Control>().Where(control => !control.Frame.WorldRect.IsEmpty).ToList();
            Assert.NotEmpty(shown);
            Assert.All(shown, control =>
            {
                var box = control.Frame.WorldRect;
                // With both opposite corners on the screen, the whole box is on it.
                Assert.True(Screen.Area.Contains(box.Min) && Screen.Area.Contains(box.Max), $"{control} at {size}");
                Assert.True(PointerRouter.CanReach(control.Object), $"{control} at {size}");
            });
        }
    }

    [Theory]
    [InlineData("Tip", "OK", "You click Ok")]
    [InlineData("Yes or no", "No", "You click No")]
    [InlineData("Options", "Close", "You just give up!")]
    public void TheMessageBoxDemoReportsEachAnswerAndThenCloses(string form, string answer, string report)
    {
        Open("ControlsDemo");
        game.Click(form);
        game.ClickWhenReady(answer);
        Assert.Equal(report, game.Find<MessageBox>().messageText!.Text);
        // The answer is reported in a message box too, so that one has to be closed before none is
        // left.
        game.ClickWhenReady("OK");
        Assert.Null(Stage.Find<MessageBox>());
    }

    /// <summary>
    /// Fills the levels from the first with three stars each until none remain: 23 gives seven
    /// levels three and the eighth two. It sets and does not add, so a later call with 24 just
    /// raises the eighth to three. Higher levels are not cleared.
    /// </summary>
    private static void EarnStars(int stars)
    {
        for (var level = 1; stars > 0; level++, stars -= 3)
            Main.Sington().GetNowLevelData(level)!.nowStars = Math.Min(stars, 3);
    }

    private void Open(string scene)
    {
        game.Open(scene);
        game.Wait(1);
    }
}
