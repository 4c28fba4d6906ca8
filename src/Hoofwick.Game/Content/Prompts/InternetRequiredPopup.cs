namespace Hoofwick.Game.Content;

/// <summary>Says that content is missing which only the content server has. The only way on is to quit.</summary>
public sealed class InternetRequiredPopup : Component
{
    public static GameObject Template()
    {
        var frame = Frame(
            Ribbon("content_missing_header"),
            Illustration(Icons.NoConnection),
            Paragraph("content_missing_body"),
            Button.Cancel("close_game", RestartPressed));
        return Veiled(frame).With(new InternetRequiredPopup()).Named(nameof(InternetRequiredPopup)).Inactive();
    }

    public static void RestartPressed() => App.Quit();

    public void SetActive(bool shouldBeActive) => GameObject.SetActive(shouldBeActive);
}
