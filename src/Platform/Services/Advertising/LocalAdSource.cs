/*
 * Simulates an ad network with one AdSlot for each ad unit and placeholder objects spawned from
 * content. Load calls only start a request; BeginFrame polls the slots, reports each answer and
 * creates the banner, so it must run every frame. Show calls go through Open, which uses up the
 * loaded ad and lets one full-screen ad exist at a time. Results leave through Raise, whose queue
 * delivers them in a later frame, so callers never get an event during their own call.
 */
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Platform.Services;

/// <summary>
/// An ad source that needs no network: it shows the placeholder templates that content provides. The setting
/// "ads:fill" says what it has in stock: "rewarded" (videos only, the default), "all" or "none".
/// </summary>
public sealed class LocalAdSource : AdMediation
{
    public const string VideoTemplate = "Ads/PlaceholderVideo";
    public const string InterstitialTemplate = "Ads/PlaceholderInterstitial";

    private const int NoFill = 1;
    private const int CannotShow = 2;
    private const string RewardName = "Reward";

    /// <summary>
    /// Until Initialise replaces these slots, requests are answered with a failure and nothing can
    /// be shown.
    /// </summary>
    private AdSlot video = new(isFilled: false);
    private AdSlot interstitial = new(isFilled: false);
    private AdSlot banner = new(isFilled: false);
    /// <summary>
    /// Shared by interstitials and videos. It is not reset when the ad closes, so test it with
    /// IsLive, not against null.
    /// </summary>
    private PlaceholderAd? fullScreenAd;
    private PlaceholderAd? bannerAd;
    private string bannerTemplate = "";
    private bool isBannerHidden;

    public override bool IsInterstitialReady => interstitial.IsLoaded;

    public override bool IsRewardedVideoAvailable => video.IsLoaded;

    /// <summary>
    /// The enum names are part of the asset path: Smart and Bottom give
    /// "Ads/PlaceholderSmartBottomBanner", so renaming a value means renaming its template.
    /// </summary>
    public static string BannerTemplate(BannerSize size, BannerEdge edge) => $"Ads/Placeholder{size}{edge}Banner";

    public override void Initialise(string appKey, params string[] adUnits)
    {
        var fill = Settings.GetString("ads:fill", "rewarded").Trim().ToLowerInvariant();
        if (fill is not ("rewarded" or "all" or "none"))
            Log.Warning($"The setting ads.fill is \"{fill}\", not rewarded, all or none; it counts as rewarded.");

        // An unknown setting needs no branch of its own: it is not "none", so videos are filled,
        // and not "all", so the other units are not.
        video = new AdSlot(fill != "none" && adUnits.Contains(RewardedVideoUnit));
        interstitial = new AdSlot(fill == "all" && adUnits.Contains(InterstitialUnit));
        banner = new AdSlot(fill == "all" && adUnits.Contains(BannerUnit));
        // Only videos are stocked unasked; interstitials and banners wait for their load calls.
        video.Request();
    }

    public override void ValidateIntegration()
    {
        (string Unit, AdSlot Slot)[] units =
            [(RewardedVideoUnit, video), (InterstitialUnit, interstitial), (BannerUnit, banner)];
        foreach (var (unit, slot) in units)
            Log.Info($"{nameof(LocalAdSource)}: the unit \"{unit}\" is {(slot.IsFilled ? "filled" : "not filled")}.");
    }

    public override void LoadInterstitial() => interstitial.Request();

    public override void ShowInterstitial()
    {
        if (Open(interstitial, InterstitialTemplate, AdEventKind.InterstitialShowFailed) is not { } ad)
            return;
        Raise(AdEventKind.InterstitialOpened);
        Raise(AdEventKind.InterstitialShown);
        ad.Clicked.AddListener(() => Raise(AdEventKind.InterstitialClicked));
        ad.Closed.AddListener(() => Raise(AdEventKind.InterstitialClosed));
    }

