using System.Text.Json;

namespace Kerbjumper.Platform.Storage;

/// <summary>Every record of the game data by its key, and the keys of every schema in data order.</summary>
public sealed class GameDataDictionary
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Dictionary<string, DataRow> rows = [];
    private readonly Dictionary<string, List<string>> keysBySchema = [];

    public bool ContainsKey(string key) => rows.ContainsKey(key);

    public string? SchemaOf(string key) => rows.GetValueOrDefault(key)?.Schema;

    public IReadOnlyList<string>? KeysOf(string schema) => keysBySchema.GetValueOrDefault(schema);

    /// <summary>The record of that key; null when there is none or it belongs to another schema.</summary>
    public T? Find<T>(string? key)
        where T : GameDataRecord, new()
    {
        if (key is null || !rows.TryGetValue(key, out var row))
            return null;

        if (row.Record is null && row.Schema == SchemaAttribute.Of<T>())
        {
            row.Record = new T();
            row.Record.Bind(row, this);
        }

        return row.Record as T;
    }

    /// <summary>Reads <c>{ schema: { key: { field: value } } }</c>; null when the text is anything else.</summary>
    internal static GameDataDictionary? Parse(string json)
    {
        try
        {
            var result = new GameDataDictionary();
            foreach (var schema in JsonElement.Parse(json, Lenient).EnumerateObject())
            {
                var keys = result.keysBySchema[schema.Name] = [];
                foreach (var record in schema.Value.EnumerateObject())
                {
                    var row = new DataRow(schema.Name, record.Name, record.Value);
                    if (row.Fields.ValueKind != JsonValueKind.Object || !result.rows.TryAdd(row.Key, row))
                        return null;
                    keys.Add(row.Key);
                }
            }

            return result;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
