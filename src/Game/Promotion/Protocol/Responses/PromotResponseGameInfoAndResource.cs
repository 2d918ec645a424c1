/*
 * Joins a game's store details with its resources and tags. The static CheckAndFixNullError
 * repairs a list of games and then each game in it, while GetResource returns the first resource
 * of the wanted type.
 */
namespace Plexar;

/// <summary>A game with its pictures, its video and its tags.</summary>
public sealed class PromotResponseGameInfoAndResource : PromotResponseGameInfo, InterfaceResourceInfo
{
    public List<PromotResponseResourceInfo> resources = [];
    public List<PromotResponseGameTagInfo> tags = [];

    public static void CheckAndFixNullError(ref List<PromotResponseGameInfoAndResource> games)
    {
        CheckNullList(ref games);
        foreach (PromotResponseGameInfoAndResource game in games)
            game.CheckAndFixNullError();
    }

    public static void CheckNullList<T>(ref List<T> list) => PromotResponseResourceInfoList.CheckNullList(ref list);

    public void CheckAndFixNullError()
    {
        // Decodes this one entity only; others stay as they came.
        name = name.Replace("&amp;", "&");
        CheckNullList(ref resources);
        CheckNullList(ref tags);
    }

    public List<string> GetTagIds() => tags.ConvertAll(tag => tag.tag_id);

    public PromotResponseResourceInfo? GetResource(PromotResourceType resourceType, bool logTargetTypeError) =>
        PromotResponseResourceInfo.GetResource(resources, resourceType, logTargetTypeError);

    /// <summary>
    /// The null checks keep this usable before the repair has run, when either list may still be
    /// null.
    /// </summary>
    public override string ToString() =>
        $"{base.ToString()}, resourceCount:({resources?.Count ?? 0}), tagCount:({tags?.Count ?? 0})";
}
