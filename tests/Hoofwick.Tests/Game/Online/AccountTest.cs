using Hoofwick.Game.Online;
using Hoofwick.Game.UI;
using Hoofwick.Services.Accounts;
using Hoofwick.Services.Store;

namespace Hoofwick.Tests.Game;

/// <summary>The base of tests that log in at home, under the main HUD, by typing into the login window.</summary>
public abstract class AccountTest : HomeTest
{
    protected const string Email = "o'hara@example.org";
    protected const string Password = "carrots'); DROP TABLE accounts; --";

    protected static APIManager Api => Core.Get<APIManager>();
    protected static AccountBook Book => new(LocalStore.Current);
    protected static WindowManager Windows => Core.Get<WindowManager>();
    protected static Window? Top => Windows.TopWindow;
    protected AccountConditions Conditions => Run.Options.AccountConditions;

    protected static int BalanceOf(string email = Email, string password = Password) =>
        Book.Authenticate(email, password)!.GlintCoins;

    protected T WaitFor<T>()
        where T : Window
    {
        Player.WaitUntil(() => Top is T { Animating: false }, what: typeof(T).Name);
        return (T)Top!;
    }

    /// <summary>Types into the login window's fields and submits the password with Enter.</summary>
    protected void TypeLogin(string email, string password)
    {
        WaitFor<LoginWindow>();
        Player.TypeInto("LoginWindow/E-mail", email);
        Player.PressKey(Key.Tab);
        Player.PressKey(Key.Control, Key.A);
        Player.Type(password);
        Player.PressKey(Key.Enter);
    }

    /// <summary>Logs in through the login window and closes the window that greets the player.</summary>
    protected void LogIn(string email = Email, string password = Password)
    {
        TypeLogin(email, password);
        WaitFor<LoginSuccessWindow>();
        Player.Click("LoginSuccessWindow/login_continue");
        Player.Wait(1);
    }
}
