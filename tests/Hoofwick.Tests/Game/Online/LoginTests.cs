/*
 * Plays the login window by keyboard and mouse, and checks refusals, lost connections, terms,
 * focus and the screen keyboard. The constructor opens the login window at home, so a test that
 * needs an empty screen closes it first. Tests register an account in Book or set Conditions, then
 * type a login. The outcome is read from the top window, the reported events and the token in Api.
 */
using System.Net;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class LoginTests : AccountTest
{
    public LoginTests()
    {
        StartAtHome();
        Windows.OpenWindow(Links.Windows.Login, parameters: new LoginWindow.Parameters());
    }

    /// <summary>
    /// Each row holds the trouble, the window it must open and the reason it must report. A trouble
    /// named after an AccountStanding is produced by the account itself, the others by the password
    /// or the answer.
    /// </summary>
    public static TheoryData<string, Type, string> Refusals => new()
    {
        { "wrong password", typeof(LoginAuthProblemWindow), "Authentication error" },
        { nameof(AccountStanding.NoCharacter), typeof(CreateCharacterWindow), "Account has no character" },
        {
            nameof(AccountStanding.TermsNotAccepted), typeof(LoginTermsWindow),
            "Account has not agreed to current terms and conditions"
        },
        { nameof(AccountStanding.ApprovalPending), typeof(LoginApprovalPendingWindow), "Terms approval pending" },
        { "an answer nobody knows", typeof(PopupDialog), "Connection error" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void EachRefusalHasItsWindowOverTheLoginWhichKeepsWhatWasTyped(string trouble, Type window, string reason)
    {
        // "wrong password" and "an answer nobody knows" are no standings, so parsing fails and the
        // account is registered as good.
        Book.Register(Email, Password, Enum.TryParse<AccountStanding>(trouble, out var standing) ? standing : AccountStanding.Good);
        if (trouble == "an answer nobody knows")
            Conditions.Intercept = _ => Answer("""{"success":false,"data":"The hay loft is on fire"}""");

        TypeLogin(Email, trouble == "wrong password" ? "carrots" : Password);
        // Compares the exact type, so a window derived from the expected one does not pass.
        Player.WaitUntil(() => Top?.GetType() == window && !Top.Animating);

        Assert.Equal([reason], Run.EventsNamed("loginEmailFailed").Select(sent => sent["reason"]));
        Assert.False(Api.HasToken);
        if (window == typeof(PopupDialog))
            Assert.True(Sight.Reads(Texts.Get("server_error_failed_connection")));

        // Closing the refusal must uncover a login that can be used at once, with the e-mail still
        // in its field and the loading screen gone.
        Top!.Close();
        var login = WaitFor<LoginWindow>();
        Assert.Equal((Email, false), (login.userNameInputField.Text, login.loadingScreen.ActiveSelf));
    }

    [Fact]
    public void ALostConnectionIsToldOfAndReportedWithTheLoginsAddress()
    {
        // The failure lies in the connection, so no account is needed. The event must carry the
        // address that was called.
        Conditions.IsOffline = true;

        TypeLogin(Email, Password);

        WaitFor<AccountConnectionProblemWindow>();
        Assert.Contains(Run.Events, sent => sent.Name == "connectionError" && (string?)sent["url"] == Urls.LoginWithEmail);
    }

    [Fact]
    public void TheTermsWindowLeadsToTheGamesOwnTermsAndOpensOnlyAWebAddress()
    {
        Book.Register(Email, Password, AccountStanding.TermsNotAccepted);
        TypeLogin(Email, Password);
        WaitFor<LoginTermsWindow>();
        Player.Click("LoginTermsWindow/login_terms_open");
        Player.WaitFrames(2);
        Assert.Equal(Urls.Terms, Core.Get<WebViewManager>().TopView!.url);

        // The first view has to be gone, or the check for no view below would find it instead of
        // one opened by the second click.
        Core.Get<WebViewManager>().TopView!.CloseNow();
        // A file address must open no view. The terms window still closes on the click and leaves
        // the login on top.
        Windows.OpenWindow(Links.Windows.LoginTerms, parameters: new LoginTermsWindow.Parameters { url = "file:///etc/passwd" });
        Player.Click("LoginTermsWindow/login_terms_open");
        Player.Wait(1);
        Assert.Null(Core.Get<WebViewManager>().TopView);
        Assert.Equal(typeof(LoginWindow), Top?.GetType());
    }

    [Fact]
    public void EnterMovesToThePasswordAndLogsInThere()
    {
        Book.Register(Email, Password);
        WaitFor<LoginWindow>();
        Player.Click("LoginWindow/E-mail");
        Player.Type(Email);
        // The first Enter only moves the focus, so the text typed next lands in the password
        // field, where the second Enter submits.
        Player.PressKey(Key.Enter);
        Player.Type(Password);
        Player.PressKey(Key.Enter);

        WaitFor<LoginSuccessWindow>();
        Assert.Equal((true, Email), (Api.HasToken, Api.AccountEmail));
    }

    [Fact]
    public void AGivenMessageTakesThePlaceOfTheUsualOne()
    {
        WaitFor<LoginWindow>();
        Assert.True(Sight.Reads(Texts.Get("login_message")));

        // The open login already shows the usual message, so it is closed before one with its own
        // message is opened.
        Windows.CloseAllWindows();
        Player.Wait(1);
        Windows.OpenWindow(Links.Windows.Login, parameters: new LoginWindow.Parameters { message = "Saddle up first!" });
        WaitFor<LoginWindow>();

        Assert.True(Sight.Reads("Saddle up first!"));
        Assert.False(Sight.Reads(Texts.Get("login_message")));
    }

    [Fact]
    public void AWindowThatNeedsALoginOpensAfterItAndNotWithout()
    {
        Windows.CloseAllWindows();
        var horse = Roster.ActiveHorse!;
        Windows.OpenWindow(Links.Windows.BuyHorse, parameters: new BuyHorseWindow.Parameters { horse = horse });
        // Giving up the login must also drop the window that waited for it, so no window is left.
        WaitFor<LoginWindow>().Close();
        Player.Wait(1);
        Assert.Equal(0, Windows.WindowCount);

        Book.Register(Email, Password);
        Windows.OpenWindow(Links.Windows.BuyHorse, parameters: new BuyHorseWindow.Parameters { horse = horse });
        LogIn();

        // The parameters given before the login must survive it, so the window shows the very same
        // horse.
        Assert.Same(horse, WaitFor<BuyHorseWindow>().horse);
    }

    [Fact]
    public void TheWindowRisesWhileAnOnScreenKeyboardCoversTheScreenAndComesDownAFrameAfterIt()
    {
        var login = WaitFor<LoginWindow>();
        var rest = login.Transform.Position;

        // The keyboard covers a third of the screen's height. The window must rise by more than
        // 100 units from the place noted before.
        OnScreenKeyboard.Area = new(Vector2.Zero, new(Screen.Width, Screen.Height / 3f));
        Player.WaitFrames();
        Assert.True(login.Transform.Position.Y > rest.Y + 100);

        OnScreenKeyboard.Area = default;
        Player.WaitFrames();
        // After the first wait the window is still raised, and only the second one finds it back
        // at its exact starting place.
        Assert.NotEqual(rest, login.Transform.Position);
        Player.WaitFrames();
        Assert.Equal(rest, login.Transform.Position);
    }

    [Fact]
    public void TheFieldsTakeNoKeysWhileTheLoginIsHidden()
    {
        var login = WaitFor<LoginWindow>();
        Player.Click("LoginWindow/E-mail");
        // The click gave the e-mail field the keyboard. Hiding its window must take it away again,
        // or the typed word would land in a field that nobody sees.
        Windows.OpenWindow(Links.Windows.AccountConnectionProblem, hidePrevious: true);
        WaitFor<AccountConnectionProblemWindow>();
        Player.Type("stray");

        Assert.Equal("", login.userNameInputField.Text);
        Assert.False(TextField.HasKeyboard);
    }

    /// <summary>
    /// The status is OK, so only the body tells the client that the login failed.
    /// </summary>
    private static HttpResponseMessage Answer(string json) => new(HttpStatusCode.OK) { Content = new StringContent(json) };
}
