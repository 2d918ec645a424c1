using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Ads;

/// <summary>
/// Names, counts and sends the game's analytics events; also the base of scripts with events of their own.
/// </summary>
public partial class AnalyticsEvent : Script
{
    public const string eventStartHeader = "Event_";
    public const string eventStartLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Events of the first seconds after start are held back until a second after those.</summary>
    private const float QuietSeconds = 10f;
    private const float ReleaseTime = QuietSeconds + 1f;
    private const string CountMark = "{0}";

    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;

    /// <summary>Sends an event, with one number unless the parameter's name is empty.</summary>
    public static void LogEventHit(string? eventName, string? parameterName, long parameterValue)
    {
        var name = (eventName ?? "").Trim().Replace(' ', '_');
        var now = Clock.RealTime;
        if (name.Length == 0)
        {
            Log.Error($"Error Empty Event Name. {now}");
            return;
        }

        if (!eventStartLetters.Contains(name[0]))
        {
            Log.Error($"Event Name Start with letter, change from {name} to {eventStartHeader}{name} --> {now}");
            name = eventStartHeader + name;
        }

        if (now >= QuietSeconds)
        {
            LogToAnalytics(name, parameterName, parameterValue);
            return;
        }

        Log.Error($" delay {ReleaseTime - now}s action bacause too early whill cause crash{now}");
        AnalyticsSington.Sington.HoldUntil(ReleaseTime, () => Send(name, parameterName, parameterValue));
    }

    public static void LogEventName(string? eventCategory) => LogEventHit(eventCategory, "", 0);

    public static void LogEventName(params string?[] words) => LogEventName(InfoBuilder(words));

    /// <summary>Joins the words with blanks, skipping empty ones.</summary>
    public static string InfoBuilder(params string?[] words) => string.Concat(words.Select((word, index) =>
        string.IsNullOrEmpty(word) || index == words.Length - 1 ? word : word + " "));

    /// <summary>
    /// Counts the event under its own name and sends it with the count in place of "{0}", or at its end.
    /// </summary>
    public static void LogEventCount(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName))
            return;
        var count = AddAndGetCountValue(eventName).ToString();
        LogEventName(eventName.Contains(CountMark) ? eventName.Replace(CountMark, count) : $"{eventName} {count}");
    }

    public static void LogEventCount(string? itemKey, string eventType)
    {
        if (!string.IsNullOrEmpty(itemKey))
            LogEventCount($"{itemKey}_{eventType}");
    }

    public static int AddAndGetCountValue(string countPrefsKey)
    {
        var count = Preferences.GetInt(countPrefsKey) + 1;
        Preferences.SetInt(countPrefsKey, count);
        return count;
    }

    public static string GetFullAnalyticsKeyName(string menuAnalyticsName, string itemAnalyticsKey) =>
        $"{menuAnalyticsName} {itemAnalyticsKey}";

    public static void CheckLogEvent(bool sendAnalyticsEvnet, Action? analyticsEvent)
    {
        if (sendAnalyticsEvnet)
            analyticsEvent?.Invoke();
    }

    public static void CheckLogEvent(AnalyticsEvent? item, Action? analyticsEvent) =>
        CheckLogEvent(item.IsLive() && item.sendAnalyticsEvnet, analyticsEvent);

    public void LogAnalyticsEvent(string eventCategory) => CheckLogEvent(this, () => LogEventName(eventCategory));

    /// <summary>Lists the analytics service's predefined names in the log, for a developer to choose from.</summary>
    public void LogSampleAnalytics()
    {
        List(nameof(AnalyticsNames.Parameters), AnalyticsNames.Parameters);
        List(nameof(AnalyticsNames.Events), AnalyticsNames.Events);
        List(nameof(AnalyticsNames.UserProperties), AnalyticsNames.UserProperties);

        static void List(string table, IReadOnlyList<string> names)
        {
            for (var index = 0; index < names.Count; index++)
                Log.Error($"{nameof(AnalyticsNames)}.{table}[{index}]\uFF1A{names[index]}");
        }
    }

    private static void LogToAnalytics(string eventName, string? parameterName, long parameterValue)
    {
        if (AnalyticsSington.Sington.IsLive())
            Send(eventName, parameterName, parameterValue);
        else
            Log.Error($"Null {nameof(AnalyticsSington)}");
    }

    private static void Send(string eventName, string? parameterName, long parameterValue) =>
        Analytics.Current.LogEvent(eventName, parameterName is "" ? null : parameterName, parameterValue);
}
