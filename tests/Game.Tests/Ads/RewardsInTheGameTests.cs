/*
 * Plays the video offers where a player meets them: in the garage, on the pause, fail and win
 * panels, and as interstitials around a level. The garage tests enter with no coins, so whatever
 * they gain must come from the videos. StartLevel opens a level with a given stock and
 * AwaitControl returns its rule once play is running. Tests then end the level through that rule,
 * by a short timer or by Win.
 */
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Gameplay;
using Kerbjumper.Game.Tests.Showroom;
using Kerbjumper.Platform.Input;

namespace Kerbjumper.Game.Tests.Ads;

/// <summary>The videos of the game's own screens, watched as a player does.</summary>
public sealed class RewardsInTheGameTests : GarageVisit
{
    [Fact]
    public void VideosUnlockAPaintUpgradeTheCarAndPayCoinsOnceEach()
    {
        Rig.WithAds();
        Enter(coins: 0);
        var car = Screen.GetNowCar();
        Click("Paint tab");
        ClickCell(Screen.paintScroller, 1);
        Rig.WatchVideo("Item offer/Watch");
        Assert.Equal(2, car.paint_list.Count(paint => paint.isunlcok));

        Click("Upgrade tab");
        Rig.WatchVideo("Upgrade by video");
        // With no coins on entry and none now, the upgrade can only have come from the video.
        Assert.Equal((1, 0), (car.nowLevel, Money));

        Click("Coins");
        for (var count = 0; count < 3; count++)
            Rig.WatchVideo("Watch");
        // Three videos at 1000 coins each, after which the wait shows 10 minutes.
        Assert.Equal((3000, "10"), (Money, Rig.TextOf("Minutes")));
    }

    [Fact]
    public void AVideoUnlocksACarThatIsOfferedForOne()
    {
        Rig.WithAds();
        Enter(coins: 0);
        Screen.BuyCarDragEnd(1);
        Rig.Wait(1f);
        Rig.WatchVideo("Unlock by video");

        // Index 1 is the second car, so "car2" is unlocked and its neighbour "car3" must stay
        // locked.
        Assert.Equal((true, false), (Record<CarData>("car2").isunlcok, Record<CarData>("car3").isunlcok));
        Assert.Equal(0, Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoSkipsOneLevelFromThePauseOrTheFailPanel(bool hasFailed)
    {
        var rule = StartLevel("rewarded");
        if (hasFailed)
            rule.time = 0.1f;
        else
            Rig.Tap(Key.Escape);
        Rig.ClickWhenReady("Skip level");
        Rig.UntilScene("Loading");
        Rig.UntilScene("ingame");

        // One skip moves on by one level only, and time runs at normal speed again though the
        // pause had stopped it.
        Assert.Equal((2, 1f), (Main.Player.nowlevel, TimeManager.scale));
        Assert.Equal((true, false), (Record<LevelData>("level2").isunlcok, Record<LevelData>("level3").isunlcok));
    }

    [Fact]
    public void SkippingTheLastLevelGoesToTheTitle()
    {
        Main.Player.nowlevel = 40;
        StartLevel("rewarded");
        Rig.Tap(Key.Escape);
        Rig.Wait(0.5f);
        // The button is spawned and clicked directly, so the test does not depend on the pause
        // panel offering it at level 40.
        SceneObject.Spawn("Skip").Add<SkipLevelButton>().OnClick();
        Rig.UntilScene("Cover");

        Assert.Equal((40, 1f), (Main.Player.nowlevel, TimeManager.scale));
    }

    [Fact]
    public void AVideoDoublesTheCoinsOfAWinOnce()
    {
        var before = Money;
        Win(StartLevel("rewarded"));
        Rig.ClickWhenReady("Double coins");
        // Read before the video has paid, so it holds the plain win. If that is 500, the wallet
        // must end 1000 above the start and the total must read 1000.
        var won = Money - before;
        Rig.Wait(10f);

        Assert.True(won > 0);
        Assert.Equal((before + 2 * won, $"{2 * won}"), (Money, Rig.TextOf("Total/Coins")));
        var offer = Rig.Find("Double offer").Transform.Children.Where(child => child.Object.IsActive);
        // Only the note is still active under the offer, so there is nothing left to click for a
        // second doubling.
        Assert.Equal(["Note"], offer.Select(child => child.Object.Name));
        Assert.Equal(["WinDoubleCoins_tap_times_1", "WinDoubleCoins_success_times_1"], Rig.AnalyticsEvents());
    }

    [Fact]
    public void WithEverythingInStockALevelShowsAnInterstitialAtEachOfItsMoments()
    {
        Rig.WithAds("all").Open("ingame");
        CloseInterstitial();
        var rule = AwaitControl();
        Rig.Tap(Key.Escape);
        CloseInterstitial();
        // Closing the advert lifts its own hold but must leave the game stopped by the pause.
        Assert.Equal(0f, TimeManager.scale);
        Rig.ClickWhenReady("Resume");
        Win(rule);
        CloseInterstitial();
        Rig.ClickWhenReady("Restart");
        CloseInterstitial();
        AwaitControl().time = 0.1f;
        CloseInterstitial();

        string[] moments = ["GamePlay", "GamePause", "GameComplete", "GamePlay", "GameFail"];
        // Cuts "GamePlay_interstitial_popup_times_2" down to "GamePlay", so the running number
        // does not matter.
        Assert.Equal(moments, Rig.AnalyticsEvents().Select(name => name.Split("_interstitial_popup_times_")[0]));
    }

    private static void Win(CarParkGameRule rule)
    {
        // The score has to be in place before the trigger, which ends the level.
        rule.nowScore = 99_999;
        rule.OnFinishTrigger();
    }

    private CarParkGameRule StartLevel(string fill)
    {
        Rig.WithAds(fill).Open("ingame");
        return AwaitControl();
    }

    private CarParkGameRule AwaitControl()
    {
        var rule = Rig.Find<CarParkGameRule>();
        Rig.Until(() => rule.gameState == CarParkGameRule.GameState.running);
        Rig.Wait(1f);
        return rule;
    }

    private void CloseInterstitial()
    {
        // Waits until an advert holds the clock, so every call demands one. The pauses around
        // Escape let it settle before and after it is closed.
        Rig.Until(() => Clock.IsHeld);
        Rig.Wait(1f);
        Rig.Tap(Key.Escape);
        Rig.Wait(1f);
    }
}
