namespace Hoofwick.Game.UI;

/// <summary>Asks whether to quit, when the back key has nothing left to go back from.</summary>
public sealed class CloseGameConfirmationWindow : Window
{
    public static GameObject Template()
    {
        var window = new CloseGameConfirmationWindow();
        return Ui.Column(
                window,
                Ui.Label("quit_body").With(new UILocalizer()),
                Ui.Row(PopupDialog.Choice("no", window.No).Named("No"), PopupDialog.Choice("yes", window.Yes).Named("Yes")))
            .Named(nameof(CloseGameConfirmationWindow)).Backed(sprite: null).Padded(32, 32).Spaced(16).Sized(width: 640);
    }

    public void Yes()
    {
        Close();
        App.Quit();
    }

    public void No() => Close();
}
