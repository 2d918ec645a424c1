namespace Plexar;

/// <summary>One downloadable picture or video.</summary>
public sealed class PromotResponseResourceInfo
{
    public string resource_id = "";
    public PromotResourceType resource_type;

    /// <summary>The file's name with its extension.</summary>
    public string name = "";
    public string size = "";

    /// <summary>Lower-case hexadecimal; empty when no check is wanted.</summary>
    public string md5 = "";
    public string url = "";

    public static PromotResponseResourceInfo? GetResource(
        List<PromotResponseResourceInfo>? resourcesList, PromotResourceType resourceType, bool logTargetTypeError)
    {
        if (resourcesList is not { Count: > 0 })
        {
            PromotDebug.PrintMessage(" Empty Resource List, Require " + resourceType);
            return null;
        }

        PromotResponseResourceInfo? resource = Find(resourcesList, resourceType);
        if (resource == null && logTargetTypeError)
            PromotDebug.PrintMessage(" Not Find Target Resource type " + resourceType);
        return resource;
    }

    /// <summary>The silent lookup, for checks that run every frame.</summary>
    public static PromotResponseResourceInfo? Find(List<PromotResponseResourceInfo> resources, PromotResourceType type)
    {
        foreach (PromotResponseResourceInfo resource in resources)
        {
            if (resource.resource_type == type)
                return resource;
        }

        return null;
    }

    /// <summary>A plain file name, or an empty text when the server's names cannot safely make one.</summary>
    public string GetCacheFileName()
    {
        if (name == "" || !PromotCache.IsSafeNamePart(name) || !PromotCache.IsSafeNamePart(resource_id))
            return "";
        int point = name.LastIndexOf('.');
        string ending = resource_id == "" || point < 0 ? name : name[point..];
        string fileName = $"{resource_type:D}_{resource_id}{ending}";
        return PromotCache.IsPlainFileName(fileName) ? fileName : "";
    }

    public string Info() => $"({name},{size},{resource_type},{GetCacheFileName()},{url})";

    public override string ToString() => $"({resource_id},{resource_type},{url})";
}
