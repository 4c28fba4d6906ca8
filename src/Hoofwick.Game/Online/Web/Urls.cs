namespace Hoofwick.Game.Online;

/// <summary>The web addresses that the game opens.</summary>
public static class Urls
{
    /// <summary>The game's own site. The host is a reserved name that leads nowhere: its pages are <c>content/pages/</c>.</summary>
    public const string Www = "https://hoofwick.invalid/";

    public const string UpdateManifestFileName = "UpdateManifest.json";

    public static Uri UpdatesURL => new($"{RootOf(Core.Get<GameSettings>().contentServer)}/hwk/");

    public static string LoginWithEmail => Vossa("1.1") + "auth/";
    public static string GetGlintCoins => Vossa("1.0") + "coins/";
    public static string ValidHorses => Vossa("1.0") + "valid_horses/";
    public static string GetHorseNames => Vossa("1.0") + "horse_names/";
    public static string InitTransaction => Vossa("1.0") + "init_transaction/";
    public static string BuyHorse => Vossa("1.2") + "buy_horse/";

    public static string Privacy => InCurrentLanguage("privacy");
    public static string Terms => InCurrentLanguage("terms");

    /// <summary>The game is in no store, so this page says how to get a new version.</summary>
    public static string AppStoreLink => InCurrentLanguage("update");

    /// <summary>The site has Swedish under the country's code.</summary>
    public static string SVtoSE(string languageCode) => languageCode == "sv" ? "se" : languageCode;

    /// <summary>The root of one version of the account web API.</summary>
    public static string Vossa(string version) => $"{RootOf(Core.Get<GameSettings>().accountApi)}/vossa/{version}/";

    private static string RootOf(Uri? server) => (server?.AbsoluteUri ?? Www).TrimEnd('/');

    private static string InCurrentLanguage(string page) => $"{Www}{SVtoSE(Core.Get<LocalizationManager>().GetLanguageCode())}/{page}";
}
