namespace Hoofwick.Game.Horses;

/// <summary>A state in which the horse does something a few times over, and then returns.</summary>
public abstract class HorseAIRoutineState : StateMachine.State
{
    public required Horse horse;
    public required StateMachine.State returnState;
    public int minCycles;
    public int maxCycles;

    private Routine? _routine;

    /// <summary>Where horses may go in the current scene; null in a scene that does not say.</summary>
    protected static BoxCollider? NavBounds => Core.Get<SceneLoader>().GetSceneNavBoundsCollider();

    public override void EnterState() => _routine = null;

    public override void UpdateState()
    {
        _routine ??= StartRoutine(CoBehave());
        if (_routine.IsDone)
            Parent.SetState(returnState);
    }

    public override void ExitState() => _routine?.Stop();

    /// <summary>Waits for something that calls back when it is done.</summary>
    protected static Wait Await(Action<Action> begin)
    {
        var done = false;
        begin(() => done = true);
        return Wait.Until(() => done);
    }

    protected abstract IEnumerator<Wait> CoBehave();

    /// <summary>Walks to the first point that the scene allows. Without one, or a path to it, the step is skipped.</summary>
    protected Wait WalkToFirstAllowed(IEnumerable<Vector3> points) => Await(done =>
    {
        var excluded = Core.Get<SceneLoader>().GetSceneNavExclusionColliders() ?? [];
        Vector3[] allowed = [.. points.Where(point => !excluded.Exists(box => box.Bounds.Contains(point))).Take(1)];
        horse.Animator.SpeedState = HorseAnimator.Speed.Walk;
        if (allowed is not [var target] || !horse.Animator.MoveToPosition(target, _ => done()))
            done();
    });
}
