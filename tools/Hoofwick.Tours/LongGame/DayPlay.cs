using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Content;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours.LongGame;

/// <summary>One day of a child's play in the paddock: the quests that still pay, the tired horse's crops, and the goals.</summary>
public sealed class DayPlay(SimulatedPlayer player, Diary diary)
{
    public const string TopLevel = "level 20";

    private const int MostActions = 80;
    private const float Settling = 1.2f;

    /// <summary>Below this mood the child gives treats before the day's quests.</summary>
    private const float HappyEnough = 0.5f;
    private const int ZoomedOut = -10;
    private const float LongestChoosing = 180;
    private const float StepBackAgain = 8;

    /// <summary>No quest is begun so late that it would keep the child up past bedtime.</summary>
    private static readonly TimeSpan LastQuestBeforeBed = TimeSpan.FromMinutes(3);
    private const float StarsLanding = 3;
    private const float Patience = 30;
    private const float RewardFlying = 1.5f;
    private const string ClaimTask = "Tasks/reward_claim";
    private const string BigRewardClaim = "Large reward/Status";

    /// <summary>Plays the mini-games without taking pictures: the diary shows the milestones, not every brushing.</summary>
    private readonly SimulatedPlayer _hands = new(player.Sandbox);

    private readonly HashSet<string> _seen = [];

    private FarmRound Farm => field ??= new FarmRound(_hands);

    private Errands Errands => field ??= new Errands(player, _hands, diary);

    private static HorseManager Roster => Core.Get<HorseManager>();
    private static QuestManager Quests => Core.Get<QuestManager>();
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static UserInventory Inventory => Core.Get<UserManager>().UserModel.Inventory;
    /// <summary>The first horse, which the story follows: the one with the lowest id.</summary>
    public static Horse Foal => Roster.GetUserHorses().MinBy(horse => horse.Id)!;

    public const string WeeklyGoal = "a weekly goal met";

    public static IReadOnlyList<string> AllGoals { get; } =
        [TopLevel, Errands.Stall, Errands.SecondHorse, Errands.Theme, Errands.Decoration, Errands.Saddle, Errands.Ribbon, WeeklyGoal];

    private static TaskDataModel Tasks => Core.Get<TaskManager>().TaskDataModel;

    public bool AllGoalsMet => AllGoals.All(diary.HasMet);

    /// <summary>The coins, gems, crops and the foal's mood and tiredness, for the diary.</summary>
    public static string DescribePurse() =>
        $"{Inventory.GetSoftCurrency()} coins, {Inventory.GetPremiumCurrency()} gems, mood {Foal.MoodProgress:0.00}, "
        + $"{(Foal.IsTired ? "tired" : "not tired")}{(Foal.IsTirednessAlreadyResetToday() ? " after crops" : "")}, crops "
        + string.Join(" ", Inventory.OwnedCrops.Where(crop => crop.Value > 0).Select(crop => $"{crop.Key}:{crop.Value}"))
        + ", seeds " + string.Join(" ", Inventory.OwnedSeeds.Where(seed => seed.Value > 0).Select(seed => $"{seed.Key}:{seed.Value}"))
        + $", beds {string.Join(" ", Core.Get<FarmingManager>().GetAllFarmFields().GroupBy(bed => bed.farmFieldModel.currentStage).Select(beds => $"{beds.Key}:{beds.Count()}"))}"
        + $", week {Tasks.weeklyTaskProgress}/{Tasks.totalWeeklyTasksCount}, tasks left "
        + string.Join(" ", Tasks.dailyTaskProgressDict.Values.Where(task => !task.canBeCollected)
            .Select(task => $"{task.taskType}:{task.progressValue}/{task.progressTargetValue}{(task.horseID == TaskProgressData.AnyHorse ? "" : $"@{task.horseID}")}"));

