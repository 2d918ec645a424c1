/*
 * Feeds the rotation in PromotItem from the manager's full-screen interstitial games;
 * CheckInfoState asks for a game only after the readiness query answers true.
 */
namespace Plexar;

/// <summary>The house interstitial that covers the whole screen.</summary>
public sealed class PromotFullScreenInterstital : PromotItem
{
    public override bool IsPromotInfoReady() => PlexarManagers.Instance().IsPromotFullScreenInterstitialReady();

    public override PromotedGame? GetPromotInfo(PromotedGame? cullItem) =>
        PlexarManagers.Instance().GetPromotFullScreenInterstitialInfo(requireReady: true, cullItem);
}
