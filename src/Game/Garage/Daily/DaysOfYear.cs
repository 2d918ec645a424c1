using Kerbjumper.Platform.Storage;
using CultureInfo = System.Globalization.CultureInfo;
using DateTimeStyles = System.Globalization.DateTimeStyles;

namespace Kerbjumper.Game.Garage;

/// <summary>
/// The daily panels store days as days of the year. The first of January follows the last day of the year before,
/// whether that was the 365th or the 366th. Beside each stored day goes the whole date, so that the same day of a
/// later year is not taken for it.
/// </summary>
internal static class DaysOfYear
{
    private const string DateFormat = "yyyy-MM-dd";

    public static int Today => Calendar.Now.DayOfYear;

    /// <summary>Stores today under the key, as a day of the year and as a date.</summary>
    public static void StoreToday(string dayKey)
    {
        var now = Calendar.Now;
        Preferences.SetInt(dayKey, now.DayOfYear);
        Preferences.SetString(DateKeyOf(dayKey), now.ToString(DateFormat, CultureInfo.InvariantCulture));
    }

    public static bool IsToday(string dayKey) => IsDaysAgo(dayKey, 0);

    public static bool WasYesterday(string dayKey) => IsDaysAgo(dayKey, 1);

    private static string DateKeyOf(string dayKey) => dayKey + "Date";

    private static bool IsDaysAgo(string dayKey, int days)
    {
        var day = Calendar.Now.Date.AddDays(-days);
        var stored = Preferences.GetInt(dayKey);

        // Older saves, and whatever writes the day alone, leave no date or one of another day: the day then decides.
        var text = Preferences.GetString(DateKeyOf(dayKey));
        var hasDate = DateTime.TryParseExact(
            text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        return hasDate && date.DayOfYear == stored ? date == day : stored == day.DayOfYear;
    }
}
