/*
 * Leads from the offer to the purchase of the active horse. The template ties the button to
 * BuyHorse, which checks the horse at that moment and passes it on as the parameter that
 * BuyHorseWindow insists on. Setup only injects the managers, so it has to run before the button
 * is used.
 */
namespace Hoofwick.Game.Horses;

/// <summary>Offers a horse that has grown far enough a place in the makers' main game as well, and leads to the transfer.</summary>
public sealed class TransferWindow : Window
{
    public Link<WindowHandle> buyHorseWindow = Links.Windows.BuyHorse;

    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly OnboardingManager _onboardingManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    public static GameObject Template() => Dialog<TransferWindow>(_ => Ribbon("transfer_header", Enamel.Gold), window =>
    [
        CloseCorner(window.Close),
        Illustration(Icons.Transfer),
        Paragraph("transfer_body"),
        Row(
            Button.Cancel("transfer_not_now", window.Close),
            Button.Captioned("transfer_button", Enamel.Green, window.BuyHorse, Icons.Transfer)),
    ]);

    public override void Setup(WindowParameters? parameters) => this.Inject();

    public void BuyHorse()
    {
        // Without an active horse, or with one at level 9 where its breed asks for 10, the press
        // just closes the window; level 10 goes on.
        if (_horseManager.ActiveHorse is not { } horse || horse.Level < horse.TransferLevel)
        {
            Close();
            return;
        }

        _windowManager.OpenWindow(buyHorseWindow, closeOthers: true, parameters: new BuyHorseWindow.Parameters { horse = horse });
        if (_onboardingManager.OnboardingActive)
            GameObject.SetActive(false);
    }
}
