namespace Kerbjumper.Platform.Services;

/// <summary>The edge of the window that a banner lies along.</summary>
public enum BannerEdge
{
    Top,
    Bottom,
}
