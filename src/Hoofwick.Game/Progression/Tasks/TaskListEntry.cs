/*
 * Fills one row of the daily tasks window from a TaskProgressData and carries out its two clicks.
 * SetupEntry stores the data with its definition, injects the managers and calls UpdateStats,
 * which redraws title, bar, reward and buttons; UpdateStats can be called again whenever the data
 * changes. ClickClaim marks the data as collected, pays into the inventory and raises the task
 * manager's change event. ClickGoTo first makes a fitting horse active through PickHorse, then
 * opens the quests or starts the linked activity.
 */
using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>One of today's tasks in the daily tasks window: what to do, how far it has got, what it pays, and the way to it.</summary>
public sealed partial class TaskListEntry : Component
{
    /// <summary>
    /// Inclusive: a horse at level 5 still counts as young, one at level 6 does not.
    /// </summary>
    private const int LastFoalLevel = 5;
    private const float InputPauseSeconds = 0.5f;

    /// <summary>The task types whose title names their horse rather than their target.</summary>
    private static readonly TaskType[] NamesItsHorse =
        [TaskType.LevelUpHorse, TaskType.BrushHorse, TaskType.CleanHorse, TaskType.PourWaterToHorse];

    /// <summary>The tasks that are done in the quests rather than in an activity of their own.</summary>
    private static readonly TaskType[] DoneInQuests =
        [TaskType.LevelUpHorse, TaskType.FillHorseHappiness, TaskType.RaiseHorseHappiness];

    /// <summary>The tasks for a young horse, which a grown one cannot do.</summary>
    private static readonly TaskType[] ForFoals =
        [TaskType.PlayBlanketActivity, TaskType.PutBlanketOnHorse, TaskType.PlayHalterActivity];

    /// <summary>
    /// Lets Title put the name of the crop's seed item in place of {1}. For a type that is not
    /// listed here, {1} is removed.
    /// </summary>
    private static readonly Dictionary<TaskType, CropType> CropSold = new()
    {
        [TaskType.SellSugar] = CropType.Sugar,
        [TaskType.SellCarrots] = CropType.Carrot,
        [TaskType.SellApples] = CropType.Apple,
        [TaskType.SellHay] = CropType.Hay,
    };

    /// <summary>
    /// Tints the face of the go button while the task's horse is away; otherwise the face is white.
    /// </summary>
    public Color goToButtonColor = new(0.58824f, 0.58824f, 0.58824f, 1);
    public Sprite? coinSprite = Icons.Coin;
    public Sprite? gemSprite = Icons.Gem;
    public Link<WindowHandle> questWindow = Links.Windows.Quests;

    /// <summary>Whether some horse can do the task now. The window sets it before <see cref="SetupEntry"/>.</summary>
    public bool taskIsAvailable;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly TaskManager _taskManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly RewardManager _rewardManager = null!;
    [Inject] private readonly QuestManager _questManager = null!;
    [Inject] private readonly OnboardingManager _onboardingManager = null!;

    private TaskProgressData _taskData = null!;
    /// <summary>
    /// Null when no definition is in play for the task's type. The setters cope with that, and both
    /// clicks then do nothing.
    /// </summary>
    private TaskAsset? _taskAsset;

    public TaskProgressData TaskData => _taskData;

    public void SetupEntry(TaskProgressData taskData)
    {
        (_taskData, _taskAsset) = (taskData, taskData.GetTaskAsset());
        // Must come before UpdateStats, whose setters read the injected managers.
        this.Inject();
        UpdateStats();
    }

    public void UpdateStats()
    {
        SetTitle();
        SetProgressBar();
        SetReward();
        SetButtons();
    }

    public void SetTitle()
    {
        var showsIcon = _taskAsset?.showIcon == true;
        _picture.SetActive(showsIcon);
        titleTextIcon.GameObject.SetActive(showsIcon);
        titleTextSolo.GameObject.SetActive(!showsIcon);
        // The definition's own icon wins over the icon of its linked activity. The sprite becomes
        // null if neither has one.
        if (showsIcon)
            titleIcon.Sprite = _taskAsset!.overwriteIcon?.Value ?? _taskAsset.linkedActivity.Load()?.icon?.Value;

        var title = Title();
        (titleTextIcon.Text, titleTextSolo.Text) = (title, title);
    }

    public void SetProgressBar()
    {
        // The cast keeps the fraction: 2 of 5 fills 0.4, where whole-number division would give 0
        // until the task is complete. A target of zero leaves the bar empty instead of dividing by
        // it.
        Progressbar.FillAmount = _taskData.progressTargetValue > 0 ? (float)_taskData.progressValue / _taskData.progressTargetValue : 0;
        progressValueText.Text = $"{Number(_taskData.progressValue)}/{Number(_taskData.progressTargetValue)}";
    }

