/*
 * Loads a horse's cost and the account's balance, then takes the player through a question to the
 * transfer call. Setup binds the horse and starts CoSetup, whose callbacks fill horseCost and
 * playerGlintCoins; the button does nothing while either is negative. OnButton opens the question,
 * a yes there runs Transfer, and the callbacks of that call end in a window for success or for a
 * problem. The loading screen and isYes link these steps: a path that raises the screen has to see
 * to it that it is lowered again.
 */
using System.Globalization;
using Hoofwick.Game.Online.APICall;

namespace Hoofwick.Game.Horses;

/// <summary>
/// Shows a horse in the showroom with what it costs in Glint Coins and what the account has, and transfers it into the makers'
/// main game once the player has said yes. The horse stays in this game as well; its record notes the account.
/// </summary>
public sealed class BuyHorseWindow : Window
{
    private const float PortraitSize = 360;
    private const string Unknown = "...";

    public Label bodyText = null!;
    public Label buttonText = null!;
    public GameObject loadingScreen = null!;
    public Link<WindowHandle> connectionProblemWindow = Links.Windows.AccountConnectionProblem;
    public Link<WindowHandle> horseNameProblemWindow = Links.Windows.HorseNameProblem;
    public Link<WindowHandle> serverProblemWindow = Links.Windows.TransferServerProblem;
    public Link<WindowHandle> boughtHorseWindow = Links.Windows.BoughtHorse;
    public Link<WindowHandle> confirmationWindow = Links.Windows.BuyHorseConfirmation;

    /// <summary>-1 until the answer has come.</summary>
    public int horseCost = -1;

    /// <summary>-1 until the answer has come.</summary>
    public int playerGlintCoins = -1;

    public Horse horse = null!;
    /// <summary>
    /// Set by Transfer and cleared at the next accepted press of the button; tells the question's
    /// close handler whether a transfer is under way.
    /// </summary>
    public bool isYes;

    [Inject] private readonly APIManager _apiManager = null!;
    [Inject] private readonly GlintCoinShopManager _glintCoinShopManager = null!;
    [Inject] private readonly HorseImageRenderer _horseImageRenderer = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    private RawImage _portrait = null!;
    private Label _nameText = null!;
    private TransferMovement _coin = null!;

    public static GameObject Template()
    {
        // Created before the elements, because their handlers and the Keep calls below write to
        // and call this very instance.
        var window = new BuyHorseWindow { requiresLogin = true };
        var portrait = Ui.Element(
                "Portrait",
                Ui.Image(PortraitFrame.Meadow).Stretched(),
                Ui.Element("Horse", new RawImage().Keep(out window._portrait)).Stretched(8),
                Ui.Image(PortraitFrame.Border).Stretched())
            .Sized(PortraitSize, PortraitSize);
        window._coin = new() { targetObject = portrait.Transform };
        var coin = Icon(Icons.GlintCoin, 76).CenteredOn(Anchor.Center).ClickThrough().With(window._coin);
        return Frame(
                Ribbon("buy_horse_header", Enamel.Gold),
                CloseCorner(window.Close),
                Row(
                        portrait,
                        Column(
                                Text(TextStyles.Heading with { Size = 34 }).AtMost(width: 460).KeepPart(out window._nameText),
                                Well(Text(TextStyles.Body with { Alignment = Anchor.Left }).KeepPart(out window.bodyText))
                                    .Sized(width: 460),
                                Row(
                                    Button.Captioned("buy_horse_log_out", Enamel.Sky, window.LogOut, Icons.Account),
                                    Button.Captioned("buy_horse", Enamel.Green, window.OnButton, Icons.Transfer)
                                        .KeepPart(out window.buttonText)))
                            .Spaced(20))
                    .Spaced(2 * Gap),
                coin,
                AccountWords.Veil("buy_horse_busy").Keep(out window.loadingScreen))
            .With(window)
            .Named(nameof(BuyHorseWindow));
    }

    public override void Setup(WindowParameters? parameters)
    {
        // The cast gives null for missing parameters as well as for those of another window, so
        // both throw before anything is requested.
        horse = (parameters as Parameters
            ?? throw new ArgumentException($"{nameof(BuyHorseWindow)} needs the horse to transfer.", nameof(parameters))).horse;
        this.Inject();
        _nameText.Text = horse.FullName;
        _portrait.Texture = _horseImageRenderer.Texture;
        // Shows "..." for both amounts at first; CoSetup calls this again once the numbers are
        // there.
        UpdateBody();
        StartRoutine(CoSetup());
    }

    public void UpdateBody()
    {
        bodyText.Text = $"{Texts.Get("buying_this_horse")}: {Amount(horseCost)} Glint Coins \n"
            + $"{Texts.Get("you_have")}: {Amount(playerGlintCoins)} Glint Coins";
        buttonText.Text = Texts.Get("buy_horse");
    }

