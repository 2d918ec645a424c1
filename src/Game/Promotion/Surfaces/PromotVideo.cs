namespace Plexar;

/// <summary>A surface for the games whose video has been downloaded.</summary>
public sealed class PromotVideo : PromotItem
{
    public override bool IsPromotInfoReady() => PlexarManagers.Instance().IsPromotVideoReady();

    public override PromotedGame? GetPromotInfo(PromotedGame? cullItem) =>
        PlexarManagers.Instance().GetPromotVideoInfo(cullItem);
}
