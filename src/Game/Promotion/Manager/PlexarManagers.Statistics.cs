/*
 * Gathers the promoted games that were shown or tapped and reports each kind in batches. Ids wait
 * in a current list, move to an in-sending list when a batch leaves, and are dropped on success or
 * put back on failure. AddClickEvent tries to send at once, AddDisplayedEvent only on request, and
 * CheckAutoSendDelayEvents picks up what was left waiting. A tap also feeds the tap records, the
 * favourite tags and the offer wall.
 */
namespace Plexar;

// Impressions and clicks, collected and sent in spaced batches.
public sealed partial class PlexarManagers
{
    /// <summary>Real seconds between two batches of a kind.</summary>
    public float minSendEventOffsetTime = 60;

    private readonly List<PromotEventBodyPromotIDs> currentClickEventIds = [];
    /// <summary>
    /// Doubles as a lock: while it holds ids, a batch is under way and no other click batch may
    /// start.
    /// </summary>
    private readonly List<PromotEventBodyPromotIDs> inSendingClickEventIds = [];
    private readonly List<PromotEventBodyPromotIDs> currentDisplayedEventIds = [];
    private readonly List<PromotEventBodyPromotIDs> inSendingDisplayedEventIds = [];
    /// <summary>
    /// The earliest NowTime at which the next click batch may leave. Zero puts no wait before the
    /// first one.
    /// </summary>
    private float nextSendClickEventTime;
    private float nextSendDisplayEventTime;

    /// <summary>
    /// Gives both kinds of request one shape, so that clicks and impressions share a single sending
    /// path.
    /// </summary>
    private delegate IEnumerator<Wait> BatchOperation(
        Action<PromotResponseBodyBaseMessage> success, Action<string> fail, PromotEventBodyPromotIDs[] promotIds);

    public void AddClickEvent(PromotDetailFillItem item)
    {
        if (item.gameInfo is not { } game)
            return;
        // Comes before the check below, so that this tap can leave with the batch it may start.
        AddPromotEvents(currentClickEventIds, item, game);
        CheckSendClickEvents();
        CheckAddInnerInstallOtherAndClickEvent(game, broadcast_Id: "");
        SendFavoriteTagEventToServer(game);
        PromotOfferWallList.AddOfferWallItem(item);
    }

    /// <summary>
    /// By default the impression is only collected and waits for a later check to send it.
    /// </summary>
    public void AddDisplayedEvent(PromotDetailFillItem item, bool checkSendCondition = false)
    {
        if (item.gameInfo is not { } game)
            return;
        AddPromotEvents(currentDisplayedEventIds, item, game);
        if (checkSendCondition)
            CheckSendDisplayedEvents();
    }

    private static void AddPromotEvents(
        List<PromotEventBodyPromotIDs> ids, PromotDetailFillItem item, PromotedGame game)
    {
        // The server is told resource ids, so an item with none is logged and adds nothing to the
        // batch.
        if (item.resource_ids.Count > 0)
            ids.Add(new PromotEventBodyPromotIDs(game.game_id, item.resource_ids));
        else
            PromotDebug.LogError($"{game.name} -> Null Promot Event Resource Ids of {game.name}, ", item);
    }

    private void CheckAutoSendDelayEvents()
    {
        // Waits one interval longer than a direct check does. With 60 seconds, a batch sent at 100
        // sets the next time to 160: a new tap may send from 160, but leftovers go by themselves
        // only after 220.
        float checkAutoSendTime = NowTime - minSendEventOffsetTime;
        if (nextSendClickEventTime < checkAutoSendTime)
            CheckSendClickEvents();
        if (nextSendDisplayEventTime < checkAutoSendTime)
            CheckSendDisplayedEvents();
    }

    private void CheckSendClickEvents() =>
        CheckSendPromotEventsToServer(
            currentClickEventIds, inSendingClickEventIds, ref nextSendClickEventTime,
            ServerConnector.SendClickEvenst, "SendClickEvent");

    private void CheckSendDisplayedEvents() =>
        CheckSendPromotEventsToServer(
            currentDisplayedEventIds, inSendingDisplayedEventIds, ref nextSendDisplayEventTime,
            ServerConnector.SendDisplayedEvenst, "SendDisplayedEvent");

    private void CheckSendPromotEventsToServer(
        List<PromotEventBodyPromotIDs> current, List<PromotEventBodyPromotIDs> inSending, ref float nextSendTime,
        BatchOperation operation, string logName)
    {
        if (current.Count == 0 || inSending.Count > 0 || NowTime < nextSendTime)
            return;
        // Counted from the sending and not from the answer, so a failed batch waits out the
        // interval as well.
        nextSendTime = NowTime + minSendEventOffsetTime;
        SendBatch(current, inSending, operation, logName);
    }

    private void SendBatch(
        List<PromotEventBodyPromotIDs> current, List<PromotEventBodyPromotIDs> inSending, BatchOperation operation,
        string logName)
    {
        inSending.AddRange(current);
        current.Clear();
        // The request gets its own array, so clearing the list in a callback cannot change what is
        // being sent.
        StartRoutine(operation(OnSent, OnFailed, [.. inSending]));

        void OnSent(PromotResponseBodyBaseMessage response)
        {
            inSending.Clear();
            PromotDebug.Log($"{logName}Success:{response}");
        }

        void OnFailed(string failInfo)
        {
            // Failed ids go behind those collected meanwhile: if A and B fail while C waits, the
            // next batch is C, A, B.
            current.AddRange(inSending);
            inSending.Clear();
            PromotDebug.LogError($"{logName}Fail:{failInfo}");
        }
    }

    private void SendFavoriteTagEventToServer(PromotedGame gameInfo)
    {
        if (gameInfo.tags.Count == 0)
        {
            PromotDebug.Log($"SendFavoriteTagEventToServer:, GameID:({gameInfo.game_id}) didn't contain any tags ");
            return;
        }

        PromotDebug.PrintMessage($"SendFavoriteTagEventToServer:, runging GameID:({promotFlag.game_id})");
        // Sends this game's own id with the tags of the tapped game, as a sign of what its players
        // like.
        StartRoutine(ServerConnector.SendGameFavoriteTagEventEvent(
            promotFlag.game_id, gameInfo.GetTagIds(),
            LogSuccess("SendFavoriteTagEventSuccess:"), LogFailure("SendFavoriteTagEventFail:")));
    }

    /// <summary>
    /// Drops unsent ids too. Emptying the in-sending lists lifts their lock, which a batch that
    /// never answers would otherwise keep.
    /// </summary>
    private void ResetStatistics()
    {
        nextSendClickEventTime = 0;
        nextSendDisplayEventTime = 0;
        currentClickEventIds.Clear();
        inSendingClickEventIds.Clear();
        currentDisplayedEventIds.Clear();
        inSendingDisplayedEventIds.Clear();
    }
}
