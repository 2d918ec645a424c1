using Kerbjumper.Game.Ads;
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Content.Advertising;

/// <summary>
/// The templates of the advertising services that live for the whole run. Keys and links are settings.
/// </summary>
public static class AdServices
{
    private const string PlaceholderAppKey = "00000000";

    /// <summary>Whether the settings name anywhere that the publisher's other games could be shown from.</summary>
    public static bool HasMoreGames =>
        Settings.GetString("promotion:host") != "" || Link("publisher") != "" || Links.StoreHost != "";

    public static void Register()
    {
        PlaceholderAds.Register();
        Assets.Register(nameof(SDKManager), Arbiter);
        Assets.Register(nameof(CashAdsManagers), Wrapper);
        Assets.Register(nameof(RatemeLevelHandler), () => new SceneObject("Rating").With(new RatemeLevelHandler()));
    }

    /// <summary>One of the settings under "links"; empty when it is not set.</summary>
    public static string Link(string name) => Settings.GetString($"links:{name}").Trim();

    private static SceneObject Arbiter()
    {
        var app = new AppInfos { appMarkDetailUrl = Link("game") };
        var publisher = new PublisherInfos
        {
            publisherMarkDetailUrl = Link("publisher"),
            AndroidPublisherID = Link("publisherId"),
            AndroidPublisherName = Settings.GetString("links:publisherName", Application.ProductName),
            facebookWebsiteLink = Link("facebook"),
            twitterWebsiteLink = Link("twitter"),
        };
        return new SceneObject(nameof(SDKManager))
            .With(app, publisher, new SDKManager { appInfos = app, publisherInfos = publisher });
    }

    private static SceneObject Wrapper() => new SceneObject(nameof(CashAdsManagers)).With(new CashAdsManagers
    {
        appKey = Settings.GetString("ads:appKey", PlaceholderAppKey),
        cashAdEventsTemplate = new SceneObject("AdEvents").With(new AdEventReceiver()),
    });
}
