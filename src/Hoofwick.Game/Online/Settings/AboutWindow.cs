/*
 * Builds a dialog with a short text and a row of link buttons, each of which goes through OpenLink
 * to the web view manager. Setup has to run before a button is pressed, since it injects that
 * manager. Following a link does not close the window.
 */
namespace Hoofwick.Game.Online;

/// <summary>About the game, with the ways to the makers' other games. Tovik's mobile app is not for this computer.</summary>
public sealed class AboutWindow : Window
{
    public bool useWebview = true;
    public GameObject tarnholmObject = null!;
    public GameObject tovikMobileObject = null!;

    [Inject] private readonly WebViewManager _webViewManager = null!;

    public static GameObject Template() => Dialog<AboutWindow>("about_header", window =>
    [
        CloseCorner(window.Close),
        Illustration(Icon(Logo.Wordmark, 120).Sized(width: 330)),
        Paragraph("about_body"),
        Heading("about_more_games"),
        Row(
            Button.Captioned("about_tarnholm", Enamel.Plum, window.OpenTarnholm, Icons.Horseshoe).Keep(out window.tarnholmObject),
            Button.Captioned("about_mossbell", Enamel.Green, window.OpenMossbell, Icons.Bell),
            Button.Captioned("about_tovik_mobile", Enamel.Sky, window.OpenTovikMobile, Icons.Transfer).Keep(out window.tovikMobileObject)),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        // Template builds this button with the others and keeps its object, so hiding it here is
        // what takes it off the screen. The handler stays bound, and activating the object would
        // bring the button back.
        tovikMobileObject.SetActive(false);
    }

    public void OpenTarnholm() => OpenLink(Urls.Tarnholm);

    public void OpenTovikMobile() => OpenLink(Urls.TovikMobile);

    public void OpenMossbell() => OpenLink(Urls.Mossbell);

    public void OpenLink(string url) => _webViewManager.OpenLink(url, useWebview);
}
