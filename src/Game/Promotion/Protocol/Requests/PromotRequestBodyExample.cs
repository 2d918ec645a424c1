namespace Plexar;

/// <summary>A sample of how a request record is written; no operation sends it.</summary>
public sealed class PromotRequestBodyExample(string bundle, PromotPlatformType platform)
{
    public string id1 = bundle;
    public string id2 = platform.ToString("D");
}
