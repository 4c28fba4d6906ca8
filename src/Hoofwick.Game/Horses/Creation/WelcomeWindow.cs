namespace Hoofwick.Game.Horses;

/// <summary>Greets a player who has no horse yet.</summary>
public sealed class WelcomeWindow : Window
{
    public static GameObject Template() => Dialog<WelcomeWindow>("welcome_header", window =>
    [
        Illustration(Icons.Horse),
        Paragraph("welcome_body"),
        Button.Confirm("welcome_start", window.Close),
    ]);
}
