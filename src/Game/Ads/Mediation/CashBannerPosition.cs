namespace Kerbjumper.Game.Ads;

/// <summary>The edge of the screen that the mediated banner lies along.</summary>
public enum CashBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
