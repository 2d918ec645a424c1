namespace Plexar;

/// <summary>A surface for the games that have a set of resource types of its own choosing downloaded.</summary>
public sealed class PromotItem_UnSpecialItem : PromotItem
{
    public PromotResourceType[] resourceTypes = [];

    private PromotResourceReadyInfo? targetGroup;

    public override bool IsPromotInfoReady() =>
        PlexarManagers.Instance().IsPromotResourceReady(ref targetGroup, resourceTypes);

    public override PromotedGame? GetPromotInfo(PromotedGame? cullItem) =>
        PlexarManagers.Instance().GetPromotResourceInfo(ref targetGroup, requireReady: true, resourceTypes, cullItem);
}
