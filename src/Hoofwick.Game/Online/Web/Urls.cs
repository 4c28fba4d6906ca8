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
    public static string Support => InCurrentLanguage("support");
    public static string ForgotPassword => InCurrentLanguage("support/forgot_password");

    /// <summary>What the engine beneath the game keeps. The engine is the game's own, so its page is beside the game's.</summary>
    public static string EnginePrivacy => InCurrentLanguage("privacy/engine");

    /// <summary>The makers' site: the root, which the game shows in the language it speaks.</summary>
    public static string Tovik => Www;

    public static string RegisterOfferButtonRegular => Registration("LLB");
    public static string RegisterOfferButtonCampaign => CampaignLanding("LLB_summer_test");
    public static string RegisterLoginRegular => Registration("buy_horse");
    public static string RegisterLoginCampaign => CampaignLanding("buy_horse_summer_test");
    public static string RegisterVisitorRegular => Registration("brenna");

    // The makers' other games. None is in a store that this game could reach, so each has a page of its own here.
    public static string Tarnholm => InCurrentLanguage("games/tarnholm");
    public static string TarnholmPlaystore => $"{Tarnholm}?referrer={Referrer}";
    public static string Mossbell => InCurrentLanguage("games/mossbell");
    public static string TovikMobile => $"{InCurrentLanguage("games/tovik-mobile")}?referrer={Referrer}";

    /// <summary>The game is in no store, so this page says how to get a new version.</summary>
    public static string AppStoreLink => InCurrentLanguage("update");

    /// <summary>The game's tag in the makers' registration statistics.</summary>
    public const string AffiliateId = "HWK";

    /// <summary>The channel that the registration statistics file the game's visitors under.</summary>
    public const string Medium = "hoofwick_app";

    /// <summary>The name of the registration page that a summer campaign leads to.</summary>
    public const string SummerCampaignPage = "summer";

    private const string Referrer = "utm_source%3Dhoofwick";

    /// <summary>The site has Swedish under the country's code.</summary>
    public static string SVtoSE(string languageCode) => languageCode == "sv" ? "se" : languageCode;

    /// <summary>The root of one version of the account web API.</summary>
    public static string Vossa(string version) => $"{RootOf(Core.Get<GameSettings>().accountApi)}/vossa/{version}/";

    /// <summary>The registration page, told by the campaign tag which button the player came by.</summary>
    public static string Registration(string campaign) => $"{Www}register/?{RegistrationQuery(campaign)}";

    /// <summary>A campaign's own registration page.</summary>
    public static string CampaignLanding(string campaign) => $"{Www}register/{SummerCampaignPage}?{RegistrationQuery(campaign)}";

    private static string RegistrationQuery(string campaign) =>
        $"affiliate=APP&AffId={AffiliateId}&pk_campaign={campaign}&utm_source=APP&utm_medium={Medium}&utm_campaign={campaign}";

    private static string RootOf(Uri? server) => (server?.AbsoluteUri ?? Www).TrimEnd('/');

    /// <summary>A page of the game's own site, in the language that the game speaks.</summary>
    public static string InCurrentLanguage(string page) => $"{Www}{SVtoSE(Core.Get<LocalizationManager>().GetLanguageCode())}/{page}";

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
