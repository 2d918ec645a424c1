namespace Plexar;

/// <summary>Asks for games together with their resources of the given types.</summary>
public class PromotRequestBodyResourceType(string bundle, PromotPlatformType platform, PromotResourceType[] types)
    : PromotRequestBodyGameKey(bundle, platform)
{
    public List<string> resource_type = JsonCustom.EnumIntToString(types);

    public static void SetResourceTypesJson(List<string> list, PromotResourceType[] types)
    {
        list.Clear();
        list.AddRange(JsonCustom.EnumIntToString(types));
    }
}
