namespace Plexar;

/// <summary>What a downloadable file is for. The number travels on the wire and begins the cache file's name.</summary>
public enum PromotResourceType
{
    Icon = 0,
    InterstitialHouseAd = 1,
    RectangleHouseAd = 2,
    FullScreenHouseAd = 3,
    ShortVideo = 4,
    BroadcastImage = 101,
    BroadcastVideo = 102,
}
