namespace Hoofwick.Game.Online;

/// <summary>
/// The support buttons of the settings: a list of topics, two buttons that write about the chosen one, and the way to the
/// player's tickets with a mark for new comments. While the desk is off, a button that tells how to delete one's data
/// stands in their place.
/// </summary>
public sealed class SupportDeskController : Component
{
    [TextKey] public const string PlaceholderKey = "support_topic_placeholder";

    /// <summary>Its first entry is <see cref="PlaceholderKey"/>, and the others the desk's subjects.</summary>
    public required Dropdown topicDropdown;

    public GameObject createNewTicket1 = null!;
    public GameObject createNewTicket2 = null!;
    public GameObject csButton = null!;
    public GameObject deleteAccountButton = null!;
    public GameObject indicator = null!;

    /// <summary>The topics and the buttons that write, which have nothing to open while the desk is off.</summary>
    public GameObject ticketRow = null!;

    public SupportDeskManager supportDeskManager = null!;

    /// <param name="deleteAccount">What the delete-account button does.</param>
    public static GameObject Build(Action deleteAccount)
    {
        var controller = new SupportDeskController { topicDropdown = null! };
        var topics = Ui.Row(
                Dropdown.Of("Topic").With(new UIDropdpwnLocalizer()).KeepPart(out controller.topicDropdown),
                Button.Round("Write", Icons.Pencil, Enamel.Green, controller.CrateNewTicket).Keep(out controller.createNewTicket2),
                Button.Captioned("support_write", Enamel.Green, controller.CrateNewTicket, Icons.Mail).Keep(out controller.createNewTicket1))
            .Spaced(Gap)
            .Keep(out controller.ticketRow);
        var tickets = Button.Captioned("support_my_tickets", Enamel.Sky, controller.CheckTickets, Icons.Chat)
            .With(Badge().Keep(out controller.indicator))
            .Keep(out controller.csButton);
        var deleteData = Button.Captioned("support_delete_data", Enamel.Berry, deleteAccount, Icons.Warning)
            .Keep(out controller.deleteAccountButton);
        return Well(Row(Icon(Icons.Support, 44), Heading("support_header")), Row(topics, tickets, deleteData))
            .With(controller)
            .Named("Support");
    }

    /// <summary>Index 0 is the placeholder: it hides the buttons that write, and keeps the topic that was chosen before.</summary>
    public void OnDropdownChanged(int index)
    {
        if (index > 0)
            supportDeskManager.Selection = index - 1;
        createNewTicket1.SetActive(index > 0);
        createNewTicket2.SetActive(index > 0);
    }

    public void CrateNewTicket() => supportDeskManager.SendNewSupportTicket();

    public void CheckTickets() => supportDeskManager.CheckSupportTickets();

    protected override void Start()
    {
        supportDeskManager = Core.Get<SupportDeskManager>();
        var localizer = topicDropdown.GameObject.Get<UIDropdpwnLocalizer>();
        localizer.keys = [PlaceholderKey, .. supportDeskManager.Subjects];
        topicDropdown.Options = localizer.keys;
        localizer.OnLocalize();
        topicDropdown.OnValueChanged += OnDropdownChanged;
        OnDropdownChanged(topicDropdown.Value);

        var isEnabled = supportDeskManager.CustomerSupportEnabled;
        csButton.SetActive(isEnabled);
        ticketRow.SetActive(isEnabled);
        deleteAccountButton.SetActive(!isEnabled);
    }

    protected override void Step() => indicator.SetActive(supportDeskManager.newComments);
}