    /// <summary>
    /// Asks for a yes, once both the cost and the balance are known and the balance covers the cost, or when a transfer of the
    /// horse whose reply was lost is repeated: it was paid for then, and the balance read since no longer holds its cost.
    /// </summary>
    public void OnButton()
    {
        // The balance may equal the cost: at a cost of 900, 900 coins go on, while 899 stop here
        // unless the horse has an open transaction.
        if (horseCost < 0 || playerGlintCoins < 0 || (playerGlintCoins < horseCost && !_apiManager.HasOpenTransaction(horse)))
            return;

        loadingScreen.SetActive(true);
        // A former yes whose transfer failed leaves this true; without the reset, a no this time
        // would keep the loading screen up.
        isYes = false;
        var question = new BuyHorseConfirmationWindow.WindowParams
        {
            hasBoughtBefore = _horseManager.GetHorseBought(horse, _apiManager.AccountEmail),
            glintcoins = horseCost,
            onYes = Transfer,
        };
        // The loading screen stays up behind the question. A no lowers it here; after a yes it
        // stays until one of the transfer's callbacks lowers it.
        _windowManager.OpenWindow(confirmationWindow, hidePrevious: true, parameters: question, onClose: () =>
        {
            if (!isYes)
                loadingScreen.SetActive(false);
        });
    }

    public void LogOut()
    {
        _apiManager.LogOut();
        Close();
    }

    // On the portrait's corner, in pixels of this screen.
    protected override void Start() =>
        _coin.offset = new Vector3(PortraitSize / 2 - 30, PortraitSize / 2 - 30, 0) * (GameObject.FindInParents<Canvas>()?.ScaleFactor ?? 1);

    /// <summary>
    /// Only negative amounts count as unknown, so a balance of 0 reads "0".
    /// </summary>
    private static string Amount(int amount) => amount < 0 ? Unknown : amount.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> CoSetup()
    {
        loadingScreen.SetActive(true);
        var (failed, connectionError) = (false, false);
        // Both requests are started before the wait, so they run side by side. Each callback only
        // records its outcome; the windows are chosen below, once both have ended.
        var cost = _glintCoinShopManager.GetHorseCost(horse, cost => horseCost = cost, _ => failed = true, _ => connectionError = true);
        var balance = _glintCoinShopManager.GetPlayerGlintCoins(
            coins => playerGlintCoins = coins, _ => failed = true, _ => connectionError = true);
        // A routine is done after a failure too, so a failed request does not hold up this wait.
        yield return Wait.Until(() => cost.IsDone && balance.IsDone);

        // A connection error wins if the two requests fail in different ways, so just one problem
        // window opens. An amount that failed to arrive stays at -1, which keeps OnButton from
        // going on.
        if (connectionError)
            _windowManager.OpenWindow(connectionProblemWindow, closeOthers: true);
        else if (failed)
            _windowManager.OpenWindow(serverProblemWindow, closeOthers: true);
        else
            UpdateBody();

        // Reached after a failure as well, as is the lowering of the loading screen.
        _horseImageRenderer.SetupShowroomImage(horse);
        loadingScreen.SetActive(false);
    }

    // The request is the web API's routine, so its answer is taken even when the window has closed meanwhile.
    private void Transfer()
    {
        // Has to be set before the question closes, since its close handler reads it.
        isYes = true;
        _apiManager.Call(new BuyHorse(horse, horseCost, OnBought, OnTransferError, OnTransferFailure));
    }

    private void OnBought()
    {
        HideLoadingScreen();
        _windowManager.OpenWindow(boughtHorseWindow, closeOthers: true);
        // Marked under the account's email, the same key that OnButton looks up for the notice,
        // and before the save, so that the save can include it.
        _horseManager.SetHorseBought(horse, _apiManager.AccountEmail);
        _userManager.SaveUserData(async: true);
        FAHelper.LogEventAlt(
            GAKeys.Account.HorseTransfer, horse.BreedName, _apiManager.AccountId.ToString(CultureInfo.InvariantCulture));
    }

    private void OnTransferError(BuyHorse.Error error)
    {
        HideLoadingScreen();
        // The two invalid-horse errors lead to the window about the name, other errors to the one
        // about the server. Unlike a failed connection, neither asks for the other windows to be
        // closed.
        _windowManager.OpenWindow(
            error is BuyHorse.Error.InvalidHorse1 or BuyHorse.Error.InvalidHorse2 ? horseNameProblemWindow : serverProblemWindow);
    }

    private void OnTransferFailure(APIManager.FailReason reason)
    {
        HideLoadingScreen();
        _windowManager.OpenWindow(connectionProblemWindow, closeOthers: true);
    }

    private void HideLoadingScreen()
    {
        // The reply can arrive after this window has gone, and its loading screen with it.
        if (loadingScreen.Exists())
            loadingScreen.SetActive(false);
    }

    public sealed class Parameters : WindowParameters
    {
        public required Horse horse;
    }
}
