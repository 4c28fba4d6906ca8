namespace Hoofwick.Game.Horses;

/// <summary>Says that the makers' main game turned the transfer down, and that no Glint Coins were taken.</summary>
public sealed class TransferServerProblemWindow : Window
{
    public static GameObject Template() =>
        Dialog<TransferServerProblemWindow>(_ => Ribbon("transfer_server_problem_header", Enamel.Berry), window =>
        [
            Illustration(Icons.Warning),
            Paragraph("transfer_server_problem_body"),
            Button.Confirm("ok", window.Close),
        ]);
}
