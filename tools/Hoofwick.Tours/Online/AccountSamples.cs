/*
 * Lists the account windows as samples, each with a delegate that builds its parameters only when
 * it is called. Most need no more than that, but the transfer of a horse first runs a preparation
 * that saves a horse, restarts the game and logs in. The login is public and takes just a sandbox,
 * so it can also be used apart from the samples.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;
using Hoofwick.Services.Store;

namespace Hoofwick.Tours.Screens;

/// <summary>The login and its windows, and the transfer of a grown horse, which needs a login first.</summary>
public sealed class AccountSamples : ScreenSamples
{
    public const string Email = "rider@example.org";
    public const string Password = "hay and oats";

    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfWindow(Links.Windows.Login, () => new LoginWindow.Parameters { message = Texts.Get("login_message_transfer") })
            with
            {
                Name = "Account, login before a transfer",
            },
        ScreenSample.OfWindow(Links.Windows.LoginTerms, () => new LoginTermsWindow.Parameters { url = Urls.Terms }),
        ScreenSample.OfWindow(Links.Windows.BuyHorse, () => new BuyHorseWindow.Parameters { horse = Active }) with
        {
            Prepare = OwnAGrownHorseAndLogIn,
        },
        ScreenSample.OfWindow(Links.Windows.BuyHorseConfirmation, () => Question(hasBoughtBefore: false)),
        ScreenSample.OfWindow(Links.Windows.BuyHorseConfirmation, () => Question(hasBoughtBefore: true)) with
        {
            Name = "Account, confirmation of a horse transferred before",
        },
    ];

    /// <summary>
    /// Looked up at each read, so the sample gets the horse of the restarted game and not one from
    /// when the list was built.
    /// </summary>
    private static Horse Active => Core.Get<HorseManager>().ActiveHorse!;

    /// <summary>Opens an account in the book, and logs in to it as the login window would.</summary>
    public static void LogIn(Sandbox sandbox)
    {
        // The account has to be in the book before the login below asks for the same email and
        // password.
        new AccountBook(LocalStore.Current).Register(Email, Password);
        var login = Core.Get<APIManager>().LogIn(Email, Password, null, (error, _) => throw new CheckFailedException($"{error}"), null);
        // A finished call alone is not enough: the wait also needs the token to be there.
        sandbox.RunUntil(() => login.IsDone && Core.Get<APIManager>().HasToken);
    }

    private static BuyHorseConfirmationWindow.WindowParams Question(bool hasBoughtBefore) =>
        new() { hasBoughtBefore = hasBoughtBefore, glintcoins = 550 };

    private static void OwnAGrownHorseAndLogIn(GameRun run)
    {
        new PreparedSave(new PreparedHorse("Honey", "bell", Level: 10) { Breed = Links.Breeds.Haflinger }).Apply();
        // The restart follows the save so that the game starts with this horse, and the login
        // comes last, in the game that is then running.
        run.Restart();
        LogIn(run.Sandbox);
    }
}
