namespace Hoofwick.Game;

/// <summary>The device's language and country, each as two lower-case letters.</summary>
public static class NativeLocale
{
    public const string DefaultLanguage = "en";
    public const string DefaultCountryCode = "en";

    /// <summary>A locale's name is its language, perhaps a four-letter script, and perhaps its country.</summary>
    private static string[] Subtags => GameEngine.Current.Host.Locale.Name.Split('-');

    public static string GetLanguage() => Shorten(Subtags[0]) ?? DefaultLanguage;

    public static string GetCountryCode() => Shorten(Subtags.Skip(1).FirstOrDefault(tag => tag.Length == 2)) ?? DefaultCountryCode;

    private static string? Shorten(string? code) => code is { Length: >= 2 } ? code[..2].ToLowerInvariant() : null;
}
