using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Garage;

// What is stored between days, as days of the year.
public sealed partial class DailyBonusControl
{
    private const string LastVisitKey = "IsFirstEnter_TodayData";

    /// <summary>The step from the last claim's day to today, once the streak has been moved for it.</summary>
    private const string StepTakenKey = "DailyStepTaken";

    /// <summary>The key of the day on which a reward was last taken.</summary>
    public string NowDay = nameof(NowDay);

    /// <summary>The key of today's position in the row.</summary>
    public string DayNumber = nameof(DayNumber);

    public string HasGotReward = nameof(HasGotReward);
    public string HasGotADsReward = nameof(HasGotADsReward);

    /// <summary>Today's position in the row; a stored one outside it counts as the first.</summary>
    public int TodayIndex => Preferences.GetInt(DayNumber) is var day and >= 0 && day < dayList.Count ? day : 0;

    private static int Today => DaysOfYear.Today;

    public static bool HasGotNomalReward() => Preferences.GetInt(nameof(HasGotReward)) != 0;

    public static bool HasGotAdsReward() => Preferences.GetInt(nameof(HasGotADsReward)) != 0;

    /// <summary>True the first time that it is asked on each calendar day.</summary>
    public static bool TodayIsFirstEnterGame()
    {
        var isFirst = !DaysOfYear.IsToday(LastVisitKey);
        DaysOfYear.StoreToday(LastVisitKey);
        return isFirst;
    }

    public bool HasGot_NomalReward() => Preferences.GetInt(HasGotReward) != 0;

    public bool HasGot_ADsReward() => Preferences.GetInt(HasGotADsReward) != 0;

    private void CheckIsNewDay()
    {
        var step = $"{Preferences.GetInt(NowDay)}>{Today}";
        if (DaysOfYear.IsToday(NowDay) || Preferences.GetString(StepTakenKey) == step)
            return;

        Preferences.SetString(StepTakenKey, step);
        Preferences.SetInt(HasGotReward, 0);
        Preferences.SetInt(HasGotADsReward, 0);
        var goesOn = DaysOfYear.WasYesterday(NowDay);
        Preferences.SetInt(DayNumber, goesOn ? DayAfter(Preferences.GetInt(DayNumber, -1)) : 0);
    }

    private int DayAfter(int day)
    {
        if (day < 0 || day >= dayList.Count)
            return 0;
        if (day < dayList.Count - 1)
            return day + 1;
        return dayLoop == loopType.continueLastDay ? day : 0;
    }

    private void RecordClaim(string takenKey)
    {
        Preferences.SetInt(takenKey, 1);
        DaysOfYear.StoreToday(NowDay);
        Preferences.DeleteKey(StepTakenKey);
    }
}
