namespace Hoofwick.Desktop;

/// <summary>Trades the 3D picture's resolution and smoothness for a playable frame rate, where the processor does the drawing.</summary>
internal sealed class QualityGovernor
{
    private const int FramesJudged = 15;
    private const float TooSlowSeconds = 0.036f;

    /// <summary>Low enough that the step up, which can cost three quarters more, does not lead straight back down.</summary>
    private const float AmpleSeconds = 0.02f;

    private static readonly Quality[] Steps = [Quality.Full, new(1, 1, 0.45f), new(0.85f, 1, 0.7f), new(0.7f, 1, 0.9f), new(0.55f, 1, 1.1f)];

    private readonly float[] _frames = new float[FramesJudged];
    private int _framesSeen;
    private int _step = 1;

    public Quality Quality => Steps[_step];

    /// <summary>Takes note of how long a frame took to draw.</summary>
    public void Observe(float seconds)
    {
        _frames[_framesSeen++] = seconds;
        if (_framesSeen < FramesJudged)
            return;

        // The median pays no heed to the odd frame that compiles a shader or uploads a mesh.
        _framesSeen = 0;
        Array.Sort(_frames);
        var usual = _frames[FramesJudged / 2];
        _step = Math.Clamp(_step + (usual > TooSlowSeconds ? 1 : usual < AmpleSeconds ? -1 : 0), 0, Steps.Length - 1);
    }
}
