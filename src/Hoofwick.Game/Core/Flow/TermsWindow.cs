/*
 * Builds a dialog whose two link buttons hand an address to the web view manager, and whose last
 * button only closes it. No agreement is stored here: GameManager records it in the close callback
 * it passes when it opens its terms window.
 */
namespace Hoofwick.Game;

/// <summary>The terms in a few words, with the way to the whole of them and to the privacy page.</summary>
public sealed class TermsWindow : Window
{
    public ScrollView scrollRect = null!;
    public bool useWebview = true;

    [Inject] private readonly WebViewManager _webViewManager = null!;

    public static GameObject Template() => Dialog<TermsWindow>("terms_header", window =>
    [
        Illustration(Icon(Icons.Horse, 120)),
        Paragraph("terms_body").KeepPart(out window.scrollRect),
        Row(
            Button.Captioned("terms_link", Enamel.Sky, window.Terms, Icons.Document),
            Button.Captioned("splash_privacy", Enamel.Sky, window.PrivacyPolicy, Icons.Privacy)),
        Button.Captioned("terms_agree", Enamel.Green, window.Close, Glyphs.Tick),
    ]);

    public override void Setup(WindowParameters? parameters) => this.Inject();

    public void PrivacyPolicy() => OpenLink(Urls.Privacy);

    public void Terms() => OpenLink(Urls.Terms);

    public void OpenLink(string url) => _webViewManager.OpenLink(url, useWebview);

    protected override void Step()
    {
        // Holds the text at position 1 while the window animates; once that ends, the player's own
        // scrolling is left alone.
        if (Animating)
            scrollRect.NormalizedPosition = 1;
    }
}
