/*
 * Turns the preference file's bytes into a dictionary of boxed doubles, bools and strings, and
 * back. PreferenceFile reads through Parse, where null means damage and makes it set the file
 * aside, and writes through Format. An unusable single value costs only its own entry, while
 * broken JSON loses the whole result.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Kerbjumper.Platform.Storage;

/// <summary>The preference file's format: one flat JSON object of numbers (doubles), flags and texts.</summary>
internal static class PreferenceJson
{
    /// <summary>The values in <paramref name="content"/>, or null when it is not a JSON object.</summary>
    public static Dictionary<string, object>? Parse(ReadOnlyMemory<byte> content)
    {
        // Some text editors put a byte-order mark in front.
        if (content.Span.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];

        try
        {
            using var document = JsonDocument.Parse(content);
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                // A null, array or nested object is skipped, so {"a": 1, "b": null} yields only
                // "a"; a repeated name keeps its last value.
                if (ReadValue(property.Value) is { } value)
                    values[property.Name] = value;
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A root such as [1] also ends here, because EnumerateObject throws
            // InvalidOperationException on it.
            return null;
        }
    }

    public static byte[] Format(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            // Ordinal order makes equal values give equal bytes, whatever their insertion order.
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else if (value is bool flag)
                    json.WriteBoolean(key, flag);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        // Disposing the writer above flushed it; before that the buffer could lack the end.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// The finite check drops numbers too large for a double, such as 1e999, which can parse as
    /// infinity.
    /// </summary>
    private static object? ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.String => element.GetString(),
        _ => null,
    };
}
