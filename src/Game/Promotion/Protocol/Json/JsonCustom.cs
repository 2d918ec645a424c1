using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Plexar;

/// <summary>
/// Writes and reads records by their public fields. The server is loose about kinds, so reading converts texts and
/// numbers to what a field wants; nothing here throws.
/// </summary>
public static partial class JsonCustom
{
    private const int MaxLoggedJsonLength = 2000;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
        Converters =
        {
            new LenientConverter<string>(text => text, ScalarText),
            new LenientConverter<bool>(StringForceToBool, value => StringForceToBool(ScalarText(value))),
            new LenientConverter<int>(StringForceToInt, value => value.GetInt32()),
            new LenientConverter<float>(StringForceToFloat, value => StringForceToFloat(ScalarText(value))),
            new LenientConverter<double>(StringForceToDouble, value => value.GetDouble()),
            new LenientConverter<List<int>>(StringForceToListInt, value => value.Deserialize<List<int>>() ?? []),
            new LenientConverter<PromotResourceType>(
                StringForceToEnum<PromotResourceType>, value => (PromotResourceType)value.GetInt32()),
        },
    };

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, Options);

    public static T? ToObject<T>(string json)
        where T : class => ToObject<T>(json, out _);

    public static T? ToObject<T>(string json, out bool successFlag)
        where T : class
    {
        try
        {
            T? result = JsonSerializer.Deserialize<T>(json, Options);
            successFlag = true;
            return result;
        }
        catch (Exception error)
        {
            PromotDebug.LogError(
                $"Json To {typeof(T).FullName} Error. json: {Excerpt(json)} -> Exception:{error.Message}");
            successFlag = false;
            return null;
        }
    }

    /// <summary>Writes a record and reads it back, to show whether it survives the trip.</summary>
    public static T? TestJson<T>(T obj)
        where T : class
    {
        string? type = typeof(T).FullName;
        string json;
        try
        {
            json = ToJson(obj);
        }
        catch (Exception error)
        {
            PromotDebug.LogError($"TestJson. ({type}) to json error. input:({obj}). exception:({error})");
            PromotDebug.LogError($"TestJson. ignore json to ({type}). because ({type}) to json is error");
            return obj;
        }

        T? copy = ToObject<T>(json, out bool successFlag);
        if (!successFlag)
            PromotDebug.LogError($"TestJson. json to ({type}) error. json:\n{json}\nexception:(see above)");
        return copy;
    }

    /// <summary>As much of an answer as a log line should carry.</summary>
    internal static string Excerpt(string json) =>
        json.Length <= MaxLoggedJsonLength ? json : json[..MaxLoggedJsonLength] + "...";

    private static string ScalarText(JsonElement value) =>
        value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            ? throw new JsonException($"An {value.ValueKind} stands where a single value belongs.")
            : value.GetRawText();

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (int i = type.Kind == JsonTypeInfoKind.Object ? type.Properties.Count - 1 : -1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not System.Reflection.FieldInfo)
                type.Properties.RemoveAt(i);
        }
    }
}
