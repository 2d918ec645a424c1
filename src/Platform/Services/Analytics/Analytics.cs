namespace Kerbjumper.Platform.Services;

/// <summary>
/// Where analytics events go. A host may install its own with <see cref="Engine.Add{T}"/>; otherwise
/// <see cref="LocalAnalytics"/> serves.
/// </summary>
public abstract class Analytics : EngineService
{
    public static Analytics Current =>
        Engine.Current.Find<Analytics>() ?? Engine.Current.Add<Analytics>(new LocalAnalytics());

    public abstract string ProductName { get; }

    /// <summary>While this is off, events are dropped.</summary>
    public bool IsCollecting { get; set; } = true;

    public string? UserId { get; set; }

    /// <summary>An event that follows this much silence begins a new visit.</summary>
    public TimeSpan VisitTimeout { get; set; } = TimeSpan.FromMinutes(10);

    protected Dictionary<string, string> UserProperties { get; } = [];

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    /// <summary>Checks, and mends if it can, what the service needs; answers in a later frame.</summary>
    public abstract void CheckDependencies(Action<AnalyticsStatus> done);

    /// <summary>Records an event, with one number if a parameter is named.</summary>
    public abstract void LogEvent(string name, string? parameter = null, long value = 0);
}
