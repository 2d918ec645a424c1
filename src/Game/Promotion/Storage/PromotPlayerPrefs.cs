/*
 * Keeps one flag and several record lists in Preferences, the lists as JSON text. A list is read
 * on first use into a static field, and later calls work on that same object. The Add methods
 * append a record to the list in memory, fill it and then write the whole list back. A caller that
 * changes a record it was handed must call the matching Save method, because until then the change
 * lives in memory only.
 */
using System.Diagnostics.CodeAnalysis;
using Kerbjumper.Platform.Storage;
using Record = Plexar.InnerInstallOtherRecordData;

namespace Plexar;

/// <summary>The client's durable state: one flag, and lists that are read once a run and written back whole.</summary>
public static class PromotPlayerPrefs
{
    public const string OfferWallClickHistoryPrefsKey = PrefsKeyHeader + "OfferWallClickHistory";
    public const string OfferWallRewardHistoryPrefsKey = PrefsKeyHeader + "OfferWallRewardHistory";

    private const string PrefsKeyHeader = "Plexar.";
    private const string HasSendInstallEventPrefsKey = PrefsKeyHeader + "HasSendInstallEvent";
    private const string InnerInstallOtherRecordDatasPrefsKey = PrefsKeyHeader + "InnerInstallOtherRecordDatas";
    private const string InnerFirstClickRecordDatasPrefsKey = PrefsKeyHeader + "InnerFirstClickRecordDatas";
    private const string BroadcastFirstClickRecordDatasPrefsKey = PrefsKeyHeader + "BroadcastFirstClickRecordDatas";

    /// <summary>
    /// Keys already read in this run. They let an empty list count as loaded, so it is not read and
    /// parsed again at every call.
    /// </summary>
    private static readonly List<string> initedListPrefsKeys = [];
    private static List<Record>? innerInstallOtherRecordDatas;
    private static List<Record>? innerFirstClickRecordList;
    private static List<Record>? broadcastFirstClickRecordDatas;

    public static bool hasSendInstalledEvent
    {
        get => GetBool(HasSendInstallEventPrefsKey, false);
        set => SetBool(HasSendInstallEventPrefsKey, value);
    }

    /// <summary>Loads the list unless it holds records or has been loaded in this run.</summary>
    public static List<T> GetListValue<T>(string key, [NotNull] ref List<T>? list)
    {
        // A null list is loaded whatever the keys say, an empty one only once per key. After a
        // stored "[]" has been read, the next call returns the same list object, so records added
        // to it are not lost to a reload.
        if (list == null || (list.Count == 0 && !initedListPrefsKeys.Contains(key)))
            list = GetListValue<T>(key);
        return list;
    }

    /// <summary>
    /// Replaces all that is stored under the key, so the list must be complete and not just the new
    /// records.
    /// </summary>
    public static void SetListValue<T>(string key, List<T> list) => Preferences.SetString(key, JsonCustom.ToJson(list));

    public static List<Record> GetInnerInstallOtherRecordData() =>
        GetListValue(InnerInstallOtherRecordDatasPrefsKey, ref innerInstallOtherRecordDatas);

    public static Record? CheckHasRecordInnerInstallOtherClickEvent(string game_id) =>
        Record.CheckGetFromList_ByGameId(GetInnerInstallOtherRecordData(), game_id);

    public static void AddInnerInstallOtherClickEvent(
        PromotResponseGameInfo gameInfo, string promot_account_id, string promot_game_id, string promot_broadcast_id)
    {
        // The record joins the list first and is filled in place, which works because it is a
        // class; saving has to come last or empty values would be stored.
        AddRecord(GetInnerInstallOtherRecordData())
            .ResetValues(gameInfo, promot_account_id, promot_game_id, promot_broadcast_id);
        SaveInnerInstallOtheRecordData();
    }

    public static void SaveInnerInstallOtheRecordData() =>
        SetListValue(InnerInstallOtherRecordDatasPrefsKey, GetInnerInstallOtherRecordData());

    public static List<Record> GetInnerFirstClickRecordData() =>
        GetListValue(InnerFirstClickRecordDatasPrefsKey, ref innerFirstClickRecordList);

    public static Record? CheckHasRecordInnerFirstClickEvent(string game_id) =>
        Record.CheckGetFromList_ByGameId(GetInnerFirstClickRecordData(), game_id);

    public static Record AddInnerFirstClickEvent(
        PromotResponseGameInfo gameInfo, string promot_account_id, string promot_game_id, string promot_broadcast_id)
    {
        Record record = AddRecord(GetInnerFirstClickRecordData());
        record.ResetValues(gameInfo, promot_account_id, promot_game_id, promot_broadcast_id);
        SaveInnerFirstClickRecordData();
        // This is the object in the list, not a copy, so the caller can set its flags and then
        // save the list.
        return record;
    }

    public static void SaveInnerFirstClickRecordData() =>
        SetListValue(InnerFirstClickRecordDatasPrefsKey, GetInnerFirstClickRecordData());

    public static List<Record> GetBroadcastFirstClickRecordData() =>
        GetListValue(BroadcastFirstClickRecordDatasPrefsKey, ref broadcastFirstClickRecordDatas);

    public static Record? CheckHasRecordBroadcastFirstClickEvent(string broadcast_Id) =>
        Record.CheckGetFromList_ByBroadcastId(GetBroadcastFirstClickRecordData(), broadcast_Id);

    public static Record AddBroadcastFirstClickEvent(string game_id, string promot_broadcast_id)
    {
        Record record = AddRecord(GetBroadcastFirstClickRecordData());
        // Without game info the record's gameId stays empty. It is to be found by its broadcast
        // id, and the game id passed here ends up in showBroadcast_game_id.
        record.ResetValues(null, "", game_id, promot_broadcast_id);
        SaveBroadcastFirstClickRecordData();
        return record;
    }

    public static void SaveBroadcastFirstClickRecordData() =>
        SetListValue(BroadcastFirstClickRecordDatasPrefsKey, GetBroadcastFirstClickRecordData());

    private static Record AddRecord(List<Record> list)
    {
        list.Add(new Record());
        return list[^1];
    }

    private static List<T> GetListValue<T>(string key)
    {
        if (!initedListPrefsKeys.Contains(key))
            initedListPrefsKeys.Add(key);
        // A missing key reads as an empty array, and a JSON null becomes an empty list.
        List<T> list = JsonCustom.ToObject<List<T>>(Preferences.GetString(key, "[]")) ?? [];
        // The lookups read fields of the records without a null check, so a null entry would make
        // them throw.
        list.RemoveAll(record => record is null);
        return list;
    }

    /// <summary>
    /// The flag is stored as "True" or "False"; text that does not parse reads as false, whatever
    /// the default.
    /// </summary>
    private static bool GetBool(string key, bool defaultValue) =>
        bool.TryParse(Preferences.GetString(key, defaultValue.ToString()), out bool value) && value;

    private static void SetBool(string key, bool value) => Preferences.SetString(key, value.ToString());
}
