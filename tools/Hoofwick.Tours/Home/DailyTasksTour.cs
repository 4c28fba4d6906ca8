/*
 * Plays the daily tasks on a staged clock and a staged list, so that each row and each number on
 * the screen is known beforehand. PlanTheDay writes the tasks straight into the game's
 * TaskDataModel, and the later methods work on that same model through the window. Their order is
 * fixed: the brushing finishes the row that is claimed next, and the new week is awaited with the
 * window still open from the claims.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours;

/// <summary>
/// The day's tasks late on a Sunday: the window counts down to midnight; a row's arrow takes its own horse to the brush, and the
/// brushing fills the row; a finished row and then the week's goal are claimed, and their rewards fly home. At midnight a new day
/// brings new rows, and the Monday a new week with an empty bar.
/// </summary>
public sealed class DailyTasksTour : Tour
{
    public override string Name => "daily-tasks";

    private static TaskDataModel Tasks => Core.Get<TaskManager>().TaskDataModel;
    private static Window? Top => Core.Get<WindowManager>().TopWindow;
    private static UserInventory Inventory => Core.Get<UserManager>().UserModel.Inventory;

    public override void Play(SimulatedPlayer player)
    {
        // Set before the game starts, seven minutes short of midnight. The list is later checked
        // for a countdown that begins with 00:06:, so the way there has less than a minute: at
        // 23:53:20, for instance, 00:06:40 is left.
        player.Sandbox.Clock.Now = new(2027, 6, 13, 23, 53, 0, TimeSpan.Zero);
        var run = new GameRun(player.Sandbox);
        run.StartWith(new PreparedSave(
            new PreparedHorse("Honey", "bell", 4) { HasClaimedRewards = true },
            new PreparedHorse("Dusty", "star", 7) { HasClaimedRewards = true })
        {
            Then = () => Core.Get<UserManager>().UserModel.boolIntStringUserData.hasFinishedDailyTaskTutorial = true,
        });
        player.ReturnToThePaddock();
        player.Wait(1);
        var dusty = Core.Get<HorseManager>().GetUserHorses().Single(horse => horse.FullName.StartsWith("Dusty", StringComparison.Ordinal));
        PlanTheDay(dusty);
        ShowTheList(player);
        BrushTheRightHorse(player, dusty);
        ClaimTheRowAndTheWeek(player);
        SeeInTheNewWeek(player);
    }

    // The day that the tour tells of: a task of Dusty's to do, a finished one, one for an older horse and one already claimed.
    private static void PlanTheDay(Horse dusty)
    {
        var day = Tasks.dailyTaskProgressDict;
        day.Clear();
        foreach (var task in new[]
        {
            Task(TaskType.BrushHorse, target: 1, reward: 15, horse: dusty.Id),
            Task(TaskType.PlayPettingActivity, target: 3, reward: 6, done: true),
            Task(TaskType.PlayJumpingActivity, target: 2, reward: 2),
            Task(TaskType.SellHay, target: 6, reward: 18, done: true, claimed: true),
        })
        {
            // Add throws on a key that is already there, so each task above needs a type of its
            // own.
            day.Add(task.taskType, task);
        }

        (Tasks.weeklyTaskProgress, Tasks.totalWeeklyTasksCount) = (12, 14);
    }

    /// <summary>
    /// A task that is done has its progress filled to the target and can be collected. The claimed
    /// flag sets only isCollected, so a claimed row has to be passed as done too, like the hay
    /// sale, which stands at 6 of 6.
    /// </summary>
    private static TaskProgressData Task(
        TaskType type, int target, int reward, int horse = TaskProgressData.AnyHorse, bool done = false, bool claimed = false) => new()
        {
            taskType = type,
            horseID = horse,
            progressTargetValue = target,
            progressValue = done ? target : 0,
            rewardAmount = reward,
            canBeCollected = done,
            isCollected = claimed,
        };

    private static void ShowTheList(SimulatedPlayer player)
    {
        player.Click("Daily tasks");
        player.WaitForWindow<DailyTasksWindow>();
        player.Wait(0.5f);
        player.Check(Sight.Reads("00:06:"));
        player.Check(Sight.Reads("12/14"));
        player.Check(Sight.CanReach("DailyTasksWindow/Brush/Go"));
        player.Check(Sight.CanReach("DailyTasksWindow/Pet/reward_claim") && Sight.Find("DailyTasksWindow/Jumping/Not now").Count == 1);
        player.Look("the day's tasks late on a Sunday: one to do, one to claim, one for an older horse, one claimed");
    }

    private static void BrushTheRightHorse(SimulatedPlayer player, Horse dusty)
    {
        // Without this the check after the click would prove nothing, as Dusty might have been
        // active all along.
        player.Check(Core.Get<HorseManager>().ActiveHorse != dusty);
        player.Click("DailyTasksWindow/Brush/Go");
        var grooming = player.WaitForActivity<GroomActivity>();
        player.Check(Core.Get<HorseManager>().ActiveHorse == dusty);
        player.Wait(1);
        player.Look("the arrow has brought Dusty, whose task it is, to the brush");
        player.Brush(() => grooming.Finished);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
        player.Wait(1.5f);

        player.Click("Daily tasks");
        player.WaitForWindow<DailyTasksWindow>();
        // The row is finished but not yet claimed, and the week already stands at 12 + 1 = 13:
        // finishing a task counts, not claiming it.
        player.Check(Tasks.dailyTaskProgressDict[TaskType.BrushHorse].canBeCollected && Sight.Reads("13/14"));
        player.Look("the brushing has finished Dusty's task, and the week has gone up by one");
    }

    private static void ClaimTheRowAndTheWeek(SimulatedPlayer player)
    {
        var hay = Inventory.GetInventoryAmountOfCropType(CropType.Hay);
        player.Click("DailyTasksWindow/Pet/reward_claim");
        player.Wait(0.4f);
        player.Look("the petting task's hay flies off to the barn");
        player.Wait(1.5f);
        // The six is the petting task's reward from PlanTheDay, as the fifteen coins below are the
        // brushing's.
        player.Check(Inventory.GetInventoryAmountOfCropType(CropType.Hay) == hay + 6 && Sight.Find("DailyTasksWindow/Pet/Claimed").Count == 1);

        var coins = Inventory.GetSoftCurrency();
        player.Click("DailyTasksWindow/Brush/reward_claim");
        player.Wait(0.4f);
        player.Look("fifteen coins for the brushing");
        player.Wait(1.5f);
        player.Check(Inventory.GetSoftCurrency() == coins + 15);

        // The bar is filled in code, not by playing another task; the short wait lets the window
        // show the button.
        Tasks.weeklyTaskProgress = Tasks.totalWeeklyTasksCount;
        player.Wait(0.2f);
        player.Check(Sight.CanReach("Claim weekly"));
        player.Look("the week's goal is reached: its gems can be claimed");
        var gems = Inventory.GetPremiumCurrency();
        player.Click("Claim weekly");
        player.Wait(0.4f);
        player.Look("the week's gems fly off");
        player.Wait(1.5f);
        // Unlike the rows' rewards, these ten gems are not set by PlanTheDay but come from the
        // game.
        player.Check(Inventory.GetPremiumCurrency() == gems + 10 && Sight.Find("Weekly claimed").Count == 1);
        player.Look("the week is claimed; the day's rows all bear their ticks");
    }

    private static void SeeInTheNewWeek(SimulatedPlayer player)
    {
        // ToList takes a copy. The bare Keys would be a live view of the dictionary, and could not
        // show a change made in place.
        var old = Tasks.dailyTaskProgressDict.Keys.ToList();
        var clock = Core.Get<TimeManager>();
        // Leaves forty seconds of the day, whatever the steps before have used up: at 23:55:00 it
        // passes 4 minutes 20 seconds, to 23:59:20.
        player.PassTime(clock.LocalMidnight!.Value - TimeSpan.FromSeconds(40) - clock.Now);
        player.Wait(0.5f);
        player.Check(Sight.Reads("00:00:"));
        player.Look("less than a minute to midnight");

        // Ninety seconds cover the forty that are left, with room for the new rows to arrive.
        player.WaitUntil(() => !Tasks.dailyTaskProgressDict.Keys.SequenceEqual(old), seconds: 90);
        player.Wait(0.5f);
        // The window was not opened again, so this also shows that it takes in the new day while
        // it is open.
        player.Check(Top is DailyTasksWindow && Sight.Reads("23:59:") && Sight.Reads("0/14") && !Tasks.weeklyRewardCollected);
        player.Check(Tasks.dailyTaskProgressDict.Count == Core.Get<TaskManager>().TasksPerDay);
        player.Look("after midnight: new rows for Monday, and a new week's bar");
    }
}
