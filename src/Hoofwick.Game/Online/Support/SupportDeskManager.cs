using System.Text;
using Hoofwick.Services.Support;

namespace Hoofwick.Game.Online;

/// <summary>
/// Connects the support desk to the game: switches it on or off by the backend, asks its ticket list to read the tickets
/// again every few seconds, opens its views, and keeps the last lines of the log, scrubbed of secrets, for a ticket.
/// </summary>
public sealed class SupportDeskManager : Manager
{
    public const string LogFileName = "LogFile.txt";

    /// <summary>The tag that a ticket of each topic is filed under, in the order of <see cref="Subjects"/>.</summary>
    public List<string> Tags = ["horses", "farm", "shop", "saves", "other"];

    /// <summary>The text keys of the topics that the player chooses from.</summary>
    [TextKey]
    public List<string> Subjects =
        ["support_topic_horses", "support_topic_farm", "support_topic_shop", "support_topic_saves", "support_topic_other"];

    /// <summary>The chosen topic: an index into <see cref="Subjects"/>.</summary>
    public int selection;

    public bool newComments;
    public bool customerSupportEnabled;
    public required GameObject supportDesk;
    public required SupportDeskWindow supportDeskWindow;
    public string filename = "";
    public Queue<string> myLogQueue = new();
    public int maxLogQueueCount = 50;

    /// <summary>In seconds since the start.</summary>
    public float nextActionTime;

    public float period = 5;

    private SupportTicketView? _ticketView;

    public event Action<bool>? OnVariableChange;

    public int Selection
    {
        get => selection;
        set => selection = value;
    }

    /// <summary>False until all data has loaded; then the backend's switch.</summary>
    public bool CustomerSupportEnabled => customerSupportEnabled;

    public string Filename => filename;

    private SupportDesk Desk => supportDesk.Get<SupportDesk>();

    /// <summary>The manager with the desk and its panel, on a canvas above the windows.</summary>
    public static GameObject Build()
    {
        var panel = SupportDeskWindow.Template().Inactive();
        var desk = Ui.Canvas("Support desk", CanvasOrder.SupportDesk, SupportRequestForm.Template().Inactive(), panel)
            .With(new SupportDesk())
            .Inactive();
        var manager = new SupportDeskManager { supportDesk = desk, supportDeskWindow = panel.Get<SupportDeskWindow>() };
        return new(nameof(SupportDeskManager), manager, desk);
    }

    public override IAsyncLoadingJob? Setup()
    {
        GlobalEventManager.Instance.OnAllDataLoaded += OnUserDataLoaded;
        filename = $"{DataFolder.Current.Root}/{LogFileName}";
        return null;
    }

    public bool GetNewComments() => newComments;

    public void SetNewComments(bool value)
    {
        newComments = value;
        OnVariableChange?.Invoke(value);
    }

    /// <summary>Opens the desk's request form, empty.</summary>
    public void SendNewSupportTicket() => Desk.OpenRequestForm("");

    /// <summary>Shows the player's tickets in the panel.</summary>
    public void CheckSupportTickets()
    {
        var desk = Desk;
        desk.ReadLocale();
        supportDeskWindow.Show(_ => desk.OpenSupportView(), desk.Close);
    }

    /// <summary>Takes one message of the log into the queue. A secret in it is withheld.</summary>
    public void Log(LogEntry entry)
    {
        var now = Time.Clock.GetLocalNow().DateTime.ToString(GameEngine.Current.Host.Locale);
        myLogQueue.Enqueue(Scrub($"[ {now}][{TypeOf(entry)}] : {entry.Message}"));
        if (myLogQueue.Count > maxLogQueueCount)
            myLogQueue.Dequeue();

        // The trace comes after the trimming, so a run of exceptions lets the queue grow by one each.
        if (entry.Exception is { } exception)
            myLogQueue.Enqueue(Scrub(exception.ToString()));
    }

    /// <summary>Replaces the log file with the queued lines, oldest first. False when the disk would not take it.</summary>
    public bool WriteLogs()
    {
        var text = new StringBuilder();
        foreach (var line in myLogQueue)
            text.Append(line).Append('\n');
        try
        {
            DataFolder.Current.Replace(LogFileName, Encoding.UTF8.GetBytes(text.ToString()));
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Engine.Log.Warning($"[SupportDeskManager] {LogFileName} could not be written: {exception.Message}");
            return false;
        }
    }

    /// <summary>The secrets of this run that a ticket must not keep.</summary>
    internal static string?[] KnownSecrets() => [Core.Find<APIManager>()?.AuthToken];

    protected override void OnEnable() => Engine.Log.OnWritten += Log;

    protected override void OnDisable() => Engine.Log.OnWritten -= Log;

    protected override void Start()
    {
        nextActionTime = Time.Elapsed + period;

        // Found once: a search of the desk's children at every poll would leave garbage in an otherwise quiet frame.
        _ticketView = supportDesk.FindInChildren<SupportTicketView>(includeInactive: true);
    }

    protected override void Step()
    {
        if (Time.Elapsed <= nextActionTime)
            return;

        nextActionTime = Time.Elapsed + period;
        _ticketView?.LoadTickets();
    }

    private static string Scrub(string text) => Secrets.Scrub(text, KnownSecrets());

    private static string TypeOf(LogEntry entry) => entry switch
    {
        { Exception: not null } => "Exception",
        { Level: LogLevel.Error } => "Error",
        { Level: LogLevel.Warning } => "Warning",
        _ => "Log",
    };

    private void OnUserDataLoaded()
    {
        customerSupportEnabled = Core.Get<UserManager>().BackendTitleData.customerSupportEnabled;
        supportDesk.SetActive(customerSupportEnabled);
    }
}
