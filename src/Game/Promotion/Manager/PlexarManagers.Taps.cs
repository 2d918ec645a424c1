/*
 * Turns taps on promoted games and broadcasts into records and reports them to the server. The
 * CheckAdd methods update the stored records and fill two queues, which
 * CheckSendFirstClickAndEachClickEvent empties one report at a time, first taps ahead of the rest.
 * CheckSendInnerInstallOtherEvent instead searches the stored records for a tapped game that is
 * now installed. Each kind of report has a nowSend field that is filled when its request starts
 * and emptied by the answer or by ReleaseReportSlots.
 */
using Record = Plexar.InnerInstallOtherRecordData;

namespace Plexar;

// Records of taps, so that a game's first tap and its later installation are each reported once.
public sealed partial class PlexarManagers
{
    /// <summary>
    /// Marks the install timer as not set, as opposed to a time worked out from NowTime.
    /// </summary>
    private const float Disarmed = -1;

    private readonly Queue<Record> waitForSendFirstClickDatas = [];
    private readonly Queue<Record> waitForSendEachClickDatas = [];
    /// <summary>
    /// Not null while a first-tap report is under way. Together with the field below it admits one
    /// tap report at a time.
    /// </summary>
    private Record? nowSendFirstClickData;
    private Record? nowSendEachClickData;
    private Record? nowSendInstallOtherData;
    private float nextSendInnerInstallOtherEventTime = Disarmed;

    private void CheckAddInnerInstallOtherAndClickEvent(PromotedGame gameInfo, string broadcast_Id)
    {
        Record? install = PromotPlayerPrefs.CheckHasRecordInnerInstallOtherClickEvent(gameInfo.game_id);
        // True for a game with no record, and for one whose installation was reported but which
        // has since been removed, so that installing it again counts. A tapped game still waiting
        // for its report keeps the values of the earlier tap.
        bool arm = install == null || (install.hasSendInnerInstallOther && !IsInstalled(gameInfo));
        PromotDebug.Log(
            $"CheckAddInnerInstallOtherAndClickEvent: GameID:({gameInfo.game_id}), oldData:({install != null}), "
            + $"allowAddCheckInstallFlag:({arm})");

        bool isSpecial = promotGamesInfo.CheckIfInSpecialGameList(gameInfo.game_id);
        string accountId = isSpecial ? "" : promotFlag.account_id;
        // A special game sends no account id but this game's id. Another game sends the account
        // id, and adds this game's id only when the tap came through a broadcast.
        string promotingId = isSpecial || broadcast_Id != "" ? promotFlag.game_id : "";
        if (install == null)
        {
            PromotPlayerPrefs.AddInnerInstallOtherClickEvent(gameInfo, accountId, promotingId, broadcast_Id);
        }
        else if (arm)
        {
            // The existing record is refilled in place, so the game keeps a single install record,
            // and the change is then saved.
            install.ResetValues(gameInfo, accountId, promotingId, broadcast_Id);
            PromotPlayerPrefs.SaveInnerInstallOtheRecordData();
        }

        // A first-tap record is created only if the game has none. One already reported comes back
        // with its flag set, and QueueFirstClick then ignores it.
        QueueFirstClick(PromotPlayerPrefs.CheckHasRecordInnerFirstClickEvent(gameInfo.game_id)
            ?? PromotPlayerPrefs.AddInnerFirstClickEvent(gameInfo, accountId, promotingId, broadcast_Id));

        // Each tap gets its own record, so two quick taps on one game make two reports.
        var click = new Record();
        click.ResetValues(gameInfo, accountId, promotingId, broadcast_Id);
        waitForSendEachClickDatas.Enqueue(click);
    }

    private void CheckAddBroadcastClickEvent(string broadcast_Id)
    {
        Record? record = PromotPlayerPrefs.CheckHasRecordBroadcastFirstClickEvent(broadcast_Id);
        // True if there is no record yet or if its first tap is still unreported.
        bool arm = record is not { hasSendInnerFirstClick: true };
        PromotDebug.Log(
            $"CheckAddBroadcastClickkEvent: GameID:({promotFlag.game_id}), oldData:({record != null}), "
            + $"allowAddCheckFlag:({arm})");
        if (record == null)
        {
            record = PromotPlayerPrefs.AddBroadcastFirstClickEvent(promotFlag.game_id, broadcast_Id);
        }
        else if (arm)
        {
            record.ResetValues(null, "", promotFlag.game_id, broadcast_Id);
            PromotPlayerPrefs.SaveBroadcastFirstClickRecordData();
        }

        QueueFirstClick(record);
        // Queues the stored record itself, where a game tap queues a new one, so repeated taps on
        // a broadcast put the same object in the queue again.
        waitForSendEachClickDatas.Enqueue(record);
    }

    private void QueueFirstClick(Record record)
    {
        if (!record.hasSendInnerFirstClick && !waitForSendFirstClickDatas.Contains(record))
            waitForSendFirstClickDatas.Enqueue(record);
    }

