namespace Hoofwick.Game.Progression;

/// <summary>The hand over the daily tasks, which the tasks window moves onto its first task.</summary>
public sealed class UIDailyTaskTutorial : SingleTargetStageTutorial
{
    protected override float EnableWait => 0.5f;
}
