using System.Diagnostics;
using Raylib_cs;

namespace Hoofwick.Desktop;

/// <summary>The game's one window: it shows an engine's frames and feeds it the mouse and the keys.</summary>
public sealed class DesktopWindow : IDisplay, IDisposable
{
    public const int LeastWidth = 1024;
    public const int LeastHeight = 576;

    private readonly Gpu _gpu;
    private readonly FrameRenderer _renderer;
    private readonly QualityGovernor? _governor;
    private readonly InputAdapter _input;

    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    /// <param name="paintIcon">Paints the window's icon. It runs off the main thread while the window opens, which takes a while.</param>
    public DesktopWindow(string title, int width, int height, Func<Picture>? paintIcon = null)
    {
        const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint;
        var icon = paintIcon is null ? null : Task.Run(paintIcon);
        _gpu = GraphicsContext.Open(title, Math.Max(width, LeastWidth), Math.Max(height, LeastHeight), Flags);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (icon is not null)
            SetIcon(icon.GetAwaiter().GetResult());

        _input = new();
        _renderer = new(_gpu, savesEffort: _gpu.IsSoftware);
        _governor = _gpu.IsSoftware ? new() : null;
        MeasureWindow();
        CloudAtlas.PaintInBackground();
    }

    public Vector2 Size { get; private set; }

    /// <summary>How many draw calls the last frame took; none while the window is minimised.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How long the last frame took to draw and show.</summary>
    public TimeSpan DrawingTime { get; private set; }

    public Cursor Cursor
    {
        get;
        set
        {
            if (field != value)
                Raylib.SetMouseCursor(ShapeOf(field = value));
        }
    }

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>Runs frames, at most sixty a second or as many as the game asks for, until the game or the player asks to quit.</summary>
    public void Run(GameEngine engine)
    {
        var clock = Stopwatch.StartNew();
        var timetable = new FrameTimetable(() => clock.Elapsed);
        while (!engine.IsQuitRequested)
        {
            RunFrame(engine, timetable.Begin());
            timetable.End(engine.TargetFrameRate);
            while (timetable.IsEarly)
            {
                Thread.Sleep(1);
                _input.Poll();
            }
        }
    }

    /// <summary>Hands over the player's input and runs one frame, without waiting for its turn.</summary>
    public void RunFrame(GameEngine engine, float seconds)
    {
        _input.Poll();
        if (_input.TakeFullScreenToggle())
            Raylib.ToggleBorderlessWindowed();
        MeasureWindow();
        _input.PostTo(engine);
        engine.RunFrame(seconds);
    }

    public void Present()
    {
        if (Raylib.IsWindowMinimized())
        {
            DrawCalls = 0;
            return;
        }

        var start = Stopwatch.GetTimestamp();
        _gpu.DrawCalls = 0;
        _renderer.DrawFrame(DrawTarget.Window(Size * PixelsToAPoint), _governor?.Quality ?? Quality.Full);
        DrawCalls = _gpu.DrawCalls;
        _input.Poll();
        Raylib.SwapScreenBuffer();
        DrawingTime = Stopwatch.GetElapsedTime(start);
        if (Camera.All.Count > 0)
            _governor?.Observe((float)DrawingTime.TotalSeconds);
    }

    public Picture ReadScreen() => _renderer.ReadFrame(Size);

    public void Render(Camera camera, RenderTexture target) => _renderer.Render(camera, target, Quality.Full);

    public Picture Read(RenderTexture texture) => _gpu.CopyOf(texture).Read();

    public void Dispose()
    {
        _input.Dispose();
        Raylib.CloseWindow();
    }

    // Only macOS measures windows in something other than pixels.
    private static Vector2 PixelsToAPoint => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    private static MouseCursor ShapeOf(Cursor cursor) => cursor switch
    {
        Cursor.Hand => MouseCursor.PointingHand,
        Cursor.Text => MouseCursor.IBeam,
        _ => MouseCursor.Default,
    };

    private static unsafe void SetIcon(Picture icon)
    {
        fixed (Color32* pixels = icon.Pixels)
        {
            var format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new() { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = format });
        }
    }

    // A minimised window may claim to have no size; the layout keeps the one that it had.
    private void MeasureWindow()
    {
        if (new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) is { X: > 0, Y: > 0 } size)
            Size = size;
    }
}
