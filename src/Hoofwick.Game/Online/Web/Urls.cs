namespace Hoofwick.Game.Online;

/// <summary>The web addresses that the game opens.</summary>
public static class Urls
{
    /// <summary>The game's own site. The host is a reserved name that leads nowhere: its pages are <c>content/pages/</c>.</summary>
    public const string Www = "https://hoofwick.invalid/";

    public const string UpdateManifestFileName = "UpdateManifest.json";

    public static Uri UpdatesURL => new($"{(Core.Get<GameSettings>().contentServer?.AbsoluteUri ?? Www).TrimEnd('/')}/hwk/");

    public static string Privacy => InCurrentLanguage("privacy");
    public static string Terms => InCurrentLanguage("terms");

    /// <summary>The game is in no store, so this page says how to get a new version.</summary>
    public static string AppStoreLink => InCurrentLanguage("update");

    /// <summary>The site has Swedish under the country's code.</summary>
    public static string SVtoSE(string languageCode) => languageCode == "sv" ? "se" : languageCode;

    private static string InCurrentLanguage(string page) => $"{Www}{SVtoSE(Core.Get<LocalizationManager>().GetLanguageCode())}/{page}";
}
