/*
 * Keeps two stored lists: games tapped on the wall, and games already paid for. AddOfferWallItem
 * puts a tapped game in the click history, where it waits until it is installed.
 * PromotOfferWallButton polls CheckNeedClaimReward each frame, and TryClaimOfferWallReward moves
 * the installed games to the reward history and raises OnOfferWallReward with their total.
 * Something must subscribe to that event first, or nothing is claimed. CheckUpdateErrorRewardValue
 * fills in rewards recorded as 0, which cannot be claimed until then.
 */
namespace Plexar;

// A game's way from tapped, over installed, to rewarded.
public sealed partial class PromotOfferWallList
{
    private static List<OfferWallRecordData>? offerWallClickHistory;
    private static List<OfferWallRecordData>? offerWallRewardHistory;

    public delegate void OfferWallRewardHandler(int totalReward);

    public static event OfferWallRewardHandler? OnOfferWallReward;

    /// <summary>
    /// Callers change the returned list in place and SaveClickHistory then reads this property
    /// again, so both reads must yield the same list, which the cached field is there to hold.
    /// </summary>
    private static List<OfferWallRecordData> ClickHistory =>
        PromotPlayerPrefs.GetListValue(PromotPlayerPrefs.OfferWallClickHistoryPrefsKey, ref offerWallClickHistory);

    private static List<OfferWallRecordData> RewardHistory =>
        PromotPlayerPrefs.GetListValue(PromotPlayerPrefs.OfferWallRewardHistoryPrefsKey, ref offerWallRewardHistory);

    public static bool CheckAllowOfferWall(PromotResponseGameInfo gameInfo) =>
        gameInfo.gtoken_desc != "" && GetOfferWallRewardValue(gameInfo, logEmptyError: false) != 0;

    public static int GetOfferWallRewardValue(PromotResponseGameInfo gameInfo, bool logEmptyError)
    {
        // Text that does not parse and a plain zero both end as 0, the one mark for no reward:
        // "250" gives 250, while "abc" and "0" give 0.
        if (int.TryParse(gameInfo.gtoken, out int value) && value != 0)
            return value;
        if (logEmptyError)
            PromotDebug.LogError($"Error Offer Wall Token Value: ({gameInfo.gtoken})");
        return 0;
    }

    public static bool CheckHasAddRewardEvent(bool logNullError)
    {
        if (OnOfferWallReward == null && logNullError)
            PromotDebug.LogError("Didn't Add PromotOfferWallList.OnOfferWallReward Events");
        return OnOfferWallReward != null;
    }

    /// <summary>
    /// The button asks with the event required, so it offers no claim that TryClaimOfferWallReward
    /// would turn down for want of a subscriber.
    /// </summary>
    public static bool CheckNeedClaimReward(bool requireHasAddRewardEvent) =>
        (!requireHasAddRewardEvent || CheckHasAddRewardEvent(logNullError: false)) && ClickHistory.Exists(IsWaiting);

    /// <summary>
    /// Remembers a tap on a card of the wall, unless its game is remembered or rewarded and still there.
    /// </summary>
    public static void AddOfferWallItem(PromotDetailFillItem card)
    {
        if (!card.isOfferWallRewardItem)
        {
            PromotDebug.Log("Ignore not offer wall item");
            return;
        }

        if (card.gameInfo is not { } game || !CheckAllowOfferWall(game))
        {
            PromotDebug.Log("Ignore empty offer wall reward Infos item");
            return;
        }

        bool inClick = OfferWallRecordData.ContainInList(ClickHistory, game.game_id);
        // Looked up only when the game is not in the click history, so the warning below reports
        // false here for a game that is in both.
        bool inReward = !inClick && OfferWallRecordData.ContainInList(RewardHistory, game.game_id);
        // A rewarded game blocks a new record only while it is installed; once removed, it can be
        // tapped and recorded again.
        bool isInstalled = inReward && PlexarManagers.Instance() is { } manager && manager.IsInstalled(game);
        if (inClick || isInstalled)
        {
            PromotDebug.LogWarning(
                $"offer wall Ignore already exist item. containedInClickHistory:({inClick}), "
                + $"containedInRewardHistory:({inReward}), isRewardAndInstalled:({isInstalled})");
            return;
        }

        ClickHistory.Add(OfferWallRecordData.GetFromGameInfo(game));
        SaveClickHistory();
    }

