namespace Plexar;

/// <summary>The house interstitial: one game on a card in the middle of the screen.</summary>
public sealed class PromotInterstital : PromotItem
{
    public override bool IsPromotInfoReady() => PlexarManagers.Instance().IsPromotInterstitialReady();

    public override PromotedGame? GetPromotInfo(PromotedGame? cullItem) =>
        PlexarManagers.Instance().GetPromotInterstitialInfo(requireReady: true, cullItem);
}
