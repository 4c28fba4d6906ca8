namespace Hoofwick.Game.Online;

/// <summary>Invites the player to the makers' main game, where a horse of this game can go once it has grown far enough.</summary>
public sealed class UAWindow : Window
{
    /// <summary>Sends the player to the campaign's own registration page rather than the usual one.</summary>
    public bool useCampaignTracking;

    /// <summary>The game's own pages can only be shown in its web view.</summary>
    public bool useWebview = true;

    public GameObject buttonObjectTovikMobile = null!;
    public GameObject buttonObjectTovik = null!;
    [TextKey] public string IOSTextKey = "ua_body_other_platform";
    [TextKey] public string AndroidTextKey = "ua_body";
    public UILocalizer bodyText = null!;

    [Inject] private readonly WebViewManager _webViewManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    public static GameObject Template() => Dialog<UAWindow>(_ => Ribbon("ua_header", Enamel.Plum), window =>
    [
        CloseCorner(window.Close),
        Illustration(Icons.Account),
        Paragraph("ua_body").KeepPart(out window.bodyText),
        Row(
            Button.Captioned("ua_mobile_button", Enamel.Sky, window.TovikMobileButtonClicked, Icons.Login)
                .Keep(out window.buttonObjectTovikMobile),
            Button.Captioned("ua_button", Enamel.Green, window.UaButtonClicked, Icons.Account).Keep(out window.buttonObjectTovik)),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        buttonObjectTovikMobile.SetActive(false);
        bodyText.key = AndroidTextKey;
        bodyText.OnLocalize();
    }

    public void UaButtonClicked()
    {
        Close();
        FAHelper.LogEvent(GAKeys.UA.Category, GAKeys.UA.ClickedButton);
        OpenLink(useCampaignTracking ? Urls.RegisterOfferButtonCampaign : Urls.RegisterOfferButtonRegular);
        MarkShown();
    }

    public void TovikMobileButtonClicked()
    {
        Close();
        FAHelper.LogEvent(GAKeys.UA.Category, GAKeys.UA.ClickedButton);
        OpenLink(Urls.TovikMobile);
        MarkShown();
    }

    /// <summary>However the window was closed.</summary>
    public override void OnClose() => MarkShown();

    public void OpenLink(string url) => _webViewManager.OpenLink(url, useWebview);

    // Also the window's own shown-once mark, by which the button that leads here stops rocking for good.
    private void MarkShown()
    {
        Core.Get<DataManager>().Set(DataKeys.WindowShown(Links.Windows.UA), true);
        if (_userManager.UserModel.boolIntStringUserData.hasShownCrossPromo)
            return;

        _userManager.UserModel.boolIntStringUserData.hasShownCrossPromo = true;
        _userManager.SaveUserData(async: true);
    }
}
