/*
 * Plays the transfer of a horse to an online account through the windows a player sees, from the
 * errand button to the login, the purchase and its confirmation. OpenTransfer takes the player to
 * a BuyHorseWindow that has its price and balance, and Confirm goes on to the yes. Tests then wait
 * for the window that should follow and compare the balance kept in the account book with what the
 * player was told. Conditions makes the service lose replies or hang. The remaining tests cover
 * the level limit, the invitation shown below it and a stall that needs a login.
 */
using System.Globalization;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class TransferTests : AccountTest
{
    private const int Cost = 500;

    private static Horse Active => Roster.ActiveHorse!;

    /// <summary>
    /// A balance of exactly 500 is enough; 499 leaves the confirmation closed.
    /// </summary>
    [Theory]
    [InlineData(Cost, true)]
    [InlineData(Cost - 1, false)]
    public void TheButtonAsksOnlyWhenTheBalanceCoversTheCost(int balance, bool asks)
    {
        OpenTransfer(glintCoins: balance);
        Assert.True(Sight.Reads($"{balance} Glint Coins") && Sight.Reads($"{Cost} Glint Coins"));

        Player.Click("BuyHorseWindow/buy_horse");
        Player.Wait(1);

        Assert.Equal(asks, Top is BuyHorseConfirmationWindow);
    }

    /// <summary>
    /// A value of -1 means that the answer hasn't come. One known value is not enough to go on,
    /// whichever it is.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(Cost, -1)]
    [InlineData(-1, Cost)]
    public void TheButtonWaitsForBothAnswers(int cost, int balance)
    {
        // The window has both answers by now, so they are overwritten to bring back the waiting
        // state.
        var window = OpenTransfer();
        (window.horseCost, window.playerGlintCoins) = (cost, balance);

        Player.Click("BuyHorseWindow/buy_horse");
        Player.Wait(1);

        Assert.Same(window, Top);
        Assert.False(window.loadingScreen.ActiveSelf);
    }

    /// <summary>
    /// The second balance is 750: the lost transfer leaves 250, less than the cost, so the retry
    /// has to succeed without being held back by the lower balance.
    /// </summary>
    [Theory]
    [InlineData(AccountBook.StartingGlintCoins)]
    [InlineData(Cost + Cost / 2)]
    public void ATransferWhoseAnswerIsLostIsChargedOnceWhenThePlayerTriesAgain(int glintCoins)
    {
        OpenTransfer(glintCoins);
        Conditions.LosesTransferReplies = true;
        Confirm();
        WaitFor<AccountConnectionProblemWindow>();
        // The service has charged the account although the player only saw a connection problem.
        Assert.Equal(glintCoins - Cost, BalanceOf());
        Conditions.LosesTransferReplies = false;

        Top!.Close();
        Player.Click("Errands/Transfer");
        WaitFor<BuyHorseWindow>();
        Confirm();

        WaitFor<BoughtHorseWindow>();
        // The same balance as before the retry shows that the second attempt finished the first
        // transfer instead of starting another.
        Assert.Equal(glintCoins - Cost, BalanceOf());
        Assert.Equal([Email], Active.Model.boughtBy);
        Assert.Contains(Active, Roster.GetUserHorses());
    }

    [Fact]
    public void ASecondTransferNotesTheFirstAndTheAccountTwice()
    {
        OpenTransfer();
        Confirm();
        WaitFor<BoughtHorseWindow>().Close();
        Player.Click("Errands/Transfer");
        WaitFor<BuyHorseWindow>();
        Player.Click("BuyHorseWindow/buy_horse");

        // The notice depends on the earlier transfer of this same horse, which the first pass
        // through the windows has recorded.
        Assert.True(WaitFor<BuyHorseConfirmationWindow>().boughtBeforeNotice.ActiveInHierarchy);
        Player.Click("BuyHorseConfirmationWindow/yes");
        WaitFor<BoughtHorseWindow>();
        // The address is entered once per completed transfer, even when the account is the same.
        Assert.Equal([Email, Email], Active.Model.boughtBy);
        Assert.Equal(AccountBook.StartingGlintCoins - 2 * Cost, BalanceOf());
    }

    [Fact]
    public void DecliningLiftsTheVeilAndSayingYesKeepsItUntilTheAnswer()
    {
        var window = OpenTransfer();
        Player.Click("BuyHorseWindow/buy_horse");
        WaitFor<BuyHorseConfirmationWindow>();
        Player.Click("BuyHorseConfirmationWindow/no");
        WaitFor<BuyHorseWindow>();
        Assert.False(window.loadingScreen.ActiveSelf);

        // From here the service gives no answer, so the veil has nothing to lift it and no coins
        // may be taken.
        Conditions.IsHanging = true;
        Confirm();
        Player.Wait(2);
        Assert.True(window.loadingScreen.ActiveInHierarchy);
        Assert.Equal(AccountBook.StartingGlintCoins, BalanceOf());
    }

    [Theory]
    [InlineData("Invalid horse2", typeof(HorseNameProblemWindow))]
    [InlineData("Player belong on other server", typeof(TransferServerProblemWindow))]
    public void ARefusedTransferHasItsWindowAndCostsNothing(string refusal, Type window)
    {
        Sandbox.Log.AllowError("[Buy Horse] Failed");
        OpenTransfer(standing: refusal.Contains("server", StringComparison.Ordinal) ? AccountStanding.OnOtherServer : AccountStanding.Good);
        // Only the name case needs a change to the horse: its last name becomes one that the
        // service doesn't list. The server case is set up by the account's standing instead.
        if (refusal == "Invalid horse2")
            Active.SetName(Active.FirstName, "nobody");

        Confirm();

        Player.WaitUntil(() => Top?.GetType() == window);
        Assert.Equal(AccountBook.StartingGlintCoins, BalanceOf());
        // A refusal must leave no trace on the horse either, or the next attempt would show the
        // notice of an earlier transfer.
        Assert.Empty(Active.Model.boughtBy);
    }

    [Fact]
    public void AnalyticsHearOfTheAccountByItsIdAndNeverOfItsAddress()
    {
        OpenTransfer();
        Confirm();
        WaitFor<BoughtHorseWindow>();

        // The id is formatted independently of the culture, to match the text sent in the events.
        var id = Api.AccountId.ToString(CultureInfo.InvariantCulture);
        Assert.Contains(Run.Events, sent => sent.Name == "player_event" && (string?)sent["category"] == "Horse Transfer"
            && (string?)sent["action"] == Active.BreedName && (string?)sent["parameter"] == id);
        Assert.Contains(Run.Events, sent => (string?)sent["category"] == "Login" && (string?)sent["action"] == id);
        // An @ in any parameter of any event would give an email address away, so the check isn't
        // limited to transfer events.
        Assert.DoesNotContain(Run.Events, sent => sent.Parameters.Any(parameter => $"{parameter.Value}".Contains('@')));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void TheOfferLeadsOnOnlyAtTheTransferLevel(int level, bool leadsOn)
    {
        StartAtHome(new PreparedHorse("Honey", "bell", level) { Breed = Links.Breeds.Haflinger });
        Windows.OpenWindow(Links.Windows.Transfer);
        WaitFor<TransferWindow>();
        Player.Click("TransferWindow/transfer_button");
        Player.Wait(1);

        // At level 9 the click leaves no window open; at level 10 the login comes up.
        Assert.Equal(leadsOn ? typeof(LoginWindow) : null, Top?.GetType());
    }

    [Fact]
    public void BelowTheTransferLevelTheButtonInvitesAndTheInvitationIsRememberedHoweverItCloses()
    {
        StartAtHome(new PreparedHorse(Level: 9));
        Assert.False(Hud.GameObject.FindChild("Transfer")!.FindChild("Badge")!.ActiveSelf);

        Player.Click("Errands/Transfer");
        WaitFor<UAWindow>();
        // The window is left with Escape rather than its button, and must still count as shown.
        Player.PressKey(Key.Escape);
        Player.Wait(1);

        Assert.True(State.boolIntStringUserData.hasShownCrossPromo);
        Assert.Contains(Run.Events, sent => (string?)sent["action"] == "Opened UA window");

        // The button rocks no more on the next return home.
        var wobble = new DecorationAnimator { uaWindow = Links.Windows.UA };
        new GameObject("Next transfer button", wobble).Spawn();
        Player.WaitFrames(2);
        // A new animator reads the saved flag when it is spawned, so it stays still.
        Assert.False(wobble.animate);
    }

    [Theory]
    [InlineData(false, "register/?", "pk_campaign=LLB&")]
    [InlineData(true, "register/summer?", "pk_campaign=LLB_summer_test&")]
    public void TheInvitationsButtonOpensTheRegistrationPageOfItsCampaign(bool campaign, string page, string tag)
    {
        StartAtHome(new PreparedHorse(Level: 9));
        Player.Click("Errands/Transfer");
        // Set before the click, because the address is put together from it when the button is
        // pressed.
        WaitFor<UAWindow>().useCampaignTracking = campaign;

        Player.Click("UAWindow/ua_button");
        Player.Wait(1);

        var address = Core.Get<WebViewManager>().TopView?.url ?? "";
        Assert.Contains(Urls.Www + page, address);
        Assert.Contains(tag, address);
        Assert.True(State.boolIntStringUserData.hasShownCrossPromo);
        Assert.Contains(Run.Events, sent => (string?)sent["action"] == "Clicked UA button");
    }

    [Fact]
    public void AStallThatNeedsAnAccountOpensAfterTheLogin()
    {
        StartAtHome();
        Book.Register(Email, Password);
        var opened = 0;

        Hud.UnlockStallWithLogin(() => opened++);
        WaitFor<LoginWindow>();
        // The stall must stay closed while the login is open, and the login says what it is for.
        Assert.Equal((0, true), (opened, Sight.Reads(Texts.Get("login_message_stall"))));
        LogIn();

        Assert.Equal(1, opened);
        Assert.Contains(Run.Events, sent => (string?)sent["parameter"] == "Stable Stall");
    }

    // A Haflinger, whose coats cost 500 Glint Coins, and a fresh account; the transfer button asks for the login first.
    private BuyHorseWindow OpenTransfer(int glintCoins = AccountBook.StartingGlintCoins, AccountStanding standing = AccountStanding.Good)
    {
        StartAtHome(new PreparedHorse("Honey", "bell", Level: 10) { Breed = Links.Breeds.Haflinger });
        Book.Register(Email, Password, standing, glintCoins);
        Player.Click("Errands/Transfer");
        Assert.True(Sight.Reads(Texts.Get("login_message_transfer")));
        LogIn();
        var window = WaitFor<BuyHorseWindow>();
        // Both values start below zero until their replies arrive. Waiting for them and for the
        // veil to lift means that a click on the buy button is not ignored.
        Player.WaitUntil(() => window.playerGlintCoins >= 0 && window.horseCost >= 0 && !window.loadingScreen.ActiveSelf);
        return window;
    }

    /// <summary>
    /// Needs an open BuyHorseWindow whose balance covers the cost, or the confirmation never
    /// appears. It returns right after the yes, so callers wait for the outcome themselves.
    /// </summary>
    private void Confirm()
    {
        Player.Click("BuyHorseWindow/buy_horse");
        WaitFor<BuyHorseConfirmationWindow>();
        Player.Click("BuyHorseConfirmationWindow/yes");
    }
}
