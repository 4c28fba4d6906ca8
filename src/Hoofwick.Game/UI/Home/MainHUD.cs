/*
 * Keeps the home HUD in step with the active horse, the player's balances and the kind of home.
 * OnSetup picks the horse, paints everything and subscribes; after that, events of the horse, the
 * quests and the inventory repaint their parts, while Step polls what is checked without an event.
 * A change of horse moves the subscriptions over and repaints. OnClose undoes the subscriptions
 * and destroys icons still in flight. A non-null _inventory marks a HUD that is set up and
 * listening, and Step, OnClose and StopListening do nothing without it.
 */
using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>The HUD of the stable and the paddock: the active horse's name, level and mood, the balances, and the ways out.</summary>
public sealed partial class MainHUD : HUD
{
    /// <summary>
    /// A share of the full bar, added once per hearts event: a mood of 0.5 becomes 0.52.
    /// </summary>
    public const float MOOD_PER_HEART = 0.02f;

    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly QuestManager _questManager = null!;
    [Inject] private readonly SoundManager _soundManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    /// <summary>
    /// The horse on display, whose events are subscribed to. Unsubscribe from it before putting
    /// another in its place.
    /// </summary>
    private Horse _activeHorse = null!;
    private UserInventory? _inventory;
    /// <summary>
    /// Remembered apart from Stable because Setup replaces the activity before OnSetup runs, so by
    /// then Stable may be another home than the one subscribed to.
    /// </summary>
    private IStableHome? _listenedStable;

    private OnlineUserModel User => _userManager.UserModel;
    /// <summary>
    /// Null in any activity that is no stable home, which SetupButtons treats as the paddock.
    /// </summary>
    private IStableHome? Stable => activity as IStableHome;
    /// <summary>
    /// A tired horse at its highest level does not count as dozing.
    /// </summary>
    private bool IsDozing => _activeHorse.IsTired && _activeHorse.Level != _activeHorse.MaxLevel;

    /// <summary>Brings the ring and the mood bar back under a window, without the name.</summary>
    public void ShowOnlyExperienceBar()
    {
        _topBarAnimator.SetVisible(true);
        // The name stays away until OnShowAll brings it back.
        _nameBarAlphaFader.SetVisible(false);
    }

    public void ShowStableShopButton(bool show) => _stableShopButton.Show(show);

    /// <summary>Changes the mood of a horse, by default the active one. It is for the caller to save.</summary>
    public void AddToMoodBar(float value, Horse? horse = null)
    {
        horse ??= _activeHorse;
        // Held between 0 and 1, so a loss of 0.3 from a mood of 0.2 ends at 0.
        horse.MoodProgress = Maths.Clamp01(horse.MoodProgress + value);
        // The bar shows the active horse even when another one was changed, as happens when
        // CheckMoodResets goes through all horses.
        _moodBar.SetFillAmount(_activeHorse.MoodProgress);
    }

    /// <summary>
    /// Lit while some task is uncollected, finished or not; with no tasks it is off.
    /// </summary>
    public void CheckDailyQuestNotificationVisibility() =>
        _dailyTaskIndicator.SetActive(User.TaskData.dailyTaskProgressDict.Values.Any(task => !task.isCollected));

