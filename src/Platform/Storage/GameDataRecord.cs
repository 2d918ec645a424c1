using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Kerbjumper.Platform.Storage;

/// <summary>
/// One row of the game data. A subclass names its fields by properties: tuning is read from the data, while the
/// <c>Saved</c> fields start at the data's value and then live in the preferences as "key.field".
/// </summary>
public abstract class GameDataRecord : Asset
{
    private readonly Dictionary<string, string> preferenceKeys = [];
    private DataRow? row;
    private GameDataDictionary? records;

    public string Key => row?.Key ?? "";

    public override string ToString() => Key;

    internal void Bind(DataRow source, GameDataDictionary owner) => (row, records) = (source, owner);

    protected int Int([CallerMemberName] string field = "") =>
        Field(field, JsonValueKind.Number) is { } value && value.TryGetInt32(out var number) ? number : 0;

    protected float Float([CallerMemberName] string field = "") => Field(field, JsonValueKind.Number)?.GetSingle() ?? 0;

    protected string Text([CallerMemberName] string field = "") =>
        Field(field, JsonValueKind.String)?.GetString() ?? "";

    /// <summary>A colour written as [r, g, b, a]; white when there is none.</summary>
    protected Colour Tint([CallerMemberName] string field = "") =>
        Field(field, JsonValueKind.Array)?.EnumerateArray().Select(part => part.GetSingle()).ToArray()
            is [var r, var g, var b, var a]
            ? new Colour(r, g, b, a)
            : Colour.White;

    protected T? Reference<T>([CallerMemberName] string field = "")
        where T : GameDataRecord, new() => records?.Find<T>(Text(field));

    /// <summary>The records of a list of keys; a key that names none is left out.</summary>
    protected List<T> References<T>([CallerMemberName] string field = "")
        where T : GameDataRecord, new() =>
        Field(field, JsonValueKind.Array) is { } keys
            ? [.. keys.EnumerateArray().Select(key => records?.Find<T>(key.ToString())).OfType<T>()]
            : [];

    /// <summary>A saved number, brought into its range whatever the preference file says.</summary>
    protected int SavedInt(int min, int max, [CallerMemberName] string field = "") =>
        Math.Clamp(Preferences.GetInt(PreferenceKey(field), Int(field)), min, max);

    protected bool SavedFlag([CallerMemberName] string field = "") =>
        Preferences.GetBool(PreferenceKey(field), Field(field, JsonValueKind.True) is not null);

    /// <summary>A saved reference; the data's own when the saved key names no such record.</summary>
    protected T? SavedReference<T>([CallerMemberName] string field = "")
        where T : GameDataRecord, new() =>
        records?.Find<T>(Preferences.GetString(PreferenceKey(field))) ?? Reference<T>(field);

    /// <summary>A saved reference to one of <paramref name="choices"/>; otherwise the data's own.</summary>
    protected T? SavedChoice<T>(IReadOnlyList<T> choices, [CallerMemberName] string field = "")
        where T : GameDataRecord, new() =>
        records?.Find<T>(Preferences.GetString(PreferenceKey(field))) is { } saved && choices.Contains(saved)
            ? saved
            : Reference<T>(field);

    protected void Save(int value, [CallerMemberName] string field = "")
    {
        if (value != SavedInt(int.MinValue, int.MaxValue, field))
            Preferences.SetInt(PreferenceKey(field), value);
    }

    protected void Save(bool value, [CallerMemberName] string field = "")
    {
        if (value != SavedFlag(field))
            Preferences.SetBool(PreferenceKey(field), value);
    }

    protected void Save(string? value, [CallerMemberName] string field = "")
    {
        if (value != Preferences.GetString(PreferenceKey(field), Text(field)))
            Preferences.SetString(PreferenceKey(field), value ?? "");
    }

    /// <summary>How many records the schema holds.</summary>
    protected int CountOf(string schema) => records?.KeysOf(schema)?.Count ?? 0;

    private JsonElement? Field(string name, JsonValueKind kind) =>
        row is not null && row.Fields.TryGetProperty(name, out var value) && value.ValueKind == kind ? value : null;

    private string PreferenceKey(string field)
    {
        if (!preferenceKeys.TryGetValue(field, out var key))
            preferenceKeys[field] = key = $"{Key}.{field}";
        return key;
    }
}
