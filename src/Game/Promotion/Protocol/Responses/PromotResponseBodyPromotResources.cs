namespace Plexar;

/// <summary>The resources of the games that were asked for by id.</summary>
public sealed class PromotResponseBodyPromotResources : PromotResponseBodyBaseMessage
{
    public List<PromotResponseGameIDResource> results = [];

    public override void CheckAndFixNullError() => PromotResponseResourceInfoList.CheckAndFixNullError(ref results);
}
