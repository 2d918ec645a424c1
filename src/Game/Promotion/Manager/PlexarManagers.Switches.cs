/*
 * Turns the server's answer in promotFlag into the switches that the other code asks for. Each is
 * read afresh from that object, so a new answer changes them together. The offer wall and the
 * more-games interstitial also need enablePromot, while the paid advertising switches do not.
 */
namespace Plexar;

// What the server allows. Until it has answered, promotion is off and paid advertising is on.
public sealed partial class PlexarManagers
{
    public bool _cullEmptyOfferWallReward = true;
    public PromotResponseBodyPromotFlag promotFlag = new();

    public bool enablePromot
    {
        get => promotFlag.enable_promote_other;
        // Written into the current answer, so the value lasts only until another answer replaces
        // promotFlag.
        set => promotFlag.enable_promote_other = value;
    }

    public bool enableCashAd_Banner => IsOn(promotFlag.enable_cash_ad_banner);

    public bool enableCashAd_Interstitial => IsOn(promotFlag.enable_cash_ad_interstitial);

    public bool enableCashAd_RewardVideo => IsOn(promotFlag.enable_cash_ad_rewardedvideo);

    public bool enableOfferWall => enablePromot && IsOn(promotFlag.enable_offerwall);

    public bool enableMoreGameInsterstitial => enablePromot && IsOn(promotFlag.enable_moregame_interstitial);

    public bool cullEmptyOfferWallReward
    {
        get => _cullEmptyOfferWallReward;
        set
        {
            PromotDebug.PrintMessage(
                $"Change _cullEmptyOfferWallReward from :{_cullEmptyOfferWallReward} -> To {value}");
            _cullEmptyOfferWallReward = value;
        }
    }

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition) =>
        promotFlag.CheckAllowInterstitialAd(adPosition);

    /// <summary>The button shows while the wall has something to offer, or a reward waits to be claimed.</summary>
    public bool CheckAllowOfferWallButton()
    {
        // With culling on, a loaded list counts only if at least one game passes
        // CheckAllowOfferWall; with culling off, a loaded list is enough.
        bool hasOffers = enableOfferWall && hasLoadPromotGameList
            && (!cullEmptyOfferWallReward || promotGames.Exists(PromotOfferWallList.CheckAllowOfferWall));
        // A waiting reward shows the button even when the offer wall is switched off, so the
        // player can still claim it.
        return hasOffers || PromotOfferWallList.CheckNeedClaimReward(requireHasAddRewardEvent: true);
    }

    /// <summary>
    /// A switch with empty text counts as on.
    /// </summary>
    private static bool IsOn(string switchText) => JsonCustom.StringForceToBool(switchText, emptyStrValue: true);
}
