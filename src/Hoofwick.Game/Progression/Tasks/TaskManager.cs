/*
 * Keeps the day's tasks and the weekly goal in the user's TaskDataModel. Once all data has loaded,
 * DelayedSetup collects the available definitions, starts the wait for the first draw and hooks
 * the resets to the clock's date and week changes. ResetDailyTasks empties the day's counts and
 * has CreateDailyTasks draw anew. During the day TrackTaskEvent adds to the sums, and
 * UpdateTaskProgress turns the sums into each task's progress, marking finished tasks as
 * claimable. The reward itself is paid elsewhere, by the row that is clicked.
 */
using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>Draws each day's tasks, counts what the player does towards them, and keeps the weekly goal.</summary>
public sealed partial class TaskManager : Manager
{
    private const int DaysInWeek = 7;

    /// <summary>The tasks of a week that may be missed without losing its reward.</summary>
    private const int SpareTasks = 7;

    private const int DefaultTasksPerDay = 3;

    /// <summary>
    /// Limits the daily draw and also sets the size of the weekly goal, so a change here moves
    /// both.
    /// </summary>
    private readonly int _tasksPerDay = DefaultTasksPerDay;

    /// <summary>Is drawn first until the player has been shown the daily tasks.</summary>
    public Link<TaskAsset> TutorialTask = new();

    public Link<NotificationAsset> dailyTaskNotification = Links.Notifications.DailyTasks;

    /// <summary>Raised by whoever pays a task's reward.</summary>
    public Action? OnDailyTaskDataChanged;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly AssetManager _assetManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly QuestManager _questManager = null!;
    [Inject] private readonly NotificationsManager _notificationsManager = null!;

    /// <summary>
    /// Set when a reset finds the player without a horse; OnDailyTaskScreenEnter then tries the
    /// reset again.
    /// </summary>
    private bool _delayedTaskReset;
    /// <summary>
    /// Keeps the clock handlers subscribed once, however often DelayedSetup runs; a second
    /// subscription would reset the tasks twice on each new day.
    /// </summary>
    private bool _followsClock;

    public int TasksPerDay
    {
        get => _tasksPerDay;
        init => _tasksPerDay = value;
    }

    public TaskDataModel TaskDataModel => _userManager.UserModel.TaskData;

    /// <summary>The definitions that are in play. Of two of one type, the first counts.</summary>
    public OrderedDictionary<TaskType, TaskAsset> TaskAssetDict { get; } = [];

