namespace Hoofwick.Game.Activities;

/// <summary>A mini-game that a quest starts. All finish alike: they count for the daily tasks, let hearts fly, and leave.</summary>
public abstract class QuestActivity : Activity
{
    public int heartsOnSuccess = 5;

    /// <summary>Seconds between the hearts and leaving.</summary>
    public float rewardWaitTime = 1;

    // A goal that is reached while the screen fades out loses its routine to the exit, before that has cleared the flag.
    protected QuestActivity() => SetupEvent += () => Finished = false;

    /// <summary>True from <see cref="Finish"/> until the activity has left.</summary>
    public bool Finished { get; private set; }

    /// <summary>
    /// Whether the quest is on its way to leaving with its result, when it leaves in no other way: the back key meanwhile
    /// would throw the result away.
    /// </summary>
    protected virtual bool IsFinishing => Finished;

    private bool _leavingWithResult;

    /// <summary>What a finish counts as for the daily tasks, in the order of reporting.</summary>
    protected abstract IReadOnlyList<TaskEvent> TaskEvents { get; }

    /// <summary>Whether a finish without success counts for the daily tasks too.</summary>
    protected virtual bool CountsFailure => false;

    /// <summary>The active horse, which the quest is done with.</summary>
    protected static Horse Horse => Core.Get<HorseManager>().ActiveHorse!;

    protected static SoundManager Sounds => Core.Get<SoundManager>();

    /// <summary>Celebrates and leaves with a result. Null when the activity is finishing already.</summary>
    public Routine? Finish(Result result)
    {
        if (Finished)
            return null;

        Finished = true;
        if (result.success || CountsFailure)
            ReportTaskEvents();
        return StartRoutine(CoFinish(result));
    }

    public override void Cheat() => Finish(new(success: true));

    public override void Leave(Result result)
    {
        if (IsFinishing && !_leavingWithResult)
            return;

        base.Leave(result);
    }

    private void ReportTaskEvents()
    {
        if (TaskEvents is [])
            Log.Error("Not Taskevent for this acitivy");
        foreach (var taskEvent in TaskEvents)
            Core.Get<TaskManager>().TrackTaskEvent(taskEvent);
    }

    private IEnumerator<Wait> CoFinish(Result result)
    {
        Sounds.PlaySound(SoundType.TaskCompleted);
        Core.Get<RewardManager>().SpawnRewards(RewardType.Heart, Horse.View.MeshDescriptor.Head, heartsOnSuccess);
        yield return Wait.Seconds(rewardWaitTime);
        _leavingWithResult = true;
        Leave(result);
        (_leavingWithResult, Finished) = (false, false);
    }
}
