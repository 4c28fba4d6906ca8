using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;

namespace Hoofwick.Tours.Screens;

/// <summary>The daily tasks on an ordinary day, and a day of every task that the game ships, each row in another state.</summary>
public sealed class TaskSamples : ScreenSamples
{
    private static TaskManager Tasks => Core.Get<TaskManager>();

    protected override IEnumerable<ScreenSample> Samples() =>
    [
        Day("a new player's day", () => { }),
        Day("every task", EveryTask),
        Day("the week claimed", () =>
        {
            EveryTask();
            Tasks.TaskDataModel.weeklyRewardCollected = true;
        }),
        Day("the week reached", () =>
        {
            Tasks.TaskDataModel.weeklyTaskProgress = Tasks.TaskDataModel.totalWeeklyTasksCount;
        }),
    ];

    // A horse with a long name, so that the titles that name it are as long as they get.
    private static ScreenSample Day(string name, Action stage) => ScreenSample.OfWindow(Links.Windows.DailyTasks) with
    {
        Name = $"Windows.DailyTasks, {name}",
        Prepare = run =>
        {
            new PreparedSave(new PreparedHorse("Buttercup", "meadow", 6)).Apply();
            run.Restart();
            Core.Get<ActivityManager>().SetActivity(Links.Activities.Paddock, instantTransition: true);
            stage();
        },
    };

    private static void EveryTask()
    {
        var (day, horse) = (Tasks.TaskDataModel.dailyTaskProgressDict, Core.Get<HorseManager>().ActiveHorse!);
        day.Clear();
        var row = 0;
        foreach (var (type, task) in Tasks.TaskAssetDict)
        {
            var target = Math.Max(task.eventTargetValueMax - 1, 1);
            var progress = row++ % 3;
            day.Add(type, new()
            {
                taskType = type,
                horseID = task.isHorseSpecific ? horse.Id : TaskProgressData.AnyHorse,
                progressTargetValue = target,
                progressValue = progress == 0 ? 0 : target,
                canBeCollected = progress > 0,
                isCollected = progress == 2,
                rewardAmount = target * task.rewardAmount,
            });
        }
    }
}
