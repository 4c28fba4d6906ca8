/*
 * Shows two game cards and, in a corner, the number of the player's test group. Template builds
 * the cards and binds their buttons to the click handlers, and Setup injects the managers that
 * those handlers and the group label need. Each handler closes the window and then opens its page
 * through OpenLink.
 */
using System.Globalization;

namespace Hoofwick.Game.Online;

/// <summary>The makers' other games, each with the way to its page.</summary>
public sealed class OtherTovikGamesWindow : Window
{
    /// <summary>
    /// Read at each click and passed on to the web view manager, so a change counts from the next
    /// click.
    /// </summary>
    public bool useWebview = true;
    public Label abGroupIndicator = null!;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly WebViewManager _webViewManager = null!;

    public static GameObject Template() => Dialog<OtherTovikGamesWindow>("other_games_header", window =>
    [
        CloseCorner(window.Close),
        Paragraph("other_games_body"),
        Row(
            Game("Tarnholm", Icons.Tarnholm, "other_games_tarnholm", "other_games_look", Enamel.Sky, window.TarnholmClicked),
            Game("Tovik", Icons.Tovik, "other_games_tovik", "other_games_sign_up", Enamel.Plum, window.TovikMobileButtonClicked)),
        Text(TextStyles.Note).KeepPart(out window.abGroupIndicator).CenteredOn(Anchor.BottomLeft, 58, 32).Named("Group"),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        // Reads the model without checking for it, so the user data must be loaded before this
        // window is set up.
        abGroupIndicator.Text = _userManager.UserModel.basicUserData.abTestModel.abTestGroup.ToString(CultureInfo.InvariantCulture);
    }

    public void TarnholmClicked()
    {
        Close();
        OpenLink(Urls.TarnholmPlaystore);
    }

    /// <summary>
    /// Leads to the regular registration page, the same one that UAWindow opens without campaign
    /// tracking.
    /// </summary>
    public void TovikMobileButtonClicked()
    {
        Close();
        OpenLink(Urls.RegisterOfferButtonRegular);
    }

    private void OpenLink(string url) => _webViewManager.OpenLink(url, useWebview);

    /// <summary>
    /// The name is shown as it stands, untranslated, and also names the button and the card,
    /// whereas the description and the button's caption are text keys.
    /// </summary>
    private static GameObject Game(string name, Sprite picture, [TextKey] string about, [TextKey] string action, Enamel enamel, Action open) => Card(
            Showcase(Icon(picture, 120), enamel),
            Ui.Label(name, TextStyles.Heading).Named("Title"),
            Text(about).Sized(width: 300),
            Button.Captioned(action, enamel, open, Glyphs.Right).Named(name))
        .Aligned(Anchor.Top)
        .Named($"{name} card");
}
