namespace Plexar;

/// <summary>Names the running game to the server.</summary>
public class PromotRequestBodyGameKey(string bundle, PromotPlatformType platform)
{
    public string bundle = bundle;
    public string platform = platform.ToString("D");
}
