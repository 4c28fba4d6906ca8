namespace Hoofwick.Game.Horses;

/// <summary>Celebrates a transfer: the horse now has a place in the makers' main game, and stays here too.</summary>
public sealed class BoughtHorseWindow : Window
{
    public static GameObject Template() => Dialog<BoughtHorseWindow>(_ => Ribbon("transfer_done_header", Enamel.Green), window =>
    [
        Illustration(Icons.Rosette),
        Paragraph("transfer_done_body"),
        Button.Confirm("transfer_done_button", window.Close),
    ]);
}