    /// <summary>Plays until nothing more pays today, or the day's time is up: the foal first, then each other horse of the herd.</summary>
    public void Play(DateTimeOffset bedtime)
    {
        Core.Get<ActivityManager>().OnActivityStarted += activity => See($"the {activity?.Name}");
        var lastStart = bedtime - LastQuestBeforeBed;
        CloseWhatIsOpen();
        Notice();
        if (FarmRound.HasWork)
            Farm.Visit();
        Errands.ClaimFromTheShow();
        // The salon loads the horses anew, so each is looked up by its id before each deed.
        foreach (var id in Herd.Select(horse => horse.Id))
        {
            if (player.Sandbox.Clock.Now >= lastStart || Roster.GetHorseById(id) is not { IsInCompetition: false } horse)
                continue;
            Choose(_hands, horse);
            for (var actions = 0; actions < MostActions && player.Sandbox.Clock.Now < lastStart; actions++)
            {
                CloseWhatIsOpen();
                Notice();
                if (Roster.GetHorseById(id) is not { IsInCompetition: false } again || !DoSomething(again))
                    break;
            }
        }

        CloseWhatIsOpen();
        if (player.Sandbox.Clock.Now < lastStart && IsAsked(TaskType.TalkToBrenna))
            TalkToTheVisitor();
        Errands.EnterTheShow();
        ClaimTasks();
        if (FarmRound.HasWork && player.Sandbox.Clock.Now < lastStart)
            Farm.Visit(lastOfTheDay: true);
        if (!Foal.IsInCompetition)
            Choose(_hands, Foal);
        Notice();
    }

    /// <summary>The player's horses at home, the foal first and the others in the order in which they came.</summary>
    private static List<Horse> Herd => [.. Roster.GetUserHorses().Where(horse => !horse.IsInCompetition).OrderBy(horse => horse.Id)];

    private bool DoSomething(Horse horse)
    {
        // A rested horse that is fed its favourite crops earns hearts and cheers up, which the day's tasks may ask for.
        if ((AsksForTreats() || horse.MoodProgress < HappyEnough) && HasLikedCrops(horse) && !horse.IsTired && Quests.GetAvailableHearts(Quests.cropFeedingQA, horse) > 0)
        {
            PlayQuest(Quests.cropFeedingQA);
            return true;
        }

        if (NextQuest(horse) is { } quest)
        {
            PlayQuest(quest);
            return true;
        }

        if (FarmRound.HasTaskWork)
        {
            Farm.Visit();
            return true;
        }

        if (Errands.DoOne())
            return true;

        if (NextTaskQuest(horse) is { } chore)
        {
            PlayQuest(chore);
            return true;
        }

        return false;
    }

    /// <summary>Steps back until the whole paddock is in view, and clicks the horse while it stands still.</summary>
    public static void Choose(SimulatedPlayer hands, Horse horse)
    {
        hands.Wait(Settling);
        if (Roster.ActiveHorse == horse)
            return;
        var since = hands.Sandbox.Clock.Now;
        var steppedBack = DateTimeOffset.MinValue;
        hands.WaitUntil(
            () =>
            {
                // The camera may have come close again to follow the horse that is chosen; the child steps back once more.
                if (hands.Sandbox.Clock.Now - steppedBack > TimeSpan.FromSeconds(StepBackAgain))
                {
                    hands.MoveTo(Screen.Size / 2);
                    hands.Scroll(ZoomedOut);
                    steppedBack = hands.Sandbox.Clock.Now;
                }

                return IsChosenByAClick(hands, horse, since);
            },
            LongestChoosing,
            $"a click to choose {horse.FullName}");
        hands.Wait(2.5f);
    }

    // A horse may walk on while the button is down, and then the click lands on the grass; so the player tries again, and
    // after a while clicks a horse that is on its way, or at the edge of the view, too.
    private static bool IsChosenByAClick(SimulatedPlayer hands, Horse horse, DateTimeOffset since)
    {
        var patient = hands.Sandbox.Clock.Now - since < TimeSpan.FromSeconds(LongestChoosing / 6);
        var inTheMiddle = Sight.Viewer!.WorldToViewport(horse.Transform.Position) is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0 };
        if (!(patient && (horse.Animator.HasTarget || !inTheMiddle)) && Sight.ExposedPixel(horse.GameObject) is { } flank)
        {
            hands.Click(flank);
            hands.Wait(0.3f);
        }

