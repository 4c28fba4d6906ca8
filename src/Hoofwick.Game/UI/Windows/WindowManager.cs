namespace Hoofwick.Game.UI;

/// <summary>Keeps the open windows on a stack, with a blocker directly beneath the newest so that only it takes clicks.</summary>
public sealed partial class WindowManager : Manager
{
    public required Transform windowContainer;
    public required AlphaFader raycastBlocker;

    /// <summary>Opened first, in place of a window that only a logged-in player may see.</summary>
    public Link<WindowHandle> loginWindow = Links.Windows.Login;

    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly APIManager _apiManager = null!;

    private readonly List<WindowInfo> _windowStack = [];
    private bool _isClosingWindow;
    private bool _isSetupComplete;

    public event Action<int>? OnWindowCountChanged;

    /// <summary>Raised in every frame in which the pointer goes down, wherever that is.</summary>
    public event Action? OnCanvasClicked;

    /// <summary>The windows that were asked for and are not closed yet, including those that still wait to appear.</summary>
    public int WindowCount
    {
        get;
        private set
        {
            field = value;
            OnWindowCountChanged?.Invoke(value);
        }
    }

    /// <summary>The newest window of the stack, or null.</summary>
    public Window? TopWindow => _windowStack is [.., var top] && top.Window.Exists() ? top.Window : null;

    /// <summary>The manager with its canvas.</summary>
    public static GameObject Build()
    {
        var blocker = new AlphaFader { startVisible = false, duration = 0.2f };
        var canvas = Ui.Canvas("Windows", CanvasOrder.Windows,
            Ui.Element("Blocker", new CanvasGroup(), blocker).Backed(sprite: null, Palette.Veil).Stretched());
        return new(nameof(WindowManager), new WindowManager { windowContainer = canvas.Transform, raycastBlocker = blocker }, canvas);
    }

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _isSetupComplete = true;
        return null;
    }

    /// <summary>Asks for a window, which appears once no fade runs and no other window is closing.</summary>
    /// <param name="hidePrevious">Hides the top window until the new one closes.</param>
    /// <param name="closeOthers">Closes every open window first.</param>
    /// <param name="onClose">Runs when the window is taken off the stack.</param>
    public void OpenWindow(
        Link<WindowHandle>? windowHandle,
        bool hidePrevious = false,
        bool closeOthers = false,
        WindowParameters? parameters = null,
        Action? onClose = null)
    {
        if (!_isSetupComplete)
        {
            Log.Warning($"tried to open {windowHandle?.Load()?.AssetName} before WindowManager setup was complete, "
                + "windows will not be opened!");
            return;
        }

        if (windowHandle?.Load() is not { } handle)
        {
            Log.Warning("[WindowManager.OpenWindow] window reference is null.");
            return;
        }

        if (handle.Asset is { RequiresLogin: true } && !_apiManager.HasToken)
        {
            var again = () => OpenWindow(windowHandle, hidePrevious, closeOthers, parameters, onClose);
            OpenWindow(loginWindow, hidePrevious, closeOthers, new LoginWindow.Parameters { onLogin = again });
            return;
        }

        FAHelper.SetScreen(GAKeys.UI.Window(windowHandle));
        if (_windowStack.Exists(entry => entry.WindowHandle == windowHandle))
            return;

        WindowCount++;
        StartRoutine(CoOpenWindow(handle, hidePrevious, closeOthers, parameters, onClose));
    }

    /// <summary>Closes a window wherever it is on the stack. One that is not on it is left alone.</summary>
    public void CloseWindow(Window window)
    {
        if (_windowStack.Find(entry => entry.Window == window) is not { } closed)
            return;

        ShowUIStars(false);
        _windowStack.Remove(closed);
        _isClosingWindow = true;
        Log.Guard(window.OnClose);
        if (closed.OnClose is not null)
            Log.Guard(closed.OnClose);

        WindowCount--;
        PlaceBlocker();
        StartRoutine(CoCloseWindow(window));
    }

    public void CloseAllWindows()
    {
        while (_windowStack is [.., var top])
            CloseWindow(top.Window);
    }

    /// <summary>What the back key does to the top window.</summary>
    public void CloseNewestWindow()
    {
        if (TopWindow is not { } top)
            return;

        if (top.AllowClose())
            CloseWindow(top);
        else if (top.AllowBack())
            top.OnGoingBackAction?.Invoke();
    }

    /// <summary>Whether the top window is this one. Those beneath it are not looked at.</summary>
    public bool IsWindowOpen(Link<WindowHandle> windowHandle)
    {
        if (TopWindow is not { } top || top.Name.Replace(Template.CloneSuffix, "") != windowHandle.Load()?.Asset?.Name)
            return false;

        Log.Warning($"window {top.Name} already open");
        return true;
    }

    protected override void Step()
    {
        if (Input.WasPressed())
            OnCanvasClicked?.Invoke();
    }

    private IEnumerator<Wait> CoOpenWindow(
        WindowHandle handle, bool hidePrevious, bool closeOthers, WindowParameters? parameters, Action? onClose)
    {
        yield return Wait.Until(() => !_activityManager.IsFading);
        yield return Wait.Until(() => !_isClosingWindow);

        if (hidePrevious)
            TopWindow?.Hide();
        if (closeOthers)
            CloseAllWindows();

        var window = handle.Template.Instantiate(windowContainer).Get<Window>();
        _windowStack.Add(new(handle, window, onClose));
        PlaceBlocker();
        window.Setup(parameters);
        if (!window.shadesScene)
            TurnVeilTo(0);

        // A window may find in its set-up that it has nothing to show, and close itself.
        if (_windowStack.Exists(entry => entry.Window == window))
            window.Show();
    }

    private IEnumerator<Wait> CoCloseWindow(Window window)
    {
        if (IsOnScreen())
        {
            // Catches the second half of a double click, which would otherwise pay or confirm twice.
            Ui.Blocker().Spawn(window.Transform);
            window.ScaleOut();
            yield return Wait.Until(() => !IsOnScreen() || !window.Animating);
        }

        window.GameObject.Destroy();
        _isClosingWindow = false;
        if (TopWindow is { Hidden: true } uncovered)
            uncovered.Show();

        bool IsOnScreen() => window.Exists() && window.GameObject.ActiveInHierarchy;
    }

    private void PlaceBlocker()
    {
        raycastBlocker.SetVisible(WindowCount > 0);
        if (TopWindow is not { } top)
            return;

        raycastBlocker.Transform.MoveToFront();
        raycastBlocker.Transform.SiblingIndex = top.Transform.SiblingIndex;
    }

    private sealed record WindowInfo(Link<WindowHandle> WindowHandle, Window Window, Action? OnClose);
}
