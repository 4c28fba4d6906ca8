using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoofwick.Game;

/// <summary>Makes a converter for each type for which a function names one.</summary>
internal sealed class ConverterFamily(Func<Type, Type?> converterOf) : JsonConverterFactory
{
    /// <summary>Pairs a generic type with a generic converter that takes the same type arguments.</summary>
    public static ConverterFamily For(Type definition, Type converter) => new(type =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition
            ? converter.MakeGenericType(type.GenericTypeArguments)
            : null);

    public override bool CanConvert(Type typeToConvert) => converterOf(typeToConvert) is not null;

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(converterOf(typeToConvert)!);
}
