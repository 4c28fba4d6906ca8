/*
 * Takes a message on the topic chosen in SupportDeskManager and files it through TicketDesk.
 * Template builds two bodies, one for writing and one for the confirmation, of which one shows at
 * a time. Open resets both and must run before each use. Send then writes the log, hands
 * everything over and waits for OnFiled or OnFailed, which swap the body or show the problem line.
 */
using System.Text;
using Hoofwick.Services.Store;
using Hoofwick.Services.Support;

namespace Hoofwick.Game.Online;

/// <summary>The support desk's form: a message on the chosen topic, filed with the log attached, and kept on this computer.</summary>
public sealed class SupportRequestForm : Component
{
    private const float MessageWidth = 760;

    private Label _topic = null!;
    private TextField _message = null!;
    private Button _send = null!;
    private GameObject _writing = null!;
    private GameObject _filed = null!;
    private GameObject _problem = null!;
    /// <summary>
    /// True from Send until OnFiled or OnFailed. Submitting from the text field does not go through
    /// the button, so Send checks this itself to keep one message from being filed twice.
    /// </summary>
    private bool _isSending;

    private static SupportDeskManager Manager => Core.Get<SupportDeskManager>();

    public static GameObject Template()
    {
        // Made before the tree, because the buttons bind to its methods and the parts are stored
        // into its fields as they are built.
        var form = new SupportRequestForm();
        var writing = Column(
                Row(Icon(Icons.Chat, 44), Text("support_form_topic", TextStyles.Strong), Text(TextStyles.Strong).KeepPart(out form._topic)),
                TextField.Of("Message", "support_form_hint").Sized(width: MessageWidth).KeepPart(out form._message),
                Row(Icon(Icons.Privacy, 44), Note("support_form_note")),
                Text("support_form_failed", TextStyles.Warning).Keep(out form._problem).Inactive(),
                Row(Button.Cancel("support_cancel", form.Cancel), Button.Confirm("support_send", form.Send).KeepPart(out form._send)))
            .Named("Writing")
            .Keep(out form._writing);
        var filed = Column(Illustration(Icons.Success), Paragraph("support_filed"), Button.Confirm("ok", form.Cancel))
            .Named("Filed")
            .Keep(out form._filed)
            .Inactive();
        return Veiled(Frame(Ribbon("support_form_header"), writing, filed, CloseCorner(form.Cancel))).With(form).Named(nameof(SupportRequestForm));
    }

    /// <summary>Shows the form for the chosen topic, beginning with the given text.</summary>
    public void Open(string text)
    {
        var subjects = Manager.Subjects;
        // Selection indexes both Subjects and Tags, so the two lists must keep the same order: 2
        // shows support_topic_shop here and files under "shop" in Send. Clamping turns a 7 into 4,
        // the last of five.
        _topic.Text = Texts.Get(subjects[Math.Clamp(Manager.Selection, 0, subjects.Count - 1)]);
        _message.Text = text;
        _writing.SetActive(true);
        _filed.SetActive(false);
        _problem.SetActive(false);
        _send.Interactable = HasMessage;
        GameObject.SetActive(true);
        Core.Get<SoundManager>().PlaySound(SoundType.OpenedWindow);
        _message.Focus();
    }

    public void Cancel()
    {
        Core.Get<SoundManager>().PlaySound(SoundType.ClosedWindow);
        GameObject.SetActive(false);
    }

    /// <summary>Files the message with the lines of the log, which are written to the log file first.</summary>
    public void Send()
    {
        if (_isSending || !HasMessage)
            return;

        var manager = Manager;
        // An empty text means the file could not be written or the queue was empty. The ticket
        // then takes the lines straight from the queue.
        var log = manager.WriteLogs() ? Encoding.UTF8.GetString(DataFolder.Current.Read(SupportDeskManager.LogFileName)) : "";
        var topic = manager.Tags[Math.Clamp(manager.Selection, 0, manager.Tags.Count - 1)];
        (_isSending, _send.Interactable) = (true, false);
        new TicketDesk(LocalStore.Current).File(
            Core.Get<BackendManager>().PlayerBackendId,
            topic,
            _message.Text.Trim(),
            log == "" ? string.Join('\n', manager.myLogQueue) : log,
            OnFiled,
            OnFailed,
            SupportDeskManager.KnownSecrets());
    }

    protected override void Wake()
    {
        _message.OnValueChanged += _ => _send.Interactable = HasMessage && !_isSending;
        _message.OnSubmit += _ => Send();
    }

    /// <summary>
    /// Blank text counts as no message, since Send trims it and would file an empty ticket.
    /// </summary>
    private bool HasMessage => !string.IsNullOrWhiteSpace(_message.Text);

    private void OnFiled(SupportTicket ticket)
    {
        // Cleared before the check below, as the answer may come after the form has been
        // destroyed.
        _isSending = false;
        Log.Info($"[SupportDesk] Ticket {ticket.Id} is kept under \"{ticket.Topic}\".");
        if (!this.Exists())
            return;

        _writing.SetActive(false);
        _filed.SetActive(true);
    }

    private void OnFailed(Exception exception)
    {
        _isSending = false;
        Log.Warning($"[SupportDesk] The ticket could not be kept: {exception.Message}");
        if (!this.Exists())
            return;

        _problem.SetActive(true);
        // The text stays in the field, so the player can send it again.
        _send.Interactable = HasMessage;
    }
}
