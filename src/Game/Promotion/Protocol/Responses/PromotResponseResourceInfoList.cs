namespace Plexar;

/// <summary>A bare list of resources.</summary>
public class PromotResponseResourceInfoList : InterfaceResourceInfo
{
    /// <summary>Lists are searched every frame and get a card for each entry, so an endless one would stall.</summary>
    private const int MaxListLength = 100;

    public List<PromotResponseResourceInfo> resources = [];

    public static void CheckAndFixNullError<T>(ref List<T> list)
        where T : PromotResponseResourceInfoList
    {
        CheckNullList(ref list);
        foreach (T entry in list)
            entry.CheckAndFixNullError();
    }

    /// <summary>Repairs a list that the server sent as null, with null entries or overlong.</summary>
    public static void CheckNullList<T>(ref List<T> list)
    {
        list ??= [];
        if (list.RemoveAll(entry => entry is null) > 0)
            PromotDebug.LogError($"List CheckAndFixNullError  Exception an entry of {typeof(T).Name} is null");
        if (list.Count <= MaxListLength)
            return;
        PromotDebug.LogWarning($"Only the first {MaxListLength} of {list.Count} {typeof(T).Name} entries are used");
        list = list[..MaxListLength];
    }

    public virtual PromotResponseResourceInfo? GetResource(PromotResourceType resourceType, bool logTargetTypeError) =>
        PromotResponseResourceInfo.GetResource(resources, resourceType, logTargetTypeError);

    public virtual void CheckAndFixNullError() => CheckNullList(ref resources);
}