    /// <summary>
    /// Starts at most one report per call. The queue of all taps is read only when the first-tap
    /// queue is empty, and a dequeued record that was already reported uses up the turn without a
    /// request.
    /// </summary>
    private void CheckSendFirstClickAndEachClickEvent()
    {
        if (nowSendFirstClickData != null || nowSendEachClickData != null)
            return;

        // A tap while the first report was under way queued the record once more; it is reported only once.
        if (waitForSendFirstClickDatas.TryDequeue(out Record? record) && !record.hasSendInnerFirstClick)
            SendGameInnerFirstClickEvent(record);
        else if (record == null && waitForSendEachClickDatas.TryDequeue(out record))
            SendGameInnerEachClickEvent(record);
    }

    private void SendGameInnerFirstClickEvent(Record data)
    {
        nowSendFirstClickData = data;
        StartRoutine(ServerConnector.SendGameInnerFirstClickEvent(
            data.GetSendGameId(), data.promot_account_id, data.promot_game_id, data.promot_broadcast_id,
            OnSent, OnFailed));

        void OnSent(PromotResponseBodyBaseMessage response)
        {
            // Set before the save, so that the stored record carries it and later taps are not
            // queued as first ones.
            data.hasSendInnerFirstClick = true;
            PromotDebug.Log($"SendGameInnerFirstClickEventSuccess:{response} -> Data:{JsonCustom.ToJson(data)}");
            // Broadcast and game records are stored apart, so the flag must be saved in the store
            // that the record came from.
            if (data.gameId == "")
                PromotPlayerPrefs.SaveBroadcastFirstClickRecordData();
            else
                PromotPlayerPrefs.SaveInnerFirstClickRecordData();
            nowSendFirstClickData = null;
        }

        void OnFailed(string failInfo)
        {
            PromotDebug.LogError("SendGameInnerFirstClickEventFail:" + failInfo);
            // The tap is still reported, as an ordinary one. The first-tap flag stays false, so
            // the next tap on it tries again. Starting this report before the slot below is
            // emptied leaves no moment with both slots free.
            SendGameInnerEachClickEvent(data);
            nowSendFirstClickData = null;
        }
    }

    private void SendGameInnerEachClickEvent(Record data)
    {
        nowSendEachClickData = data;
        StartRoutine(ServerConnector.SendGameInnerEachClickEvent(
            data.GetSendGameId(), data.promot_account_id, data.promot_game_id, data.promot_broadcast_id,
            OnSent, OnFailed));

        void OnSent(PromotResponseBodyBaseMessage response)
        {
            PromotDebug.Log("SendGameInnerEachClickEventSuccess:" + response);
            nowSendEachClickData = null;
        }

        // A failed report is logged and dropped; the record does not go back into the queue.
        void OnFailed(string failInfo)
        {
            PromotDebug.LogError("SendGameInnerEachClickEventFail:" + failInfo);
            nowSendEachClickData = null;
        }
    }

    /// <summary>Reports the first tapped game that is now installed; the timer brings the next one's turn.</summary>
    private void CheckSendInnerInstallOtherEvent()
    {
        // The report under way would be made twice; the timer that it armed brings the next turn.
        if (nowSendInstallOtherData != null)
            return;

        // Cleared before the search, so that the timer stays off when no installed game is left to
        // report.
        nextSendInnerInstallOtherEventTime = Disarmed;
        Record? data = PromotPlayerPrefs.GetInnerInstallOtherRecordData()
            .Find(record => !record.hasSendInnerInstallOther && IsInstalled(record.gameUrl));
        if (data == null)
            return;

        nowSendInstallOtherData = data;
        // Armed whatever the answer will be. With 60 seconds, a report started at 100 sets the
        // next turn for 160, when another game, or this one after a failure, can be found.
        nextSendInnerInstallOtherEventTime = NowTime + minSendEventOffsetTime;
        StartRoutine(ServerConnector.SendGameInnerInstallOtherEvent(
            data.GetSendGameId(), data.promot_account_id, data.promot_game_id, data.promot_broadcast_id,
            SendInnerInstallOtherEventSuccess, SendInnerInstallOtherEventFail));
    }

    private void SendInnerInstallOtherEventSuccess(PromotResponseBodyBaseMessage response)
    {
        PromotDebug.PrintMessage("SendInnerInstallOtherEventSuccess:" + response);
        // The slot may have been released before the answer came, and then there is no record to
        // mark.
        if (nowSendInstallOtherData == null)
        {
            PromotDebug.PrintMessage(
                "SendInnerInstallOtherEventSuccess. nowSendInstallOtherData shouldn't been null value");
            return;
        }

        // Mark, save, then release: the search skips marked records, so the freed slot cannot take
        // this one again.
        nowSendInstallOtherData.hasSendInnerInstallOther = true;
        PromotPlayerPrefs.SaveInnerInstallOtheRecordData();
        nowSendInstallOtherData = null;
    }

    private void SendInnerInstallOtherEventFail(string failInfo)
    {
        PromotDebug.LogError("SendInnerInstallOtherEventFail:" + failInfo);
        // The record stays unmarked, so the next search finds it again.
        nowSendInstallOtherData = null;
    }

    /// <summary>An abandoned report never answers, and its slot would hold back its queue for good.</summary>
    private void ReleaseReportSlots()
    {
        // Only the slots are emptied. The queues and the records' flags stay as they are, so
        // reporting goes on from there.
        nowSendFirstClickData = null;
        nowSendEachClickData = null;
        nowSendInstallOtherData = null;
    }
}
