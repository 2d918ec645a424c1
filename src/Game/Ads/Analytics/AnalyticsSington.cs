/*
 * Starts the analytics service and holds a queue of sends that must wait for a given time. The
 * first use of Sington spawns an object that survives scene changes; when it starts, it asks for a
 * dependency check, whose answer either configures the service or logs an error. AnalyticsEvent
 * queues early events through HoldUntil, and each frame sends those that are due.
 */
using Kerbjumper.Platform.Services;

namespace Kerbjumper.Game.Ads;

/// <summary>Starts the analytics service, and keeps the events that came too early to be sent.</summary>
public sealed class AnalyticsSington : Script
{
    private static readonly TimeSpan VisitTimeout = TimeSpan.FromMinutes(30);

    private static AnalyticsSington? _sington;

    public AnalyticsStatus dependencyStatus = AnalyticsStatus.UnavailableOther;
    public bool analyticsInitialized;

    // Kept here and not as delayed tweens, all of which a scene change kills.
    private readonly Queue<(float RealTime, Action Send)> held = new();

    public static AnalyticsSington Sington
    {
        get
        {
            // A destroyed instance counts as none, so the next access spawns another.
            if (_sington.IsLive())
                return _sington;
            _sington = SceneObject.Spawn(nameof(AnalyticsSington)).Add<AnalyticsSington>();
            _sington.Object.KeepAcrossScenes();
            return _sington;
        }
    }

    public static bool hasInitialize => false;

    public void InitializeAnalytics()
    {
        var analytics = Analytics.Current;
        Log.Info("Enabling data collection.");
        analytics.IsCollecting = true;
        Log.Info("Set user properties.");
        analytics.SetUserProperty(AnalyticsNames.SignUpMethod, "store");
        analytics.UserId = "player";
        analytics.VisitTimeout = VisitTimeout;
        analyticsInitialized = true;
    }

    internal void HoldUntil(float realTime, Action send) => held.Enqueue((realTime, send));

    protected override void OnStarted() => Analytics.Current.CheckDependencies(OnDependenciesChecked);

    protected override void OnFrame()
    {
        // An instance that the getter did not spawn registers itself here, which keeps Sington
        // from spawning one beside it.
        if (!_sington.IsLive())
            _sington = this;
        Release(Clock.RealTime);
    }

    /// <summary>
    /// Sends whatever is still held, due or not, because the queue goes away with this object.
    /// </summary>
    protected override void OnDestroyed() => Release(float.MaxValue);

    private void Release(float realTime)
    {
        // Looks only at the head, so sends keep their order of arrival, and an entry due later
        // would hold back those behind it.
        while (held.TryPeek(out var next) && next.RealTime <= realTime)
            held.Dequeue().Send();
    }

    private void OnDependenciesChecked(AnalyticsStatus status)
    {
        dependencyStatus = status;
        if (status == AnalyticsStatus.Available)
            InitializeAnalytics();
        else
            Log.Error($"Could not resolve all {Analytics.Current.ProductName} dependencies: {status}");
    }
}
