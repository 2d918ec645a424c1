namespace Kerbjumper.Platform.Services;

/// <summary>The sizes that an ad source's banners come in.</summary>
public enum BannerSize
{
    /// <summary>As wide as the window.</summary>
    Smart,

    /// <summary>Of a fixed width, centred.</summary>
    Standard,
}
