namespace Hoofwick.Game.Online;

/// <summary>The game's own site: the address "de/privacy" is the file "privacy/de.md" of the bundle of pages.</summary>
public static class LocalPages
{
    public const string BundleName = "pages";

    public static bool Serves(string url) => url.StartsWith(Urls.Www, StringComparison.Ordinal);

    /// <summary>The Markdown at an address, or null when there is none.</summary>
    public static string? Read(string url)
    {
        if (!Serves(url) || new Uri(url).AbsolutePath.Trim('/').Split('/', 2) is not [var segment, var page])
            return null;

        var language = Core.Get<LocalizationManager>().LanguageCodeWhiteList.FirstOrDefault(code => Urls.SVtoSE(code) == segment);
        try
        {
            return Core.Get<AssetManager>().GetBundle(BundleName)?.ReadText($"{page}/{language}.md");
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return null;
        }
    }
}
