namespace Hoofwick.Game;

/// <summary>Work that runs in the background or at once, with a done flag that the main thread polls.</summary>
public abstract class ThreadedJob
{
    private volatile bool _isDone;
    private volatile bool _isAborted;

    /// <summary>Once true, everything that the work wrote can be read.</summary>
    public bool IsDone => _isDone;

    /// <summary>Long work should look at this now and then, and stop.</summary>
    protected bool IsAborted => _isAborted;

    /// <summary>Background jobs run one at a time in the order of starting, and the game waits for them when it quits.</summary>
    public virtual void Start(bool newThread)
    {
        if (newThread)
            Background.Run(BackgroundLane.Ordered, Run);
        else
            Run();
    }

    /// <summary>Asks the work to stop. Work that has not begun is skipped.</summary>
    public virtual void Abort() => _isAborted = true;

    /// <summary>True when the work is done, in which case <see cref="OnFinished"/> has just been called.</summary>
    public virtual bool Update()
    {
        if (!IsDone)
            return false;

        OnFinished();
        return true;
    }

    public IEnumerator<Wait> WaitFor()
    {
        while (!Update())
            yield return Wait.Frame;
    }

    /// <summary>The work. It must not touch the engine, and that includes the log.</summary>
    protected virtual void ThreadFunction() { }

    /// <summary>Runs on the polling thread.</summary>
    protected virtual void OnFinished() { }

    private void Run()
    {
        try
        {
            if (!IsAborted)
                ThreadFunction();
        }
        finally
        {
            _isDone = true;
        }
    }
}
