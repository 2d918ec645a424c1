/*
 * Covers the two ways back out of a scene: the back key, which opens an exit dialog, and the
 * on-screen back button, which hides an open level panel before anything else. Small probe scenes
 * hold only the scripts under test, so no other script answers the key or the notification.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Core;

public sealed class BackTests : RigTests
{
    /// <summary>
    /// Both scenes hold the same objects; only the name differs, and under the loading name the key
    /// must do nothing.
    /// </summary>
    [Theory]
    [InlineData("Back probe", 1)]
    [InlineData("Loading probe", 0)]
    public void TheBackKeyOpensOneExitDialogAndAnotherOnceItCloses(string scene, int dialogs)
    {
        Stage.Register(scene, built => built.Add(new SceneObject("Back key").With(new CheckExitGame
        {
            showAdaBeforeDialog = false,
            exitGamePrefab = new SceneObject("Exit dialog").With(new ExitGame()),
        })));
        game.Open(scene);

        game.Tap(Key.Escape);
        // The first dialog is still open, so this tap must not add a second.
        game.Tap(Key.Escape);
        Assert.Equal(dialogs, Stage.FindAll<ExitGame>().Count);
        if (dialogs == 0)
            return;

        Stage.Find<ExitGame>()!.No();
        game.Step();
        game.Tap(Key.Escape);
        // The new dialog is named ExitGame and not after its prefab, so other code can find it by
        // that name.
        Assert.Equal("ExitGame", Assert.Single(Stage.FindAll<ExitGame>()).Object.Name);
        // Two dialogs were shown and one was declined. The braces are a literal part of the stored
        // key.
        Assert.Equal(2, Preferences.GetInt("exit page display times {0}"));
        Assert.Equal(1, Preferences.GetInt("exit page close tap times {0}"));
    }

    [Fact]
    public void TheBackButtonIgnoresAQuickSecondClickAndHidesTheLevelPanelBeforeLeaving()
    {
        var listener = new UnchooseListener();
        var panel = new LevelAndScenePanelControl();
        var back = new MainBackButton { backSceneName = "" };
        Stage.Register("Back probe", built => built.Add(
            new SceneObject("Panel").With(panel),
            new SceneObject("Listener").With(listener),
            new SceneObject("Back").With(back)));
        game.Open("Back probe");
        Notifications.AddObserver(listener, "SetAllUnchoosed");

        panel.Show();
        back.OnBackClick();
        game.Wait(0.5f);
        // Half a second after the first click this one is still ignored, so the listener has heard
        // just one notification.
        back.OnBackClick();
        Assert.False(panel.isShow);
        Assert.True(game.HasLogged("Ignore Double Click"));
        Assert.Equal(1, listener.Count);

        // Called directly, the action is not held back by the double click guard. It notifies
        // again, but with the panel already hidden it returns false and the scene stays.
        Assert.False(MainBackButton.OnBackAction(back, ""));
        Assert.Equal(("Back probe", 2), (Stage.Active.Name, listener.Count));
    }

    private sealed class UnchooseListener : Script
    {
        public int Count { get; private set; }

        public void SetAllUnchoosed() => Count++;
    }
}
