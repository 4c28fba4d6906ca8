namespace Hoofwick.Game.Online;

/// <summary>
/// The support desk: a request form, the player's list of tickets and the panel that shows them. A ticket is filed in the
/// local store with the log attached, and stays on this computer: nobody reads it, so no comment ever comes back.
/// </summary>
public sealed class SupportDesk : Component
{
    /// <summary>True while the form or the panel of tickets is on view.</summary>
    public bool IsOpen => Form.GameObject.ActiveSelf || Panel.IsShown;

    private SupportRequestForm Form => GameObject.FindInChildren<SupportRequestForm>(includeInactive: true)!;
    private SupportTicketView View => GameObject.FindInChildren<SupportTicketView>(includeInactive: true)!;
    private SupportDeskWindow Panel => GameObject.FindInChildren<SupportDeskWindow>(includeInactive: true)!;

    /// <summary>The form for the chosen topic, to take a message. It begins with the given text.</summary>
    public void OpenRequestForm(string text) => Form.Open(text);

    /// <summary>Puts the desk's texts into the current language.</summary>
    public void ReadLocale()
    {
        foreach (var localizer in GameObject.FindAllInChildren<Localizer>())
            localizer.OnLocalize();
    }

    /// <summary>Fills the panel with the player's tickets. They have been seen, and no comment has come.</summary>
    public void OpenSupportView()
    {
        View.Show();
        Core.Get<SupportDeskManager>().SetNewComments(false);
    }

    /// <summary>Puts the form away, and lets go of the list in the panel.</summary>
    public void Close()
    {
        Form.GameObject.SetActive(false);
        View.Clear();
    }

    /// <summary>What the back key does while the desk is open: the form goes first, then the panel.</summary>
    public void GoBack()
    {
        if (Form.GameObject.ActiveSelf)
            Form.Cancel();
        else if (Panel.IsShown)
            Panel.Hide();
    }
}
