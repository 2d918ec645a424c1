namespace Plexar;

/// <summary>One page of the games that are not being promoted; an empty page is the end.</summary>
public sealed class PromotResponseBodyUnPromotGames : PromotResponseBodyBaseMessage
{
    public List<PromotResponseGameInfoAndResource> games = [];

    public override void CheckAndFixNullError() => PromotResponseGameInfoAndResource.CheckAndFixNullError(ref games);
}
