using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>
/// The developer's service, which is there only when the game is started with its tools. It opens and closes the debug menu
/// on F1, keeps what the menu's pages show (the captured log and the switches of the interface and the frame rate), and offers
/// the developer's actions.
/// </summary>
public sealed class DebugManager : Manager
{
    /// <summary>The newest lines are kept, so that the log page stays quick to build however long the game has run.</summary>
    public const int MaxLogMessages = 250;

    private const float FpsSmoothing = 0.1f;
    private const int CountingSeconds = 10;

    public Template debugMenu = new(DebugMenu.Template);

    /// <summary>Where the menu opens, on the developer's own canvas. It gives way to the windows that its pages open.</summary>
    public required Transform menuParent;

    /// <summary>The game's interface, which <see cref="ShowUI"/> fades; the HUDs' canvas unless set.</summary>
    public CanvasGroup? uiCanvas;

    public required Label fpsText;

    /// <summary>The plate that the frame rate stands on, which shows and hides with it.</summary>
    public required GameObject fpsPanel;

    /// <summary>The open menu, or null.</summary>
    public GameObject? debugMenuInstance;

    private readonly List<LogMessage> _logMessages = [];
    private float _deltaTime = Time.FixedDelta;
    private bool _isFpsLocked;
    private int _lockedFps = App.DefaultFrameRate;

    public IReadOnlyList<LogMessage> LogMessages => _logMessages;

    public bool IsUIVisible { get; set; } = true;

    public bool IsFPSVisible { get; set; }

    /// <summary>Whether the frames come at <see cref="LockedFps"/> a second rather than as fast as they may.</summary>
    public bool IsFpsLocked
    {
        get => _isFpsLocked;
        set
        {
            _isFpsLocked = value;
            App.TargetFrameRate = value ? _lockedFps : App.DefaultFrameRate;
        }
    }

    /// <summary>The rate that a lock keeps to.</summary>
    public int LockedFps
    {
        get => _lockedFps;
        set
        {
            _lockedFps = Math.Clamp(value, 1, App.DefaultFrameRate);
            IsFpsLocked = _isFpsLocked;
        }
    }

    public bool IsMenuOpen => debugMenuInstance.Exists();

    /// <summary>The manager with the canvas that it draws on.</summary>
    public static GameObject Build()
    {
        var fps = Pill(Text(TextStyles.Number).Named("Frame rate").KeepPart(out Label fpsText))
            .AtLeast(width: 90)
            .ClickThrough()
            .Pinned(Anchor.Bottom, inwardsY: -16)
            .Inactive();
        var menus = Ui.Element("Menu", new CanvasGroup()).Stretched();
        var canvas = Ui.Canvas("Debug", CanvasOrder.Debug, menus, fps);
        var manager = new DebugManager { menuParent = menus.Transform, fpsText = fpsText, fpsPanel = fps };
        return new(nameof(DebugManager), manager, new BulkScreenshotTaker(), canvas);
    }

    public override IAsyncLoadingJob? Setup()
    {
        uiCanvas ??= InterfaceGroup();
        Log.OnWritten += OnLogWritten;
        if (Core.Find<WindowManager>() is { } windows)
            windows.OnWindowCountChanged += GiveWayToWindows;
        return null;
    }

    public void OpenMenu()
    {
        if (!IsMenuOpen)
            debugMenuInstance = debugMenu.Instantiate(menuParent);
    }

    public void CloseMenu()
    {
        debugMenuInstance?.Get<DebugMenu>().Close();
        debugMenuInstance = null;
    }

    /// <summary>Shows or hides the game's interface, which takes the pointer only while it shows.</summary>
    public void ShowUI(bool show)
    {
        IsUIVisible = show;
        if (uiCanvas is null)
            return;

        uiCanvas.Alpha = show ? 1 : 0;
        uiCanvas.BlocksPointer = show;
    }

    /// <summary>Called once a frame, it shows or hides a smoothed frame rate.</summary>
    public void ShowFPS(bool isActive)
    {
        fpsPanel.SetActive(isActive);
        if (!isActive)
            return;

        _deltaTime += (Time.Delta - _deltaTime) * FpsSmoothing;
        fpsText.Text = ((int)MathF.Ceiling(1 / _deltaTime)).ToString(CultureInfo.InvariantCulture);
    }

    public void AddLogMessageToList(string logString, string stackTrace, LogType type)
    {
        _logMessages.Add(new(logString, stackTrace, type));
        if (_logMessages.Count > MaxLogMessages)
            _logMessages.RemoveRange(0, _logMessages.Count - MaxLogMessages);
    }

    /// <summary>Takes a picture at each of the sizes of the batch, with the interface while it shows.</summary>
    public void TakeBulkScreenshots() => BulkScreenshotTaker.TakeScreenshots(IsUIVisible);

    /// <summary>Counts the frames of the next ten seconds of real time, and logs how many came a second.</summary>
    public void StartCountingFPS() => StartRoutine(CoCountFrames());

    protected override void Step()
    {
        if (Input.WasPressed(Key.F1))
        {
            if (IsMenuOpen)
                CloseMenu();
            else
                OpenMenu();
        }

        ShowFPS(IsFPSVisible);
    }

    protected override void OnDestroy()
    {
        Log.OnWritten -= OnLogWritten;
        Core.Find<WindowManager>()?.OnWindowCountChanged -= GiveWayToWindows;
    }

    private static CanvasGroup? InterfaceGroup()
    {
        if (Core.Find<HUDManager>()?.hudContainer.GameObject is not { } huds)
            return null;

        return huds.Find<CanvasGroup>() ?? huds.Add(new CanvasGroup());
    }

    private static LogType KindOf(LogEntry entry) => entry switch
    {
        { Exception: not null } => LogType.Exception,
        { Level: LogLevel.Error } => LogType.Error,
        { Level: LogLevel.Warning } => LogType.Warning,
        _ => LogType.Log,
    };

    // A window that a page opens, such as the level-up window, shows alone; the menu comes back when it closes.
    private void GiveWayToWindows(int count)
    {
        var group = menuParent.GameObject.Get<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = count > 0 ? (0f, false) : (1f, true);
    }

    private void OnLogWritten(LogEntry entry) =>
        AddLogMessageToList(entry.Message, entry.Exception?.StackTrace ?? "", KindOf(entry));

    private IEnumerator<Wait> CoCountFrames()
    {
        var (firstFrame, end) = (Time.Frame, Time.Clock.GetUtcNow() + TimeSpan.FromSeconds(CountingSeconds));
        yield return Wait.Until(() => Time.Clock.GetUtcNow() >= end);
        Log.Info($"average frames over the last {CountingSeconds} seconds is {(Time.Frame - firstFrame) / CountingSeconds}");
    }
}
