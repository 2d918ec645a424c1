using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Ads;

/// <summary>
/// The stored count of videos watched under one key word, and the cooldown that follows the last allowed.
/// </summary>
internal readonly struct VideoAllowance(string keyWord)
{
    private const double SecondsInDay = 86400;

    public bool IsCoolingDown => Preferences.GetInt(CanWatchKey, 1) != 1;

    /// <summary>When the cooldown ends, in seconds of the year; 0, long past, when that is unreadable.</summary>
    public double CooldownEnd =>
        double.TryParse(Preferences.GetString(EndKey), out var end) && double.IsFinite(end) ? end : 0;

    /// <summary>From one reading of the clock, as two readings either side of midnight would be a day out.</summary>
    private static double SecondsOfYear
    {
        get
        {
            var now = Calendar.Now;
            return now.DayOfYear * SecondsInDay + now.TimeOfDay.TotalSeconds;
        }
    }

    private string CanWatchKey => keyWord + "CanWatch";

    private string CountKey => keyWord + "CanWatchTimes";

    private string EndKey => keyWord + "LastReTime";

    /// <summary>
    /// Seconds left of a cooldown. More than its whole length means that the year has turned or the clock was set
    /// back, and it counts as over.
    /// </summary>
    public static float SecondsLeft(double end, float waitTime) =>
        (float)(end - SecondsOfYear) is var left && left <= waitTime ? MathF.Max(left, 0f) : 0f;

    /// <summary>Counts one video; true when it was the last allowed and the cooldown begins.</summary>
    public bool CountVideo(int watchTimes, float waitTime)
    {
        Preferences.SetString(EndKey, (SecondsOfYear + waitTime).ToString());
        var count = Preferences.GetInt(CountKey) + 1;
        var isUsedUp = count >= watchTimes;
        Preferences.SetInt(CountKey, isUsedUp ? 0 : count);
        if (isUsedUp)
            Preferences.SetInt(CanWatchKey, 0);
        return isUsedUp;
    }

    public void EndCooldown() => Preferences.SetInt(CanWatchKey, 1);
}
