using System.Globalization;

namespace Hoofwick.Game.UI;

// The transfer button: an invitation to the makers' main game while the horse is young, and the way to transfer it once it
// has grown far enough. Both roads to an account begin with a login.
public sealed partial class MainHUD
{
    [TextKey] public string loginMessageLocalizationKey = "login_message_transfer";
    [TextKey] public string loginUnlockMessageLocalizationKey = "login_message_stall";
    public Link<WindowHandle> loginWindow = Links.Windows.Login;
    public Link<WindowHandle> buyHorseWindow = Links.Windows.BuyHorse;
    public Link<WindowHandle> uaCalloutWindowHandle = Links.Windows.UA;
    public Link<WindowHandle> buyHorseWindowHandle = Links.Windows.BuyHorse;

    /// <summary>The button's picture while it leads to the invitation.</summary>
    public Sprite uaButtonSprite = Icons.Account;

    [Inject] private readonly APIManager _apiManager = null!;

    private WindowOpener _uaButtonObject = null!;
    private DecorationAnimator _uaButtonWobble = null!;
    private Image _uaButtonImage = null!;

    public Link<WindowHandle> BuyHorseWindow => buyHorseWindow;

    /// <summary>Opens the transfer of the active horse, after a login when there is none yet.</summary>
    public void BuyHorse()
    {
        if (_apiManager.HasToken)
        {
            OpenBuyHorseWindow();
            return;
        }

        OpenLogin(loginMessageLocalizationKey, () =>
        {
            ReportLogin(GAKeys.Account.HorseTransfer);
            OpenBuyHorseWindow();
        });
    }

    /// <summary>For a stall that only an account opens: a login, and then what the stall does.</summary>
    public void UnlockStallWithLogin(Action? callback) => OpenLogin(loginUnlockMessageLocalizationKey, () =>
    {
        ReportLogin(GAKeys.Account.StableStall);
        callback?.Invoke();
    });

    private GameObject TransferButton()
    {
        var opener = new WindowOpener { onClick = false, uaGaEvent = true };
        var button = Side("Transfer", Icons.Transfer, "hud_transfer", Enamel.Sky, () => OnUaButton(opener))
            .With(Badge().Keep(out _buyHorseIndicator), opener, new DecorationAnimator { uaWindow = uaCalloutWindowHandle }.Keep(out _uaButtonWobble));
        _uaButtonObject = opener;
        _uaButtonImage = button.FindChild("Icon")!.Get<Image>();
        return button;
    }

    private void SetupUaButton()
    {
        if (_activeHorse.Level < _activeHorse.TransferLevel)
        {
            _buyHorseIndicator.SetActive(false);
            _uaButtonObject.WindowHandle = uaCalloutWindowHandle;
            _uaButtonImage.Sprite = uaButtonSprite;
        }
        else
        {
            _uaButtonObject.WindowHandle = buyHorseWindowHandle;
            _buyHorseIndicator.SetActive(true);
        }
    }

    // The transfer needs its horse, which an opener cannot give, so on that road the button asks for the login itself.
    private void OnUaButton(WindowOpener opener)
    {
        _uaButtonWobble.StopAnimation();
        if (opener.WindowHandle == buyHorseWindowHandle)
            BuyHorse();
        else
            opener.OpenWindow();
    }

    private void OpenBuyHorseWindow() => _windowManager.OpenWindow(
        buyHorseWindow, closeOthers: true, parameters: new Horses.BuyHorseWindow.Parameters { horse = _activeHorse });

    private void OpenLogin(string messageKey, Action onLogin) => _windowManager.OpenWindow(
        loginWindow, closeOthers: true, parameters: new LoginWindow.Parameters { message = Texts.Get(messageKey), onLogin = onLogin });

    private void ReportLogin(string reason) =>
        FAHelper.LogEventAlt(GAKeys.Account.Login, _apiManager.AccountId.ToString(CultureInfo.InvariantCulture), reason);
}
