using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quindle.Engine.Storage;

/// <summary>
/// Reads an int from any JSON number with a whole value: 2, 2.0 and 2e0 alike. A hand-edited record, or one written by
/// another JSON writer, should not lose a level for the way its number is spelled.
/// </summary>
public sealed class WholeNumberConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException($"Expected a number, found {reader.TokenType}.");
        if (reader.TryGetInt32(out int whole))
            return whole;
        if (reader.TryGetDouble(out double number) && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue)
            return (int)number;
        throw new JsonException("Expected a whole number within the range of an int.");
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
