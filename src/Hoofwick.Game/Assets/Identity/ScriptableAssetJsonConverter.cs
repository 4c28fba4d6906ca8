using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoofwick.Game.Assets;

/// <summary>
/// Reads a member that holds an asset itself, from <c>{"said": id}</c> or in content from the asset's name.
/// An asset is written as an empty object, which reads back as null: whatever is saved must hold a link.
/// </summary>
internal sealed class ScriptableAssetJsonConverter : JsonConverter<Asset>
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(Asset));

    public override Asset? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        var identifier = value.ValueKind switch
        {
            JsonValueKind.String when options == GameJson.AssetOptions => AssetIdentifier.FromName(value.GetString()!),
            JsonValueKind.Object when value.TryGetProperty("said", out var said) => new AssetIdentifier(said.ToString()),
            _ => new AssetIdentifier(),
        };
        return identifier.IsSet ? Core.Get<AssetManager>().LoadAsset(identifier, typeToConvert) : null;
    }

    public override void Write(Utf8JsonWriter writer, Asset value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteEndObject();
    }
}
