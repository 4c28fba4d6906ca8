namespace Hoofwick.Game.Horses;

/// <summary>Says that the account has no rider in the makers' main game yet, and leads to the page that makes one.</summary>
public sealed class CreateCharacterWindow : Window
{
    /// <summary>The game's own pages can only be shown in its web view.</summary>
    public bool useWebview = true;

    [Inject] private readonly WebViewManager _webViewManager = null!;

    public static GameObject Template() => Dialog<CreateCharacterWindow>("create_character_header", window =>
    [
        CloseCorner(window.Close),
        Illustration(Icons.Account),
        Paragraph("create_character_body"),
        Row(
            Button.Cancel("transfer_not_now", window.Close),
            Button.Captioned("create_character_button", Enamel.Green, window.OnCreateCharacterButton, Icons.Account)),
    ]);

    public override void Setup(WindowParameters? parameters) => this.Inject();

    public void OnCreateCharacterButton()
    {
        OpenLink(Urls.RegisterOfferButtonRegular);
        Close();
    }

    public void OpenLink(string url) => _webViewManager.OpenLink(url, useWebview);
}
