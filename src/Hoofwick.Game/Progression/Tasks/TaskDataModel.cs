namespace Hoofwick.Game.Progression;

/// <summary>The saved state of the daily tasks and the weekly goal.</summary>
public sealed class TaskDataModel
{
    public const string NeverDrawn = "Never";

    public string nextDailyTaskResetTime = NeverDrawn;

    /// <summary>Today's sums, of all horses together.</summary>
    public Dictionary<TaskEvent, int> dailyTaskSumDict = [];

    /// <summary>Today's tasks, in the order in which they were drawn.</summary>
    public OrderedDictionary<TaskType, TaskProgressData> dailyTaskProgressDict = [];

    /// <summary>By horse id.</summary>
    public Dictionary<int, bool> feedAllHorsesDict = [];

    /// <summary>By horse id.</summary>
    public Dictionary<int, bool> waterAllHorsesDict = [];

    public int weeklyTaskProgress;
    public bool weeklyRewardCollected;
    public int totalWeeklyTasksCount;

    /// <summary>By the game clock, which also sets it.</summary>
    public DateTime? NextWeeklyResetTime;
}
