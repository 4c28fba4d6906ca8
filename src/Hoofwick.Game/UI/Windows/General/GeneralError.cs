/*
 * Builds a dialog whose paragraph is kept in _errorText, for Setup to fill with the text that it
 * looks up by key.
 */
namespace Hoofwick.Game.UI;

/// <summary>Tells of one thing that went wrong.</summary>
public sealed class GeneralError : Window
{
    private Label _errorText = null!;

    public static GameObject Template() => Dialog<GeneralError>(_ => Ribbon("error_popup_header", Enamel.Berry), window =>
    [
        Illustration(Icons.Warning),
        Paragraph().KeepPart(out window._errorText),
        Button.Confirm("ok", window.Close),
    ]);

    /// <summary>
    /// The parameters must be a Paramenters and not null, as the key is read unchecked.
    /// </summary>
    public override void Setup(WindowParameters? parameters) => _errorText.Text = Texts.Get(((Paramenters)parameters!).errorTextKey);

    public sealed class Paramenters : WindowParameters
    {
        [TextKey] public string errorTextKey = "";
    }
}
