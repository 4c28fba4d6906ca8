/*
 * Offers three ways on from a refused login: a password page, a sign-up page, or simply closing to
 * try again. Both links go through OpenLink, which applies useWebview, and then close the window.
 * Setup has to run before either button is used, since it injects the managers they call.
 */
namespace Hoofwick.Game.Online;

/// <summary>Says that the address or the password was wrong, and leads to help with a forgotten password or to a new account.</summary>
public sealed class LoginAuthProblemWindow : Window
{
    public bool useWebview = true;

    [Inject] private readonly ABTestManager _abTestManager = null!;
    [Inject] private readonly WebViewManager _webViewManager = null!;

    public static GameObject Template() => Dialog<LoginAuthProblemWindow>(_ => Ribbon("login_problem_header", Enamel.Berry), window =>
    [
        CloseCorner(window.Close),
        Illustration(Icons.Question),
        Paragraph("login_problem_body"),
        Row(
            Button.Captioned("login_forgot_password", Enamel.Sky, window.OnForgotPasswordButton, Icons.Mail),
            Button.Captioned("login_sign_up", Enamel.Sky, window.OnSignUpButton, Icons.Account)),
        Button.Confirm("login_try_again", window.Close),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        this.ABTest();
    }

    public void OnForgotPasswordButton()
    {
        OpenLink(Urls.ForgotPassword);
        Close();
    }

    public void OnSignUpButton()
    {
        // Group 1 gets the campaign's registration page and every other group the regular one, the
        // same choice as in LoginWindow.
        OpenLink(_abTestManager.AbGroup == 1 ? Urls.RegisterLoginCampaign : Urls.RegisterLoginRegular);
        Close();
    }

    public void OpenLink(string url) => _webViewManager.OpenLink(url, useWebview);
}