    /// <summary>Pays, in one event, for every tapped game that is now installed.</summary>
    public static void TryClaimOfferWallReward()
    {
        if (!CheckHasAddRewardEvent(logNullError: true))
            return;
        // FindAll returns a new list, so the claimed records outlive their removal from the click
        // history below.
        List<OfferWallRecordData> claimed = ClickHistory.FindAll(IsWaiting);
        // Summed as long and then clamped, so that large rewards cannot wrap round: two of
        // 2,000,000,000 pay 2,147,483,647.
        int total = int.CreateSaturating(claimed.Sum(record => (long)record.rewardValue));
        PromotDebug.Log(
            $"TryClaimOfferWallReward. InstalledCount:({claimed.Count}), totalRewardValue:({total}). "
            + $"Detail:\n{JsonCustom.ToJson(claimed)}");
        if (claimed.Count == 0)
            return;

        // Records have no equality of their own, so Contains compares references and exactly the
        // claimed objects go.
        ClickHistory.RemoveAll(claimed.Contains);
        RewardHistory.AddRange(claimed);
        // Both histories are stored before the event is raised, so a subscriber that fails or
        // claims again finds these records already moved and they are not paid twice.
        SaveClickHistory();
        PromotPlayerPrefs.SetListValue(PromotPlayerPrefs.OfferWallRewardHistoryPrefsKey, RewardHistory);
        OnOfferWallReward?.Invoke(total);
        PlexarManagers.Instance().CheckAndRemoveInstallGames();
    }

    /// <summary>Gives records without a reward the one that the server names now.</summary>
    public static void CheckUpdateErrorRewardValue()
    {
        if (PlexarManagers.Instance() is not { hasLoadPromotGameList: true } manager)
            return;
        // The filtered list holds the same record objects as the click history, so setting
        // rewardValue below changes what SaveClickHistory stores.
        foreach (OfferWallRecordData record in ClickHistory.FindAll(record => record.rewardValue == 0))
        {
            if (manager.GetGameInfoFromAllGameList(record.gameId) is not { } game)
            {
                PromotDebug.LogWarning($"didn't find target game info. game id:({record.gameId})");
            }
            else if (GetOfferWallRewardValue(game, logEmptyError: true) is not 0 and int value)
            {
                PromotDebug.LogWarning(
                    $"CheckUpdateErrorRewardValue. game id:({record.gameId}). "
                    + $"Reward Value change from:({record.rewardValue}) to:({value})");
                record.rewardValue = value;
                SaveClickHistory();
            }
        }
    }

    /// <summary>
    /// Without a manager no installation can be checked, so no record counts as waiting.
    /// </summary>
    private static bool IsWaiting(OfferWallRecordData record) =>
        PlexarManagers.Instance() is { } manager && record.CheckWaitForClaimReward(manager);

    private static void SaveClickHistory() =>
        PromotPlayerPrefs.SetListValue(PromotPlayerPrefs.OfferWallClickHistoryPrefsKey, ClickHistory);

    /// <summary>A tapped or rewarded game, as it is stored.</summary>
    public sealed class OfferWallRecordData
    {
        public string gameId = "";
        public int rewardValue;
        /// <summary>
        /// Stored with the record because the installed check goes by it, without needing the game
        /// list to be loaded.
        /// </summary>
        public string gameUrl = "";

        public static OfferWallRecordData GetFromGameInfo(PromotResponseGameInfo gameInfo) => new()
        {
            gameId = gameInfo.game_id,
            rewardValue = GetOfferWallRewardValue(gameInfo, logEmptyError: true),
            gameUrl = gameInfo.url,
        };

        public static bool ContainInList(List<OfferWallRecordData> list, string gameId) =>
            list.Exists(record => record.gameId == gameId);

        /// <summary>
        /// A reward of 0 keeps the record out of claims even when the game is installed; it stays
        /// in the click history for a later correction.
        /// </summary>
        public bool CheckWaitForClaimReward(PlexarManagers manager) => rewardValue > 0 && manager.IsInstalled(gameUrl);

        public override string ToString() => $"gameId:({gameId}), rewardValue:({rewardValue}), gameUrl:({gameUrl})";
    }
}
