namespace Hoofwick.Game.Progression;

/// <summary>
/// A stage tutorial with one target to each stage, at which the hand pulses. It waits a moment when it is switched on and
/// after each change of stage, and leaves touches alone: only its stages or its owner close it.
/// </summary>
public abstract class SingleTargetStageTutorial : UIMultiStageGestureTutorial
{
    /// <summary>Seconds that it waits when it is switched on.</summary>
    protected abstract float EnableWait { get; }

    /// <summary>Seconds that it waits after a change of stage.</summary>
    protected virtual float StageChangeWait => 0.1f;

    protected override int StageCount => waypoints.Count;

    public override void IncreaseStage(int increaseLevel)
    {
        CurrentStage += increaseLevel;
        if (CurrentStage >= StageCount)
        {
            Close();
            return;
        }

        numVisitedWayPoints = CurrentStage;
        PutHandUnder(waypoints[CurrentStage]);
        RunHandRoutine(DelayedSetup(StageChangeWait));
    }

    protected override void OnEnable()
    {
        pulsingHand = true;
        RunHandRoutine(DelayedSetup(EnableWait));
    }

    protected override IEnumerator<Wait> StartGesture()
    {
        GestureHand.SetActive(false);
        if (waypoints is [])
        {
            WarnOfNoWaypoints();
            yield break;
        }

        targets = [waypoints[CurrentStage]?.AnchoredPosition ?? Vector2.Zero];
        vectorList = [.. targets];
        if (StartDefaultAnimation())
            yield return Wait.For(RunPasses());
    }

    private IEnumerator<Wait> DelayedSetup(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (CurrentStage >= waypoints.Count)
            Close();
        else
            yield return Wait.For(StartGesture());
    }
}
