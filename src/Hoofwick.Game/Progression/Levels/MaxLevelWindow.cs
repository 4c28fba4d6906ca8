/*
 * Congratulates on the highest level and offers a way on to the window linked in
 * transferTutorialWindow. Setup hides that button when no link is set, which leaves the close
 * corner as the way out.
 */
namespace Hoofwick.Game.Progression;

/// <summary>Cheers a horse at its highest level, and leads on to its transfer.</summary>
public sealed class MaxLevelWindow : Window
{
    public Link<WindowHandle> transferTutorialWindow = new();

    private GameObject _transferButton = null!;

    public static GameObject Template() => Dialog<MaxLevelWindow>(_ => Ribbon("max_level_header", Enamel.Gold), window =>
    [
        CloseCorner(window.Close),
        Illustration(Icon(Icons.Rosette, 160).With(Twinkling.Template(reach: 110))),
        Paragraph("max_level_body"),
        Button.Captioned("continue", Enamel.Green, window.BuyHorse, Icons.Transfer).Keep(out window._transferButton),
    ]);

    public override void Setup(WindowParameters? parameters) => _transferButton.SetActive(transferTutorialWindow.IsSet);

    /// <summary>
    /// Buys nothing itself: it opens the linked window and has the others closed.
    /// </summary>
    public void BuyHorse() => Core.Get<WindowManager>().OpenWindow(transferTutorialWindow, closeOthers: true);
}