    /// <summary>
    /// A draw needs this, because a task is only drawn when some horse qualifies for it.
    /// </summary>
    private bool OwnsHorse => _userManager.UserModel.horses.Count > 0;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        // The definitions and the user's tasks are not touched until this event, so Setup itself
        // has no loading job to return.
        GlobalEventManager.Instance.OnAllDataLoaded += DelayedSetup;
        return null;
    }

    /// <summary>Counts something that the player has done, for the day and for the active horse.</summary>
    public void TrackTaskEvent(TaskEvent type, int amount = 1)
    {
        // The day's sum grows for every event. The horse's own sum, and the marks for feeding and
        // watering, grow only while a task on today's list counts this event.
        Add(TaskDataModel.dailyTaskSumDict, type, amount);
        if (_horseManager.ActiveHorse is { Id: var id } && DoesTaskListContainEventType(type))
        {
            if (_horseManager.GetHorseById(id) is { } horse)
                Add(horse.DailyTaskSumDict, type, amount);
            else
                Log.Error($"cannot find horse with ID {id}");
            // Keyed by horse, so repeats don't add up: feeding one horse twice and another once
            // gives a progress of 2 for the task to feed them all.
            if (type == TaskEvent.PlayFeedActivity)
                TaskDataModel.feedAllHorsesDict[id] = true;
            if (type == TaskEvent.PlayWaterActivity)
                TaskDataModel.waterAllHorsesDict[id] = true;
        }

        // Comes last because it works out progress from the sums changed above.
        UpdateTaskProgress();
    }

    /// <summary>Catches up on a draw that found no horse, and drops the tasks of horses that have left.</summary>
    public void OnDailyTaskScreenEnter()
    {
        if (_delayedTaskReset)
            ResetDailyTasks();
        CheckForDeletedTasks();
    }

    /// <summary>As hours, minutes and seconds; empty until the clock knows the date.</summary>
    public string GetTimeUntilDailyReset() =>
        (_timeManager.LocalMidnight - _timeManager.Now)?.ToString("hh':'mm':'ss", CultureInfo.InvariantCulture) ?? "";

    /// <summary>Whether some horse may do the quest that the task is about, if it is about one.</summary>
    public bool CheckTaskForDoability(TaskProgressData task) => task.GetTaskAsset()?.questAsset.Load() is not { } quest
        || _horseManager.GetUserHorses().Any(horse => _questManager.GetAvailableQuests(horse).Contains(quest));

    public int GetDailyTaskSumOfType(TaskEvent type) => TaskDataModel.dailyTaskSumDict.GetValueOrDefault(type);

    public int GetDailyTaskSumOfTypeHorseID(TaskEvent type, int horseID)
    {
        // A horse that can't be found counts as no progress, with an error in the log, rather than
        // throwing.
        if (_horseManager.GetHorseById(horseID)?.DailyTaskSumDict is not { } sums)
        {
            Log.Error("cant find horse ID or sum dict null");
            return 0;
        }

        return sums.GetValueOrDefault(type);
    }

    public int GetFeedAllHorsesProgress() => TaskDataModel.feedAllHorsesDict.Count(fed => fed.Value);

    public int GetWaterAllHorsesProgress() => TaskDataModel.waterAllHorsesDict.Count(watered => watered.Value);

    public void CheatResetTasks()
    {
        ResetDailyTasks();
        ResetWeeklyProgress();
    }

    private static void Add(Dictionary<TaskEvent, int> sums, TaskEvent type, int amount) =>
        sums[type] = sums.GetValueOrDefault(type) + amount;

    private void DelayedSetup()
    {
        // Emptied first, as TryAdd would otherwise keep definitions from an earlier load. The
        // routine started below draws from this dictionary, so it must be filled by then.
        TaskAssetDict.Clear();
        foreach (var task in _assetManager.LoadAll<TaskAsset>().Where(task => task.isAvailable))
            TaskAssetDict.TryAdd(task.taskType, task);
        StartRoutine(CoMakeFirstDraw());

        if (_followsClock)
            return;
        _followsClock = true;
        _timeManager.OnWeekChange += ResetWeeklyProgress;
        _timeManager.OnDateChange += ResetDailyTasks;
    }

    private IEnumerator<Wait> CoMakeFirstDraw()
    {
        // Waits for the first horse, since a reset without one would only be put off. The saved
        // reset time holds the NeverDrawn marker until a draw replaces it, so a player who already
        // has tasks keeps them.
        yield return Wait.Until(() => OwnsHorse);
        if (TaskDataModel.nextDailyTaskResetTime.Contains(TaskDataModel.NeverDrawn))
            ResetDailyTasks();
    }

    private void ResetDailyTasks()
    {
        _delayedTaskReset = !OwnsHorse;
        if (_delayedTaskReset)
            return;

        Log.Info("resetting daily tasks");
        var data = TaskDataModel;
        data.dailyTaskSumDict.Clear();
        // CreateDailyTasks skips types that are still in this dictionary and stops at the daily
        // number by its count, so leftovers would take the place of new tasks. The sums are
        // cleared before the draw too, because it ends by updating progress from them.
        data.dailyTaskProgressDict.Clear();
        data.waterAllHorsesDict.Clear();
        data.feedAllHorsesDict.Clear();
        _horseManager.ResetDailyQuestsOfAllHorses();
        CreateDailyTasks();

        var midnight = _timeManager.GetLocalMidnight();
        _notificationsManager.ScheduleNotification(dailyTaskNotification, midnight);
        data.nextDailyTaskResetTime = midnight.ToString(CultureInfo.InvariantCulture);
        // Called at the end, when the new tasks and the next reset time are both in place.
        if (GlobalEventManager.Instance.OnDailyTaskReset is { } listeners)
        {
            Log.Info("invoking daily task reset action");
            listeners();
        }
    }

    private void ResetWeeklyProgress()
    {
        (TaskDataModel.weeklyRewardCollected, TaskDataModel.weeklyTaskProgress) = (false, 0);
        // With the default of 3 tasks a day this is 3 * 7 - 7 = 14.
        TaskDataModel.totalWeeklyTasksCount = _tasksPerDay * DaysInWeek - SpareTasks;
    }

    private void CheckForDeletedTasks()
    {
        // Walks over a copy, as the loop removes entries from the dictionary itself.
        foreach (var (type, task) in TaskDataModel.dailyTaskProgressDict.ToList())
        {
            if (task.horseID == TaskProgressData.AnyHorse || _horseManager.GetHorseById(task.horseID) is not null)
                continue;

            TaskDataModel.dailyTaskProgressDict.Remove(type);
            // The player can no longer do the removed task, so the week asks for one fewer, for
            // example 13 instead of 14.
            TaskDataModel.totalWeeklyTasksCount--;
        }
    }

    private bool DoesTaskListContainEventType(TaskEvent eventType) =>
        TaskDataModel.dailyTaskProgressDict.Values.Any(task => task.GetTaskAsset()?.targetEventType == eventType);

    private void UpdateTaskProgress()
    {
        foreach (var task in TaskDataModel.dailyTaskProgressDict.Values)
        {
            // A finished task is passed over from then on, which is why it adds to the weekly
            // progress only once. Tasks with no definition or no event to count keep their
            // progress as it is.
            if (task.canBeCollected || task.GetTaskAsset() is not { targetEventType: not TaskEvent.Invalid })
                continue;

            // The cap makes the equality test below work when a sum overshoots: a sum of 5 against
            // a target of 3 becomes 3, and the task is done.
            task.progressValue = Math.Min(GetTaskProgressValue(task), task.progressTargetValue);
            task.canBeCollected = task.progressValue == task.progressTargetValue;
            if (task.canBeCollected)
                TaskDataModel.weeklyTaskProgress++;
        }
    }

    /// <summary>
    /// The first matching case wins, so a task tied to a horse reads that horse's sum whatever its
    /// type. The two tasks for all horses count horses and not events, in line with their target,
    /// which is the number of horses owned at the draw.
    /// </summary>
    private int GetTaskProgressValue(TaskProgressData task) => task.GetTaskAsset() switch
    {
        null => 0,
        { isHorseSpecific: true } definition => GetDailyTaskSumOfTypeHorseID(definition.targetEventType, task.horseID),
        { taskType: TaskType.FeedAllHorses } => GetFeedAllHorsesProgress(),
        { taskType: TaskType.PourWaterAllHorses } => GetWaterAllHorsesProgress(),
        var definition => GetDailyTaskSumOfType(definition.targetEventType),
    };
}
