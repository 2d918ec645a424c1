/*
 * Checks the launch from the splash screen to the first menu: logos, the offer of more games,
 * preloading and the advertisement. Open registers a change to the splash settings, launches the
 * game and returns the splash screen. Tests then wait for a scene and read the outcome from the
 * log, the clock or the preferences. A restart makes the next launch a later one, because the
 * stored preferences remain.
 */
using Kerbjumper.Content.Menus;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Menus;

public sealed class StartUpTests : RigTests
{
    [Fact]
    public void OnlyLaterLaunchesOfferMoreGamesAndReachTheTitleWithoutThem()
    {
        Open(splash => splash.showPromotMoreGameList = true);
        game.UntilScene("Cover");
        Assert.True(game.HasLogged("ignoreMoreGameList:(False)"));

        game.Restart();
        // The second launch has a splash screen of its own, so the setting has to be made again.
        Open(splash => splash.showPromotMoreGameList = true);
        game.UntilScene("Cover");
        Assert.True(game.HasLogged("ignoreMoreGameList:(True)"));
        // The key is stored just as written, braces included, and has counted both launches.
        Assert.Equal(2, Preferences.GetInt("splashscreen display times {0}"));
    }

    [Fact]
    public void WithoutAPromotionServerNoLaunchWaitsForOne()
    {
        // Marks this as a later launch, so the list is left out because it was not switched on and
        // not because the launch is the first.
        Preferences.SetInt("hasStartUpBefore", 1);
        game.Launch();
        game.Wait(1.5f);
        Assert.Equal("Cover", Stage.Active.Name);
        Assert.True(game.HasLogged("ignoreMoreGameList:(False)"));
    }

    /// <summary>
    /// A logo is shown for one second and then fades for the hide time, except the last, which
    /// stays. Three logos with half a second take 1.5 + 1.5 + 1 = 4 seconds. With no hide time the
    /// earlier ones are not faded and keep an alpha of 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1f, new[] { 1f })]
    [InlineData(3, 0.5f, 4f, new[] { 0f, 0f, 1f })]
    [InlineData(2, 0f, 2f, new[] { 1f, 1f })]
    public void TheTitleWaitsForTheLogosAndTheLastOneStays(int logos, float hideSeconds, float seconds, float[] alphas)
    {
        var splash = Open(splash => splash.splashAnims =
            [.. Enumerable.Range(0, logos).Select(_ => new SplashImage { hideDuration = hideSeconds })]);

        game.Until(() => splash.hasFinishLogo);

        Assert.Equal(seconds, Clock.Time, tolerance: 0.06f);
        // The logos being over does not change the scene by itself at that moment; the title
        // follows after.
        Assert.Equal(MenuContent.StartUp, Stage.Active.Name);
        Assert.Equal(alphas, Stage.FindAll<Image>().Where(image => image.Name == "Logo").Select(logo => logo.Colour.A));
        game.UntilScene("Cover");
    }

    [Fact]
    public void AFirstLaunchMayPreloadASceneAndSkipTheTitleAndItsAdvertisement()
    {
        // The scene must be registered before the launch that preloads it.
        Stage.Register("Extra", scene => scene.Add(new SceneObject("Preloaded")));
        Open(splash =>
            (splash.preloadScene, splash.firstStartUpScene, splash.showSplashLoadingAd) = ("Extra", "Help", true));

        game.Until(() => Stage.Find("Preloaded") != null);
        game.UntilScene("Help");

        Assert.True(game.HasLogged("diable showSplashLoadingAd while directly enter Help"));
        // The advertisement was asked for, but going straight to Help turns it off.
        Assert.True(game.HasLogged("showSplashLoadingAd:(False)"));
        Assert.Equal(1, Preferences.GetInt("hasStartUpBefore"));
    }

    private SplashScreen Open(Action<SplashScreen> configure)
    {
        // Subscribed before the launch, so that the settings are in place when the splash scene
        // has loaded. Scenes without a splash screen are left as they are.
        Stage.SceneLoaded += _ => Stage.FindAll<SplashScreen>().ForEach(configure);
        game.Launch();
        return game.Find<SplashScreen>();
    }
}
