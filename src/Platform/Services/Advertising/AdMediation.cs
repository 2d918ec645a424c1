namespace Kerbjumper.Platform.Services;

/// <summary>
/// Where advertisements come from. A host may install its own with <see cref="Engine.Add{T}"/>; otherwise
/// <see cref="LocalAdSource"/> serves. Its events reach the game through an <see cref="AdEventReceiver"/>.
/// </summary>
public abstract class AdMediation : EngineService
{
    public const string RewardedVideoUnit = "rewardedvideo";
    public const string InterstitialUnit = "interstitial";
    public const string BannerUnit = "banner";

    private readonly Queue<(int Frame, AdEvent Event)> events = new();

    public static AdMediation Current =>
        Engine.Current.Find<AdMediation>() ?? Engine.Current.Add<AdMediation>(new LocalAdSource());

    /// <summary>Whether earned rewards are reported to the game, and not only to a server.</summary>
    public bool ClientSideCallbacks { get; set; }

    /// <summary>Whether the source logs what it does.</summary>
    public bool AdapterDebugging { get; set; }

    /// <summary>Whether the application has been put away.</summary>
    public bool IsPaused { get; set; }

    public abstract bool IsInterstitialReady { get; }

    public abstract bool IsRewardedVideoAvailable { get; }

    /// <summary>Starts the source; only the named units will ever be filled.</summary>
    public abstract void Initialise(string appKey, params string[] adUnits);

    /// <summary>Logs whether each ad unit can work.</summary>
    public abstract void ValidateIntegration();

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial();

    public abstract void ShowRewardedVideo();

    /// <summary>Requests a banner, which shows when it arrives unless it has been hidden since.</summary>
    public abstract void LoadBanner(BannerSize size, BannerEdge edge);

    public abstract void DisplayBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    /// <summary>The oldest event that was raised before this frame.</summary>
    internal AdEvent? TakeEvent() =>
        events.TryPeek(out var next) && next.Frame < Clock.Frame ? events.Dequeue().Event : null;

    protected void Raise(AdEvent adEvent)
    {
        if (AdapterDebugging)
            Log.Info($"{GetType().Name}: {adEvent.Kind}");
        events.Enqueue((Clock.Frame, adEvent));
    }

    protected void Raise(AdEventKind kind) => Raise(new AdEvent(kind));
}
