namespace Plexar;

/// <summary>The size classes of a banner.</summary>
public enum PromotBannerType
{
    SmartBanner = 0,
    Banner = 1,
}
