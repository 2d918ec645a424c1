namespace Plexar;

/// <summary>Asks for one page of games; the first page is 1.</summary>
public sealed class PromotRequestBodyResourceTypeAndPage(
    string bundle, PromotPlatformType platform, int page, PromotResourceType[] types)
    : PromotRequestBodyResourceType(bundle, platform, types)
{
    public string page = page.ToString();
}
