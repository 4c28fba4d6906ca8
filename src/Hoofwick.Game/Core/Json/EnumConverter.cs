/*
 * Works in two pairs: values travel as numbers and property names as text, with both readers
 * sharing one parser for text.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoofwick.Game;

/// <summary>Writes an enum as its number, or as its name where it is a key, and reads either.</summary>
internal sealed class EnumConverter<T> : JsonConverter<T>
    where T : struct, Enum
{
    /// <summary>
    /// Any whole number is accepted, even one that no member of the enum has; only text can fail as
    /// unknown.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number ? (T)Enum.ToObject(typeof(T), reader.GetInt64()) : Parse(reader.GetString());

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(reader.GetString());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));

    /// <summary>
    /// A value without a name is written as its digits, which the parser reads back as the same
    /// number.
    /// </summary>
    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString());

    /// <summary>
    /// Case is ignored, and null or unknown text becomes a JsonException.
    /// </summary>
    private static T Parse(string? text) =>
        Enum.TryParse<T>(text, ignoreCase: true, out var value)
            ? value
            : throw new JsonException($"\"{text}\" is no {typeof(T).Name}.");
}
