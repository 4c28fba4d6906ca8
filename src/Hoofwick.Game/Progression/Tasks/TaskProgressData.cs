namespace Hoofwick.Game.Progression;

/// <summary>One of today's tasks, and how far it has got.</summary>
public sealed class TaskProgressData
{
    /// <summary>The <see cref="horseID"/> of a task that is about no horse in particular.</summary>
    public const int AnyHorse = -1;

    public TaskType taskType;
    public int horseID;
    public int progressValue;
    public int progressTargetValue;
    public int rewardAmount;
    public bool isCollected;
    public bool canBeCollected;
    public string? horseName;

    /// <summary>The definition that is in play for this kind of task, or null.</summary>
    public TaskAsset? GetTaskAsset()
    {
        if (taskType != TaskType.Invalid)
            return Core.Get<TaskManager>().TaskAssetDict.GetValueOrDefault(taskType);

        Log.Error("tasktype not set");
        return null;
    }

    public void ResetMissionProgress()
    {
        horseID = AnyHorse;
        progressValue = rewardAmount = 0;
        isCollected = canBeCollected = false;
    }
}
