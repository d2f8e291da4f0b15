using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quindle.Engine.Storage;

/// <summary>The preferences as text: one flat JSON object of numbers and strings.</summary>
internal sealed class PreferenceJson
{
    private readonly ArrayBufferWriter<byte> _text = new();
    private Utf8JsonWriter? _writer;

    /// <summary>Values of any other kind, and numbers too large for a double, are dropped, and so read as their defaults.</summary>
    /// <exception cref="JsonException">It is not a JSON object.</exception>
    public static Dictionary<string, object> Read(ReadOnlyMemory<byte> text)
    {
        // Some editors begin a file with a byte-order mark, which JSON readers may skip, and this one does.
        if (text.Span.StartsWith(Utf8Mark))
            text = text[Utf8Mark.Length..];

        using var document = JsonDocument.Parse(text);
        try
        {
            Dictionary<string, object> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && IsFinite(entry.Value, out double number))
                    values[entry.Name] = number;
            }

            return values;
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("It is not an object of numbers and texts.", error);
        }
    }

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    // The reader takes 1e999 for infinity, which the writer would drop.
    private static bool IsFinite(JsonElement value, out double number) => value.TryGetDouble(out number) && double.IsFinite(number);

    /// <summary>
    /// Good until the next call: a record run saves in frame after frame, so the storage is reused. Compact, and with only
    /// what JSON requires escaped, so that what was read is written back no larger than it came, but for numbers.
    /// </summary>
    public ReadOnlySpan<byte> Write(List<KeyValuePair<string, object>> values)
    {
        Utf8JsonWriter writer = _writer ??= new Utf8JsonWriter(
            _text, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        _text.ResetWrittenCount();
        writer.Reset();
        writer.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is string text)
                writer.WriteString(key, text);
            else if (value is double number && double.IsFinite(number))
                writer.WriteNumber(key, number);
        }

        writer.WriteEndObject();
        writer.Flush();
        return _text.WrittenSpan;
    }
}
