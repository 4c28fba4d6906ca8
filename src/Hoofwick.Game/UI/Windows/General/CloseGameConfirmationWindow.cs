namespace Hoofwick.Game.UI;

/// <summary>Asks whether to quit, when the back key has nothing left to go back from.</summary>
public sealed class CloseGameConfirmationWindow : Window
{
    public static GameObject Template() => Dialog<CloseGameConfirmationWindow>("quit_header", window =>
    [
        Illustration(Icons.Horse),
        Paragraph("quit_body"),
        Row(Button.Cancel("no", window.No), Button.Confirm("yes", window.Yes)),
    ]);

    public void Yes()
    {
        Close();
        App.Quit();
    }

    public void No() => Close();
}
