/*
 * Plays the daily tasks window through a simulated player and checks what its rows show, pay, log
 * and lead to. A test starts the game from a prepared save, usually replaces the day's draw with
 * one known task through Only, opens the window from the home screen with OpenTheTasks, and then
 * reads the row, the purse, the logged events or the current activity. Finished reports a task's
 * whole target straight to the task manager, while Do plays the deed in the game so that the
 * game's own code has to report it. The helpers work on the running game's services and user
 * model, so they need a started game, and a task has to be put in place before the window that
 * should list it is opened.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Game;

public sealed class DailyTasksWindowTests : HomeTest
{
    /// <summary>
    /// These are properties and not fields so that each use asks for the service again; a static
    /// field would keep what the first lookup gave, even after another test had started the game
    /// anew.
    /// </summary>
    private static TaskManager Tasks => Core.Get<TaskManager>();
    private static TaskDataModel Day => Tasks.TaskDataModel;
    private static UserInventory Purse => User.UserModel.Inventory;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static Horse Active => Roster.ActiveHorse!;

    /// <summary>Every task that the game ships, with a level at which a horse can do it.</summary>
    private static readonly (string Name, int Level)[] Shipped =
    [
        ("Groom", 1), ("Feed", 1), ("Wash", 2), ("HoofPick", 3), ("Pet", 4), ("FeedCrops", 1), ("Water", 1), ("Saddle", 6),
        ("Halter", 6), ("Longeing", 7), ("Tricks", 5), ("Jumping", 9), ("SideStep", 8), ("Cavaletti", 4), ("HarvestCrops", 1),
        ("WaterCrops", 1), ("LevelUp", 1), ("PutSaddle", 6), ("SellSugar", 1), ("Brush", 1), ("Bath", 2), ("FeedAll", 1),
        ("WaterAll", 1), ("Treats", 1), ("WaterHorse", 1), ("Hearts", 1), ("Cuddle", 4), ("Hooves", 3), ("SellCarrots", 1),
        ("SellApples", 1), ("SellHay", 1), ("Blanket", 5), ("TuckBlanket", 5), ("TalkToVisitor", 1),
    ];

    /// <summary>
    /// Spreads the pairs into one theory case per task. It reads nothing from the game, so the
    /// cases can be listed before any test has started it.
    /// </summary>
    public static TheoryData<string, int> ShippedTasks => [.. Shipped];

    /// <summary>
    /// Guards the theory below: a task added to the game without a pair in the table fails here
    /// instead of going untested. Both sides are sorted with the same ordinal comparer, so order
    /// does not matter, but a missing, surplus or repeated name does.
    /// </summary>
    [Fact]
    public void TheTableOfShippedTasksNamesEachOfThem()
    {
        StartAtHome();
        Assert.Equal(
            Tasks.TaskAssetDict.Values.Select(task => task.AssetName).Order(StringComparer.Ordinal),
            Shipped.Select(task => task.Name).Order(StringComparer.Ordinal));
    }

    // Each task is done as its title says, from its row's arrow where it has one, and counted by the game's own reporter.
    [Theory]
    [MemberData(nameof(ShippedTasks))]
    public void EveryShippedTaskIsFinishedByTheDeedThatItNames(string name, int level)
    {
        // Both horses get the level from the table. The farm and the purse are stocked for the
        // tasks that need them: six beds ready to harvest, and ten of each crop that can be sold.
        StartWithTwo(level, then: () =>
        {
            User.UserModel.fields = [.. Enumerable.Range(0, 6).Select(id => Bed(id, FarmStage.Collectable))];
            foreach (var crop in new[] { CropType.Sugar, CropType.Carrot, CropType.Apple, CropType.Hay })
                Purse.AddCrops(crop, 10);
        });
        var task = Only(name);
        var definition = task.GetTaskAsset()!;

        // One deed may count for one unit or for the whole target, so the loop stops as soon as
        // the task can be collected. It allows one deed more than the target, for example up to 4
        // for a target of 3, and then gives up, so a deed that is never counted ends in the
        // assertion below and not in an endless loop.
        for (var deed = 0; !task.canBeCollected && deed < task.progressTargetValue + 1; deed++)
            Do(definition, task, deed);

        BackHome();
        OpenTheTasks();
        Assert.True(task.canBeCollected, $"{name} is at {task.progressValue}/{task.progressTargetValue}");
        Assert.True(Sight.CanReach($"DailyTasksWindow/{name}/reward_claim"));
    }

    /// <summary>
    /// With 3 of 5 crops reported the bar stands at 3 / 5 = 0.6. The reward shown is for the whole
    /// target and not for the progress so far: 40 for 5 crops, which is 8 for each.
    /// </summary>
    [Fact]
    public void ARowShowsItsProgressItsRewardAndTheWayToIt()
    {
        StartWithTwo(level: 1);
        var task = Only("HarvestCrops", target: 5);
        Tasks.TrackTaskEvent(TaskEvent.HarvestAnyCrops, 3);
        OpenTheTasks();

        var row = Row("HarvestCrops");
        Assert.Equal((0.6f, "3/5", "40"), (row.Progressbar.FillAmount, row.progressValueText.Text, row.rewardValue.Text));
        Assert.Equal("Harvest 5 crops", row.titleTextIcon.Text);
        Assert.Same(Icons.Coin, row.rewardImage.Sprite);
        Assert.Equal([true, false, false, false], Signs(row));
        Assert.Equal(3, task.progressValue);
    }

    [Theory]
    [InlineData("Pet", CropType.Hay)]
    [InlineData("Cavaletti", CropType.Apple)]
    [InlineData("Bath", CropType.Sugar)]
    [InlineData("Tricks", CropType.Carrot)]
    public void ACropRewardShowsAndGrantsTheCropItNames(string name, CropType crop)
    {
        StartWithTwo(level: 5);
        var task = Finished(Only(name));
        OpenTheTasks();
        Assert.Same(Core.Get<FarmingManager>().GetCropItemByType(crop)!.icon!.Value, Row(name).rewardImage.Sprite);

        // Read before the click, because the check is on the difference; the purse may already
        // hold some of the crop.
        var owned = Purse.GetInventoryAmountOfCropType(crop);
        Player.Click($"DailyTasksWindow/{name}/reward_claim");
        Assert.Equal(owned + task.rewardAmount, Purse.GetInventoryAmountOfCropType(crop));
        var claim = Assert.Single(Run.Events, logged => logged.Name == "daily_task_reward");
        // The purse gains the reward for the whole target, but the event carries the definition's
        // amount for one unit. The last two values are the level of 5 and the two horses that
        // StartWithTwo set up.
        Assert.Equal(
            [crop.ToString(), (long)task.GetTaskAsset()!.rewardAmount, task.GetTaskAsset()!.titleLocaKey, 5L, 2L],
            claim.Parameters.Select(parameter => parameter.Value));
    }

    [Fact]
    public void AClaimPaysTheTargetTimesTheRewardFliesAsManyCoinsAndReportsTheRewardPerUnit()
    {
        StartWithTwo(level: 1);
        var task = Finished(Only("SellHay", target: 4));
        OpenTheTasks();
        var coins = Purse.GetSoftCurrency();

        Player.Click("DailyTasksWindow/SellHay/reward_claim");
        Player.Wait(0.3f);
        // Four units at 3 coins each make 12, which is both the sum paid and the number of coins
        // that fly. The event below reports 3, the reward for one unit.
        Assert.Equal(coins + 4 * 3, Purse.GetSoftCurrency());
        Assert.Equal(12, CountFlyingCoins());
        var claim = Assert.Single(Run.Events, logged => logged.Name == "daily_task_reward");
        Assert.Equal(["type", "amount", "task", "level", "number_of_horses_owned"], claim.Parameters.Select(parameter => parameter.Name));
        Assert.Equal(["Coins", 3L, "task_sell_hay", 1L, 2L], claim.Parameters.Select(parameter => parameter.Value));

        Player.Wait(0.5f);
        Assert.True(task.isCollected && User.UserModel.boolIntStringUserData.hasFinishedDailyTaskTutorial);
        Assert.Equal([false, false, false, true], Signs(Row("SellHay")));
        // A click on the mark that replaced the claim button must not pay a second time, so the
        // purse stays at the same 12 coins above its start.
        Player.Click("DailyTasksWindow/SellHay/Claimed");
        Assert.Equal(coins + 12, Purse.GetSoftCurrency());
    }

    // The reward saves the state as it is paid, so a crash just after it must not find the row still waiting to be claimed.
    [Fact]
    public void TheSaveThatHoldsAClaimsRewardHoldsTheRowAsClaimed()
    {
        StartWithTwo(level: 1);
        Finished(Only("SellHay", target: 4));
        OpenTheTasks();
        var coins = Purse.GetSoftCurrency();

        Player.Click("DailyTasksWindow/SellHay/reward_claim");

        // Read straight after the click with no wait between, so that a later save cannot hide one
        // that held the coins without the claimed mark.
        var saved = GameJson.Read<OnlineUserModel>(Core.Get<DataManager>().GetString(DataKeys.UsersData))!;
        Assert.Equal(coins + 12, saved.Inventory.GetSoftCurrency());
        Assert.True(saved.TaskData.dailyTaskProgressDict[TaskType.SellHay].isCollected);
    }

    /// <summary>
    /// Jumping is listed above with level 9 and both horses are at level 2, so the row first shows
    /// its unavailable sign. Progress reported afterwards outranks that sign: the reopened row
    /// offers the claim although the horses are still too young.
    /// </summary>
    [Fact]
    public void ATaskThatNoHorseCanDoNowSaysSoUntilItIsDoneAndThenCanStillBeClaimed()
    {
        StartWithTwo(level: 2);
        var task = Only("Jumping");
        OpenTheTasks();
        Assert.Equal([false, false, true, false], Signs(Row("Jumping")));

        Finished(task);
        Windows.CloseAllWindows();
        OpenTheTasks();
        Assert.Equal([false, true, false, false], Signs(Row("Jumping")));
    }

    [Fact]
    public void TheArrowOfAHorsesTaskTakesThatHorseToItsActivityButNotWhileItIsAtAShow()
    {
        StartWithTwo(level: 1);
        var other = Roster.GetUserHorses().Last();
        // The task is given to the horse that is not expected to be active, so that the arrow has
        // to switch horses before it starts the grooming.
        Only("Brush", horse: other);
        OpenTheTasks();
        Assert.Equal($"Brush {other.FullName.TrimEnd()} until the coat shines", Row("Brush").titleTextIcon.Text);

        Player.Click("DailyTasksWindow/Brush/Go");
        Player.WaitForActivity<GroomActivity>();
        Assert.Same(other, Active);

        Activities.ReturnToPreviousActivity(instantTransition: true);
        Player.WaitForActivity<PaddockActivity>();
        // Makes the first horse active again before the other one goes to its show, so the
        // disabled arrow comes from the task's horse being away and not from the active one.
        Roster.SetActiveHorse(Roster.GetUserHorses().First(horse => horse != other));
        other.IsInCompetition = true;
        OpenTheTasks();
        var row = Row("Brush");
        Assert.False(row.goToButton.Get<Button>().Interactable);
        Assert.Equal(row.goToButtonColor, row.goToButtonImage.Color);
    }

    // Without a young horse no horse has the blanket's quest, and the row says so; its arrow would do nothing either.
    [Theory]
    [InlineData(8, false)]
    [InlineData(5, true)]
    public void ABlanketTaskLooksForAFoalAndDoesNothingWithoutOne(int otherLevel, bool startsAnActivity)
    {
        // The first horse is too old for the blanket at level 8. With the second also at 8 nobody
        // can do the task; with the second at 5 the arrow has to pass over the active horse and
        // pick that one.
        StartAtHome(new PreparedHorse("Honey", "bell", 8), new PreparedHorse("Dusty", "star", otherLevel));
        Only("Blanket", horse: null);
        OpenTheTasks();
        var grown = Active;
        Assert.Equal(startsAnActivity, Sight.CanReach("DailyTasksWindow/Blanket/Go"));
        // Calls the handler directly because in the case without a foal the arrow cannot be
        // reached by a click, and the handler itself must do nothing then.
        Row("Blanket").ClickGoTo();
        Player.Wait(1.5f);

        Assert.Equal(startsAnActivity, Activities.CurrentActivity is SaddleActivity);
        Assert.Equal(startsAnActivity, Active != grown);
        // Starting the activity closes the window; when nothing starts, the window must stay open.
        Assert.Equal(startsAnActivity, Windows.TopWindow is null);
    }

    /// <summary>
    /// The active horse may be the one at level 1, but Cavaletti is listed with level 4, so the
    /// arrow must end with the level 4 horse active.
    /// </summary>
    [Fact]
    public void AQuestTaskOfAYoungHorseTakesAHorseOldEnoughForIt()
    {
        StartAtHome(new PreparedHorse("Honey", "bell", 1), new PreparedHorse("Dusty", "star", 4));
        Only("Cavaletti", horse: null);
        OpenTheTasks();
        Player.Click("DailyTasksWindow/Cavaletti/Go");
        Player.WaitUntil(() => Activities is { CurrentActivity: CavalettiActivity, InTransition: false });
        Assert.Equal(4, Active.Level);
    }

    /// <summary>
    /// Starts one task short of the week's 14, so finishing a single task while the window is open
    /// takes it from 13/14 to the claim button. The button then gives way to the claimed mark, and
    /// the reset brings the bar back at 0/14. All these changes must show without reopening the
    /// window.
    /// </summary>
    [Fact]
    public void TheWeekFillsItsBarThenOffersItsGemsOnceUntilTheWeekChanges()
    {
        StartWithTwo(level: 1);
        (Day.weeklyTaskProgress, Day.totalWeeklyTasksCount) = (13, 14);
        OpenTheTasks();
        var window = (DailyTasksWindow)Windows.TopWindow!;
        Assert.Equal((true, false, "13/14"), (window.ProgressBar.ActiveSelf, window.ClaimButton.ActiveSelf, window.weeklyTaskProgress.Text));
        Assert.Equal(13f / 14, window.WeeklyProgressbarFill.FillAmount, 1e-4f);

        Finished(Only("SellHay"));
        Player.WaitFrames();
        Assert.Equal((false, true), (window.ProgressBar.ActiveSelf, window.ClaimButton.ActiveSelf));

        var gems = Purse.GetPremiumCurrency();
        Player.Click("Claim weekly");
        Player.WaitFrames();
        Assert.Equal(gems + window.WeeklyRewardAmount, Purse.GetPremiumCurrency());
        Assert.Equal((false, true), (window.ClaimButton.ActiveSelf, window.Claimed.ActiveSelf));
        var claim = Assert.Single(Run.Events, logged => logged.Name == "weekly_task_reward");
        Assert.Equal([("type", "Gems"), ("amount", 10L), ("level", 1L), ("number_of_horses_owned", 2L)],
            claim.Parameters.Select(parameter => (parameter.Name, parameter.Value)));

        Tasks.CheatResetTasks();
        Player.WaitFrames();
        Assert.Equal((true, false, "0/14"), (window.ProgressBar.ActiveSelf, window.Claimed.ActiveSelf, window.weeklyTaskProgress.Text));
    }

    [Fact]
    public void ANewDrawRebuildsTheOpenWindowAndItsCountdownRunsToMidnight()
    {
        StartWithTwo(level: 1);
        Only("SellHay");
        OpenTheTasks();
        var window = (DailyTasksWindow)Windows.TopWindow!;
        var clock = Core.Get<TimeManager>();
        // The format keeps hours, minutes and seconds only, so fractions of a second do not enter
        // the comparison. The quoted colons are literal characters.
        Assert.Equal((clock.LocalMidnight - clock.Now)!.Value.ToString("hh':'mm':'ss", null), window.remainingTime.Text);

        // The date change draws new tasks under the open window. The rows must then hold the same
        // task data as the day's dictionary, in its order, and there must be as many as a day is
        // meant to have.
        Core.Get<TimeManager>().InvokeDateChange();
        Player.WaitFrames();
        var rows = window.TaskListContent.Transform.Children.Select(child => child.GameObject.Get<TaskListEntry>().TaskData);
        Assert.Equal(Day.dailyTaskProgressDict.Values, rows);
        Assert.Equal(Tasks.TasksPerDay, rows.Count());
    }

    [Fact]
    public void WhileThePlayerLearnsOfTheTasksOnlyTheFirstRowShowsWithTheHandOnIt()
    {
        StartWithTwo(level: 1);
        Only("SellHay");
        // A second task is needed here: with a single one, a list cut to its first row would look
        // the same as a full list.
        Day.dailyTaskProgressDict.Add(TaskType.SellApples, new() { taskType = TaskType.SellApples, horseID = -1, progressTargetValue = 2 });
        User.UserModel.boolIntStringUserData.hasFinishedDailyTaskTutorial = false;
        // The lesson is spawned before the window opens, so that it is already running when the
        // rows are built. Its current target must be something directly inside the first row's
        // group of buttons.
        var lesson = UIMultiStageGestureTutorial.Build<UIDailyTaskTutorial>([[Vector2.Zero]], out var tutorial)
            .Spawn(Windows.windowContainer);
        OpenTheTasks();

        var window = (DailyTasksWindow)Windows.TopWindow!;
        var first = Assert.Single(window.TaskListContent.Transform.Children);
        Assert.Same(first.Children[TaskListEntry.ButtonsChild], tutorial.GetCurrentTarget()!.Parent);
        Assert.True(lesson.Exists());
    }

    [Fact]
    public void ATaskWhoseKindHasLeftPlaySinceTheDrawIsLeftOut()
    {
        StartWithTwo(level: 1);
        Only("SellHay");
        Day.dailyTaskProgressDict.Add(TaskType.SellApples, new() { taskType = TaskType.SellApples, horseID = -1, progressTargetValue = 2 });
        // Has to come after Only, which finds the task's definition in this same dictionary, and
        // before the window opens. The day's data keeps its entry for SellHay, so the window meets
        // a task without a definition and must skip it while still listing the other.
        Tasks.TaskAssetDict.Remove(TaskType.SellHay);
        OpenTheTasks();
        var window = (DailyTasksWindow)Windows.TopWindow!;
        Assert.Equal("SellApples", Assert.Single(window.TaskListContent.Transform.Children).GameObject.Name);
    }

    /// <summary>
    /// The badge on the home screen's button marks unclaimed rewards. Once the only finished task
    /// has been claimed, closing the window must clear it without the home screen being entered
    /// again.
    /// </summary>
    [Fact]
    public void ClosingTheWindowOverTheHomeLooksAgainForUnclaimedTasks()
    {
        StartWithTwo(level: 1);
        Finished(Only("SellHay"));
        OpenTheTasks();
        Player.Click("DailyTasksWindow/SellHay/reward_claim");
        Player.Click("DailyTasksWindow/Close");
        Player.Wait(1);
        Assert.False(Hud.GameObject.FindChild("Daily tasks")!.FindChild("Badge")!.ActiveSelf);
    }

    [Fact]
    public void AListOfOneTaskIsAsTallAsItsRowAndLeavesNoHollowUnderIt()
    {
        StartWithTwo(level: 1);
        Only("HarvestCrops");
        OpenTheTasks();

        var list = Windows.TopWindow!.GameObject.FindChild("Tasks")!.RectTransform.ScreenRect;
        var row = Row("HarvestCrops").GameObject.RectTransform.ScreenRect;
        // The overlap of list and row equals the row only if the row lies wholly inside the list.
        // The next check bounds the list from the other side, at less than one and a half rows.
        Assert.Equal(row, list.Intersect(row));
        Assert.True(list.Size.Y < row.Size.Y * 1.5f, $"the list at {list} is much taller than its one row at {row}");
    }

    private static FarmFieldModel Bed(int id, FarmStage stage) =>
        new(Links.Fields.Bed, id) { currentStage = stage, plantedSeeds = CropType.Hay };

    /// <summary>
    /// The order is arrow, claim button, unavailable sign, claimed mark, and the expected arrays in
    /// the tests depend on it: [false, true, false, false] means that the claim button alone is
    /// shown.
    /// </summary>
    private static bool[] Signs(TaskListEntry row) =>
        [row.goToButton.ActiveSelf, row.claimButton.ActiveSelf, row.unavailableButton.ActiveSelf, row.claimedIcon.ActiveSelf];

    /// <summary>
    /// Needs the window to be open. Rows are found by the task's asset name, and Single throws if
    /// there is no such row or more than one.
    /// </summary>
    private static TaskListEntry Row(string name) =>
        Sight.Find($"DailyTasksWindow/{name}").Single().Get<TaskListEntry>();

    /// <summary>
    /// Coins may start and land at different times, so no single look sees them all. Each poll adds
    /// the coins in sight to a set, which counts an object once however often it is seen. Polling
    /// ends when at least one coin has been seen and none is left, so a call made after they have
    /// all landed would wait in vain.
    /// </summary>
    private int CountFlyingCoins()
    {
        HashSet<GameObject> seen = [];
        IEnumerable<GameObject> Coins() =>
            Scenes.FindAll<Image>().Where(image => image.GameObject.Name == "Reward" && image.Sprite == Icons.Coin).Select(image => image.GameObject);
        Player.WaitUntil(() =>
        {
            seen.UnionWith(Coins());
            return seen.Count > 0 && !Coins().Any();
        });
        return seen.Count;
    }

    /// <summary>
    /// Reports the full target in one event of the kind that the task listens for, so the task
    /// becomes claimable without being played. It does not claim the reward, and it returns the
    /// same object to allow chaining.
    /// </summary>
    private static TaskProgressData Finished(TaskProgressData task)
    {
        var definition = task.GetTaskAsset()!;
        Tasks.TrackTaskEvent(definition.targetEventType, task.progressTargetValue);
        return task;
    }

    private void StartWithTwo(int level, Action? then = null)
    {
        Run.StartWith(new PreparedSave(new PreparedHorse("Honey", "bell", level), new PreparedHorse("Dusty", "star", level)) { Then = then });
        ComeHome();
    }

    /// <summary>Makes today's tasks that one, for the active horse or the one given, with its smallest target or the one given.</summary>
    private static TaskProgressData Only(string name, int? target = null, Horse? horse = null)
    {
        // Single makes a misspelt or ambiguous name fail here and not later as a missing row.
        var definition = Tasks.TaskAssetDict.Values.Single(task => task.AssetName == name);
        // The tasks for all horses always take the number of horses as their target, here 2 after
        // StartWithTwo, and ignore the target passed in. The reward below scales with the count:
        // SellHay with a target of 4 at 3 coins gives 12.
        var count = definition.taskType is TaskType.FeedAllHorses or TaskType.PourWaterAllHorses
            ? Roster.GetUserHorses().Count()
            : target ?? definition.eventTargetValueMin;
        var task = new TaskProgressData
        {
            taskType = definition.taskType,
            horseID = definition.isHorseSpecific ? (horse ?? Active).Id : TaskProgressData.AnyHorse,
            progressTargetValue = count,
            rewardAmount = count * definition.rewardAmount,
        };
        // The previous draw is cleared first, so the window has just this one row unless the test
        // adds another.
        Day.dailyTaskProgressDict.Clear();
        Day.dailyTaskProgressDict.Add(definition.taskType, task);
        return task;
    }

    /// <summary>
    /// Works from where the button for the daily tasks can be clicked. It waits for the opening
    /// animation to end, so that clicks and measurements meet the window at rest.
    /// </summary>
    private void OpenTheTasks()
    {
        Player.Click("Daily tasks");
        Player.WaitUntil(() => Windows.TopWindow is DailyTasksWindow { Animating: false });
    }

    /// <summary>
    /// Performs one step towards the task, chosen by the event that it counts. Selling covers the
    /// whole target in one step, farming handles one bed per step, and the default plays the
    /// activity once. The deed number therefore matters only for the farm and for the tasks that go
    /// round the horses.
    /// </summary>
    private void Do(TaskAsset definition, TaskProgressData task, int deed)
    {
        switch (definition.targetEventType)
        {
            case TaskEvent.HarvestAnyCrops or TaskEvent.WaterCrops:
                TendTheFarm(definition, deed);
                break;
            case TaskEvent.SellSugar or TaskEvent.SellCarrots or TaskEvent.SellApples or TaskEvent.SellHay:
                Sell(definition, task.progressTargetValue);
                break;
            // The arrow only leads to the quests, which is what is checked; the level itself is
            // raised directly on the task's horse. Windows are closed once more afterwards,
            // because one left open would cover the home screen.
            case TaskEvent.LevelUpHorse:
                GoTo(definition);
                Assert.IsType<QuestsWindow>(Windows.TopWindow);
                Windows.CloseAllWindows();
                Roster.GetHorseById(task.horseID)!.IncreaseLevel();
                Windows.CloseAllWindows();
                break;
            case TaskEvent.TalkToBrenna:
                GoTo(definition);
                Player.WaitForActivity<PaddockActivity>();
                Player.Click(Core.Get<VisitorManager>().VisitorClone!.SpeechBubbleObject.FindInChildren<SpeechBubble>()!.GameObject);
                Player.WaitForActivity<VisitorActivity>();
                Player.Click(VisitorHud.ExitButtonName);
                Player.WaitForActivity<PaddockActivity>();
                break;
            // Happiness has no activity of its own, so the arrow leads to the quests and feeding
            // is played from there. The wait is on the task itself, as the happiness may be
            // counted only after the result has been collected.
            case TaskEvent.RaiseHorseHappiness:
                GoTo(definition);
                Player.WaitForWindow<QuestsWindow>();
                Player.Click("QuestsWindow/FeedCrops");
                Player.WaitForActivity<FeedCropsActivity>().Cheat();
                Player.CollectResult();
                Player.WaitUntil(() => task.canBeCollected);
                Player.Wait(1);
                break;
            default:
                // Feeding all horses means feeding each: the next deed is the other horse's.
                if (deed > 0 && definition.taskType is TaskType.FeedAllHorses or TaskType.PourWaterAllHorses)
                    Roster.SetActiveHorse(Roster.GetUserHorses().Last());
                PlayTheActivity(definition);
                break;
        }
    }

    /// <summary>
    /// Pauses first so that a window which is still on its way can appear and be closed too. Coming
    /// home is skipped when the paddock is already the current activity.
    /// </summary>
    private void BackHome()
    {
        Player.Wait(1);
        Windows.CloseAllWindows();
        if (Activities.CurrentActivity is not PaddockActivity)
            ComeHome();
        Player.Wait(1);
    }

    private void GoTo(TaskAsset definition)
    {
        OpenTheTasks();
        Player.Click($"DailyTasksWindow/{definition.AssetName}/Go");
        Player.Wait(0.5f);
    }

    private void PlayTheActivity(TaskAsset definition)
    {
        GoTo(definition);
        // The transition must be over and a quest activity current before the cast on the next
        // line can hold.
        Player.WaitUntil(() => Activities is { InTransition: false, CurrentActivity: QuestActivity });
        ((QuestActivity)Activities.CurrentActivity!).Cheat();
        // Only a task whose definition has a quest ends in a result to collect; for the others the
        // game should go back to the paddock by itself.
        if (definition.questAsset.IsSet)
            Player.CollectResult();
        Player.WaitForActivity<PaddockActivity>();
        Player.Wait(1);
        Windows.CloseAllWindows();
    }

    private void TendTheFarm(TaskAsset definition, int deed)
    {
        // The first deed travels to the farm through the row's arrow. Later deeds count on still
        // being there and take the next bed, so the six beds prepared by the test serve deeds 0 to
        // 5.
        if (deed == 0)
        {
            GoTo(definition);
            Player.WaitForActivity<FarmingActivity>();
        }

        var bed = Core.Get<FarmingManager>().GetAllFarmFields()[deed];
        if (definition.targetEventType == TaskEvent.HarvestAnyCrops)
        {
            bed.UserClickedOnField();
            return;
        }

        // The beds are prepared ready to harvest, so this one is first set back to a stage that
        // takes water.
        bed.SetCurrentStage(FarmStage.ReadyToWater);
        // Both stages are named because the bed may pass from one to the other while it is being
        // filled. The limit of 600 frames, at 5 units each, ends the loop for a bed that never
        // fills, and the task then shows up as unfinished in the test.
        for (var frame = 0; bed.farmFieldModel.currentStage is FarmStage.ReadyToWater or FarmStage.IsWatering && frame < 600; frame++)
        {
            bed.AddWaterToField(5);
            Player.WaitFrames();
        }
    }

    private void Sell(TaskAsset definition, int units)
    {
        GoTo(definition);
        Player.WaitForActivity<FarmingActivity>();
        Player.Wait(1);
        Player.Click("Selling board");
        Player.Wait(1);
        // Hay is the fallback, so a new selling event added to Do also needs its own line here, or
        // hay would be sold in its place.
        var crop = definition.targetEventType switch
        {
            TaskEvent.SellSugar => CropType.Sugar,
            TaskEvent.SellCarrots => CropType.Carrot,
            TaskEvent.SellApples => CropType.Apple,
            _ => CropType.Hay,
        };
        var row = Scenes.Find<SellingBoardHUD>()!.SellEntries.Single(entry => entry.CropType == crop);
        // The amount is set one click at a time and then sold in a single sale, so the task must
        // count units and not sales. The purse has to hold at least that many; the test puts in
        // ten of each crop.
        for (var unit = 0; unit < units; unit++)
            Player.Click(row.GameObject.FindChild("Plus")!);
        Player.Click("farm_sell_button");
        BackHome();
    }
}