    protected override void OnSetup(HUDParameters parameters)
    {
        // Must come before the managers are used below.
        this.Inject();
        this.ABTest();

        // The onboarding sets up the main HUD inside its own again as it goes; it listens once.
        StopListening();
        // From here on the methods read _activeHorse, so it is set before SetupInfo and
        // SetupButtons.
        _activeHorse = _horseManager.ActiveHorse ?? throw new InvalidOperationException("A home was entered without a horse.");
        SetupInfo(switchedHorse: true);
        SetupButtons();

        _horseManager.OnActiveHorseChanged += OnActiveHorseChanged;
        (_listenedStable = Stable)?.OnActiveHorseStallChanged += HandleStableInteriorDecoModeVisibility;
        SetupAdButton();
        SubscribeEvents(_activeHorse);
        _inventory = User.Inventory;
        // Subscribed before the update is triggered, so that the box receives the opening balances
        // too.
        _inventory.OnCurrencyChanged += _currenciesBox.UpdateCurrencyEntry;
        _inventory.TriggerCurrencyUpdate();
        _cloverIndicator.Setup();

        SetHorseTiredNotifications();
        // May lower the mood after SetupInfo has painted it; AddToMoodBar refills the bar itself.
        CheckMoodResets();
        ReimburseThemesPackage();
        CheckDailyQuestNotificationVisibility();
    }

    protected override void OnShowAll()
    {
        // ShowAll calls this after asking its elements to show, so what is decided here about the
        // stall button has the last word.
        _nameBarAlphaFader.SetVisible(true);

        // The stall's decorating is unlocked in the profile's window, so the HUD looks again whenever it comes back after one.
        if (Stable is not null)
            HandleStableInteriorDecoModeVisibility(Core.Get<StableManager>().CurrentSelectedStall ?? _activeHorse.StallTag);
    }

    protected override void Step()
    {
        // Before setup and after closing there is no listening HUD to refresh.
        if (_inventory is null)
            return;

        _farmIndicator.SetActive(IsHarvestWaiting() || _farmPurchases.IsIndicatorActivatedFromPurchase());
        SetHorseTiredNotifications();
    }

    protected override void OnClose()
    {
        // Discard calls OnClose and then destroys the object, which leads here again through
        // OnDestroy; the second call finds no inventory and stops.
        if (_inventory is null)
            return;

        StopListening();
        // Icons destroyed in flight never land, so their onComplete does not run.
        DestroyFloatingObjects();
    }

    protected override void OnDestroy() => OnClose();

    private void StopListening()
    {
        if (_inventory is null)
            return;

        // Each line undoes one subscription of OnSetup, and the fields are cleared last because
        // these lines still need them.
        UnsubscribeEvents(_activeHorse);
        _horseManager.OnActiveHorseChanged -= OnActiveHorseChanged;
        _listenedStable?.OnActiveHorseStallChanged -= HandleStableInteriorDecoModeVisibility;
        _inventory.OnCurrencyChanged -= _currenciesBox.UpdateCurrencyEntry;
        (_inventory, _listenedStable) = (null, null);
    }

    private void SetupButtons()
    {
        var inStable = Stable is not null;
        _paddockButton.Show(inStable);
        _stableDecorativeButton.Show(inStable);
        _stableShopButton.GameObject.SetActive(inStable);
        _stableButton.Show(!inStable);
        _paddockDecorativeButton.Show(!inStable);
        // A first setting by unlock alone; the handler below also compares stalls.
        _stableInteriorDecoButton.Show(inStable && _activeHorse.UnlockedStableInteriorDecoMode);
        _horseSalonIndicator.SetActive(!User.boolIntStringUserData.hasFinishedCosmeticSalonTutorial);
    }

    private void HandleStableInteriorDecoModeVisibility(Link<TagAsset> stallTag)
    {
        // The button is switched on even when it is not offered, and its slider then decides
        // whether it is seen. IgnoreShowAll keeps the next ShowAll from bringing it back, for
        // instance while the player looks at a stall that is not the active horse's.
        _stableInteriorDecoButton.Show(true);
        var slider = _stableInteriorDecoButton.GameObject.Get<HideShowAnimator>();
        var isOffered = _activeHorse.UnlockedStableInteriorDecoMode && _activeHorse.StallTag == stallTag;
        slider.IgnoreShowAll = !isOffered;
        slider.SetVisible(isOffered);
    }

