namespace Kerbjumper.Game.Garage;

/// <summary>
/// The daily panels store days as days of the year. The first of January follows the last day of the year before,
/// whether that was the 365th or the 366th.
/// </summary>
internal static class DaysOfYear
{
    public static int Today => Calendar.Now.DayOfYear;

    /// <summary>Whether the stored day was yesterday.</summary>
    public static bool WasYesterday(int storedDay) => Calendar.Now.AddDays(-1).DayOfYear == storedDay;
}
