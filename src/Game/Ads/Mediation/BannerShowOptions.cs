/*
 * Holds a changeable position and size, which CashAdsManagers overwrites in place to remember its
 * last request; made without arguments, it means a smart banner at the top.
 */
using Kerbjumper.Platform.Services;
using Plexar;

namespace Kerbjumper.Game.Ads;

/// <summary>Where the mediated banner is wanted, and how large.</summary>
public sealed class BannerShowOptions(CashBannerPosition targetPosition, PromotBannerType targetSize)
{
    public CashBannerPosition Position = targetPosition;
    public PromotBannerType Size = targetSize;

    public BannerShowOptions()
        : this(CashBannerPosition.TOP, PromotBannerType.SmartBanner)
    {
    }

    /// <summary>
    /// Any size other than Banner is answered with the smart one.
    /// </summary>
    public BannerSize GetBannerSize() => Size == PromotBannerType.Banner ? BannerSize.Standard : BannerSize.Smart;
}
