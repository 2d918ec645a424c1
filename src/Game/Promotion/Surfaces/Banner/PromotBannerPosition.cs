namespace Plexar;

/// <summary>The edge of the screen that the house banner lies against.</summary>
public enum PromotBannerPosition
{
    Top = 0,
    Botton = 1,
}