    private void SetupInfo(bool switchedHorse)
    {
        _horseNameText.Text = _activeHorse.FullName;
        // Repeated on a level change, since the level decides between invitation and transfer.
        SetupUaButton();
        SetLevelData(flashXpBar: !switchedHorse);
        _moodBar.SetFillAmount(_activeHorse.MoodProgress);
        _levelText.Text = _activeHorse.Level.ToString(CultureInfo.InvariantCulture);

        // A lone 1 carries its weight on the right, and looks off centre where it is.
        _levelText.RectTransform.AnchoredPosition = new(_activeHorse.Level == 1 ? -1 : 0, 0);
    }

    private void SetLevelData(bool flashXpBar)
    {
        // Part of a star counts as a whole one: 2.3 claimed of 5 needed gives 3 stars and a
        // progress of 0.6. The cast to float below prevents whole-number division, which would
        // give 0, and a level that needs no stars counts as complete. The progress is written to
        // the horse, not only shown.
        var (needed, stars) = (_activeHorse.LevelInfo.starsNeededForLvlUp, (int)MathF.Ceiling(_activeHorse.ClaimedQuestStars));
        _starBar.Snooze = IsDozing;
        _activeHorse.QuestProgress = needed > 0 ? (float)stars / needed : 1;
        if (flashXpBar)
            (_starBar.MaxStars, _starBar.Stars) = (needed, stars);
        else
            _starBar.Setup(needed, stars);
    }

    private void SetHorseTiredNotifications()
    {
        // Lit only while the horse is tired and its tiredness has not been reset today.
        _questIndicator.SetActive(_activeHorse.IsTired && !_activeHorse.IsTirednessAlreadyResetToday());
        _starBar.Snooze = IsDozing;
    }

    private bool IsHarvestWaiting() => User.basicUserData.appleBox.CurrentStage == AppleBoxStage.ReadyToHarvest
        || User.fields.Exists(static plot => plot.currentStage == FarmStage.Collectable);

    /// <summary>
    /// Keep this in step with UnsubscribeEvents: a handler added only here would go on reacting to
    /// a horse that is no longer shown.
    /// </summary>
    private void SubscribeEvents(Horse horse)
    {
        horse.OnHorseLevelChanged += OnHorseModified;
        horse.OnHorseNameChanged += OnHorseModified;
        horse.OnHorseTiredStateChanged += OnHorseNotTired;
        _questManager.OnHorseClaimedStars.Bind(OnHorseStarStateChanged, horse);
        _questManager.OnHorseClaimedHearts.Bind(OnHorseHeartStateChanged, horse);
    }

    private void UnsubscribeEvents(Horse horse)
    {
        horse.OnHorseLevelChanged -= OnHorseModified;
        horse.OnHorseNameChanged -= OnHorseModified;
        horse.OnHorseTiredStateChanged -= OnHorseNotTired;
        _questManager.OnHorseClaimedStars.Unbind(OnHorseStarStateChanged, horse);
        _questManager.OnHorseClaimedHearts.Unbind(OnHorseHeartStateChanged, horse);
    }

    private void OnActiveHorseChanged(Horse? horse)
    {
        // Done before the null check, so without a new horse the HUD goes on showing the old one
        // but no longer hears its events.
        UnsubscribeEvents(_activeHorse);
        if (horse is null)
            return;

        SubscribeEvents(horse);
        _activeHorse = horse;
        SetupInfo(switchedHorse: true);
    }

    private void OnHorseModified(Horse horse) => SetupInfo(switchedHorse: false);

    /// <summary>
    /// Runs on a change of the tired state in either direction and sets the ring through Setup, as
    /// no star was won.
    /// </summary>
    private void OnHorseNotTired(Horse horse) => SetLevelData(flashXpBar: false);

    private void OnHorseStarStateChanged(Horse horse) => SetLevelData(flashXpBar: true);

    private void OnHorseHeartStateChanged(Horse horse)
    {
        AddToMoodBar(MOOD_PER_HEART);
        _moodBar.Bump();
    }
}
