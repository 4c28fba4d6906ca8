namespace Hoofwick.Desktop;

/// <summary>
/// When each frame of the window may begin: at most sixty a second. Keeping to a timetable makes up for oversleeping, but a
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
    public void End() => _due = TimeSpan.FromTicks(Math.Max((_due + ShortestFrame).Ticks, now().Ticks));
}
