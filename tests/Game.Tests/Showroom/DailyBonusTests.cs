/*
 * Visits the garage to check when the daily bonus panel opens, which day it marks as today and
 * what a claim pays. Some tests write the day of the last claim and the streak under "NowDay" and
 * "DayNumber" before they enter, so that the panel finds them; others move the clock with a
 * restart. Two build the older DailyBonusCtrl by hand, which keeps its streak under "DailyBouns".
 */
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Garage;
using Kerbjumper.Platform.Interface;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Showroom;

public sealed class DailyBonusTests : GarageVisit
{
    private DailyBonusControl Panel => Rig.Find<DailyBonusControl>();

    private CoinItem Today => (CoinItem)Panel.dayList[Panel.TodayIndex];

    [Fact]
    public void ThePanelOpensByItselfOnlyOnTheFirstVisitOfADay()
    {
        foreach (var opens in new[] { true, false })
        {
            // Opens the scene directly, since Enter would call TodayIsFirstEnterGame beforehand
            // and use up the day's first visit.
            Rig.Open("Garage");
            Rig.Wait(2.5f);
            Assert.Equal(opens, Stage.Find<DailyBonusControl>() != null);
        }
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(1, 6, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(1, 40, 0)]
    [InlineData(0, -3, 0)]
    public void TheStreakMovesOnceADayHoweverOftenThePanelOpens(int daysSinceClaim, int stored, int expected)
    {
        // A claim yesterday moves index 2 to 3, but 6 starts again at 0. A gap of two days loses
        // the streak, and stored numbers out of range, 40 or -3, also give 0.
        Preferences.SetInt("NowDay", Calendar.Now.DayOfYear - daysSinceClaim);
        Preferences.SetInt("DayNumber", stored);
        Enter();
        // Each click toggles the panel, so an odd number of them leaves it open for Panel to find.
        Click("Daily", "Daily", "Daily", "Daily", "Daily");
        Assert.Equal(expected, Panel.TodayIndex);
    }

    [Theory]
    [InlineData(2030, 365, 3)]
    [InlineData(2030, 364, 0)]
    [InlineData(2032, 366, 3)]
    [InlineData(2032, 365, 0)]
    public void TheStreakGoesOnFromTheLastDayOfAYearToTheFirstOfTheNext(int year, int lastClaim, int expected)
    {
        // Yesterday is day 365 in 2030 but 366 in 2032, a leap year, where day 365 lies two days
        // back and drops the streak.
        StartOnNewYearsDay(year + 1);
        Preferences.SetInt("NowDay", lastClaim);
        Preferences.SetInt("DayNumber", 2);
        Enter();
        Click("Daily");
        Assert.Equal(expected, Panel.TodayIndex);
    }

    [Fact]
    public void AVisitOnTheSameDayOfAnEarlierYearIsNotTakenForToday()
    {
        Enter(0);
        Click("Daily");
        Rig.Click("Claim");
        Rig.Restart(TimeSpan.FromDays(365));
        // Confirms the premise: the day of the year alone cannot tell the two visits apart.
        Assert.Equal(Calendar.Now.AddDays(-365).DayOfYear, Calendar.Now.DayOfYear);
        Assert.False(DailyBonusCtrl.IsGot());
        Assert.True(DailyBonusControl.TodayIsFirstEnterGame());
        Enter(0);
        Click("Daily");
        Rig.Click("Claim");
        Rig.Wait(3);
        Assert.Equal((int.Parse(Today.nomalReward.Text), 0), (Money, Panel.TodayIndex));
    }

    [Fact]
    public void TheOlderPanelsStreakGoesOnOverNewYear()
    {
        StartOnNewYearsDay(2031);
        Preferences.SetInt(DailyBonusCtrl.LastDayKey, 365);
        Preferences.SetInt("DailyBouns", 1);
        DayItem[] items = [.. Enumerable.Range(0, 5).Select(_ => new DayItem
        {
            day = new(), money = new(), image = new(), hasImage = new(),
        })];
        var panel = new DailyBonusCtrl { list = items, closeButton = new SceneObject("Close") };
        SceneObject.Spawn("Older panel").With([.. items, panel]);
        Rig.Wait(1.2f);
        Assert.Equal(2, Preferences.GetInt("DailyBouns"));
    }

    [Fact]
    public void ARowTooLongForItsPanelSlidesTodayToItsStart()
    {
        Preferences.SetInt("NowDay", Calendar.Now.DayOfYear);
        Preferences.SetInt("DayNumber", 5);
        Enter();
        Rig.Click("Daily");
        var mover = Rig.Find<DayLayoutMove>();
        mover.showNumber = 5;
        Rig.Wait(1.5f);
        Assert.Equal(-Today.Frame.AnchoredPosition.X, mover.LayoutRoot.AnchoredPosition.X);
    }

    [Fact]
    public void AClaimPaysWhatItShowsOnceThoughThePanelIsReopenedAndTheSceneLeft()
    {
        for (var day = 0; day < 2; day++)
        {
            Enter(0);
            Click("Daily");
            var shown = int.Parse(Today.nomalReward.Text);
            Rig.Click("Claim");
            // Reopening the panel, running the delayed payout by hand and leaving the scene could
            // each pay again; three seconds give a late payment time to show.
            Click("Daily", "Daily");
            Panel.DelayOnClickGetRewards();
            Rig.Open("Shop");
            Rig.Wait(3);
            Assert.Equal((shown, day), (Money, Preferences.GetInt("DayNumber")));
            Rig.Restart(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void TheOlderPanelPaysOnceEvenWhenItIsClosedBeforeItsCelebration()
    {
        Main.Player.money = 0;
        for (var opening = 0; opening < 2; opening++)
        {
            var item = new DayItem { coins = 70, day = new(), money = new(), image = new(), hasImage = new() };
            var panel = new DailyBonusCtrl { list = [item], closeButton = new SceneObject("Close") };
            SceneObject.Spawn("Older panel").With(item, panel);
            Rig.Wait(1.2f);
            panel.Close();
        }

        // Both openings fall on one day, so the purse must hold 70, neither 0 nor 140.
        Rig.Wait(2);
        Assert.Equal(70, Money);
    }

    /// <summary>
    /// The restart takes a span to move the clock by, here from now to noon on 1 January, well
    /// clear of either midnight.
    /// </summary>
    private void StartOnNewYearsDay(int year) =>
        Rig.Restart(new DateTime(year, 1, 1, 12, 0, 0, DateTimeKind.Local) - Calendar.Now);

    [Fact]
    public void TheVideoRewardIsPaidOnceEvenWhenTakenFirst()
    {
        Enter(0);
        Click("Daily");
        Panel.FinishWatchAd();
        Rig.Wait(3);
        Panel.FinishWatchAd();
        Assert.Equal(int.Parse(Today.ADReward.Text), Money);
    }
}
