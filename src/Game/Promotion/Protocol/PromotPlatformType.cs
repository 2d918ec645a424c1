namespace Plexar;

/// <summary>The store platform whose games the server is asked for.</summary>
public enum PromotPlatformType
{
    Unknown = -1,
    Android = 0,
    IOS = 1,
    Android_TapTap = 2,
}
