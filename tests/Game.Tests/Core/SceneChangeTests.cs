/*
 * Checks the ways of leaving a scene: a picture change, a loading scene, a fade and a switcher
 * with a progress display. The constructor registers three empty scenes and opens "Here", so a
 * test can tell by the active scene's name which request won. Checks before and after the expected
 * moment pin down the timing, in several tests with the game's time stopped.
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Tweening;

namespace Kerbjumper.Game.Tests.Core;

public sealed class SceneChangeTests : RigTests
{
    public SceneChangeTests()
    {
        foreach (var name in new[] { "Here", "There", "Yonder" })
            Stage.Register(name, _ => { });
        game.Open("Here");
    }

    [Fact]
    public void APictureChangeTakesRealTimeKillsTweensAndIgnoresASecondRequest()
    {
        TimeManager.scale = 0f;
        // Due at 0.8 s, which falls between the checks at 0.45 s and 1.1 s.
        Tweens.DelayedCall(0.8f, () => Assert.Fail("A tween outlived the change."));
        ChangeScene.StartChange("There", 2f);
        ChangeScene.StartChange("Yonder", 2f);
        game.Wait(0.45f);
        Assert.Equal("Here", Stage.Active.Name);
        game.Wait(0.65f);
        Assert.Equal(("There", "Here"), (Stage.Active.Name, ChangeScene.lastSceneName));
        Assert.Null(Stage.Find("changer"));
    }

    [Fact]
    public void TheLoadingSceneRestartsTimeAndLoadsTheLatestTarget()
    {
        TimeManager.scale = 0f;
        Loading.LoadScene("There", "Loading");
        // The second request replaces the target of the first, unlike in a picture change, which
        // keeps its first.
        Loading.LoadScene("Yonder", "Loading");
        game.UntilScene("Loading");
        var loading = game.Find<Loading>();
        game.UntilScene("Yonder");
        Assert.Equal((1f, "Here"), (TimeManager.scale, ChangeScene.lastSceneName));
        Assert.True(loading.fill!.FillAmount > 0.8f);
    }

    [Fact]
    public void ATimedLoadingSceneWaitsAndThenFadesToItsTarget()
    {
        Loading.loadName = "There";
        var loading = SceneObject.Spawn("Timed").Add(new Loading { isAsync = false, keepTime = 2 });
        game.Wait(1);
        Assert.Equal(0.5f, loading.value, 0.05f);
        Assert.Null(FadeEffect.single);
        // By now 2.7 s have passed, enough for the 2 s of keepTime and the fade that follows them.
        game.Wait(1.7f);
        Assert.Equal("There", Stage.Active.Name);
    }

    [Fact]
    public void ASceneFadeFinishesThroughAPictureChangeAndLaterFadesWork()
    {
        FadeEffect.DoChangeScene("There", 1f, 0.2f);
        FadeEffect.DoChangeScene("Here", 0.1f, 0f);
        // Neither later request may replace the running fade, so "There" opens, not "Here" or
        // "Yonder".
        ChangeScene.StartChange("Yonder", 2f);
        game.Wait(2.5f);
        Assert.Equal("There", Stage.Active.Name);

        FadeEffect.BackLastScene(0.1f, 0f);
        game.Wait(0.4f);
        Assert.Equal("Here", Stage.Active.Name);
    }

    [Fact]
    public void AMessageFadeSendsItsMessageAtFullBlack()
    {
        var receiver = SceneObject.Spawn("Receiver").Add<Receiver>();
        FadeEffect.DoFade(0.3f, receiver.Object, nameof(Receiver.Cut), 0.1f);
        game.Wait(0.9f);
        // The single entry shows that the message came once, and its value that the fader was
        // fully opaque then.
        Assert.Equal([1f], receiver.Alphas);
        Assert.False(FadeEffect.single.IsLive());
    }

    [Fact]
    public void TheSwitcherHoldsABackgroundLoadForARealSecondAndLoadsTheFirstSceneForNoName()
    {
        var switcher = SceneObject.Spawn("Switcher").Add(new SceneLoading
        {
            loadingProcessInfoRoot = SceneObject.Spawn("Progress").Transform,
        });
        TimeManager.scale = 0f;
        switcher.ApplicationLoadLevel("There", isAsync: switcher.asyncFlag);
        // The load must still be waiting at 0.9 s and be done by 1.2 s.
        game.Wait(0.9f);
        Assert.Equal("Here", Stage.Active.Name);
        game.Wait(0.3f);
        Assert.Equal("There", Stage.Active.Name);

        SceneObject.Spawn("Switcher").Add<SceneLoading>().LoadScene("");
        game.Step();
        Assert.Equal(Stage.SceneNames[0], Stage.Active.Name);
    }

    private sealed class Receiver : Script
    {
        public List<float> Alphas { get; } = [];

        public void Cut() => Alphas.Add(FadeEffect.single!.fader!.Colour.A);
    }
}
