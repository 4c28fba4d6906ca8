namespace Hoofwick.Game.Stable;

/// <summary>
/// The buttons that float over the gate of an empty stall, each on a canvas of its own in the world. The button is the canvas's
/// first child, and the stall gives it what it does.
/// </summary>
public static class StallButtons
{
    /// <summary>Seen from the aisle's camera, a unit of these canvases is about as large as one of the screen's.</summary>
    private const float UnitMetres = 0.0042f;

    private const float ButtonSize = 128;
    private const float BobMetres = 0.025f;
    private const float BobsPerSecond = 0.45f;
    private static readonly Vector2 CanvasSize = new(360, 230);

    public static GameObject AddHorse() => Canvas(Button.Picture("Add horse", Icons.AddHorse, "stall_add_horse", size: ButtonSize, enamel: Enamel.Green));

    public static GameObject BuyStall() => Canvas(Button.Picture("Buy stall", Icons.Shop, "stall_buy", size: ButtonSize, enamel: Enamel.Gold));

    public static GameObject LoginUnlockStall() =>
        Canvas(Button.Picture("Log in", Icons.Account, "stall_login", size: ButtonSize, enamel: Enamel.Sky));

    // A canvas shows its face towards -z, which is the aisle. The button bobs gently over the gate, as if it hung there.
    private static GameObject Canvas(GameObject button) =>
        Ui.WorldCanvas("Stall button", CanvasSize, CanvasSize.X * UnitMetres, button.Anchored(Anchor.Top, y: -8))
            .With(new SwingingMotionAnimator { direction = SwingingMotionAnimator.Direction.Up, amplitude = BobMetres, frequency = BobsPerSecond });
}
