/*
 * Checks how daily tasks are drawn, counted and dropped, and how they add to the week's progress.
 * Most tests start from a prepared save and call Draw, which leaves a single asset to draw from
 * and forces a change of date; they then send events through TrackTaskEvent and read the task or
 * State.TaskData. Events count for the horse that is active at the time, so Activate has to come
 * before the event it is meant for.
 */
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class TaskTests : HorseTest
{
    private static TaskManager Tasks => Core.Get<TaskManager>();
    /// <summary>
    /// Looked up anew at each use, so it names another horse as soon as Activate has run.
    /// </summary>
    private static Horse Horse => Roster.ActiveHorse!;

    [Fact]
    public void ANewPlayersFirstDayIsNotWipedByOpeningTheTasks()
    {
        Run.Start();
        Assert.Equal(14, State.TaskData.totalWeeklyTasksCount);
        Roster.SaveHorse(Roster.CreateHorse(Links.Breeds.Mustang, sectionIndex: 0, stallTag: null));
        Sandbox.RunFrames(2);

        // Five sales are counted before the task screen is opened for the first time; opening it
        // must not start the day afresh and lose them.
        Tasks.TrackTaskEvent(TaskEvent.SellHay, 5);
        Tasks.OnDailyTaskScreenEnter();
        Assert.Equal(5, Tasks.GetDailyTaskSumOfType(TaskEvent.SellHay));
    }

    [Fact]
    public void LoadingTwiceDrawsOnceADay()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        var draws = 0;
        // Listening starts before the second load, so a draw made by the load itself would count
        // as well as a doubled one at the change of date.
        GlobalEventManager.Instance.OnDailyTaskReset += () => draws++;
        GlobalEventManager.Instance.OnAllDataLoaded!();
        Sandbox.RunFrames(2);
        Core.Get<TimeManager>().InvokeDateChange();
        Assert.Equal(1, draws);
    }

    /// <summary>
    /// The levels sit on both sides of the limits: levelling up is drawn at 11 but not at 10 or 20,
    /// feeding at 9 but not at 10, the saddle at 6 but not at 5. The blanket is not drawn at 6,
    /// where the saddle is.
    /// </summary>
    [Theory]
    [InlineData(TaskType.LevelUpHorse, false, 10, false)]
    [InlineData(TaskType.LevelUpHorse, false, 11, true)]
    [InlineData(TaskType.LevelUpHorse, false, 20, false)]
    [InlineData(TaskType.FeedHorse, true, 9, true)]
    [InlineData(TaskType.FeedHorse, true, 10, false)]
    [InlineData(TaskType.PutBlanketOnHorse, true, 6, false)]
    [InlineData(TaskType.PutSaddleOnHorse, true, 5, false)]
    [InlineData(TaskType.PutSaddleOnHorse, true, 6, true)]
    public void ATaskIsDrawnOnlyWhenAHorseCanDoIt(TaskType type, bool hasQuest, int level, bool isDrawn)
    {
        Run.StartInPaddock(PreparedSave.WithHorse(level));
        Assert.Equal(isDrawn, Draw(new() { taskType = type, questAsset = hasQuest ? Links.Quests.Feed : new() }) is not null);
    }

    [Fact]
    public void FeedingAllHorsesCountsEachOnceAndOnceForTheWeek()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 2, level: 1));
        var task = Draw(new() { taskType = TaskType.FeedAllHorses, targetEventType = TaskEvent.PlayFeedActivity })!;
        // The target is the herd's 2 horses, not the 4 that Draw puts in the asset, and the reward
        // is 40 where the asset says 10.
        Assert.Equal((2, 40), (task.progressTargetValue, task.rewardAmount));

        Tasks.TrackTaskEvent(TaskEvent.PlayFeedActivity);
        // The same horse is fed again, which must not stand in for the second horse.
        Tasks.TrackTaskEvent(TaskEvent.PlayFeedActivity);
        Assert.False(task.canBeCollected);

        Activate(horse => horse != Horse);
        Tasks.TrackTaskEvent(TaskEvent.PlayFeedActivity);
        // The task is already complete here; this further event must not add a second step to the
        // week.
        Tasks.TrackTaskEvent(TaskEvent.PlayFeedActivity);
        Assert.Equal((true, 1), (task.canBeCollected, State.TaskData.weeklyTaskProgress));
    }

    [Fact]
    public void AHorsesOwnTaskCountsOnlyItsDeedsAndLeavesWithIt()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 2, level: 1));
        var task = DrawGrooming();
        Activate(horse => horse.Id != task.horseID);
        // Sent while the other horse is active, so these two must be missing from the progress of
        // 1 below.
        Tasks.TrackTaskEvent(TaskEvent.PlayGroomActivity, 2);
        Activate(horse => horse.Id == task.horseID);
        Tasks.TrackTaskEvent(TaskEvent.PlayGroomActivity);
        Assert.Equal(1, task.progressValue);

        // The active horse is the task's own by now. Its task is cleared away when the screen is
        // entered, and the week's total is then 13, one less than the 14 of a new player.
        Roster.RemoveHorse(Horse);
        Tasks.OnDailyTaskScreenEnter();
        Assert.Empty(State.TaskData.dailyTaskProgressDict);
        Assert.Equal(13, State.TaskData.totalWeeklyTasksCount);
    }

    [Fact]
    public void ATaskForAHorseThatHasGoneCountsNothing()
    {
        Run.StartInPaddock(PreparedSave.WithHerd(count: 2, level: 1));
        var task = DrawGrooming();
        Activate(horse => horse.Id == task.horseID);
        Tasks.TrackTaskEvent(TaskEvent.PlayGroomActivity);
        Assert.Equal(1, task.progressValue);
        Roster.RemoveHorse(Horse);

        Sandbox.Log.AllowError("cant find horse ID or sum dict null");
        // The task screen has not been opened since the horse left, so the task is still there to
        // receive the event. Its progress falls from 1 to 0 instead of rising to 2.
        Tasks.TrackTaskEvent(TaskEvent.PlayGroomActivity);
        Assert.True(Sandbox.Log.Contains("cant find horse ID or sum dict null"));
        Assert.Equal(0, task.progressValue);
    }

    [Fact]
    public void TheLessonsTaskAsksForTheFewestThatItMayAndTheOthersForAnyInTheirRange()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        State.boolIntStringUserData.hasFinishedDailyTaskTutorial = false;
        // With a range as wide as 2 to 40, five draws of 2 in a row can hardly be chance.
        var lesson = Tasks.TutorialTask.Require();
        (lesson.eventTargetValueMin, lesson.eventTargetValueMax) = (2, 40);

        var targets = Enumerable.Range(0, 5).Select(_ =>
        {
            Core.Get<TimeManager>().InvokeDateChange();
            return State.TaskData.dailyTaskProgressDict[lesson.taskType].progressTargetValue;
        }).ToList();

        Assert.All(targets, target => Assert.Equal(2, target));
        Assert.Contains(State.TaskData.dailyTaskProgressDict.Values, task => task.taskType != lesson.taskType);
    }

    private static void Activate(Func<Horse, bool> which) => Roster.SetActiveHorse(Roster.GetUserHorses().First(which));

    private TaskProgressData DrawGrooming() =>
        Draw(new() { taskType = TaskType.BrushHorse, targetEventType = TaskEvent.PlayGroomActivity, isHorseSpecific = true })!;

    /// <summary>
    /// Draws from this one asset and gives its task, or null if it was not drawn. A spawn chance of
    /// 100 and a range of 4 to 4 take chance out of the result.
    /// </summary>
    private TaskProgressData? Draw(TaskAsset only)
    {
        (only.spawnChance, only.eventTargetValueMin, only.eventTargetValueMax, only.rewardAmount) = (100, 4, 4, 10);
        // An empty link keeps the lesson's task out of the draw.
        Tasks.TutorialTask = new();
        Tasks.TaskAssetDict.Clear();
        Tasks.TaskAssetDict.Add(only.taskType, only);
        Core.Get<TimeManager>().InvokeDateChange();
        return State.TaskData.dailyTaskProgressDict.GetValueOrDefault(only.taskType);
    }
}