    public override void ShowRewardedVideo()
    {
        if (Open(video, VideoTemplate, AdEventKind.VideoShowFailed) is not { } ad)
            return;
        Raise(AdEventKind.VideoOpened);
        Raise(AdEventKind.VideoStarted);
        // Open has just emptied the slot, so this reports that no video is available.
        ReportVideoAvailability();
        ad.Clicked.AddListener(() => Raise(new AdEvent(AdEventKind.VideoClicked) { RewardName = RewardName }));
        // HasRunOut is read at closing time, not now. With a Duration of 30, closing after 12
        // seconds gives false and earns no reward.
        ad.Closed.AddListener(() => FinishVideo(ad.HasRunOut));
    }

    public override void LoadBanner(BannerSize size, BannerEdge edge)
    {
        // Besides removing the old banner, this drops a pending request, which Request would
        // otherwise leave at its earlier answer time.
        DestroyBanner();
        bannerTemplate = BannerTemplate(size, edge);
        isBannerHidden = false;
        banner.Request();
    }

    public override void DisplayBanner() => SetBannerHidden(false);

    public override void HideBanner() => SetBannerHidden(true);

    public override void DestroyBanner()
    {
        banner.Clear();
        bannerAd?.Object.DestroyNow();
        bannerAd = null;
    }

    protected internal override void BeginFrame()
    {
        if (video.TakeAnswer())
            ReportVideoAvailability();
        if (interstitial.TakeAnswer())
            Report(interstitial, AdEventKind.InterstitialReady, AdEventKind.InterstitialLoadFailed);
        if (banner.TakeAnswer())
        {
            Report(banner, AdEventKind.BannerLoaded, AdEventKind.BannerLoadFailed);
            if (banner.IsLoaded)
                CreateBanner();
        }

        // Only this call moves the ad's clock, so time spent paused does not count towards
        // watching a video to its end.
        if (fullScreenAd.IsLive() && !IsPaused)
            fullScreenAd.Advance(Clock.RealDelta);
    }

    private static PlaceholderAd? Create(string template)
    {
        var ad = Assets.Spawn(template);
        ad?.KeepAcrossScenes();
        return ad?.Require<PlaceholderAd>();
    }

    private PlaceholderAd? Open(AdSlot slot, string template, AdEventKind failure)
    {
        // An ad in stock is kept when another is showing, since the slot is cleared only past this
        // check; it can be shown later.
        if (!slot.IsLoaded || fullScreenAd.IsLive())
        {
            var reason = slot.IsLoaded ? "Another ad is showing" : "No ad is loaded";
            Raise(new AdEvent(failure) { ErrorCode = CannotShow, ErrorDescription = reason });
            return null;
        }

        slot.Clear();
        return fullScreenAd = Create(template);
    }

    /// <summary>
    /// Listeners get the end, the reward and the closing in that order; a video closed early gives
    /// only the last. The new request restocks a filled slot half a second later, which BeginFrame
    /// then reports as available.
    /// </summary>
    private void FinishVideo(bool wasWatched)
    {
        if (wasWatched)
            Raise(AdEventKind.VideoEnded);
        if (wasWatched && ClientSideCallbacks)
            Raise(new AdEvent(AdEventKind.VideoRewarded) { RewardName = RewardName, RewardAmount = 1 });
        Raise(AdEventKind.VideoClosed);
        video.Request();
    }

    private void CreateBanner()
    {
        bannerAd = Create(bannerTemplate);
        bannerAd?.Clicked.AddListener(() => Raise(AdEventKind.BannerClicked));
        // Applies a HideBanner call that came while the request was still under way and had no
        // object to act on.
        SetBannerHidden(isBannerHidden);
    }

    private void SetBannerHidden(bool isHidden)
    {
        isBannerHidden = isHidden;
        bannerAd?.Object.SetActive(!isHidden);
    }

    private void ReportVideoAvailability() =>
        Raise(new AdEvent(AdEventKind.VideoAvailabilityChanged) { IsAvailable = video.IsLoaded });

    private void Report(AdSlot slot, AdEventKind success, AdEventKind failure) =>
        Raise(slot.IsLoaded ? new AdEvent(success) : new(failure) { ErrorCode = NoFill, ErrorDescription = "No fill" });
}
