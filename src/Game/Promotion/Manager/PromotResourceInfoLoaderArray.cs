namespace Plexar;

/// <summary>All loaders of one resource type.</summary>
public sealed class PromotResourceInfoLoaderArray
{
    public PromotResourceType resourceType;
    public List<PromotResourceInfoLoader> loaders = [];

    public static List<PromotResourceInfoLoader> GetLoaders(
        List<PromotResourceInfoLoaderArray> list, PromotResourceType resourceType)
    {
        foreach (PromotResourceInfoLoaderArray group in list)
        {
            if (group.resourceType == resourceType)
                return group.loaders;
        }

        list.Add(new PromotResourceInfoLoaderArray { resourceType = resourceType });
        return list[^1].loaders;
    }
}
