/*
 * Copies JSON members by reflection onto the public fields and properties of an asset made
 * beforehand, then checks that the required ones were given. Values are set one at a time as they
 * are read, so an exception leaves the asset partly filled.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Hoofwick.Game.Assets;

/// <summary>Fills an asset that already exists, so that assets can refer to each other in a circle.</summary>
internal static class AssetReader
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <exception cref="JsonException">A member is unknown, missing or of the wrong form.</exception>
    public static void Fill(Asset asset, JsonElement fields)
    {
        foreach (var field in fields.EnumerateObject())
        {
            // A null counts as not written: the member keeps the value it had, and a required one
            // fails the check below.
            if (field.Name != AssetFile.ClassMember && field.Value.ValueKind != JsonValueKind.Null)
                Set(asset, field);
        }

        // The compiler enforces "required" only where an object is created in code, not for values
        // set by reflection, so it is checked here.
        foreach (var member in asset.GetType().GetMembers(PublicInstance).Where(member => member is FieldInfo or PropertyInfo))
        {
            if (member.IsDefined(typeof(RequiredMemberAttribute)) && !HasValue(fields, member.Name))
                throw new JsonException($"\"{member.Name}\" is required.");
        }
    }

    private static bool HasValue(JsonElement fields, string name) =>
        fields.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null;

    private static void Set(Asset asset, JsonProperty written)
    {
        var type = asset.GetType();
        // Names must match in case. A property needs a public setter, so content that writes
        // "Identifier", whose setter is private, is told there is no such field.
        if (type.GetField(written.Name, PublicInstance) is { } field)
            field.SetValue(asset, Read(written, field.FieldType));
        else if (type.GetProperty(written.Name, PublicInstance) is { SetMethod.IsPublic: true } property)
            property.SetValue(asset, Read(written, property.PropertyType));
        else
            throw new JsonException($"{type.Name} has no field \"{written.Name}\".");
    }

    private static object? Read(JsonProperty written, Type type)
    {
        try
        {
            return written.Value.Deserialize(type, GameJson.AssetOptions);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            // Adds the member's name to the message, and turns an unsupported type into the same
            // exception as malformed JSON.
            throw new JsonException($"\"{written.Name}\": {exception.Message}", exception);
        }
    }
}
