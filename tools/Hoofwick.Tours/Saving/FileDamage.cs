/*
 * Picks one kind of damage per call and draws each random choice from the caller's Random, so an
 * equally seeded one gives the same damage for the same input. Byte kinds work on a copy of the
 * input. The other kinds parse it, list the places in the tree that can be changed, alter one and
 * write the tree out again. Text goes through the same path as UTF-8 bytes.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hoofwick.Tours;

/// <summary>Damages the bytes of a file at random, either as bytes or, where they are JSON, as a value of it.</summary>
public static class FileDamage
{
    private const int MostFlips = 8;

    /// <summary>
    /// Comments and trailing commas do not stop a parse, but they are gone from the damaged text,
    /// which is written from the tree.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Values just past the int and long ranges, near the limits of double, and too long for
    /// decimal. They stay text until parsed, so that the digits reach the output as written here.
    /// </summary>
    private static readonly string[] HugeNumbers =
        ["2147483648", "-2147483649", "9223372036854775808", "1e308", "-1e308", "1e-320", "99999999999999999999999999999999"];

    public static DamageKind[] Kinds { get; } = Enum.GetValues<DamageKind>();

    /// <summary>A damaged copy of the bytes. A kind that needs JSON damages bytes that are none by flipping some of them.</summary>
    public static byte[] Damage(ReadOnlySpan<byte> original, DamageKind kind, Random chance) => kind switch
    {
        DamageKind.Truncated => original[..chance.Next(original.Length)].ToArray(),
        DamageKind.Empty => [],
        DamageKind.RandomBytes => RandomBytes(original.Length, chance),
        DamageKind.FlippedBytes => Flip(original, chance),
        _ => DamageJson(original, kind, chance) ?? Flip(original, chance),
    };

    /// <summary>The same damage to JSON text, for texts that are kept inside another file.</summary>
    public static string Damage(string json, DamageKind kind, Random chance) =>
        Encoding.UTF8.GetString(Damage(Encoding.UTF8.GetBytes(json), kind, chance));

    private static byte[] RandomBytes(int length, Random chance)
    {
        // The upper bound is exclusive: 100 bytes give 1 to 99, while a length of 0 or 1 still
        // gives one byte.
        var bytes = new byte[chance.Next(1, Math.Max(2, length))];
        chance.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Flip(ReadOnlySpan<byte> original, Random chance)
    {
        var bytes = original.ToArray();
        // One to eight single-bit flips; empty input has no byte to pick and comes back empty.
        for (var flips = chance.Next(1, MostFlips + 1); flips > 0 && bytes.Length > 0; flips--)
            bytes[chance.Next(bytes.Length)] ^= (byte)(1 << chance.Next(8));
        return bytes;
    }

    /// <summary>
    /// Null tells the caller to flip bytes instead: the input did not parse, or it holds no place
    /// to change, as with a bare number or {}.
    /// </summary>
    private static byte[]? DamageJson(ReadOnlySpan<byte> original, DamageKind kind, Random chance)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(original, documentOptions: Lenient);
        }
        catch (JsonException)
        {
            return null;
        }

        List<(JsonNode Parent, object Key)> places = [];
        // Removal needs a named member, so array items are left out for that kind; the string cast
        // below relies on it.
        Collect(root, places, kind == DamageKind.MissingField);
        if (places.Count == 0)
            return null;

        var (parent, key) = places[chance.Next(places.Count)];
        if (kind == DamageKind.MissingField)
        {
            parent.AsObject().Remove((string)key);
        }
        else
        {
            var value = kind == DamageKind.HugeNumber ? JsonNode.Parse(HugeNumbers[chance.Next(HugeNumbers.Length)]) : OtherType(Get(parent, key), chance);
            Set(parent, key, value);
        }

        // A place was found, so the root is an object or array, and the change was made inside its
        // own tree.
        return Encoding.UTF8.GetBytes(root!.ToJsonString());
    }

    // Every member of every object, and for values every item of every array too.
    private static void Collect(JsonNode? node, List<(JsonNode, object)> places, bool membersOnly)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, value) in members)
                {
                    places.Add((members, name));
                    Collect(value, places, membersOnly);
                }

                break;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                {
                    // {"a":[1,2]} gives three places, or only "a" when just members count.
                    if (!membersOnly)
                        places.Add((items, i));
                    // Descends even when items are not places themselves, since objects among them
                    // have members.
                    Collect(items[i], places, membersOnly);
                }

                break;
        }
    }

    private static JsonNode? Get(JsonNode parent, object key) => key is string name ? parent[name] : parent[(int)key];

    private static void Set(JsonNode parent, object key, JsonNode? value)
    {
        if (key is string name)
            parent[name] = value;
        else
            parent[(int)key] = value;
    }

    private static JsonNode? OtherType(JsonNode? value, Random chance)
    {
        // Built anew on each call, because a JsonNode can have only one parent.
        JsonNode?[] others = [JsonValue.Create("a text"), JsonValue.Create(-7), JsonValue.Create(true), null, new JsonArray(1, "b"), new JsonObject { ["c"] = 1 }];
        var kind = value?.GetValueKind();
        // A JSON null has no kind here, so it drops the null candidate; a number such as 5 drops
        // -7. Five choices remain in both cases.
        var choices = others.Where(other => other?.GetValueKind() != kind).ToArray();
        return choices[chance.Next(choices.Length)];
    }
}
