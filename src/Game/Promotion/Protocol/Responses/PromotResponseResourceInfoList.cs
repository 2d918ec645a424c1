namespace Plexar;

/// <summary>A bare list of resources.</summary>
public class PromotResponseResourceInfoList : InterfaceResourceInfo
{
    public List<PromotResponseResourceInfo> resources = [];

    public static void CheckAndFixNullError<T>(ref List<T> list)
        where T : PromotResponseResourceInfoList
    {
        CheckNullList(ref list);
        foreach (T entry in list)
            entry.CheckAndFixNullError();
    }

    /// <summary>Repairs a list that the server sent as null or with null entries.</summary>
    public static void CheckNullList<T>(ref List<T> list)
    {
        list ??= [];
        if (list.RemoveAll(entry => entry is null) > 0)
            PromotDebug.LogError($"List CheckAndFixNullError  Exception an entry of {typeof(T).Name} is null");
    }

    public virtual PromotResponseResourceInfo? GetResource(PromotResourceType resourceType, bool logTargetTypeError) =>
        PromotResponseResourceInfo.GetResource(resources, resourceType, logTargetTypeError);

    public virtual void CheckAndFixNullError() => CheckNullList(ref resources);
}
