using Kerbjumper.Platform.Services;
using Plexar;

namespace Kerbjumper.Game.Ads;

/// <summary>The publisher's pages in the store and on the web.</summary>
public sealed class PublisherInfos : Script
{
    public string publisherSupportEmail = "";

    /// <summary>When empty, the page is made from the publisher's identifier or else from the name.</summary>
    public string publisherMarkDetailUrl = "";
    public string AndroidPublisherID = "";
    public string AndroidPublisherName = "";
    public string iOSPubliserID = "";
    public string facebookWebsiteLink = "";
    public string twitterWebsiteLink = "";

    public void GoToPublisherPage()
    {
        var url = publisherMarkDetailUrl != "" ? publisherMarkDetailUrl
            : AndroidPublisherID == "" ? $"market://search?q=pub:{AndroidPublisherName}"
            : $"{Links.StorePages}dev?id={AndroidPublisherID}";
        Log.Info($"Publisher Page:{url}");
        PromotPlatform.OpenMarketPage(url);
    }

    public void OpenFacebookWebsite() => Links.Open(facebookWebsiteLink);

    public void OpenTwitterWebsite() => Links.Open(twitterWebsiteLink);
}
