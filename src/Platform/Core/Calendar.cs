namespace Kerbjumper.Platform;

/// <summary>The date and the time of day.</summary>
public static class Calendar
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Engine.Current.Options.StartTime?.AddSeconds(Clock.ExactRealTime) ?? DateTime.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();
}
