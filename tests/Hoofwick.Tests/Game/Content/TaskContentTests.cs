/*
 * Checks the task assets against what the running game can do with them. StartedTasks brings up a
 * fresh game from a prepared save with a horse, so the rules are read from TaskManager after
 * start-up and not from the bare assets. One test compares the kinds of task in play with the enum
 * and runs FaultsOf on each; the other checks that a day can be filled. FaultsOf yields a sentence
 * per fault, so AssertNone gets them together.
 */
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class TaskContentTests : ContentTest
{
    /// <summary>The events that nothing in the game reports, and the task types that only they could advance.</summary>
    private static readonly TaskEvent[] Unreported =
    [
        TaskEvent.Invalid, TaskEvent.HarvestHay, TaskEvent.HarvestCarrots, TaskEvent.HarvestSugar, TaskEvent.HarvestApples,
        TaskEvent.FillHorseHappiness,
    ];

    /// <summary>
    /// Pairs entry for entry with Unreported. A type listed here must be absent from play, so once
    /// something reports its event, both lists have to lose it.
    /// </summary>
    private static readonly TaskType[] Unadvanced =
    [
        TaskType.Invalid, TaskType.HarvestHay, TaskType.HarvestCarrots, TaskType.HarvestSugar, TaskType.HarvestApples,
        TaskType.FillHorseHappiness,
    ];

    private static readonly TaskType[] ForOneHorse =
        [TaskType.LevelUpHorse, TaskType.BrushHorse, TaskType.CleanHorse, TaskType.PourWaterToHorse, TaskType.PlayHalterActivity];

    private static readonly TaskType[] ForEveryHorse = [TaskType.FeedAllHorses, TaskType.PourWaterAllHorses];

    // The catalog has the last word on chances and targets, so the rules are checked as a running game holds them.
    [Fact]
    public void EveryKindOfTaskThatTheGameCanAdvanceIsInPlayOnceAndCountsAReportedEvent()
    {
        var tasks = StartedTasks();
        var types = Enum.GetValues<TaskType>().Except(Unadvanced);
        Assert.Equal(types.Order(), tasks.TaskAssetDict.Keys.Order());
        AssertNone(tasks.TaskAssetDict.Values.SelectMany(FaultsOf));
    }

    [Fact]
    public void EveryDayHasEnoughTasksThatAnyHorseCanDoAndTheTutorialsCanBeDoneAtOnce()
    {
        var tasks = StartedTasks();
        var quests = Core.Get<QuestManager>();
        var horse = Core.Get<HorseManager>().ActiveHorse!;
        var tutorial = tasks.TutorialTask.Require();
        Assert.True(tasks.TasksPerDay >= 2);
        // Both halves matter: a chance below 100 could leave the tutorial out of the draw, and a
        // quest that unlocks at level 2 would shut out a new horse.
        Assert.True(tutorial.spawnChance >= 100 && quests.GetQuestUnlockLevel(horse, tutorial.questAsset) <= 1);

        // Quests stop paying into tasks after level 9, so the week's goal needs tasks that name none.
        var always = tasks.TaskAssetDict.Values.Count(task =>
            !task.questAsset.IsSet && task.spawnChance >= 100 && task.taskType != TaskType.LevelUpHorse);
        Assert.True(always >= tasks.TasksPerDay, $"{always} tasks can be drawn on any day");
    }

    private TaskManager StartedTasks()
    {
        Sandbox.Restart();
        new GameRun(Sandbox).StartWith(PreparedSave.WithHorse());
        return Core.Get<TaskManager>();
    }

    private static IEnumerable<string> FaultsOf(TaskAsset task)
    {
        var name = task.AssetName;
        if (Unreported.Contains(task.targetEventType))
            yield return $"{name} counts {task.targetEventType}, which nothing reports";
        // Types in neither list may be set either way, which is why the second half is there.
        // FeedAllHorses marked as horse-specific gives false != true and yields "should not be for
        // one horse"; BrushHorse left unmarked yields "should be for one horse".
        if (ForOneHorse.Contains(task.taskType) != task.isHorseSpecific && (ForOneHorse.Contains(task.taskType) || ForEveryHorse.Contains(task.taskType)))
            yield return $"{name} should {(task.isHorseSpecific ? "not " : "")}be for one horse";
        if (task.isHorseSpecific && !Texts.Get(task.titleLocaKey).Contains("{0}", StringComparison.Ordinal))
            yield return $"{name} does not name its horse";
        if (task.eventTargetValueMin < 1 || task.eventTargetValueMax < task.eventTargetValueMin)
            yield return $"{name} draws its target from {task.eventTargetValueMin} to {task.eventTargetValueMax}";
        if (task.rewardAmount < 1 || (task.currencyRewardType is not (CurrencyType.Soft or CurrencyType.Premium) && task.cropRewardType == CropType.Invalid))
            yield return $"{name} pays nothing";
        // The task's own icon wins, and the linked activity's icon is the fallback; a link that
        // loads nothing counts as no picture.
        if (!task.showIcon || (task.overwriteIcon?.Value ?? task.linkedActivity.Load()?.icon?.Value) is null)
            yield return $"{name} has no picture";
        if (task.questAsset.IsSet && task.linkedActivity != task.questAsset.Require().activity)
            yield return $"{name} leads elsewhere than to its quest";
    }
}
