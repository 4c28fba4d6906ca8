namespace Hoofwick.Game.Online;

/// <summary>The web addresses that the game opens.</summary>
public static class Urls
{
    /// <summary>The game's own site. The host is a reserved name that leads nowhere: its pages are <c>content/pages/</c>.</summary>
    public const string Www = "https://hoofwick.invalid/";

    public const string UpdateManifestFileName = "UpdateManifest.json";

    public static Uri UpdatesURL => new($"{RootOf(Core.Get<GameSettings>().contentServer)}/hwk/");

    public static string LoginWithEmail => Endpoints.Current.LoginWithEmail;
    public static string GetGlintCoins => Endpoints.Current.GetGlintCoins;
    public static string ValidHorses => Endpoints.Current.ValidHorses;
    public static string GetHorseNames => Endpoints.Current.GetHorseNames;
    public static string InitTransaction => Endpoints.Current.InitTransaction;
    public static string BuyHorse => Endpoints.Current.BuyHorse;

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

    /// <summary>The addresses of the account web API, built at their first use in a run, from that run's settings.</summary>
    private sealed class Endpoints
    {
        public readonly string LoginWithEmail = Vossa("1.1") + "auth/";
        public readonly string GetGlintCoins = Vossa("1.0") + "coins/";
        public readonly string ValidHorses = Vossa("1.0") + "valid_horses/";
        public readonly string GetHorseNames = Vossa("1.0") + "horse_names/";
        public readonly string InitTransaction = Vossa("1.0") + "init_transaction/";
        public readonly string BuyHorse = Vossa("1.2") + "buy_horse/";

        public static Endpoints Current => PerRun<Endpoints>.Value;
    }
}
