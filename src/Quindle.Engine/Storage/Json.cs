using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quindle.Engine.Storage;

/// <summary>Plain records to and from compact JSON text.</summary>
public static class Json
{
    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string text, JsonTypeInfo<T> form) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, form);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T record, JsonTypeInfo<T> form)
    {
        // The default encoder guards against HTML, and would write the plus of "1E+17" as an escape.
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using var bytes = new MemoryStream();
        using var writer = new Utf8JsonWriter(bytes, options);
        JsonSerializer.Serialize(writer, record, form);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}
