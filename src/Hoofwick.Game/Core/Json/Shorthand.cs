/*
 * Deserializes the written type first and hands the result to the given function, so one class
 * serves each short form in GameJson.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoofwick.Game;

/// <summary>Reads a value from the short form in which content spells it.</summary>
internal class Shorthand<TWritten, T>(Func<TWritten, T> parse) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            // The same options are used again, so TWritten must differ from T, or this converter
            // would call itself endlessly.
            return parse(JsonSerializer.Deserialize<TWritten>(ref reader, options)!);
        }
        catch (FormatException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only ever read.");
}
