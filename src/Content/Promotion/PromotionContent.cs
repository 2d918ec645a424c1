/*
 * Gives Assets one builder method for each object of the promotion client, keyed by nameof, so
 * renaming a class renames its key too. The banner, the ads and the windows are built by other
 * classes, while the manager is put together here.
 */
using Plexar;
using static Plexar.PromotResourceType;

namespace Kerbjumper.Content.Promotion;

/// <summary>The templates that the promotion client makes, each under the name of its class.</summary>
internal static class PromotionContent
{
    public static void Register()
    {
        Assets.Register(nameof(PlexarManagers), Manager);
        Assets.Register(nameof(PromotBanner), HouseAds.Banner);
        Assets.Register(nameof(PromotInterstital), HouseAds.Interstitial);
        Assets.Register(nameof(PromotFullScreenInterstital), HouseAds.FullScreen);
        Assets.Register(nameof(PromotMoreGamesList), MoreGamesPopup.Build);
        Assets.Register(nameof(PromotMoregames), ListWindows.MoreGames);
        Assets.Register(nameof(PromotOfferWallList), ListWindows.OfferWall);
    }

    /// <summary>
    /// The first list names all five resource types. The interstitial, full-screen and video lists
    /// each pair Icon with the one type of their own format.
    /// </summary>
    private static SceneObject Manager() => new SceneObject(nameof(PlexarManagers)).With(new PlexarManagers
    {
        promotListResourceTypes = [Icon, InterstitialHouseAd, RectangleHouseAd, FullScreenHouseAd, ShortVideo],
        promotListReplaceRequireResourceTypes = [Icon, RectangleHouseAd],
        promotInterstitialResourceTypes = [Icon, InterstitialHouseAd],
        promotFullScreenInterstitialResourceTypes = [Icon, FullScreenHouseAd],
        promotVideoResourceTypes = [Icon, ShortVideo],
        maxExpiresResourceUrlCount = 3,
    });
}
