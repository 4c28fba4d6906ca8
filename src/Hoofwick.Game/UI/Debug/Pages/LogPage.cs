namespace Hoofwick.Game.UI;

/// <summary>The debug menu's page of the captured log, newest last, which follows the log for as long as it is shown.</summary>
public sealed class LogPage : DebugMenuPage
{
    /// <summary>
    /// Beyond so many letters, or a line break, a message is cut short, so that each takes one line: the log writes whole saves,
    /// which have no spaces to wrap at.
    /// </summary>
    public const int LongestLine = 100;

    private static readonly float LineWidth = DebugMenu.PageSize.X - 60;

    public Color ErrorMessageColor = Palette.RedInk;
    public Color WarningMessageColor = Enamel.Gold.Edge;
    public Color normalLogMessageColor = Palette.Ink;

    public Transform messageParent = null!;
    public ScrollView scrollView = null!;

    [Inject] private readonly DebugManager _debugManager = null!;

    private bool _isBuilding;

    public override int Priority => 2;
    public override string Title => "Log";
    public override Sprite? Icon => Icons.Document;

    public static GameObject Template()
    {
        var page = new LogPage();
        var lines = Ui.Column().Spaced(2).StretchingChildren().Keep(out var column);
        page.messageParent = column.Transform;
        var list = ScrollList(lines).Stretched();
        page.scrollView = list.FindInChildren<ScrollView>(includeInactive: true)!;
        return Ui.Element(nameof(LogPage), page, list).Stretched();
    }

    public override void Setup()
    {
        this.Inject();
        scrollView.NormalizedPosition = 1;
        BuildLines();
        Log.OnWritten -= OnLogWritten;
        Log.OnWritten += OnLogWritten;
    }

    protected override void OnDisable() => Log.OnWritten -= OnLogWritten;

    private void OnLogWritten(LogEntry entry) => BuildLines();

    private void BuildLines()
    {
        // A line that building the lines may log must not start another building.
        if (_isBuilding)
            return;

        _isBuilding = true;
        messageParent.DestroyChildren();
        foreach (var message in _debugManager.LogMessages)
        {
            var line = Text(DebugWords.Line with { Size = 19, Color = ColorOf(message.LogType), Wraps = false }).AtMost(width: LineWidth);
            line.Get<Label>().Text = Shortened(message.Message);
            line.Get<Label>().RichText = false;
            line.Spawn(messageParent);
        }

        _isBuilding = false;
    }

    private static string Shortened(string message)
    {
        var end = message.IndexOf('\n', StringComparison.Ordinal) is >= 0 and var lineEnd ? Math.Min(lineEnd, LongestLine) : LongestLine;
        return message.Length > end ? message[..end].TrimEnd() + "…" : message;
    }

    private Color ColorOf(LogType type) => type switch
    {
        LogType.Error or LogType.Assert or LogType.Exception => ErrorMessageColor,
        LogType.Warning => WarningMessageColor,
        _ => normalLogMessageColor,
    };
}
