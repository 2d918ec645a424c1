namespace Plexar;

/// <summary>Where and how large the house banner is wanted.</summary>
public sealed class PromotBannerShowOptions(
    PromotBannerPosition targetPosition = PromotBannerPosition.Top,
    PromotBannerType targetSize = PromotBannerType.Banner)
{
    public PromotBannerPosition Position = targetPosition;
    public PromotBannerType Size = targetSize;
}
