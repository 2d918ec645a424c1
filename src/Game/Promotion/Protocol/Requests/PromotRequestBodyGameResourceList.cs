namespace Plexar;

/// <summary>Asks for the resources of several games at once.</summary>
public sealed class PromotRequestBodyGameResourceList(IEnumerable<PromotRequestBodyGameIDResourceType> games)
{
    public List<PromotRequestBodyGameIDResourceType> game_ids = [.. games];
}
