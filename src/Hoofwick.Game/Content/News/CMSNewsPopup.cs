/*
 * Builds and fills the window for a single news item. Template lays out the parts and stores them
 * in the window's fields, and Setup then fills or hides them according to the ParametersOfPopUp it
 * is given. The opener learns of the closing through OnContinueBtnPressed, which OnClose runs and
 * Continue runs as well. The link and update buttons hand their addresses to the web view manager
 * and leave the popup open.
 */
namespace Hoofwick.Game.Content;

/// <summary>Shows one item of news, with its picture, its link, and a way to the app version that it announces.</summary>
public sealed class CMSNewsPopup : Window
{
    private const float IconLinkWidth = 80;
    private const float LabelledLinkWidth = 250;

    /// <summary>The most room that a picture takes. It keeps its proportions, and is as large as they allow.</summary>
    private static readonly Vector2 PictureRoom = new(540, 300);

    public Label uiHeader = null!;
    public Label uiBody = null!;
    public Image uiImage = null!;
    public GameObject infoButton = null!;
    public GameObject infoIcon = null!;
    public Label uiLink = null!;
    public GameObject updateButton = null!;
    public Button continueButton = null!;

    [Inject] private readonly WebViewManager _webViewManager = null!;

    /// <summary>
    /// Starts as an empty set, so that OnClose and the link button have something to read before
    /// Setup has run.
    /// </summary>
    private ParametersOfPopUp _parameters = new();

    public static GameObject Template() => Dialog<CMSNewsPopup>(window => Ribbon().KeepPart(out window.uiHeader), window =>
    [
        Ui.Image(sprite: null).KeepPart(out window.uiImage),
        Paragraph().KeepPart(out window.uiBody),
        Row(
            window.LinkButton(),
            Button.Captioned("update_button", Enamel.Gold, window.UpdatePressed).Keep(out window.updateButton),
            Button.Confirm("continue", window.Continue).KeepPart(out window.continueButton)),
        CloseCorner(window.CloseByButton),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        // The parameters are required and must be a ParametersOfPopUp: another type fails at the
        // cast, and null at the first read of a field.
        var news = _parameters = (ParametersOfPopUp)parameters!;
        (uiHeader.Text, uiBody.Text) = (Texts.Get(news.header), Texts.Get(news.body));
        ShowLink(news);
        // Offered only when the item names a version and the update manager finds the app
        // incompatible with it; an empty version hides the button.
        updateButton.SetActive(news.newestAppVersion != "" && !UpdateManager.IsVersionCompatible(news.newestAppVersion));
        uiImage.Sprite = news.image;
        uiImage.GameObject.SetActive(news.image is not null);
        // A missing picture does not match the pattern, so no scale is worked out for it.
        if (news.image is { Size: var size })
            uiImage.GameObject.Sized(size.X * PictureScale(size), size.Y * PictureScale(size));
    }

    public override void OnClose() => _parameters.OnContinueBtnPressed?.Invoke();

    public void Continue()
    {
        // OnClose runs the same action again, so whatever is passed in must bear a second call, as
        // setting a flag does.
        _parameters.OnContinueBtnPressed?.Invoke();
        Close();
    }

    /// <summary>Opens the item's address, which news from a download carries, and so only when it is a web address.</summary>
    public void CLickLink()
    {
        // An empty address does nothing and logs nothing, while any other address that fails the
        // test leaves a warning.
        if (IsWebAddress(_parameters.linkAddress))
            _webViewManager.OpenLink(_parameters.linkAddress);
        else if (_parameters.linkAddress != "")
            Log.Warning($"[CMSNewsPopup] The link \"{_parameters.linkAddress}\" is no web address, and was not opened.");
    }

    /// <summary>Whether an address is an absolute http or https one.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host != "";

    public void UpdatePressed() => _webViewManager.OpenLink(Urls.AppStoreLink);

    /// <summary>
    /// The smaller ratio wins, so neither side exceeds the room. A picture of 1080 by 400 gives 0.5
    /// and 0.75, and is shown at 540 by 200; one of 270 by 100 gives 2 and 3, and is enlarged to
    /// the same size.
    /// </summary>
    private static float PictureScale(Vector2 size) => MathF.Min(PictureRoom.X / size.X, PictureRoom.Y / size.Y);

    private void CloseByButton()
    {
        // Disabled before closing, so that the continue button cannot be pressed as well once the
        // corner button has begun to close the window.
        continueButton.Interactable = false;
        Close();
    }

    private GameObject LinkButton()
    {
        infoButton = Button.Captioned("", Enamel.Sky, CLickLink, Glyphs.Info)
            .KeepPart(out uiLink)
            .AtLeast(width: IconLinkWidth)
            .Named("Link");
        // Found by name, so this depends on the captioned button calling its icon child "Icon".
        infoIcon = infoButton.FindChild("Icon")!;
        return infoButton;
    }

    private void ShowLink(ParametersOfPopUp news)
    {
        // The button shows either a caption or the icon, never both. With showLink set and a text
        // key it is 250 wide and captioned; with an empty key it is 80 wide with the icon; without
        // showLink it is hidden altogether.
        var isLabelled = news.showLink && news.linkText != "";
        uiLink.Text = isLabelled ? Texts.Get(news.linkText) : "";
        uiLink.GameObject.SetActive(isLabelled);
        infoIcon.SetActive(!isLabelled);
        infoButton.Sized(width: isLabelled ? LabelledLinkWidth : IconLinkWidth).SetActive(news.showLink);
    }

    /// <summary>An item's texts are given by their keys.</summary>
    public sealed class ParametersOfPopUp : WindowParameters
    {
        public string header = "";
        public string body = "";
        public Sprite? image;
        public string newestAppVersion = "";
        public bool showLink;
        public string linkAddress = "";
        public string linkText = "";

        /// <summary>Runs when the popup closes, and twice when the continue button closes it.</summary>
        public Action? OnContinueBtnPressed;

        public static ParametersOfPopUp Of(NewsAsset news, Action? onContinue = null) => new()
        {
            header = news.headerLocalizationID,
            body = news.bodyLocalizationID,
            image = news.image,
            newestAppVersion = news.newestAppVersion,
            showLink = news.showLink,
            linkAddress = news.linkAddress,
            linkText = news.linkLocalizationID,
            OnContinueBtnPressed = onContinue,
        };
    }
}
