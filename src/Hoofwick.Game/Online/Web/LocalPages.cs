namespace Hoofwick.Game.Online;

/// <summary>
/// The game's own site: the address "de/privacy" is the file "privacy/de.md" of the bundle of pages. The root, and a
/// language alone ("de/"), are the home page, the root in the language that the game speaks.
/// </summary>
public static class LocalPages
{
    public const string BundleName = "pages";
    public const string HomePage = "home";

    public static bool Serves(string url) => url.StartsWith(Urls.Www, StringComparison.Ordinal);

    /// <summary>The Markdown at an address, or null when there is none.</summary>
    public static string? Read(string url)
    {
        if (!Serves(url) || PageOf(new Uri(url).AbsolutePath.Trim('/')) is not var (language, page))
            return null;

        try
        {
            return Core.Get<AssetManager>().GetBundle(BundleName)?.ReadText($"{page}/{language}.md");
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return null;
        }
    }

    private static (string Language, string Page)? PageOf(string path)
    {
        var localization = Core.Get<LocalizationManager>();
        if (path == "")
            return (localization.Language ?? localization.GetLanguageCode(), HomePage);

        var (segment, page) = path.Split('/', 2) is [var first, var rest] ? (first, rest) : (path, HomePage);
        return localization.LanguageCodeWhiteList.FirstOrDefault(code => Urls.SVtoSE(code) == segment) is { } language
            ? (language, page)
            : null;
    }
}