    /// <summary>Shows the picture of what the claim pays: coins, gems or the very crop that it grants.</summary>
    public void SetReward()
    {
        switch (_taskAsset?.currencyRewardType)
        {
            case CurrencyType.Soft:
                rewardImage.Sprite = coinSprite;
                break;
            case CurrencyType.Premium:
                rewardImage.Sprite = gemSprite;
                break;
            // A currency type other than Soft and Premium means that the task pays a crop. If the
            // crop has no icon, or the task no definition, the image keeps the sprite it had.
            case not null when _farmingManager.GetCropItemByType(_taskAsset.cropRewardType)?.icon?.Value is { } crop:
                rewardImage.Sprite = crop;
                break;
        }

        rewardValue.Text = Number(_taskData.rewardAmount);
    }

    public void SetButtons()
    {
        // Exactly one of the four parts ends up visible. Claiming does not clear canBeCollected,
        // so a claimed task has both flags set, and the checks on isCollected are what hide its
        // claim button.
        var (isDone, isCollected) = (_taskData.canBeCollected, _taskData.isCollected);

        // A finished task stays claimable, and a claimed one shows its tick, whoever can do it now.
        unavailableButton.SetActive(!taskIsAvailable && !isDone && !isCollected);
        goToButton.SetActive(!isDone && !isCollected && taskIsAvailable);
        claimButton.SetActive(isDone && !isCollected);
        claimedIcon.SetActive(isCollected);

        // The go button stays in view but grey and inert while the task's own horse is competing,
        // unless that horse is already the active one.
        var isAway = _taskAsset is { isHorseSpecific: true } && TaskHorse is { IsInCompetition: true } horse
            && horse != _horseManager.ActiveHorse;
        goToButton.Get<Button>().Interactable = !isAway;
        goToButtonImage.Color = isAway ? goToButtonColor : Color.White;
    }

    public void ClickClaim()
    {
        // A second click stops here, because the first one has set isCollected.
        if (!_taskData.canBeCollected || _taskData.isCollected || _taskAsset is not { } asset)
            return;

        _onboardingManager.CompleteTutorial();
        Core.Get<SoundManager>().PlaySound(SoundType.Sell);
        var (inventory, amount, from) = (_userManager.UserModel.Inventory, _taskData.rewardAmount, rewardImage.Transform);

        // Paying saves the state at once, which must not keep the row open to be claimed again after a crash.
        _taskData.isCollected = true;
        // From now on CreateDailyTasks no longer puts the tutorial's task first. A claim of any
        // task sets this, not just that of the tutorial's own.
        _userManager.UserModel.boolIntStringUserData.hasFinishedDailyTaskTutorial = true;
        // Currency goes before crop: a definition that names both pays only the currency.
        if (asset.currencyRewardType is CurrencyType.Soft or CurrencyType.Premium)
        {
            inventory.AddCurrency(asset.currencyRewardType, amount);
            _rewardManager.SpawnUIRewards(asset.currencyRewardType, CropType.Invalid, amount, from);
            SendClaimCurrencyRewardEvent();
        }
        else if (asset.cropRewardType != CropType.Invalid)
        {
            inventory.AddCrops(asset.cropRewardType, amount);
            _rewardManager.SpawnUIRewards(CurrencyType.Soft, asset.cropRewardType, amount, from);
            SendClaimCropsRewardEvent();
        }

        // Raised last, so that listeners find the task collected and the reward already in the
        // inventory.
        _taskManager.OnDailyTaskDataChanged?.Invoke();
    }

    public void ClickGoTo()
    {
        if (_taskAsset is not { } asset)
            return;

        _onboardingManager.CompleteTutorial();
        // The horse must be settled before anything opens, since the quest at the end is finished
        // for whichever horse is active.
        if (!PickHorse(asset))
            return;

        var windows = Core.Get<WindowManager>();
        if (DoneInQuests.Contains(asset.taskType))
        {
            windows.CloseAllWindows();
            windows.OpenWindow(questWindow, hidePrevious: true);
        }

        // Without a linked activity the click ends here, and a task done in the quests leaves
        // their window open.
        if (!asset.linkedActivity.IsSet)
            return;

        windows.CloseAllWindows();
        Core.Get<HUDManager>().DisableScreenSpaceRaycasterForSeconds(InputPauseSeconds);
        Core.Get<ActivityManager>().SetActivity(asset.linkedActivity, onCompletion: result =>
        {
            // Runs when the activity ends, and reads the active horse at that moment rather than
            // at the click. A failed activity or a task without a quest finishes nothing.
            if (result.success && asset.questAsset.IsSet && _horseManager.ActiveHorse is { } horse)
                _questManager.FinishQuest(horse, asset.questAsset, result.metadata);
        });
    }

