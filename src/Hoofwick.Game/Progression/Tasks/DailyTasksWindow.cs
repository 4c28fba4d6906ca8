using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>Lists today's tasks, counts down to the next draw, and keeps the week's goal with its gems.</summary>
public sealed partial class DailyTasksWindow : Window
{
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly HUDManager _hudManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;

    private UserInventory? _inventory;
    private bool _isListening;

    private TaskDataModel Tasks => _taskManager.TaskDataModel;

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        _taskManager.OnDailyTaskScreenEnter();
        ReSpawnEntries();
        scrollRect.NormalizedPosition = 1;
        _weeklyRewardAmount.Text = Number(WeeklyRewardAmount);

        _inventory = _userManager.UserModel.Inventory;
        currenciesBox.UpdateCurrencyEntry(CurrencyType.Soft, _inventory.GetSoftCurrency());
        currenciesBox.UpdateCurrencyEntry(CurrencyType.Premium, _inventory.GetPremiumCurrency());
        if (_isListening)
            return;

        // A window that the onboarding sets up itself is set up once more by the stack; it listens only once.
        _isListening = true;
        _inventory.OnCurrencyChanged += OnCurrencyChanged;
        GlobalEventManager.Instance.OnDailyTaskReset += ReSpawnEntries;
        _taskManager.OnDailyTaskDataChanged += ReSpawnEntries;
    }

    /// <summary>Makes a row for each of today's tasks, in the order of their draw. While the player learns of them, only the first.</summary>
    public void SpawnTaskEntries()
    {
        // A task whose kind the catalog has taken out of play since the draw has nothing left to show until the next one.
        foreach (var task in Tasks.dailyTaskProgressDict.Values.Where(task => task.GetTaskAsset() is not null))
        {
            var row = taskEntryPrefab.Instantiate(TaskListContent.Transform);
            var entry = row.Get<TaskListEntry>();
            entry.taskIsAvailable = _taskManager.CheckTaskForDoability(task);
            entry.SetupEntry(task);
            row.Name = task.GetTaskAsset()!.AssetName;
            if (!_userManager.UserModel.boolIntStringUserData.hasFinishedDailyTaskTutorial && PointTutorialAt(row))
                return;
        }
    }

    /// <summary>Builds the rows anew, after a draw or a claim.</summary>
    public void ReSpawnEntries()
    {
        if (!this.Exists())
            return;

        foreach (var row in TaskListContent.Transform.Children.ToList())
            row.GameObject.Inactive().Destroy();
        SpawnTaskEntries();
    }

    public void OnCurrencyChanged(CurrencyType type, int amount)
    {
        if (currenciesBox.Exists() && currenciesBox.GameObject.ActiveInHierarchy)
            currenciesBox.UpdateCurrencyEntry(type, amount);
    }

    public void UpdateWeeklyProgress()
    {
        var (done, goal) = (Tasks.weeklyTaskProgress, Tasks.totalWeeklyTasksCount);
        remainingWeekDays.Text = Texts.Get(_expiresLocaKey)
            .Replace("{0}", _timeManager.DaysUntilSundayMidnight.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

        ProgressBar.SetActive(false);
        ClaimButton.SetActive(false);
        Claimed.SetActive(false);
        if (Tasks.weeklyRewardCollected)
        {
            Claimed.SetActive(true);
        }
        else if (done < goal)
        {
            ProgressBar.SetActive(true);
            weeklyTaskProgress.Text = $"{Number(done)}/{Number(goal)}";
            WeeklyProgressbarFill.FillAmount = (float)done / goal;
        }
        else
        {
            ClaimButton.SetActive(true);
        }
    }

    public void OnClaimWeeklyPressed()
    {
        if (Tasks.weeklyRewardCollected)
            return;

        Tasks.weeklyRewardCollected = true;
        _userManager.UserModel.Inventory.AddCurrency(CurrencyType.Premium, WeeklyRewardAmount);
        Core.Get<RewardManager>().SpawnUIRewards(CurrencyType.Premium, CropType.Invalid, WeeklyRewardAmount, weeklyRewardImage.Transform);
        SendClaimWeeklyTaskReward();
        UpdateWeeklyProgress();
    }

    public void SendClaimWeeklyTaskReward() =>
        FAHelper.EventWithCommon(FAConstants.Events.Economy.WeeklyTaskReward, ("type", "Gems"), ("amount", WeeklyRewardAmount));

    public override void OnClose()
    {
        _inventory?.OnCurrencyChanged -= OnCurrencyChanged;
        _hudManager.MainHud?.CheckDailyQuestNotificationVisibility();
    }

    protected override void OnEnable()
    {
        if (Core.Find<OnboardingManager>() is { OnboardingActive: true })
            Setup(new WindowParameters());
    }

    // The onboarding switches the window that it holds off, rather than closing it, once the player has gone on from it.
    protected override void OnDisable()
    {
        if (Core.Find<OnboardingManager>() is { OnboardingActive: true } && _hudManager is not null)
            _hudManager.MainHud?.CheckDailyQuestNotificationVisibility();
    }

    protected override void Step()
    {
        remainingTime.Text = _taskManager.GetTimeUntilDailyReset();
        UpdateWeeklyProgress();
    }

    protected override void OnDestroy()
    {
        if (!_isListening)
            return;

        _inventory?.OnCurrencyChanged -= OnCurrencyChanged;
        GlobalEventManager.Instance.OnDailyTaskReset -= ReSpawnEntries;
        _taskManager.OnDailyTaskDataChanged -= ReSpawnEntries;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    // The hand of the daily tasks' lesson waits beside the window; it is moved onto the first row's buttons. Of several lessons
    // beside it, the one that is switched on is meant.
    private bool PointTutorialAt(GameObject row)
    {
        var tutorials = Transform.Parent?.Children
            .Select(child => child.GameObject.FindInChildren<UIDailyTaskTutorial>(includeInactive: true))
            .OfType<UIDailyTaskTutorial>()
            .ToList() ?? [];
        var tutorial = tutorials.FirstOrDefault(lesson => lesson.GameObject.ActiveSelf) ?? tutorials.FirstOrDefault();
        if (tutorial?.GetCurrentTarget() is not { } target)
            return false;

        target.SetParent(row.Transform.Children[TaskListEntry.ButtonsChild]);
        target.AnchoredPosition = Vector2.Zero;
        return true;
    }
}
