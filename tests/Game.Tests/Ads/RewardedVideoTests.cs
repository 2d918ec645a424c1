/*
 * Checks the buttons that pay coins for a watched video: the payout, the cooldown, the hold on the
 * game and the case of no video in stock. Most tests go through OpenDesk, which opens the demo
 * scene with a given stock and returns the coins at that point, so payouts are measured as
 * differences. The cooldown test instead writes the stored values first and then spawns the
 * components that read them.
 */
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Ads;
using Kerbjumper.Game.Core;
using Kerbjumper.Platform.Audio;
using Kerbjumper.Platform.Input;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Ads;

public sealed class RewardedVideoTests : RigTests
{
    private const string Limited = "Watch one of three";
    private const string Unlimited = "Watch any number";

    [Fact]
    public void AVideoHoldsPlayAndSoundAndClosingItEarlyPaysNothing()
    {
        var before = OpenDesk();
        var crowd = Sounds.Play("CrowdLoopBig")!;
        Assert.NotNull(GameRig.Reachable(Limited));
        game.Click(Unlimited);
        game.Step();
        // Both times are compared again four seconds later and must not have moved. The time scale
        // stays 1 meanwhile, so the hold works apart from it.
        var held = (Clock.Time, crowd.Time);
        game.Wait(4f);
        Assert.Equal(held, (Clock.Time, crowd.Time));
        Assert.Equal(1f, TimeManager.scale);
        Assert.Null(GameRig.Reachable(Limited));

        game.Tap(Key.Escape);
        game.Wait(6f);
        Assert.True(Clock.Time > held.Item1);
        Assert.Equal(before, Main.Player.money);
    }

    [Fact]
    public void EveryVideoPaysOnceEvenInAStoppedGameAndBeforeItsAnimationEnds()
    {
        var before = OpenDesk();
        TimeManager.scale = 0f;
        game.WatchVideo(Unlimited);
        // Checked straight after the video, before any wait. The three seconds after the second
        // video would show up a late extra payment.
        Assert.Equal(before + 100, Main.Player.money);
        game.WatchVideo(Unlimited);
        game.Wait(3f);
        Assert.Equal(before + 200, Main.Player.money);
    }

    [Fact]
    public void ThreeVideosStartACooldownOfTenMinutes()
    {
        var before = OpenDesk();
        for (var count = 0; count < 3; count++)
            game.WatchVideo(Limited);
        Assert.Equal(before + 300, Main.Player.money);
        // The cooldown of 600 seconds has just begun to run, hence 09:59. While it lasts the
        // button is gone from the stage.
        Assert.Equal("09:59", game.TextOf("Wait"));
        Assert.Null(Stage.Find(Limited));

        game.Step(600f);
        game.Find(Limited);
        Assert.Contains("Free_Coins_success_times_3", game.AnalyticsEvents());
    }

    [Theory]
    [InlineData(300.0, true)]
    [InlineData(-1.0, false)]
    [InlineData(365 * 86400.0, false)]
    [InlineData(double.NaN, false)]
    public void AStoredCooldownHoldsOnlyIfItMakesSense(double secondsLeft, bool waits)
    {
        game.WithAds();
        // Seconds counted by day of the year: 01:00 on 2 January gives 2 * 86400 + 3600 = 176400.
        // The stored end time uses the same scale.
        var now = Calendar.Now.DayOfYear * 86400.0 + Calendar.Now.TimeOfDay.TotalSeconds;
        Preferences.SetInt("CanWatch", 0);
        // Of the four cases only 300 seconds ahead holds. An end already past, one a year away and
        // the word "soon" in place of a number are all ignored.
        Preferences.SetString("LastReTime", double.IsNaN(secondsLeft) ? "soon" : $"{now + secondsLeft}");
        var button = SceneObject.Spawn("Offer").Add<WatchAdGetReward>();
        var shop = SceneObject.Spawn("Shop").Add<ShopWacthAd>();
        game.Wait(0.1f);
        Assert.Equal((waits, waits), (button.wait, shop.wait));
    }

    [Fact]
    public void TheOnceAScreenOfferIsRetiredAtOnceAndCountsItsLabelsUp()
    {
        var before = OpenDesk();
        game.WatchVideo("Double it");
        // The offer goes and the coins arrive at once, while the labels reach their final values
        // only after the wait below.
        Assert.Null(Stage.Find("Double it"));
        Assert.Equal(before + 100, Main.Player.money);

        game.Wait(3.5f);
        string[] labels = ["Reward/Value", "Total/Value", "Multiplier/Value"];
        Assert.Equal(["200", "600", "x2"], labels.Select(game.TextOf));
    }

    [Fact]
    public void AReceiverThatHasGoneIsNotPaid()
    {
        var before = OpenDesk();
        game.Click(Unlimited);
        // Removes the component waiting for the reward while the video still runs. The video then
        // ends with a log entry and no coins.
        game.Find<WatchADsGetRewardNoWait>().Object.Destroy();
        game.Wait(6f);
        Assert.True(game.HasLogged("Null Error rewardResultMessTarget"));
        Assert.Equal(before, Main.Player.money);
    }

    [Fact]
    public void WithNothingInStockEveryButtonSaysSoAndFailuresComeSlowly()
    {
        OpenDesk("none");
        game.Wait(30f);
        Assert.All([Limited, Unlimited, "Double it"], button => Assert.Null(Stage.Find(button)));
        // Thirty seconds with an empty stock may log three failed loads at most, so retries must
        // be spaced out.
        Assert.InRange(game.LogEntries.Count(entry => entry.Message.Contains("InterstitialAdLoadFailedEvent")), 1, 3);
        game.Click("No video");
        game.Find<Game.UI.InfoWindowsCtrl>();
    }

    /// <summary>Opens the desk of video buttons and answers the player's coins.</summary>
    private int OpenDesk(string fill = "rewarded")
    {
        game.WithAds(fill).Open("RewardDemo");
        game.Step();
        return Main.Player.money;
    }
}
