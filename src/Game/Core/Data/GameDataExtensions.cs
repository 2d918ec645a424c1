/*
 * Finds game data records by key, by schema or within a given list. Searches of the store go
 * through GetDataDictionary, which calls InitGameDataStore first, so callers need no set-up step.
 * The TryGetCustom overloads that take a list search only that list, through GetElementIndex, and
 * do not load the store. A record that is not in the list gives null, false or -1.
 */
using System.Diagnostics.CodeAnalysis;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Core;

/// <summary>Typed lookups and lists over the game data, which they load when nothing has yet.</summary>
public static class GameDataExtensions
{
    private static bool initDataFlag = true;

    public static void InitGameDataStore()
    {
        if (initDataFlag && !GameDataStore.Load(Main.DataResource))
            Log.Error("Error initializing!");
        // Cleared whether or not the load succeeded, so later lookups do not try a failed load
        // again.
        initDataFlag = false;
    }

    public static GameDataDictionary GetDataDictionary()
    {
        InitGameDataStore();
        return GameDataStore.Records;
    }

    public static bool TryGetCustom<T>(string key, [NotNullWhen(true)] out T? value)
        where T : GameDataRecord, new() => (value = TryGetCustom<T>(key)) is not null;

    public static T? TryGetCustom<T>(string key)
        where T : GameDataRecord, new() => GetDataDictionary().Find<T>(key);

    public static bool TryGetCustom<T>(this IReadOnlyList<T?>? dataList, string key, [NotNullWhen(true)] out T? value)
        where T : GameDataRecord => (value = dataList.TryGetCustom(key)) is not null;

    /// <summary>
    /// A null list gives index -1, so the list is read only when it is not null.
    /// </summary>
    public static T? TryGetCustom<T>(this IReadOnlyList<T?>? dataList, string key)
        where T : GameDataRecord => dataList.GetElementIndex(key) is var index and >= 0 ? dataList![index] : null;

    public static List<T> GetDataList<T>()
        where T : GameDataRecord, new() => GetDataList<T>(GetKeysList<T>());

    public static List<T> GetDataList<T>(string schema)
        where T : GameDataRecord, new() => GetDataList<T>(GetKeysList(schema));

    /// <summary>
    /// Keys whose lookup gives null are dropped, so the result can be shorter than the keys and its
    /// positions can differ from theirs. Null keys give an empty list.
    /// </summary>
    public static List<T> GetDataList<T>(IEnumerable<string>? dataKeys)
        where T : GameDataRecord, new() => [.. (dataKeys ?? []).Select(key => TryGetCustom<T>(key)).OfType<T>()];

    public static IReadOnlyList<string>? GetKeysList<T>()
        where T : GameDataRecord => GetKeysList(SchemaAttribute.Of<T>());

    public static IReadOnlyList<string>? GetKeysList(string schema) => GetDataDictionary().KeysOf(schema);

    public static List<string> GetKeysList(this IEnumerable<GameDataRecord?> dataValues) =>
        [.. dataValues.OfType<GameDataRecord>().Select(record => record.Key)];

    /// <summary>The position of the record with that key, or -1.</summary>
    public static int GetElementIndex(this IReadOnlyList<GameDataRecord?>? list, string? targetKey)
    {
        if (string.IsNullOrEmpty(targetKey))
        {
            Log.Error("Data Key is null");
            return -1;
        }

        // With a null list this compares with null, which is false, so the loop is skipped.
        for (var i = 0; i < list?.Count; i++)
        {
            var element = list[i];
            // An entry that is null or has no key is logged and passed over; it still counts
            // towards the positions.
            if (element.IsNullOrEmpty())
                Log.Error($"Error : list[{i}] is null!");
            else if (element.Key == targetKey)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// A null record is searched for as an empty key, which logs an error and gives -1.
    /// </summary>
    public static int GetElementIndex(this IReadOnlyList<GameDataRecord?>? list, GameDataRecord? data) =>
        list.GetElementIndex(data?.Key ?? "");

    public static bool IsNullOrEmpty([NotNullWhen(false)] this GameDataRecord? value) =>
        string.IsNullOrEmpty(value?.Key);

    public static bool ExistKey(string key)
    {
        var exists = GetDataDictionary().ContainsKey(key);
        if (!exists)
            Log.Error($"Null Item Of Target Key:{key}");
        return exists;
    }
}
