using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

/// <summary>Cheers when the last flower has been picked and every garden is out.</summary>
public sealed class FlowerPickingFinishedWindow : Window
{
    public static GameObject Template() => Dialog<FlowerPickingFinishedWindow>("flowers_finished_header", window =>
    [
        CloseCorner(window.Close),
        Illustration(PickingFlowers.Picture),
        Paragraph("flowers_finished_body"),
        Button.Confirm("flowers_finished_ok", window.Close),
    ]);
}
