namespace Hoofwick.Game.Activities;

/// <summary>Hands over a copy of the next frame that its camera draws, effects and all, as a texture of the screen's size.</summary>
public sealed class CameraFrameCapturer : Component
{
    public bool capture;
    public RenderTexture? frame;

    /// <summary>The receiver owns the frame from then on.</summary>
    public Routine CaptureFrame(Action<RenderTexture> onComplete) => StartRoutine(CoCaptureFrame(onComplete));

    protected override void LateStep()
    {
        if (!capture)
            return;

        var camera = GameObject.Get<Camera>();
        var size = Vector2.Max(Vector2.Round(camera.PixelSize), Vector2.One);
        frame = new RenderTexture((int)size.X, (int)size.Y);
        camera.RenderTo(frame);
        capture = false;
    }

    private IEnumerator<Wait> CoCaptureFrame(Action<RenderTexture> onComplete)
    {
        capture = true;
        yield return Wait.Until(() => frame is not null);
        onComplete(frame!);
        frame = null;
    }
}
