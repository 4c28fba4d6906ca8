namespace Hoofwick.Game.Online;

/// <summary>Says that the account waits for a grown-up's approval before it can be used.</summary>
public sealed class LoginApprovalPendingWindow : Window
{
    public static GameObject Template() => Dialog<LoginApprovalPendingWindow>("login_pending_header", window =>
    [
        Illustration(Icons.Clock),
        Paragraph("login_pending_body"),
        Button.Confirm("ok", window.Close),
    ]);
}
