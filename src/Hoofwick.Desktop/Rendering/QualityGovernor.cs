namespace Hoofwick.Desktop;

/// <summary>Trades the 3D picture's resolution and smoothness for a playable frame rate, where the processor draws it.</summary>
internal sealed class QualityGovernor
{
    private const int FramesJudged = 11;
    private const float TooSlowSeconds = 0.036f;
    private const int LongestPatience = 64;

    /// <summary>So many frames in a row this slow step down at once, without waiting for a whole round.</summary>
    private const int FramesFarTooSlow = 3;
    private const float FarTooSlowSeconds = 2 * TooSlowSeconds;

    /// <summary>From the best down, each with the frame time that leaves room for the step above it.</summary>
    private static readonly (Quality Quality, float AmpleSeconds)[] Steps =
    [
        (Quality.Full, 0),
        (new(1440, 1, 0.5f), 0.018f),
        (new(720, 1, 0.8f), 0.022f),
        (new(612, 1, 1), 0.029f),
        (new(520, 1, 1.2f), 0.029f),
        (new(440, 1, 1.5f), 0.029f),
    ];

    private readonly float[] _frames = new float[FramesJudged];
    private int _framesSeen;
    private int _farTooSlowRun;
    private int _step = 2;
    private int _ampleRounds;
    private int _patience = 1;
    private bool _hasJustRisen;

    public Quality Quality => Steps[_step].Quality;

    /// <summary>Takes note of how long a frame took to draw.</summary>
    public void Observe(float seconds)
    {
        // A scene that has just appeared behind a cheap picture, such as a cover, would otherwise stutter for a second a step.
        _farTooSlowRun = seconds > FarTooSlowSeconds ? _farTooSlowRun + 1 : 0;
        if (_farTooSlowRun == FramesFarTooSlow)
        {
            (_farTooSlowRun, _framesSeen) = (0, 0);
            Judge(seconds);
            return;
        }

        _frames[_framesSeen++] = seconds;
        if (_framesSeen < FramesJudged)
            return;

        // The median pays no heed to the odd frame that compiles a shader or uploads a mesh.
        _framesSeen = 0;
        Array.Sort(_frames);
        Judge(_frames[FramesJudged / 2]);
    }

    private void Judge(float usualSeconds)
    {
        // A rise that does not hold makes the next one wait longer, or the picture would flicker between two steps.
        var isTooSlow = usualSeconds > TooSlowSeconds;
        if (_hasJustRisen)
            _patience = isTooSlow ? Math.Min(_patience * 4, LongestPatience) : 1;

        _ampleRounds = usualSeconds < Steps[_step].AmpleSeconds ? _ampleRounds + 1 : 0;
        _hasJustRisen = _ampleRounds >= _patience;
        if (_hasJustRisen)
            (_step, _ampleRounds) = (_step - 1, 0);
        else if (isTooSlow)
            _step = Math.Min(_step + 1, Steps.Length - 1);
    }
}