        return Roster.ActiveHorse == horse;
    }

    /// <summary>Whether a task that is still open asks for something of its kind.</summary>
    private static bool IsAsked(TaskType type) => OpenTasks.Any(task => task.taskType == type);

    private static IEnumerable<TaskProgressData> OpenTasks => Tasks.dailyTaskProgressDict.Values.Where(task => !task.canBeCollected);

    private static bool AsksForTreats() =>
        IsAsked(TaskType.RaiseHorseHappiness) || IsAsked(TaskType.FeedHorse) || IsAsked(TaskType.PlayFeedCropsActivity);

    /// <summary>Taps the visitor's bubble at the fence, gives the first answer that leads on, and says goodbye.</summary>
    private void TalkToTheVisitor()
    {
        var visitors = Core.Get<VisitorManager>();
        if (visitors.VisitorClone is not { SpeechBubbleObject.ActiveInHierarchy: true } visitor)
            return;
        _hands.Click(visitor.SpeechBubbleObject.FindInChildren<SpeechBubble>()!.GameObject);
        _hands.WaitForActivity<VisitorActivity>();
        _hands.Wait(1.5f);
        var dialogue = visitors.Dialogue.Load();
        var answer = dialogue?.StartNode.answers.Select(place => dialogue.AnswerAlternatives[place])
            .FirstOrDefault(node => !node.triggerVisitorEvent && node.answers.Count > 0);
        if (answer is not null && Sight.CanReach(answer.playerAnswer))
        {
            _hands.Click(answer.playerAnswer);
            _hands.Wait(2);
        }

        if (_seen.Add("a talk at the fence"))
            player.Look($"day {diary.Today}: a talk with {Texts.Get(visitors.Name)} at the fence");
        _hands.Click(VisitorHud.ExitButtonName);
        _hands.WaitForActivity<PaddockActivity>();
        _hands.Wait(1);
    }

    /// <summary>A quest that a day's task still asks of a horse.</summary>
    private static Link<QuestAsset>? NextTaskQuest(Horse horse)
    {
        var open = Quests.GetAvailableQuests(horse);
        return OpenTasks
            .Where(task => task.horseID == TaskProgressData.AnyHorse || task.horseID == horse.Id)
            .Select(task => QuestFor(task, horse))
            .OfType<Link<QuestAsset>>()
            .Where(quest => quest.IsSet && open.Contains(quest) && (quest != Quests.cropFeedingQA || (HasLikedCrops(horse) && !(horse.IsTired && horse.IsTirednessAlreadyResetToday()))))
            .Cast<Link<QuestAsset>?>()
            .FirstOrDefault();
    }

    /// <summary>The quest that does a task for a horse: its own, or feeding and watering for a task of all horses not yet done for this one.</summary>
    private static Link<QuestAsset>? QuestFor(TaskProgressData task, Horse horse) => task.taskType switch
    {
        TaskType.FeedAllHorses => Tasks.feedAllHorsesDict.GetValueOrDefault(horse.Id) ? null : Links.Quests.Feed,
        TaskType.PourWaterAllHorses => Tasks.waterAllHorsesDict.GetValueOrDefault(horse.Id) ? null : Links.Quests.Water,
        _ => task.GetTaskAsset()?.questAsset,
    };

    /// <summary>Opens the day's tasks, claims each that is done, and the week's goal once it is reached.</summary>
    private void ClaimTasks()
    {
        var weekly = Tasks is { weeklyRewardCollected: false } week && week.weeklyTaskProgress >= week.totalWeeklyTasksCount;
        if (!Tasks.dailyTaskProgressDict.Values.Any(task => task is { canBeCollected: true, isCollected: false }) && !weekly)
            return;

        _hands.Click("Daily tasks");
        _hands.WaitForWindow<DailyTasksWindow>();
        _hands.Wait(0.5f);
        for (var claims = 0; claims < Core.Get<TaskManager>().TasksPerDay && Sight.CanReach(ClaimTask); claims++)
        {
            _hands.Click(ClaimTask);
            _hands.Wait(RewardFlying);
        }

        if (Sight.CanReach("Claim weekly"))
        {
            _hands.Click("Claim weekly");
            _hands.Wait(RewardFlying);
            player.Look($"day {diary.Today}: the week's goal is met");
            diary.Meet(WeeklyGoal);
        }

        _hands.Click("DailyTasksWindow/Close");
        _hands.WaitUntil(() => Windows.TopWindow is null, Patience, "the tasks to close");
        _hands.Wait(1);
    }

    /// <summary>The quest that pays the most stars today, or hearts when no star is left.</summary>
    private static Link<QuestAsset>? NextQuest(Horse horse)
    {
        var open = Quests.GetAvailableQuests(horse).Distinct().ToList();
        var paying = open.Where(quest => Quests.GetAvailableStars(quest, horse) > 0).ToList();
        if (paying.Count > 0)
            return paying.MaxBy(quest => Quests.GetAvailableStars(quest, horse));
        if (open.Contains(Quests.cropFeedingQA) && HasLikedCrops(horse) && CanFeedCrops(horse))
            return Quests.cropFeedingQA;
        return null;
    }

    private static bool CanFeedCrops(Horse horse) =>
        horse.IsTired ? !horse.IsTirednessAlreadyResetToday() : Quests.GetAvailableHearts(Quests.cropFeedingQA, horse) > 0;

    private static bool HasLikedCrops(Horse horse) =>
        horse.CropPreferences.Any(crop => Inventory.GetInventoryAmountOfCropType(crop.Require().cropType) > 0);

    private void PlayQuest(Link<QuestAsset> quest)
    {
        if (quest == Links.Quests.Feed)
            Trough<FeedActivity>("Feed", "Hay");
        else if (quest == Links.Quests.Water)
            Trough<WaterActivity>("Water");
        else if (quest == Quests.cropFeedingQA)
            FeedCrops();
        else
            (MiniGames.All.FirstOrDefault(game => game.Quest == quest)
                ?? throw new CheckFailedException($"No way to play {quest} is known.")).PlayToEnd(_hands);
        _hands.WaitForActivity<PaddockActivity>();
        _hands.Wait(StarsLanding);
    }

    /// <summary>Pours the food or the water that the task shows into the trough, and waits for the horse to have had its fill.</summary>
    private void Trough<T>(params string[] cards)
        where T : TaskActivity
    {
        var task = _hands.BeginQuest<T>(cards);
        _hands.Wait(1.2f);
        _hands.FollowHint();
        _hands.WaitUntil(() => task.Finished, Patience, $"the horse to have had its {cards[0].ToLowerInvariant()}");
        _hands.CollectResult();
    }

    /// <summary>Feeds the liked crops from the basket until the bar is full, or a tired horse wakes, which ends the visit.</summary>
    private void FeedCrops()
    {
        var horse = Roster.ActiveHorse!;
        var wasTired = horse.IsTired;
        var feeding = _hands.BeginQuest<FeedCropsActivity>("FeedCrops");
        var liked = horse.CropPreferences.Select(crop => crop.Require().cropType)
            .First(crop => Inventory.GetInventoryAmountOfCropType(crop) > 0);
        _hands.ChooseCrop(liked);
        _hands.FeedUntil(() => feeding.Finished || (wasTired && !horse.IsTired) || Inventory.GetInventoryAmountOfCropType(liked) == 0);
        if (!feeding.Finished && !(wasTired && !horse.IsTired))
        {
            // The basket is empty of what the horse likes.
            if (Core.Get<ActivityManager>().CurrentActivity == feeding && Sight.CanReach("Back"))
                _hands.Click("Back");
            return;
        }

        _hands.WaitUntil(
            () => Windows.TopWindow is QuestCompletedWindow { Animating: false } || Core.Get<ActivityManager>().CurrentActivity != feeding,
            Patience,
            "the basket to be done with");
        if (Windows.TopWindow is QuestCompletedWindow)
            _hands.Click("QuestCompletedWindow/continue");
    }

    /// <summary>Closes the windows that the game opens by itself: results, level-ups and notices.</summary>
    private void CloseWhatIsOpen()
    {
        for (var closed = 0; Windows.TopWindow is { } window; closed++)
        {
            if (closed > 10)
                throw new CheckFailedException($"The {window.GetType().Name} does not close.");
            _hands.WaitUntil(() => Windows.TopWindow is not { Animating: true }, Patience, "the window to come to rest");
            switch (Windows.TopWindow)
            {
                case null:
                    return;
                case QuestCompletedWindow:
                    _hands.Click("QuestCompletedWindow/continue");
                    break;
                case LevelUpWindow:
                    ClaimLevelReward();
                    break;
                case ProfileWindow:
                    _hands.Click("ProfileWindow/Close");
                    break;
                case NoMoreQuestsWindow:
                    _hands.Click("NoMoreQuestsWindow/ok");
                    break;
                case LevelUpRewardExplanationWindow:
                    player.Look($"day {diary.Today}: the new level opens something new");
                    _hands.Click("LevelUpRewardExplanationWindow/ok");
                    break;
                case PopupDialog:
                    _hands.Click("PopupDialog/ok");
                    break;
                case CMSNewsPopup:
                    _hands.Click("CMSNewsPopup/continue");
                    break;
                case var other when Sight.CanReach($"{other!.GetType().Name}/Close"):
                    // A window that tells of something new, such as the way to write a horse into an account, is closed unread.
                    _hands.Click($"{other.GetType().Name}/Close");
                    break;
                case var other:
                    throw new CheckFailedException($"The {other.GetType().Name} is open, and the player does not know it.");
            }

            _hands.Wait(1);
        }
    }

    private void ClaimLevelReward()
    {
        var horse = Roster.ActiveHorse!;
        _hands.Click("level_up_rewards");
        _hands.WaitUntil(() => horse.HasClaimedRewardOf(horse.Level) || Sight.CanReach(BigRewardClaim), Patience, "the level's reward");
        if (!horse.HasClaimedRewardOf(horse.Level))
        {
            // A big reward is a card of its own, which waits to be claimed.
            player.Wait(0.5f);
            var opens = horse.LevelInfo.levelupReward.rewardType == ProgressionAsset.LevelUpReward.RewardType.FeatureUnlock;
            player.Look($"day {diary.Today}: {horse.FullName} reaches level {horse.Level}{(opens ? ", which opens something new" : ", with a reward to claim")}");
            _hands.Click(BigRewardClaim);
            _hands.WaitUntil(() => horse.HasClaimedRewardOf(horse.Level), Patience, "the big reward to be claimed");
        }

        player.Wait(RewardFlying);
        if (horse == Foal)
            player.Look($"day {diary.Today}: {horse.FullName} reaches level {horse.Level}");
        if (Windows.TopWindow is ProfileWindow)
            _hands.Click("ProfileWindow/Close");
        _hands.Wait(StarsLanding);
    }

    /// <summary>Writes into the diary what is new, and what goals are met.</summary>
    private void Notice()
    {
        var horse = Foal;
        foreach (var quest in Quests.GetAvailableQuests(horse).Distinct())
            See($"the quest {quest}");
        if (Core.Get<ActivityManager>().CurrentActivity is { } activity)
            See($"the {activity.Name}");
        if (Core.Get<VisitorManager>() is { CurrentVisitor.IsSet: true, Name: { Length: > 0 } visitor })
            See($"{Texts.Get(visitor)} at the fence");
        foreach (var task in Tasks.dailyTaskProgressDict.Keys)
            See($"the task {task}");
        if (horse.UnlockedCompetitions)
            See("the beauty show");
        if (horse.UnlockedStableInteriorDecoMode)
            See("decorating the stall");
        if (horse.UnlockedSaddleWearing)
            See("saddles in the salon");
        if (horse.Level >= horse.MaxLevel && diary.Meet(TopLevel))
            player.Look($"day {diary.Today}: {horse.FullName} is at the top level");
    }

    private void See(string what)
    {
        if (_seen.Add(what))
            diary.Discover(what);
    }
}
