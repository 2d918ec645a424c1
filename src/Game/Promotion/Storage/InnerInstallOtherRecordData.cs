/*
 * Holds one report in either of two shapes, told apart by whether promot_broadcast_id is empty.
 * ResetValues fills a record for one shape and clears both sent flags, the lookups search a
 * caller's list by one key, and GetSendGameId reads the id field that the shape uses.
 */
namespace Plexar;

/// <summary>
/// A tap on a promoted game or a broadcast whose first click or installation may still need reporting.
/// </summary>
public sealed class InnerInstallOtherRecordData
{
    public string gameName = "";
    public string gameId = "";
    public string gameUrl = "";
    public string promot_account_id = "";
    public string promot_game_id = "";
    public string promot_broadcast_id = "";
    public string showBroadcast_game_id = "";
    public bool hasSendInnerInstallOther;
    public bool hasSendInnerFirstClick;

    /// <summary>
    /// The first match wins, so a later record with the same id stays hidden behind it; null means
    /// no match.
    /// </summary>
    public static InnerInstallOtherRecordData? CheckGetFromList_ByGameId(
        List<InnerInstallOtherRecordData> list, string gameId) => list.Find(record => record.gameId == gameId);

    public static InnerInstallOtherRecordData? CheckGetFromList_ByBroadcastId(
        List<InnerInstallOtherRecordData> list, string broadcast_id) =>
        list.Find(record => record.promot_broadcast_id == broadcast_id);

    public void ResetValues(
        PromotResponseGameInfo? gameInfo, string _promot_account_id, string _promot_game_id,
        string _promot_broadcast_id)
    {
        (gameId, gameName, gameUrl) = PromotResponseGameInfo.IsNullOrEmpty(gameInfo)
            ? ("", "", "")
            : (gameInfo.game_id, gameInfo.name, gameInfo.url);
        hasSendInnerInstallOther = false;
        hasSendInnerFirstClick = false;

        bool isBroadcast = _promot_broadcast_id != "";
        // A broadcast carries its game id here and leaves the account and promoted game ids empty:
        // game "g7" with broadcast "b1" makes GetSendGameId return "g7".
        showBroadcast_game_id = isBroadcast ? _promot_game_id : "";
        promot_account_id = isBroadcast ? "" : _promot_account_id;
        promot_game_id = isBroadcast ? "" : _promot_game_id;
        promot_broadcast_id = _promot_broadcast_id;
    }

    public string GetSendGameId() => promot_broadcast_id == "" ? gameId : showBroadcast_game_id;
}
