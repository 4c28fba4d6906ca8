using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hoofwick.Game;

/// <summary>
/// How the game reads and writes JSON. Public fields and settable properties are stored under their exact names. An absent
/// member keeps its default, and so does a null unless the member is nullable. Enums are written as numbers and also read by name.
/// </summary>
public static class GameJson
{
    /// <summary>For saves, catalogs and messages, where unknown members are ignored.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { StoreStateOnly } },
        Converters =
        {
            new ConverterFamily(type => type.IsEnum ? typeof(EnumConverter<>).MakeGenericType(type) : null),
            ConverterFamily.For(typeof(Link<>), typeof(LinkConverter<>)),
            ConverterFamily.For(typeof(SimpleSerializableDictionary<,>), typeof(SimpleDictionaryConverter<,>)),
            new ScriptableAssetJsonConverter(),
        },
    };

    /// <summary>
    /// For assets, which are written by hand: a misspelt member is an error, and art, dates, colours and vectors are
    /// short.
    /// </summary>
    public static JsonSerializerOptions AssetOptions { get; } = new(Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        Converters =
        {
            ConverterFamily.For(typeof(ArtRef<>), typeof(ArtRefConverter<>)),
            new Shorthand<string, DateTimeAsset>(DateTimeAsset.Parse),
            new Shorthand<string, Color>(ParseColor),
            new Shorthand<float[], Vector2>(numbers => numbers is [var x, var y]
                ? new(x, y)
                : throw new FormatException("Write [x, y].")),
            new Shorthand<float[], Vector3>(
                numbers => numbers is [var x, var y, var z] ? new(x, y, z) : throw new FormatException("Write [x, y, z].")),
        },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is damaged, or is not of this type.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private static Color ParseColor(string text) => SkiaSharp.SKColor.TryParse(text, out var color)
        ? new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f)
        : throw new FormatException("Write a colour as \"#RRGGBB\" or \"#AARRGGBB\".");

    private static void StoreStateOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AssociatedParameter is null).ToList())
        {
            // The serializer would write a read-only field, and then skip it when reading.
            var set = member.Set ?? (member is { Get: not null, AttributeProvider: FieldInfo field } ? field.SetValue : null);
            if (set is null)
                type.Properties.Remove(member);
            else
                member.Set = AcceptsNull(member) ? set : (owner, value) => SetUnlessNull(set, owner, value);
        }
    }

    private static bool AcceptsNull(JsonPropertyInfo member) => member.Set is not null && member.IsSetNullable;

    private static void SetUnlessNull(Action<object, object?> set, object owner, object? value)
    {
        if (value is not null)
            set(owner, value);
    }
}
