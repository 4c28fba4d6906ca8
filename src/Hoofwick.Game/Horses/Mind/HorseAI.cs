namespace Hoofwick.Game.Horses;

/// <summary>Starts, pauses and stops the life that a horse leads on its own.</summary>
public sealed class HorseAI : Component
{
    public required StateMachine stateMachine;
    public required StateMachine.State startState;

    private float? _timeUntilStart;

    /// <summary>Started and not stopped since, even while it is paused.</summary>
    public bool IsStarted { get; private set; }

    public bool Paused { get; private set; }

    public void StartImmediate()
    {
        (IsStarted, _timeUntilStart) = (true, null);
        stateMachine.SetState(startState);
    }

    public void StartDelayed(float delay) => (IsStarted, _timeUntilStart) = (true, delay);

    public void Stop()
    {
        Halt();
        IsStarted = false;
    }

    /// <summary>After a pause the horse begins afresh.</summary>
    public void SetPause(bool pause)
    {
        if (pause)
            Halt();
        else if (IsStarted)
            StartImmediate();
        Paused = pause;
    }

    protected override void Step()
    {
        if (_timeUntilStart <= 0)
            StartImmediate();
        _timeUntilStart -= Time.Delta;
    }

    private void Halt()
    {
        stateMachine.Stop();
        _timeUntilStart = null;
    }
}
