/*
 * Lists the player's tickets as rows in a scrolling list. Show and the manager's regular call to
 * LoadTickets both lead to Read, which asks TicketDesk for the tickets and passes the answer to
 * Fill, where all rows are replaced. Read and Clear share a counter that makes older answers void.
 */
using System.Globalization;
using Hoofwick.Services.Store;
using Hoofwick.Services.Support;

namespace Hoofwick.Game.Online;

/// <summary>The player's tickets, the newest first: the topic, when it was filed, the message, and that it stays here.</summary>
public sealed class SupportTicketView : Component
{
    private const float ListWidth = 900;
    private const float ListHeight = 330;

    private ScrollView _list = null!;
    private GameObject _none = null!;
    /// <summary>
    /// The number of the latest read. Clear raises it too, so an answer that arrives after the desk
    /// was closed puts no rows back.
    /// </summary>
    private int _reading;
    /// <summary>
    /// Set by Show and used up by the next Fill. If a read fails or is overtaken, it waits for the
    /// one that succeeds.
    /// </summary>
    private bool _fromTheTop;

    /// <summary>How many tickets are listed.</summary>
    public int Count => _list.Content.Children.Count;

    public static GameObject Build()
    {
        var view = new SupportTicketView();
        return Column(
                Row(Icon(Icons.Privacy, 48), Note("support_tickets_note")),
                Ui.Row(
                    ScrollList(Ui.Column().Spaced(10).StretchingChildren()).Sized(ListWidth, ListHeight).KeepPart(out view._list),
                    Text("support_tickets_none").CenteredOn(Anchor.Center).Keep(out view._none).Inactive()))
            .With(view)
            .Named("Tickets");
    }

    public void Show()
    {
        GameObject.SetActive(true);
        _fromTheTop = true;
        Read();
    }

    /// <summary>Reads the tickets again, keeping the place scrolled to. Nothing is read while the list is not on view.</summary>
    public void LoadTickets()
    {
        // The panel stays in place, shrunk to nothing, once it has been put away.
        if (GameObject.ActiveInHierarchy && Core.Get<SupportDeskManager>().supportDeskWindow.IsShown)
            Read();
    }

    private void Read()
    {
        // If read 4 is still out when read 5 starts, the answer to 4 no longer matches and is
        // dropped. A failed read leaves the present rows alone.
        var reading = ++_reading;
        new TicketDesk(LocalStore.Current).ListFor(
            Core.Get<BackendManager>().PlayerBackendId,
            tickets =>
            {
                if (reading == _reading && this.Exists())
                    Fill(tickets);
            },
            exception => Log.Warning($"[SupportDesk] The tickets could not be read: {exception.Message}"));
    }

    public void Clear()
    {
        _reading++;
        // Loops over a copy, because destroying rows may change the list of children.
        foreach (var row in _list.Content.Children.ToList())
            row.GameObject.Inactive().Destroy();
    }

    private static GameObject TicketRow(SupportTicket ticket)
    {
        var manager = Core.Get<SupportDeskManager>();
        // A tag that is not in Tags gives -1, and the ticket's topic is then shown as it was
        // stored.
        var topic = manager.Tags.IndexOf(ticket.Topic) is var index and >= 0 ? Texts.Get(manager.Subjects[index]) : ticket.Topic;
        // GetCultureInfo throws on null, so English stands in while no language is set.
        var culture = CultureInfo.GetCultureInfo(Core.Get<LocalizationManager>().Language ?? "en");
        // Rich text is switched off for the message before its text is set, so markup typed by the
        // player appears as plain characters.
        var row = ListRow(
            Icon(Icons.Mail, 52),
            Column(
                    Ui.Row(
                            Text(TextStyles.Strong with { Wraps = false }).KeepPart(out Label title),
                            Text(TextStyles.Note with { Wraps = false }).KeepPart(out Label date))
                        .Spaced(12),
                    Text(TextStyles.Body with { Size = 21, Alignment = Anchor.Left }).FullWidth().KeepPart(out Label message))
                .Spaced(4)
                .Aligned(Anchor.Left)
                .Sized(width: 0)
                .Flexible(),
            Sticker("support_ticket_kept", Enamel.Sky));
        (title.Text, date.Text) = (topic, ticket.Filed.ToString("g", culture));
        (message.RichText, message.Text) = (false, ticket.Message);
        return row.Named($"Ticket {ticket.Id}");
    }

    private void Fill(IReadOnlyList<SupportTicket> tickets)
    {
        Clear();
        // Rows keep the order in which TicketDesk hands over the tickets; nothing is sorted here.
        _list.Content.GameObject.With(tickets.Select(TicketRow));
        _none.SetActive(tickets.Count == 0);
        if (_fromTheTop)
            _list.NormalizedPosition = 1;
        _fromTheTop = false;
    }
}
