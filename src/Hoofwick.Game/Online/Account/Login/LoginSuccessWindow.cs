namespace Hoofwick.Game.Online;

/// <summary>Greets the player after a login. What the login was for follows when it closes.</summary>
public sealed class LoginSuccessWindow : Window
{
    public static GameObject Template() => Dialog<LoginSuccessWindow>(_ => Ribbon("login_success_header", Enamel.Green), window =>
    [
        Illustration(Icons.Success),
        Paragraph("login_success_body"),
        Button.Captioned("login_continue", Enamel.Green, window.Close, Glyphs.Right),
    ]);
}
