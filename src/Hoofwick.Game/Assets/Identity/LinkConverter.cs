using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoofwick.Game.Assets;

/// <summary>Writes a link as <c>{"aid": id}</c>, and reads that or an asset's name. As a key, a link is its id or the name.</summary>
internal sealed class LinkConverter<T> : JsonConverter<Link<T>>
    where T : Asset
{
    public override Link<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? Parse(reader.GetString()!)
            : new(new AssetIdentifier(JsonSerializer.Deserialize<AssetIdentifier>(ref reader, options)!.aid ?? ""));

    public override Link<T> ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Parse(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, Link<T> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.AssetIdentifier, options);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, Link<T> value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.aid);

    private static Link<T> Parse(string text) =>
        text == "" || Guid.TryParse(text, out _) ? new(new AssetIdentifier(text)) : new(text);
}
