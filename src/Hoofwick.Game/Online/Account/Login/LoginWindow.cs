/*
 * Collects the e-mail address and password, runs the login as a routine under a loading veil, and
 * opens another window for the outcome. Setup wires the fields and injects the managers, so it
 * must come before any button press. The login call answers through one of three callbacks:
 * success, a refusal by the server, or a request that failed. Independently of that, Step moves
 * the window up and down with the on-screen keyboard, using positions it works out on its first
 * run.
 */
using Hoofwick.Game.Online.APICall;

namespace Hoofwick.Game.Online;

/// <summary>
/// Logs in to an account of the makers' main game with an e-mail address and a password, and leads each refusal to a window
/// of its own. The password goes to the login call and nowhere else, and the login lasts only for this run.
/// </summary>
public sealed class LoginWindow : Window
{
    [TextKey] public string connectionProblemErrorKey = "server_error_failed_connection";

    public TextEntryOverlay userNameInputField = null!;
    public TextEntryOverlay passwordInputField = null!;
    public GameObject loadingScreen = null!;

    /// <summary>How far the window rises while an on-screen keyboard covers the lower part of the screen.</summary>
    public Vector3 inputLiftDelta = new(0, 170, 0);

    public Label messageText = null!;
    public Link<WindowHandle> createCharacterWindow = Links.Windows.CreateCharacter;
    public Link<WindowHandle> loginAuthProblemWindow = Links.Windows.LoginAuthProblem;
    public Link<WindowHandle> connectionErrorWindow = Links.Windows.AccountConnectionProblem;
    public Link<WindowHandle> loginSuccessWindow = Links.Windows.LoginSuccess;
    public Link<WindowHandle> loginApprovalPendingWindow = Links.Windows.LoginApprovalPending;
    public Link<WindowHandle> loginTermsWindow = Links.Windows.LoginTerms;

    /// <summary>The game's own pages can only be shown in its web view.</summary>
    public bool useWebview = true;

    [Inject] private readonly ABTestManager _abTestManager = null!;
    [Inject] private readonly WebViewManager _webViewManager = null!;
    [Inject] private readonly APIManager _apiManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    private Vector3 _originalPosition;
    private Vector3 _focusedPosition;
    /// <summary>
    /// True once a step has passed without the keyboard; each step with the keyboard resets it.
    /// </summary>
    private bool _hasWaitedFrame;
    private bool _isLifted;
    /// <summary>
    /// Guards the single capture of both positions in the first Step.
    /// </summary>
    private bool _hasPlace;
    private Parameters _parameters = new();

