using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;
using Hoofwick.Services.Store;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours;

/// <summary>
/// A grown horse goes to the makers' main game: the transfer button asks for a login, the sign-up link leads to the
/// registration page, where a password that is too short is turned down and an account made; back in the login a wrong
/// password is told of, the right one lets the player in, and the horse is transferred for its Glint Coins. A second
/// transfer notes that the account has had this horse before, and costs as much again. A young horse's button invites instead.
/// </summary>
public sealed class AccountTour : Tour
{
    private const string Email = "maple.rider@example.org";
    private const string Password = "apples and oats";
    private const float Settling = 1;

    public override string Name => "account";

    private static HorseManager Roster => Core.Get<HorseManager>();
    private static Horse Active => Roster.ActiveHorse!;
    private static Window? Top => Core.Get<WindowManager>().TopWindow;
    private static int Balance => new AccountBook(LocalStore.Current).Authenticate(Email, Password)!.GlintCoins;

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(new(
            new PreparedHorse("Honey", "bell", Level: 10) { Breed = Links.Breeds.Haflinger, Mood = 0.8f },
            new PreparedHorse("Little", "star", Level: 3) { Breed = Links.Breeds.Shetland }));
        player.ReturnToThePaddock();
        player.Wait(Settling);
        player.Look("Honeybell has reached level 10: a badge on the transfer button");

        player.Click("Errands/Transfer");
        player.WaitForWindow<LoginWindow>();
        player.Look("the transfer asks for a login first");

        Register(player);
        LogIn(player);
        Transfer(player, first: true);
        player.Click("Errands/Transfer");
        player.WaitForWindow<BuyHorseWindow>();
        player.WaitUntil(() => ((BuyHorseWindow)Top!).playerGlintCoins >= 0);
        Transfer(player, first: false);
        player.Check(Balance == AccountBook.StartingGlintCoins - 2 * 500 && Active.Model.boughtBy.SequenceEqual([Email, Email]));

        Invite(player);
    }

    private static void Register(SimulatedPlayer player)
    {
        player.Click("LoginWindow/login_sign_up");
        player.WaitUntil(() => Sight.Find("Registration form").Count > 0, what: "the registration page");
        player.Wait(Settling);
        player.Look("the registration page of the makers' site, in the game's own web view");

        player.TypeInto("Registration form/E-mail", Email);
        player.PressKey(Key.Tab);
        player.Type("oats");
        player.PressKey(Key.Enter);
        player.WaitFrames(2);
        player.Look("a password of four letters is too short");

        player.TypeInto("Registration form/Password", Password);
        player.PressKey(Key.Enter);
        player.WaitUntil(() => Sight.Reads(Texts.Get("register_created")), what: "the account to be made");
        player.Look("the account is made, with its starting Glint Coins");

        player.Click("WebViewWindow/Back");
        player.WaitUntil(() => Core.Get<WebViewManager>().TopView is null, what: "the web view to close");
        player.Wait(Settling);
    }

    private static void LogIn(SimulatedPlayer player)
    {
        player.TypeInto("LoginWindow/E-mail", Email);
        player.PressKey(Key.Tab);
        player.Type("apples and hay");
        player.Wait(0.2f);
        player.Look("the address and a password, masked, with the caret at its end");
        player.PressKey(Key.Enter);
        player.WaitForWindow<LoginAuthProblemWindow>();
        player.Look("a wrong password is told of");

        player.Click("LoginAuthProblemWindow/login_try_again");
        player.WaitForWindow<LoginWindow>();
        player.TypeInto("LoginWindow/Password", Password);
        player.PressKey(Key.Enter);
        player.WaitForWindow<LoginSuccessWindow>();
        player.Look("logged in");
        player.Click("LoginSuccessWindow/login_continue");
    }

    private static void Transfer(SimulatedPlayer player, bool first)
    {
        player.WaitForWindow<BuyHorseWindow>();
        player.Wait(Settling);
        var balance = Balance;
        player.Check(Sight.Reads($"{balance} Glint Coins") && Sight.Reads("500 Glint Coins"));
        player.Look(first ? "Honeybell in the showroom, with her cost and the account's balance" : "the balance is lower by her cost");

        player.Click("BuyHorseWindow/buy_horse");
        player.WaitForWindow<BuyHorseConfirmationWindow>();
        player.Check(Sight.Find("BuyHorseConfirmationWindow/buy_horse_bought_before text").Count == (first ? 0 : 1));
        player.Look(first ? "a yes for the Glint Coins" : "the account has had this horse before");

        player.Click("BuyHorseConfirmationWindow/yes");
        player.WaitForWindow<BoughtHorseWindow>();
        player.Check(Balance == balance - 500);
        player.Look("transferred, and Honeybell stays at home as well");
        player.Click("BoughtHorseWindow/transfer_done_button");
        player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
        player.Check(Roster.GetUserHorses().Any(horse => horse.FirstName == "Honey"));
    }

    private static void Invite(SimulatedPlayer player)
    {
        player.WaitUntil(() => LittleInSight() is not null, 180, "the young horse to stand in sight");
        player.Click(FlankOf(LittleInSight()!));
        player.Wait(1.5f);
        player.Check(Active.FirstName == "Little");
        player.Look("a young horse's button invites to the makers' main game");

        player.Click("Errands/Transfer");
        player.WaitForWindow<UAWindow>();
        player.Look("the invitation");
        player.Click("UAWindow/Close");
        player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
        player.Check(Core.Get<UserManager>().UserModel.boolIntStringUserData.hasShownCrossPromo);
    }

    private static Vector2 FlankOf(Horse horse) => Sight.PixelOf(horse.Transform.Position + Vector3.Up * 0.6f);

    private static Horse? LittleInSight() => Roster.GetUserHorses().FirstOrDefault(horse =>
        horse != Active && !horse.Animator.HasTarget
        && Sight.Viewer!.WorldToViewport(horse.Transform.Position) is { X: > 0.15f and < 0.85f, Y: > 0.15f, Z: > 0 }
        && Pointer.TargetAt(FlankOf(horse))?.Transform.IsWithin(horse.Transform) == true);
}
