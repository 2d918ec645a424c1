/*
 * Takes the player to pages outside normal play: the publisher's other games, its social pages and
 * the game's own store page. OpenMoreGames counts the tap and then picks OpenGameList or
 * GoToPublisherPage. The page methods prefer the addresses loaded by the promotion service and
 * fall back on publisherInfos or appInfos. Where the fallback object is null, the call quietly
 * does nothing.
 */
using Plexar;

namespace Kerbjumper.Game.Ads;

public sealed partial class SDKManager
{
    public static bool CheckMoreGameHadLoadPromot(MoreGameDialogType dialogType) =>
        dialogType == MoreGameDialogType.SplashMoreGameList
            ? PromotMoreGamesList.Instance.readyToShow
            : Promotion.hasLoadPromotGameList;

    /// <summary>Shows the publisher's other games: in the game when their list is here, else in the store.</summary>
    public void OpenMoreGames(bool publisherPageFlag, MoreGameDialogType dialogType, string? keyWrod)
    {
        // A null or empty key word skips the count but not the opening. "Cover" is logged as
        // "Cover tap times {0}", with the {0} left in the text for LogEventCount.
        if (!string.IsNullOrEmpty(keyWrod))
            AnalyticsEvent.LogEventCount(keyWrod + " tap times {0}");
        if (publisherPageFlag || !Promotion.hasLoadPromotGameList)
            GoToPublisherPage();
        else
            OpenGameList(dialogType);
    }

    public void OpenGameList(MoreGameDialogType moreGameDialogType)
    {
        Log.Info("OpenGameList");
        if (!Promotion.enablePromot)
            return;
        if (moreGameDialogType == MoreGameDialogType.SplashMoreGameList)
            PromotMoreGamesList.Instance.ShowAndCheck(null, GoToPublisherPage, false, false, false);
        else
            Promotion.OpenPromotMoreGames(false);
    }

    public void GoToPublisherPage()
    {
        // With promotion switched off this still opens a page through publisherInfos, whereas
        // OpenGameList simply returns.
        if (string.IsNullOrEmpty(Promotion.promotFlag.account_url) || !Promotion.enablePromot)
            publisherInfos?.GoToPublisherPage();
        else
            Promotion.OpenPromotMoreGames(true);
    }

    public void OpenTwitter()
    {
        AnalyticsEvent.LogEventName("OpenTwitterWebsite");
        publisherInfos?.OpenTwitterWebsite();
    }

    public void OpenFacebook()
    {
        AnalyticsEvent.LogEventName("OpenFacebookWebsite");
        publisherInfos?.OpenFacebookWebsite();
    }

    /// <summary>Opens the game's store page; a player who has been sent there is never asked to rate again.</summary>
    public void ShowGameRatePage()
    {
        if (string.IsNullOrEmpty(Promotion.promotFlag.game_url))
        {
            appInfos?.ShowGameRatePage();
            return;
        }

        appInfos?.IsRatemeDisabled = true;
        Promotion.OpenGameMarketPage();
    }

    /// <summary>
    /// The result is never null: a null or empty game_url gives way to the address in appInfos, and
    /// that to an empty string.
    /// </summary>
    public string GetGameMarketUrl() =>
        Promotion.promotFlag.game_url is { Length: > 0 } url ? url : appInfos?.GetGameMarketUrl() ?? "";

    public bool IsRatemeDisabled() => appInfos?.IsRatemeDisabled ?? false;

    public void ResetRateme() => appInfos?.ResetRateme();
}
