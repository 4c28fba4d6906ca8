namespace Hoofwick.Game.Progression;

// The drawing of a day's tasks.
public sealed partial class TaskManager
{
    private const int Percent = 100;
    private const int LastBlanketLevel = 5;

    private void CreateDailyTasks()
    {
        Log.Info("Create daily tasks");
        var saved = _userManager.UserModel.boolIntStringUserData;
        var tutorial = saved.hasFinishedDailyTaskTutorial ? null : TutorialTask.Load();
        if (tutorial is not null && IsTaskAvailable(tutorial, out var tutorialHorse))
            AddTaskToDailyProgressDict(tutorial, tutorialHorse, fewest: true, atMost: GroomingsLeftInTheOnboarding(saved));

        foreach (var definition in TaskAssetDict.Values.Shuffled())
        {
            if (definition != tutorial && TaskDataModel.dailyTaskProgressDict.Count < _tasksPerDay
                && IsTaskAvailable(definition, out var horseID))
                AddTaskToDailyProgressDict(definition, horseID);
        }

        UpdateTaskProgress();
    }

    /// <summary>Rolls the task's chance and looks for a horse that may do it.</summary>
    /// <param name="horseID">The first horse that may do it.</param>
    private bool IsTaskAvailable(TaskAsset taskAsset, out int horseID)
    {
        var horse = Chance.Range(0, Percent) > taskAsset.spawnChance
            ? null
            : _horseManager.GetUserHorses().Shuffled().FirstOrDefault(horse => Qualifies(horse, taskAsset));
        horseID = horse?.Id ?? TaskProgressData.AnyHorse;
        return horse is not null;
    }

    // The onboarding grooms twice, once in its welcome and once for its lesson on the tasks. A day that begins after the
    // first has only the second left to count; a player who comes back to the lesson on a later day still has a reward
    // to claim.
    private static int? GroomingsLeftInTheOnboarding(BoolIntStringUserData saved) =>
        saved is { hasToDoOnboarding: true, currentOnboardingSection: > 0 } ? 1 : null;

    /// <param name="fewest">
    /// Asks for the least that the task may ask for. The onboarding's lesson on the daily tasks is to be claimed after the
    /// groomings that the onboarding itself gives, and more would leave the player with no reward to claim.
    /// </param>
    /// <param name="atMost">Asks for no more than this, when it is set.</param>
    private void AddTaskToDailyProgressDict(TaskAsset taskAsset, int horseID, bool fewest = false, int? atMost = null)
    {
        if (TaskDataModel.dailyTaskProgressDict.ContainsKey(taskAsset.taskType))
            return;

        var target = fewest ? taskAsset.eventTargetValueMin : Chance.Range(taskAsset.eventTargetValueMin, taskAsset.eventTargetValueMax);
        target = Math.Min(target, atMost ?? target);
        var isForAllHorses = taskAsset.taskType is TaskType.FeedAllHorses or TaskType.PourWaterAllHorses;
        TaskDataModel.dailyTaskProgressDict.Add(taskAsset.taskType, new()
        {
            taskType = taskAsset.taskType,
            horseID = taskAsset.isHorseSpecific ? horseID : TaskProgressData.AnyHorse,
            progressTargetValue = isForAllHorses ? _horseManager.GetUserHorses().Count() : target,
            rewardAmount = target * taskAsset.rewardAmount,
        });
    }

    private bool Qualifies(Horse horse, TaskAsset definition)
    {
        // A horse at the top of its breed's levels could never finish a task to go up one.
        if (!definition.questAsset.IsSet)
        {
            return definition.taskType != TaskType.LevelUpHorse
                || (horse.Level != QuestManager.FirstDailyLevel && horse.Level < horse.MaxLevel);
        }

        var isOfAge = definition.taskType switch
        {
            TaskType.PlayBlanketActivity or TaskType.PutBlanketOnHorse => horse.Level <= LastBlanketLevel,
            TaskType.PlaySaddleActivity or TaskType.PlayHalterActivity or TaskType.PutSaddleOnHorse => horse.Level > LastBlanketLevel,
            _ => true,
        };
        return isOfAge && horse.Level < QuestManager.FirstDailyLevel
            && horse.Level >= _questManager.GetQuestUnlockLevel(horse, definition.questAsset);
    }
}
