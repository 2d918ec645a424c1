namespace Kerbjumper.Platform.Services;

/// <summary>The result of an analytics service's start-up check.</summary>
public enum AnalyticsStatus
{
    Available,
    UnavailableNoStorage,
    UnavailableOther,
}
