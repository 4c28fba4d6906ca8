namespace Hoofwick.Game.Progression;

/// <summary>Knows which quests a horse may do and what they still pay, and takes a quest from its start to its reward.</summary>
public sealed partial class QuestManager : Manager
{
    /// <summary>From this level on, star quests pay again each day instead of once a level, and mood counts.</summary>
    public const int FirstDailyLevel = 10;

    private const float HudPauseSeconds = 0.5f;

    public Link<WindowHandle> onQuestCompletedWindow = Links.Windows.QuestCompleted;

    /// <summary>The quest that rests a tired horse, and pays no hearts while it does.</summary>
    public Link<QuestAsset> cropFeedingQA = Links.Quests.FeedCrops;

    public float happyMoodQuestMultiplier = 1.5f;

    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;

    /// <summary>Raised when the result window closes, while its stars or hearts are still on their way.</summary>
    public event Action<Horse, Link<QuestAsset>, Activity.Result.Metadata?>? OnQuestCompleted;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _horseManager.OnHorseLevelChanged += ResetStarsForNewLevel;
        _horseManager.OnHorseRemoved += ForgetHorse;
        _timeManager.OnDateChange += ResetForNewDay;
        return null;
    }

    /// <summary>In the order in which they were unlocked.</summary>
    public List<Link<QuestAsset>> GetAvailableQuests(Horse horse)
    {
        List<Link<QuestAsset>> quests = [];
        foreach (var level in LevelsOf(horse).Take(horse.Level))
        {
            quests.AddRange(level.unlockedQuests);
            quests.RemoveAll(level.lockedQuests.Contains);
        }

        return quests;
    }

    /// <summary>Those that have been withdrawn, and then those that are still to come.</summary>
    public List<Link<QuestAsset>> GetUnavailableQuests(Horse horse) =>
    [
        .. LevelsOf(horse).Take(horse.Level).SelectMany(level => level.lockedQuests)
            .Union(LevelsOf(horse).Skip(horse.Level).SelectMany(level => level.unlockedQuests)),
    ];

    /// <summary>The first level that unlocks the quest, or -1.</summary>
    public int GetQuestUnlockLevel(Horse horse, Link<QuestAsset> quest) =>
        LevelsOf(horse).FindIndex(level => level.unlockedQuests.Contains(quest)) is >= 0 and var index ? index + 1 : -1;

    public List<Link<QuestAsset>> GetStarQuests(Horse horse) => horse.LevelInfo.starQuests;

    public float GetMoodbarMultiplier(Horse horse) => EarnsMoodBonus(horse) ? happyMoodQuestMultiplier : 1;

    public float GetAvailableStars(Link<QuestAsset> quest, Horse horse) => horse.IsTired || !GetStarQuests(horse).Contains(quest)
        ? 0
        : GetMoodbarMultiplier(horse) * Math.Max(quest.Require().stars - GetClaimedStars(quest, horse), 0);

    public int GetAvailableHearts(Link<QuestAsset> quest, Horse horse) =>
        (quest == cropFeedingQA && horse.IsTired) || !horse.LevelInfo.bondingQuests.Contains(quest)
            ? 0
            : quest.Require().hearts - GetClaimedHearts(quest, horse);

    /// <summary>Enters the quest's activity or, if it has a choice that is not made yet, opens the window for that.</summary>
    public void StartQuest(Horse horse, Link<QuestAsset> quest, ActivityParameters? activityParameters = null)
    {
        var asset = quest.Require();
        _hudManager.DisableScreenSpaceRaycasterForSeconds(HudPauseSeconds);
        _horseManager.SetActiveHorse(horse);
        if (!asset.showsHorseDecoration)
            horse.DisableAllEquippedCosmetics();

        if (activityParameters is null && asset.questOptionWindow.IsSet)
        {
            var choice = new QuestOptionsWindow.Parameters { horse = horse };
            _windowManager.OpenWindow(asset.questOptionWindow, closeOthers: true, parameters: choice);
            return;
        }

        _activityManager.SetActivity(asset.activity, activityParameters, onCompletion: result =>
        {
            if (result.success)
                FinishQuest(horse, quest, result.metadata);
        });
    }

    /// <summary>Records the quest and shows what it earned. That is credited later, as each star or heart reaches its bar.</summary>
    public void FinishQuest(Horse horse, Link<QuestAsset> quest, Activity.Result.Metadata? activityResultMetadata)
    {
        var asset = quest.Require();
        _userManager.UserModel.completedQuests.Add(quest);
        _userManager.SaveUserData(async: true);

        var result = new QuestCompletedWindow.Parameters
        {
            quest = quest,
            IsBonding = asset.isBonding,
            StarCount = StarsEarned(quest, horse, activityResultMetadata),
            HeartCount = Math.Min(GetAvailableHearts(quest, horse), asset.GetHearts(activityResultMetadata)),
            ClaimStarAction = () => ClaimStar(quest, horse),
            ClaimHeartAction = () => ClaimHeart(quest, horse),
        };
        if (!asset.showsHorseDecoration)
            horse.EnableAllEquippedCosmetics();

        _windowManager.OpenWindow(
            onQuestCompletedWindow,
            hidePrevious: true,
            parameters: result,
            onClose: () => OnQuestCompleted?.Invoke(horse, quest, activityResultMetadata));
    }

    private static List<ProgressionAsset.LevelInfo> LevelsOf(Horse horse) => horse.HorseAsset.Require().LevelInfos;

    private static bool EarnsMoodBonus(Horse horse) => horse.MoodProgress > MoodBar.GetMappedHappyLimit() && horse.Level >= FirstDailyLevel;

    private float StarsEarned(Link<QuestAsset> quest, Horse horse, Activity.Result.Metadata? metadata)
    {
        var stars = Math.Min(GetAvailableStars(quest, horse), GetMoodbarMultiplier(horse) * quest.Require().GetStars(metadata));
        return horse.Level < horse.TransferLevel
            ? Math.Min(stars, horse.LevelInfo.starsNeededForLvlUp - horse.ClaimedQuestStars)
            : stars;
    }
}
