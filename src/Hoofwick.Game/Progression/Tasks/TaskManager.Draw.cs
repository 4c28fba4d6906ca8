namespace Hoofwick.Game.Progression;

// The drawing of a day's tasks.
public sealed partial class TaskManager
{
    private const int Percent = 100;
    private const int LastBlanketLevel = 5;

    private void CreateDailyTasks()
    {
        Log.Info("Create daily tasks");
        var tutorial = _userManager.UserModel.boolIntStringUserData.hasFinishedDailyTaskTutorial ? null : TutorialTask.Load();
        if (tutorial is not null)
            TryDraw(tutorial);

        foreach (var definition in TaskAssetDict.Values.Shuffled())
        {
            if (definition != tutorial && TaskDataModel.dailyTaskProgressDict.Count < tasksPerDay)
                TryDraw(definition);
        }

        UpdateTaskProgress();
    }

    private void TryDraw(TaskAsset definition)
    {
        if (Chance.Range(0, Percent) > definition.spawnChance
            || _horseManager.GetUserHorses().Shuffled().FirstOrDefault(horse => Qualifies(horse, definition)) is not { } horse)
            return;

        var target = Chance.Range(definition.eventTargetValueMin, definition.eventTargetValueMax);
        var isForAllHorses = definition.taskType is TaskType.FeedAllHorses or TaskType.PourWaterAllHorses;
        TaskDataModel.dailyTaskProgressDict.TryAdd(definition.taskType, new()
        {
            taskType = definition.taskType,
            horseID = definition.isHorseSpecific ? horse.Id : TaskProgressData.AnyHorse,
            progressTargetValue = isForAllHorses ? _horseManager.GetUserHorses().Count() : target,
            rewardAmount = target * definition.rewardAmount,
        });
    }

    private bool Qualifies(Horse horse, TaskAsset definition)
    {
        if (!definition.questAsset.IsSet)
            return definition.taskType != TaskType.LevelUpHorse || horse.Level != QuestManager.FirstDailyLevel;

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
