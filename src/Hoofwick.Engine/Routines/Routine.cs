namespace Hoofwick.Engine;

/// <summary>Work that is spread over frames, written as an iterator of <see cref="Wait"/>s. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private readonly Component? _owner;
    private Wait _wait;
    private long _suspendedInFrame;
    private bool _executing;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        _steps.Push(steps);
        _owner = owner;
    }

    /// <summary>True once the routine has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Starts a routine that belongs to no object, and so ends only by itself or by <see cref="Stop"/>.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, owner: null);
        GameEngine.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. One that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        while (!_executing && _steps.TryPop(out var steps))
            Log.Guard(steps.Dispose);
    }

    internal void Begin() => Resume(first: true);

    internal void ResumeIfDue(RoutineTurn turn)
    {
        var mustWaitForNextFrame = turn == RoutineTurn.AfterSteps && _suspendedInFrame == Time.Frame;
        if (!IsDone && _wait.Turn == turn && !mustWaitForNextFrame)
            Resume(first: false);
    }

    private void Resume(bool first)
    {
        _executing = true;
        try
        {
            if (first || _wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception, _owner);
        }

        _executing = false;
        if (IsDone)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_steps.Peek().MoveNext())
            {
                _steps.Pop().Dispose();
                IsDone |= _steps.Count == 0;
                continue;
            }

            _wait = _steps.Peek().Current;
            _suspendedInFrame = Time.Frame;
            if (_wait.Nested is { } nested)
                _steps.Push(nested);
            else if (!_wait.IsConditional || !_wait.IsOver)
                return;
        }
    }
}