    public static GameObject Template() => Dialog<LoginWindow>("login_header", window =>
    [
        CloseCorner(window.Close),
        Row(
                Illustration(Icon(Icons.Login, 112)),
                Column(
                        Paragraph("login_message", Anchor.Left).KeepPart(out window.messageText),
                        AccountWords.Field("login_email", TextField.Of("E-mail", "login_email_hint"), out window.userNameInputField),
                        AccountWords.Field("login_password", TextField.Of("Password", "login_password_hint", isMasked: true),
                            out window.passwordInputField))
                    .Spaced(10)
                    .Aligned(Anchor.Left))
            .Spaced(2 * Gap),
        Row(
            Button.Captioned("login_sign_up", Enamel.Sky, window.OnSignUpButton, Icons.Account),
            Button.Captioned("login_button", Enamel.Green, window.OnLoginButton, Icons.Login)),
        AccountWords.Veil("login_busy").Keep(out window.loadingScreen),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        // Missing parameters, or those of another window, count as empty ones: the usual message
        // stays and nothing runs after the login.
        _parameters = parameters as Parameters ?? new();
        if (_parameters.message is { } message)
        {
            // The localizer is switched off first so that it does not put the keyed text back over
            // the given message.
            messageText.GameObject.Get<UILocalizer>().Enabled = false;
            messageText.Text = message;
        }

        // Submitting the address moves on to the password, and submitting the password logs in
        // just as the button does.
        userNameInputField.OnSubmit += _ => passwordInputField.Activate();
        passwordInputField.OnSubmit += _ =>
        {
            passwordInputField.RemoveNativeView();
            OnLoginButton();
        };
        this.Inject();
        this.ABTest();
    }

    public void OnLoginButton()
    {
        // Both texts are passed as arguments here, so they are read before the native views are
        // removed.
        StartRoutine(CoLogIn(userNameInputField.Text, passwordInputField.Text));
        userNameInputField.RemoveNativeView();
        passwordInputField.RemoveNativeView();
    }

    public void OnSignUpButton()
    {
        FAHelper.Event(FAConstants.Events.Account.Signup);
        OpenLink(_abTestManager.AbGroup == 1 ? Urls.RegisterLoginCampaign : Urls.RegisterLoginRegular);
    }

    public void OpenLink(string url) => _webViewManager.OpenLink(url, useWebview);

    public void UseLoadingScreen(bool on) => loadingScreen.SetActive(on);

    protected override void OnShow()
    {
        userNameInputField.Enable();
        passwordInputField.Enable();
    }

    protected override void OnHide()
    {
        userNameInputField.Disable();
        passwordInputField.Disable();
    }

    protected override void Step()
    {
        // The resting place is taken here, before the first lift, because a position read while
        // lifted would make the window climb further.
        if (!_hasPlace)
        {
            (_originalPosition, _hasPlace) = (Transform.Position, true);
            _focusedPosition = _originalPosition + inputLiftDelta * LiftScale();
        }

        // The window comes down a frame after the keyboard has gone, so that it stays up while the keyboard passes from one
        // field to the other.
        if (OnScreenKeyboard.IsShown)
        {
            (Transform.Position, _isLifted, _hasWaitedFrame) = (_focusedPosition, true, false);
            return;
        }

        // With the keyboard gone, the first step only sets the flag below, and the second finds it
        // set and lowers the window. Clearing _isLifted then leaves the position alone until the
        // next lift.
        if (_hasWaitedFrame && _isLifted)
            (Transform.Position, _isLifted) = (_originalPosition, false);
        _hasWaitedFrame = true;
    }

    // The same share of the screen on any shape of window.
    private float LiftScale()
    {
        var canvas = GameObject.FindInParents<Canvas>();
        var reference = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
        // A screen without height would divide by zero, so it counts as having the reference
        // shape, which makes the ratio 1.
        var pixels = Screen.Size.Y > 0 ? Screen.Size.X / Screen.Size.Y : reference;
        // For example, a reference shape of 1.6 on a screen of 2.0 gives 0.8, so a lift of 170
        // becomes 136 before the canvas scale. Without a canvas the scale is 1.
        return (canvas?.ScaleFactor ?? 1) * reference / pixels;
    }

    private IEnumerator<Wait> CoLogIn(string email, string password)
    {
        UseLoadingScreen(true);
        // The outcome arrives through the three callbacks; the routine itself only keeps the veil
        // up until the wait is over.
        yield return Wait.For(_apiManager.LogIn(email, password, OnLoggedIn, OnLoginError, OnRequestFailure));
        UseLoadingScreen(false);
    }

    /// <summary>
    /// The caller's onLogin is handed on as the success window's onClose, so it does not run at the
    /// moment of login.
    /// </summary>
    private void OnLoggedIn() =>
        _windowManager.OpenWindow(loginSuccessWindow, hidePrevious: false, closeOthers: true, onClose: _parameters.onLogin);

    private void OnLoginError(Login.Error error, string? url)
    {
        // Each arm both opens its window and yields the reason reported below, so an arm for a new
        // error has to do both.
        var reason = error switch
        {
            Login.Error.AuthenticationProblem => Follow(loginAuthProblemWindow, "Authentication error"),
            Login.Error.NoCharacter => Follow(createCharacterWindow, "Account has no character"),
            Login.Error.MissingTermsAgreement => Follow(
                loginTermsWindow,
                "Account has not agreed to current terms and conditions",
                new LoginTermsWindow.Parameters { url = url }),
            Login.Error.ApprovalPending => Follow(loginApprovalPendingWindow, "Terms approval pending"),
            _ => Unknown(),
        };
        FAHelper.Event(FAConstants.Events.Account.LoginEmailFailed, ("reason", reason));

        // Takes Error.Unknown and any value without an arm, and shows a message in place of a
        // dedicated window.
        string Unknown()
        {
            _windowManager.ShowError(connectionProblemErrorKey, hidePrevious: true);
            return "Connection error";
        }
    }

    /// <summary>
    /// Runs when the request itself failed, as opposed to a refusal in a reply. Each FailReason
    /// leads to the same window.
    /// </summary>
    private void OnRequestFailure(APIManager.FailReason reason)
    {
        FAHelper.Event(FAConstants.Events.Account.ConnectionError, ("url", Urls.LoginWithEmail));
        _windowManager.OpenWindow(connectionErrorWindow, hidePrevious: true);
    }

    /// <summary>
    /// Returns the reason unchanged, which lets a switch arm open a window and still be an
    /// expression.
    /// </summary>
    private string Follow(Link<WindowHandle> window, string reason, WindowParameters? parameters = null)
    {
        _windowManager.OpenWindow(window, hidePrevious: true, parameters: parameters);
        return reason;
    }

    public sealed class Parameters : WindowParameters
    {
        /// <summary>Shown in place of the usual message, already in the player's language.</summary>
        public string? message;

        /// <summary>Runs when the window that tells of a successful login closes.</summary>
        public Action? onLogin;
    }
}
