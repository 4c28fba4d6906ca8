/*
 * Runs the action that the caller supplied for the answer, yes or no, and then closes itself.
 */
namespace Hoofwick.Game.Player;

/// <summary>Asks whether to go on from the save that the player has picked.</summary>
public sealed class SelectCloudsaveConfirmationWindow : Window
{
    private WindowParams? _parameters;

    public static GameObject Template() => Dialog<SelectCloudsaveConfirmationWindow>("select_cloudsave_header", window =>
    [
        Paragraph("select_cloudsave_body"),
        Row(Button.Cancel("no", window.No), Button.Confirm("yes", window.Yes)),
    ]);

    /// <summary>
    /// Parameters of another type, or none, become null, and then either answer just closes the
    /// window.
    /// </summary>
    public override void Setup(WindowParameters? parameters) => _parameters = parameters as WindowParams;

    public void Yes() => Answer(_parameters?.OnYes);

    public void No() => Answer(_parameters?.OnNo);

    private void Answer(Action? action)
    {
        // Runs before Close, so an action that throws leaves Close uncalled.
        action?.Invoke();
        Close();
    }

    /// <summary>What each answer does.</summary>
    public sealed class WindowParams : WindowParameters
    {
        public Action? OnYes;
        public Action? OnNo;
    }
}
