namespace Hoofwick.Game.UI;

/// <summary>The general message: a header, a text and one of four sets of buttons.</summary>
public sealed class PopupDialog : Window
{
    public Label header = null!;
    public Label body = null!;
    public GameObject yesNoGroup = null!;
    public GameObject okButton = null!;
    public Label okButtonText = null!;
    public GameObject restartButton = null!;

    private WindowParams _parameters = new();

    public static GameObject Template()
    {
        var window = new PopupDialog();
        return Ui.Column(
                window,
                Ui.Label("").KeepPart(out window.header),
                Ui.Label("").KeepPart(out window.body),
                Ui.Row(Choice("no", window.No).Named("No"), Choice("yes", window.Yes).Named("Yes")).Keep(out window.yesNoGroup),
                Choice("ok", window.Ok).Named("Ok").Keep(out window.okButton).KeepPart(out window.okButtonText),
                Choice("popup_restart", window.Restart).Named("Restart").Keep(out window.restartButton))
            .Named(nameof(PopupDialog)).Backed(sprite: null).Padded(32, 32).Spaced(16).Sized(width: 640);
    }

    public override void Setup(WindowParameters? parameters)
    {
        _parameters = (WindowParams)parameters!;
        (header.Text, body.Text) = (_parameters.header, _parameters.message);
        yesNoGroup.SetActive(_parameters.type == WindowParams.ErrorType.YesNo);
        okButton.SetActive(_parameters.type == WindowParams.ErrorType.Ok);
        restartButton.SetActive(_parameters.type == WindowParams.ErrorType.Restart);
        if (_parameters.okButtonText != "")
        {
            okButtonText.GameObject.Get<UILocalizer>().Enabled = false;
            okButtonText.Text = _parameters.okButtonText;
        }
    }

    public void Yes() => Answer(_parameters.onYes);

    public void No() => Answer(_parameters.onNo);

    public void Ok() => Yes();

    public void Restart() => App.Quit();

    /// <summary>Closes the popup if it is the one about a lost connection.</summary>
    public void Reconnected()
    {
        if (_parameters.internetConnectionPopup)
            Close();
    }

    internal static GameObject Choice(string key, Action action) => Ui.Label(key).With(new UILocalizer { key = key }).OnClick(action);

    private void Answer(Action? action)
    {
        action?.Invoke();
        Close();
    }

    /// <summary>Its texts are already in the player's language.</summary>
    public sealed class WindowParams : WindowParameters
    {
        public ErrorType type = ErrorType.Ok;

        /// <summary>Run by Yes and by Ok.</summary>
        public Action? onYes;

        public Action? onNo;
        public string header = "";

        /// <summary>A gem is shown for each "{gem_icon}".</summary>
        public string message = "";

        /// <summary>Empty keeps the usual caption.</summary>
        public string okButtonText = "";

        /// <summary>Marks the popup about a lost connection, which closes when that is back.</summary>
        public bool internetConnectionPopup;

        /// <summary>Marks the popup about a wrong clock.</summary>
        public bool timeCheatPopup;

        public enum ErrorType
        {
            YesNo = 0,
            Ok = 1,
            Nothing = 2,
            Restart = 3,
        }
    }
}
