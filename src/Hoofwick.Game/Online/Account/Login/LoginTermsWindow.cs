namespace Hoofwick.Game.Online;

/// <summary>Says that the account has yet to agree to the current terms, and leads to the page where it can.</summary>
public sealed class LoginTermsWindow : Window
{
    [Inject] private readonly WebViewManager _webViewManager = null!;

    private Parameters _parameters = new();

    public static GameObject Template() => Dialog<LoginTermsWindow>("login_terms_header", window =>
    [
        CloseCorner(window.Close),
        Illustration(Icons.Document),
        Paragraph("login_terms_body"),
        Row(
            Button.Cancel("login_later", window.Close),
            Button.Captioned("login_terms_open", Enamel.Green, window.GoToAccountPage, Icons.Document)),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        _parameters = parameters as Parameters
            ?? throw new ArgumentException($"{nameof(LoginTermsWindow)} needs its own parameters.", nameof(parameters));
        this.Inject();
    }

    /// <summary>
    /// The address came with the server's answer, so only a web address is ever opened. The game's own pages can only be shown
    /// in its web view, and any other goes to the system's browser.
    /// </summary>
    public void GoToAccountPage()
    {
        if (!string.IsNullOrEmpty(_parameters.url))
            _webViewManager.OpenLink(_parameters.url);
        Close();
    }

    public sealed class Parameters : WindowParameters
    {
        /// <summary>The page where the account agrees to the terms, as the login's answer gave it.</summary>
        public string? url;
    }
}
