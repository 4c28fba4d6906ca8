namespace Hoofwick.Desktop;

/// <summary>
/// When each frame of the window may begin: at most sixty a second, or fewer when the game asks. Keeping to a timetable makes up for oversleeping, but a
/// slow frame earns no hurried ones.
/// </summary>
internal sealed class FrameTimetable(Func<TimeSpan> now)
{
    public static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(Time.FixedDelta);

    private TimeSpan _lastStart = -ShortestFrame;
    private TimeSpan _due;

    /// <summary>True until the next frame's turn has come.</summary>
    public bool IsEarly => now() < _due;

    /// <summary>Starts a frame, and gives the seconds since the last one started.</summary>
    public float Begin()
    {
        var start = now();
        var seconds = (float)(start - _lastStart).TotalSeconds;
        _lastStart = start;
        return seconds;
    }

    /// <summary>Books the next frame once this one is done.</summary>
    /// <param name="framesPerSecond">The rate to keep, which is never above sixty.</param>
    public void End(int framesPerSecond = App.DefaultFrameRate)
    {
        var gap = framesPerSecond >= App.DefaultFrameRate ? ShortestFrame : TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        _due = TimeSpan.FromTicks(Math.Max((_due + gap).Ticks, now().Ticks));
    }
}
