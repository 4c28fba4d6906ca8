namespace Hoofwick.Engine;

/// <summary>Resumes the waiting routines in the order in which they first waited.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _waiting = [];

    public void Start(Routine routine)
    {
        routine.Begin();
        if (!routine.IsDone)
            _waiting.Add(routine);
    }

    public void Resume(RoutineTurn turn)
    {
        for (int i = 0, count = _waiting.Count; i < count; i++)
            _waiting[i].ResumeIfDue(turn);
        _waiting.RemoveAll(static routine => routine.IsDone);
    }
}
