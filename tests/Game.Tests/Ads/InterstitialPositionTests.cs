/*
 * Drives one visit through title, exit dialog, pause, win, restart and fail, and checks which
 * moments bring up an advert. The server's switches pick the kind of advert and the allowed
 * positions before the title opens. On the way CloseAnyAd notes each advert in the shared list and
 * dismisses it, while AwaitControl and CloseAdsUntil repeat that until the game gets where the
 * test needs it. At the end both that list and the analytics events must match the expected
 * moments in order.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Tests.Promotion;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Storage;
using Plexar;

namespace Kerbjumper.Game.Tests.Ads;

/// <summary>A whole visit against the stand-in server, past every moment that asks for an interstitial.</summary>
public sealed class InterstitialPositionTests : ServedGame
{
    private const string Mediated = "interstitial";
    private const string Popup = "house-ad_page";
    private const string House = "house_interstitial";
    private const string LevelMoments = "GamePlay GamePause GameComplete GamePlay GameFail";

    private readonly List<string> seen = [];

    /// <summary>
    /// Tells which kind is up, or null for none. A held clock is asked first and counts as the
    /// mediated kind, whatever else is on the stage.
    /// </summary>
    private static string? Showing =>
        Clock.IsHeld ? Mediated
        : Stage.Find<PromotMoreGamesList>() is { IsInShowing: true } ? Popup
        : Manager.InShowingInterstitalTypePromotItem ? House
        : null;

    [Theory]
    [InlineData(Mediated, "", $"SplashScreen ExitDialog {LevelMoments}")]
    [InlineData(Mediated, "3,6", "ExitDialog GamePause")]
    [InlineData(House, "", $"SplashScreen ExitDialog {LevelMoments}")]
    [InlineData(Popup, "2,3,4,5,6", $"ExitDialog {LevelMoments}")]
    public void EachAllowedMomentShowsItsAdAndThenGoesOnAsItWould(string kind, string positions, string moments)
    {
        Settings.Override("ads:fill", "all");
        Preferences.SetInt("hasStartUpBefore", 1);
        Server.Answers.Switches["enable_interstitial_pos"] = positions;
        Server.Answers.Switches["enable_cash_ad_interstitial"] = kind == Mediated ? "on" : "off";
        Server.Answers.Switches["enable_moregame_interstitial"] = kind == Popup ? "on" : "off";

        OpenTitle();
        CloseAnyAd();
        // The Escape that closed the advert must not have opened the exit dialog too.
        Assert.Null(Stage.Find<ExitGame>());
        Game.Tap(Key.Escape);
        CloseAnyAd();
        Game.ClickWhenReady("Stay");

        Game.Open("ingame");
        var rule = AwaitControl();
        Game.Tap(Key.Escape);
        CloseAnyAd();
        Assert.Equal(0, Clock.Scale);
        Game.ClickWhenReady("Resume");
        Game.Wait(1);
        Assert.Equal(1, Clock.Scale);

        rule.nowScore = 99_999;
        rule.OnFinishTrigger();
        CloseAdsUntil(() => GameRig.Reachable("Restart") != null);
        Game.Click("Restart");
        Game.UntilScene("Loading");
        Game.UntilScene("ingame");
        // Leaves a tenth of a second on the level's timer, so the second round ends in GameFail.
        AwaitControl().time = 0.1f;
        CloseAdsUntil(() => GameRig.Reachable("Restart") != null);
        CloseAnyAd();

        // A pause asks twice, for the level rule and for its display; the first request is the one on top.
        var counted = Game.AnalyticsEvents().Where(name => name.Contains("_popup_times_")).ToList();
        counted.RemoveAt(counted.FindLastIndex(name => name.StartsWith("GamePause")));
        // Cuts "GamePause_interstitial_popup_times_1" down to "GamePause". An event of another
        // kind stays whole and fails the comparison.
        Assert.Equal(moments.Split(' '), counted.Select(name => name.Split($"_{kind}_popup")[0]));
        Assert.Equal(moments.Split(' ').Select(_ => kind), seen);
    }

    private CarParkGameRule AwaitControl()
    {
        var rule = Game.Find<CarParkGameRule>();
        CloseAdsUntil(() => rule.gameState == CarParkGameRule.GameState.running);
        CloseAnyAd();
        return rule;
    }

    private void CloseAdsUntil(Func<bool> isDone)
    {
        // Each round waits at least one second, so the condition gets thirty tries before the
        // assertion fails.
        for (var round = 0; round < 30 && !isDone(); round++)
            CloseAnyAd();
        Assert.True(isDone());
    }

    private void CloseAnyAd()
    {
        Game.Wait(1);
        if (Showing is not { } kind)
            return;
        seen.Add(kind);
        for (var closed = 0; Showing != null; closed++)
        {
            // Two adverts in a row are accepted and a third fails. The pair goes into the list
            // once, which fits the pause with its two requests.
            Assert.InRange(closed, 0, 1);
            Game.Wait(1);
            Game.Tap(Key.Escape);
            Game.Wait(1);
        }
    }
}
