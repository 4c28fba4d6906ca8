namespace Hoofwick.Game.Player;

/// <summary>Asks whether the player really wants to give up their horses and start over.</summary>
public sealed class ResetGameWindow : Window
{
    public static GameObject Template() => Dialog<ResetGameWindow>(_ => Ribbon("reset_game_header", Enamel.Berry), window =>
    [
        Illustration(Icons.Warning),
        Paragraph("reset_game_body"),
        Row(Button.Cancel("no", window.Close), Button.Confirm("yes", window.Yes)),
    ]);

    public void Yes()
    {
        Core.Get<WindowManager>().CloseAllWindows();
        Core.Get<GameManager>().ResetGame();
    }
}
