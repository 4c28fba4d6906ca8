namespace Hoofwick.Game.Online;

/// <summary>Says that the account's web service could not be reached, for a login as for a transfer.</summary>
public sealed class AccountConnectionProblemWindow : Window
{
    public static GameObject Template() =>
        Dialog<AccountConnectionProblemWindow>(_ => Ribbon("account_connection_header", Enamel.Berry), window =>
        [
            Illustration(Icons.NoConnection),
            Paragraph("account_connection_body"),
            Button.Confirm("ok", window.Close),
        ]);
}
