using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plexar;

/// <summary>Reads a value in its own JSON kind as usual, and from a text by a conversion.</summary>
internal sealed class LenientConverter<T>(Func<string, T> fromText, Func<JsonElement, T> fromOther)
    : JsonConverter<T>
{
    public override bool HandleNull => true;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.String or JsonTokenType.Null
            ? fromText(reader.GetString() ?? "")
            : fromOther(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value);
}
