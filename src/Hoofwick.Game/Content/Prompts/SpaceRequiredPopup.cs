/*
 * Builds a popup that starts hidden, and writes the missing space into its text whenever SetActive
 * is called; its one button quits the app.
 */
namespace Hoofwick.Game.Content;

/// <summary>Says how much disk space a download lacks. The only way on is to quit.</summary>
public sealed class SpaceRequiredPopup : Component
{
    public Label bodyText = null!;

    public static GameObject Template()
    {
        var popup = new SpaceRequiredPopup();
        var frame = Frame(
            Ribbon("space_required_header"),
            Illustration(Icons.DiskFull),
            Paragraph().KeepPart(out popup.bodyText),
            Button.Cancel("close_game", RestartPressed));
        return Veiled(frame).With(popup).Named(nameof(SpaceRequiredPopup)).Inactive();
    }

    public static void RestartPressed() => App.Quit();

    public void SetActive(bool shouldBeActive, int additionalSpaceRequirement)
    {
        // The number follows the translated sentence, so 250 ends the text with "250MB.". The text
        // is rewritten even when the call hides the popup.
        bodyText.Text = $"{Texts.Get("space_required_body")} {additionalSpaceRequirement}MB.";
        GameObject.SetActive(shouldBeActive);
    }
}