    /// <summary>
    /// Needs a definition, as does the crop event below; ClickClaim has checked for one before it
    /// calls either.
    /// </summary>
    public void SendClaimCurrencyRewardEvent() => SendRewardEvent(_taskAsset!.currencyRewardType == CurrencyType.Premium ? "Gems" : "Coins");

    public void SendClaimCropsRewardEvent() => SendRewardEvent(_taskAsset!.cropRewardType.ToString());

    /// <summary>Makes the first young horse active.</summary>
    /// <returns>Whether there is one.</returns>
    public bool ChooseFoal() => Activate(horse => horse.Level <= LastFoalLevel);

    /// <summary>Makes the first horse active that is at home and old enough for the task's quest.</summary>
    /// <returns>Whether there is one.</returns>
    public bool ChooseCorrectHorse() => Activate(horse =>
        !horse.IsInCompetition && horse.Level >= _questManager.GetQuestUnlockLevel(horse, _taskAsset!.questAsset));

    /// <summary>
    /// Looked up anew on each read, and null once the horse can't be found, so callers have to test
    /// it.
    /// </summary>
    private Horse? TaskHorse => _horseManager.GetHorseById(_taskData.horseID);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void SendRewardEvent(string type) => FAHelper.EventWithCommon(
        FAConstants.Events.Economy.DailyTaskReward,
        ("type", type),
        ("amount", _taskAsset!.rewardAmount),
        ("task", _taskAsset.titleLocaKey));

    /// <returns>Whether the task can be done by the horse that is active now.</returns>
    private bool PickHorse(TaskAsset asset)
    {
        // A task tied to one horse makes that horse active and never looks for a substitute.
        if (asset.isHorseSpecific)
        {
            if (TaskHorse is { } horse && horse != _horseManager.ActiveHorse)
                _horseManager.SetActiveHorse(horse);
            return true;
        }

        // With no quest there is no level to meet, and with no active horse there is none to
        // compare, so the click may go on.
        if (!asset.questAsset.IsSet || _horseManager.ActiveHorse is not { } active)
            return true;

        // An active horse below the quest's unlock level gives way to the first that is at home
        // and old enough. If there is none, the click stops.
        if (active.Level < _questManager.GetQuestUnlockLevel(active, asset.questAsset))
            return ChooseCorrectHorse();
        // For a blanket task with an active horse at level 8, the type is in ForFoals and 8 is
        // above 5, so ChooseFoal looks for a horse of level 5 or less. Tasks outside ForFoals keep
        // the active horse.
        return !ForFoals.Contains(asset.taskType) || active.Level <= LastFoalLevel || ChooseFoal();
    }

    /// <summary>
    /// Takes the first match in the order of GetUserHorses. When nothing fits, the active horse
    /// stays as it was.
    /// </summary>
    private bool Activate(Func<Horse, bool> fits)
    {
        if (_horseManager.GetUserHorses().FirstOrDefault(fits) is not { } horse)
            return false;

        _horseManager.SetActiveHorse(horse);
        return true;
    }

    private string Title()
    {
        var text = _taskAsset is null ? "" : Texts.Get(_taskAsset.titleLocaKey);
        // Taking the first character would throw on an empty text, so that one is passed over.
        if (text != "")
            text = char.ToUpper(text[0], CultureInfo.InvariantCulture) + text[1..];

        var type = _taskData.taskType;
        if (type == TaskType.HarvestCarrots)
            return text;

        // For these types {0} stands for a horse: the task's own, else the active one, else an
        // empty name.
        if (NamesItsHorse.Contains(type))
            return text.Replace("{0}", HorseName(TaskHorse ?? _horseManager.ActiveHorse), StringComparison.Ordinal);

        // Has to run before {0} is filled with the target below. Once the horse's name has taken
        // {0}, the later replacement finds nothing to change.
        if (_taskAsset is { isHorseSpecific: true } && TaskHorse is { } horse)
        {
            text = text.Replace("{horse_name}", HorseName(horse), StringComparison.Ordinal)
                .Replace("{0}", HorseName(horse), StringComparison.Ordinal);
        }

        // The activity's placeholder is cut out along with the space before it and the full stop
        // after it.
        text = text.Replace("{0}", Number(_taskData.progressTargetValue), StringComparison.Ordinal)
            .Replace(" {mini_game_name}.", "", StringComparison.Ordinal);
        var seed = CropSold.TryGetValue(type, out var crop) ? _farmingManager.GetSeedItemByType(crop)?.localizationkey : null;
        return text.Replace("{1}", seed is null ? "" : Texts.Get(seed), StringComparison.Ordinal);
    }

    private static string HorseName(Horse? horse) => horse?.FullName.TrimEnd() ?? "";
}
