/*
 * Tells listeners which ad event took place; LocalAdSource raises all of these kinds except
 * BannerScreenPresented, BannerScreenDismissed and BannerLeftApplication, which have no
 * counterpart among its placeholders.
 */
namespace Kerbjumper.Platform.Services;

/// <summary>The events of an ad source.</summary>
public enum AdEventKind
{
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApplication,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShown,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialClosed,
    VideoRewarded,
    VideoShowFailed,
    VideoClicked,
    VideoAvailabilityChanged,
    VideoOpened,
    VideoClosed,
    VideoStarted,
    VideoEnded,
}
