namespace Hoofwick.Game.Horses;

/// <summary>Runs one state at a time, or none.</summary>
public sealed class StateMachine : Component
{
    public State? CurrentState { get; private set; }

    public bool Running => CurrentState is not null;

    public void SetState(State? state)
    {
        CurrentState?.ExitState();
        CurrentState = state;
        state?.Setup(this);
        state?.EnterState();
    }

    public void Stop() => SetState(null);

    protected override void Step() => CurrentState?.UpdateState();

    /// <summary>One thing that the machine's object can be busy with.</summary>
    public abstract class State : Component
    {
        protected StateMachine Parent { get; private set; } = null!;

        public void Setup(StateMachine parent) => Parent = parent;

        public abstract void EnterState();

        public abstract void UpdateState();

        public virtual void ExitState() { }
    }
}
