namespace Hoofwick.Game.UI;

/// <summary>The general message: a header, a text and one of four sets of buttons.</summary>
public sealed class PopupDialog : Window
{
    public const string GemPlaceholder = "{gem_icon}";

    private WindowParams _parameters = new();
    private Label _header = null!;
    private Label _body = null!;
    private GameObject _yesNoGroup = null!;
    private GameObject _okButton = null!;
    private Label _okButtonText = null!;
    private GameObject _restartButton = null!;

    public static GameObject Template() => Dialog<PopupDialog>(window => Ribbon().KeepPart(out window._header), window =>
    [
        Paragraph().KeepPart(out window._body),
        Row(Button.Cancel("no", window.No), Button.Confirm("yes", window.Yes)).Keep(out window._yesNoGroup),
        Button.Confirm("ok", window.Ok).Keep(out window._okButton).KeepPart(out window._okButtonText),
        Button.Neutral("popup_restart", window.Restart).Keep(out window._restartButton),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        _parameters = (WindowParams)parameters!;
        (_header.Text, _body.Text) = (_parameters.header, _parameters.message);
        ReplaceIcons();
        _yesNoGroup.SetActive(_parameters.type == WindowParams.ErrorType.YesNo);
        _okButton.SetActive(_parameters.type == WindowParams.ErrorType.Ok);
        _restartButton.SetActive(_parameters.type == WindowParams.ErrorType.Restart);
        if (_parameters.okButtonText != "")
        {
            _okButtonText.GameObject.Get<UILocalizer>().Enabled = false;
            _okButtonText.Text = _parameters.okButtonText;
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

    private void ReplaceIcons() => _body.Text = _body.Text.Replace(GemPlaceholder, TextStyles.InlineGem);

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

        /// <summary>A gem is shown for each <see cref="GemPlaceholder"/>.</summary>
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
