/*
 * Goes through an OrderedDictionary in both directions, which leaves keys and values to the
 * serializer's own converters and keeps the order of entries.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoofwick.Game;

/// <summary>Stores a <see cref="SimpleSerializableDictionary{TKey, TValue}"/> as a plain object, in order.</summary>
internal sealed class SimpleDictionaryConverter<TKey, TValue> : JsonConverter<SimpleSerializableDictionary<TKey, TValue>>
    where TKey : notnull
{
    public override SimpleSerializableDictionary<TKey, TValue> Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        SimpleSerializableDictionary<TKey, TValue> map = [];
        // Add throws on a repeated key, but repeats are already merged here: under
        // GameJson.Options, {"A":1,"B":2,"A":3} arrives as A = 3, then B = 2.
        foreach (var (key, value) in JsonSerializer.Deserialize<OrderedDictionary<TKey, TValue>>(ref reader, options)!)
            map.Add(key, value);
        return map;
    }

    public override void Write(Utf8JsonWriter writer, SimpleSerializableDictionary<TKey, TValue> value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new OrderedDictionary<TKey, TValue>(value), options);
}
