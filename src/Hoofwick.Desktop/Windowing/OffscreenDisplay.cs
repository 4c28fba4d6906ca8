using Raylib_cs;

namespace Hoofwick.Desktop;

/// <summary>A display of any size that nobody watches: it draws only what is read back, and that at full quality.</summary>
public sealed class OffscreenDisplay : IResizableDisplay, IDisposable
{
    private readonly Gpu _gpu;
    private readonly FrameRenderer _renderer;
    private HashSet<RenderTexture> _liveTargets = [];

    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public OffscreenDisplay(int width, int height)
    {
        Size = new(width, height);
        _gpu = GraphicsContext.Open(nameof(OffscreenDisplay), 64, 64, ConfigFlags.HiddenWindow);
        _renderer = new(_gpu, savesEffort: false);
    }

    public Vector2 Size { get; set; }
    public Cursor Cursor { get; set; }
    public string Clipboard { get; set; } = "";

    /// <summary>Draws a camera's target in its first frame only, since a camera may be switched on for just that one.</summary>
    public void Present()
    {
        HashSet<RenderTexture> targets = [];
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target && targets.Add(target) && !_liveTargets.Contains(target))
                _renderer.Refresh(target);
        }

        _liveTargets = targets;
    }

    public Picture ReadScreen() => _renderer.ReadFrame(Size);

    public void Render(Camera camera, RenderTexture target) => _renderer.Render(camera, target, Quality.Full);

    public Picture Read(RenderTexture texture)
    {
        _renderer.Refresh(texture);
        return _gpu.CopyOf(texture).Read();
    }

    public void Dispose() => Raylib.CloseWindow();
}
