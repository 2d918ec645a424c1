/*
 * Carries the server's switches and tells whether an interstitial may show at a position.
 * ExplainValues leads to CheckAndFixNullError, which parses enable_interstitial_pos into numbers;
 * CheckAllowInterstitialAd then looks the position up among them.
 */
namespace Plexar;

/// <summary>The server's switches for this game. An empty switch text means on.</summary>
public sealed class PromotResponseBodyPromotFlag : PromotResponseBodyBaseMessage
{
    public bool enable_promote_other;
    public string enable_cash_ad_banner = "";
    public string enable_cash_ad_interstitial = "";
    public string enable_cash_ad_rewardedvideo = "";
    public string enable_offerwall = "";
    public string enable_moregame_interstitial = "";
    public string enable_interstitial_pos = "";
    public string account_id = "";
    public string game_id = "";
    public string account_url = "";
    public string game_url = "";

    private readonly List<int> enable_interstitial_posList = [];

    public override void CheckAndFixNullError()
    {
        // Cleared first, so that explaining the same record twice does not double the positions.
        enable_interstitial_posList.Clear();
        enable_interstitial_posList.AddRange(JsonCustom.StringForceToListInt(enable_interstitial_pos));
    }

    public bool CheckAllowInterstitialAd(InterstitialAdPosition adPosition)
    {
        // Positions limit ads only once the answer is explained and has yielded at least one
        // number; otherwise every position is allowed. With 1 and 3 in the list, position 2 is
        // refused.
        bool isLimited = ExplainedValueFlag && enable_interstitial_pos != "" && enable_interstitial_posList.Count > 0;
        bool result = !isLimited || enable_interstitial_posList.Contains((int)adPosition);
        PromotDebug.LogToDoTestInfo(
            $"CheckAllowInterstitialAd. result:({result}) AdPosition:({adPosition}:{adPosition:D})"
            + $"   ExplainedValueFlag:({ExplainedValueFlag}), enable_interstitial_pos:({enable_interstitial_pos})"
            + $"\n    enable_interstitial_posList. Count:({enable_interstitial_posList.Count})"
            + $":({string.Join(',', enable_interstitial_posList)})");
        return result;
    }
}
