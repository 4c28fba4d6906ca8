/*
 * Checks account sign-up from the input rules to the finished page. The theory calls the input
 * check directly, while the other tests drive the page with clicks and keys, through the Register
 * helper wherever a form is sent. The accounts they make are then looked for in the balance, in
 * the account book and in the files of the data folder. A last test opens the page once for each
 * language and proofreads it.
 */
using System.Text;
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;
using Hoofwick.Tours;
using Hoofwick.Tours.Screens;

namespace Hoofwick.Tests.Game;

public sealed class RegistrationTests : AccountTest
{
    private static WebViewManager Views => Core.Get<WebViewManager>();

    /// <summary>
    /// Null means that there is no objection. The passwords are 8 and 7 characters long, one on
    /// each side of the limit, and spaces around an address do no harm. In the last row both inputs
    /// are bad and the address is the one reported, so it takes precedence over the password.
    /// </summary>
    [Theory]
    [InlineData("name@example.com", "eight ch", null)]
    [InlineData("  name@example.com ", "eight ch", null)]
    [InlineData("name@example.com", "seven c", RegistrationOutcome.PasswordTooShort)]
    [InlineData("name@localhost", "eight ch", RegistrationOutcome.AddressInvalid)]
    [InlineData("Pony <name@example.com>", "eight ch", RegistrationOutcome.AddressInvalid)]
    [InlineData("name@example.com, other@example.com", "eight ch", RegistrationOutcome.AddressInvalid)]
    [InlineData("name", "eight ch", RegistrationOutcome.AddressInvalid)]
    [InlineData("", "", RegistrationOutcome.AddressInvalid)]
    public void AnAddressAndAPasswordAreJudgedBeforeTheBookIsAsked(string email, string password, RegistrationOutcome? objection) =>
        Assert.Equal(objection, Registration.Objection(email, password));

    [Fact]
    public void TheRegistrationPageOpensAnAccountWithItsStartingCoinsAndKeepsTheCampaignInItsAddress()
    {
        StartAtHome();
        Windows.OpenWindow(Links.Windows.Login, parameters: new LoginWindow.Parameters());
        WaitFor<LoginWindow>();
        Player.Click("LoginWindow/login_sign_up");
        Player.WaitFrames(2);
        Assert.Equal(Urls.RegisterLoginRegular, Views.TopView!.url);
        Assert.Contains("pk_campaign=buy_horse", Views.TopView.url, StringComparison.Ordinal);
        Assert.Contains(Run.Events, sent => sent.Name == "signup");

        // Both refusals can be read after the two frames that Register waits, whereas a created or
        // taken account is waited for, since that answer may come later.
        Register("not an address", Password);
        Assert.True(Sight.Reads(Texts.Get("register_bad_address")));
        Register(Email, "hay");
        Assert.True(Sight.Reads(string.Format(Texts.Get("register_short_password"), Registration.MinimumPasswordLength)));
        Register(Email, Password);
        Player.WaitUntil(() => Sight.Reads(Texts.Get("register_created")));
        Assert.Equal(AccountBook.StartingGlintCoins, BalanceOf());

        // The same address in capitals counts as taken. That the first password still
        // authenticates shows that the refused attempt did not replace it.
        Register(Email.ToUpperInvariant(), "another password");
        Player.WaitUntil(() => Sight.Reads(Texts.Get("register_taken")));
        Assert.NotNull(Book.Authenticate(Email, Password));
    }

    [Fact]
    public void APasswordTypedToRegisterAndToLogInIsInNoFileOfTheDataFolder()
    {
        StartAtHome(new PreparedHorse(Level: 10));
        Api.logsRequests = true;
        Views.OpenLink(Urls.RegisterOfferButtonRegular);
        Register(Email, Password);
        Player.WaitUntil(() => Sight.Reads(Texts.Get("register_created")));
        Views.TopView!.CloseNow();
        Player.Click("Errands/Transfer");
        LogIn();
        WaitFor<Hoofwick.Game.Horses.BuyHorseWindow>();
        Sandbox.Restart();

        var files = Directory.EnumerateFiles(Sandbox.Data.Root, "*", SearchOption.AllDirectories);
        // Each file is read twice, with one byte and with two bytes to a character, so that the
        // word is found in either form.
        var written = string.Concat(
            files.Select(file => File.ReadAllText(file, Encoding.Latin1) + File.ReadAllText(file, Encoding.Unicode)));
        // This shows that requests were really logged; without it the next check would also pass
        // on a log that had recorded nothing.
        Assert.True(Sandbox.Log.Contains("auth/"));
        Assert.False(Sandbox.Log.Contains("carrots") || written.Contains("carrots", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePageReadsWellInEveryLanguageAndAlsoServesTheCampaignsPage()
    {
        Run.Start();
        var texts = Core.Get<LocalizationManager>();
        foreach (var language in texts.LanguageCodeWhiteList)
        {
            texts.Language = language;
            // German takes the campaign address and the other languages the offer address, so one
            // loop covers both.
            var view = Views.OpenWebView(language == "de" ? Urls.RegisterLoginCampaign : Urls.RegisterOfferButtonRegular);
            Player.Wait(1);
            Assert.Single(Sight.Find("Registration form"));
            Assert.Empty(Proofreader.FaultsOf(view.GameObject));
            view.CloseNow();
            Player.WaitFrames();
        }
    }

    /// <summary>
    /// Tab leads from the address to the password, and Ctrl+A selects what an earlier attempt left
    /// there, so that typing replaces it. Enter sends the form. The tests rely on this when they
    /// send the same open form several times.
    /// </summary>
    private void Register(string email, string password)
    {
        Player.TypeInto("Registration form/E-mail", email);
        Player.PressKey(Key.Tab);
        Player.PressKey(Key.Control, Key.A);
        Player.Type(password);
        Player.PressKey(Key.Enter);
        Player.WaitFrames(2);
    }
}
