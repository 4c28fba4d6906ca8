namespace Hoofwick.Game.Farming;

// What the HUD's set-up wires, and the screens that it opens over the farm: the shop, the selling board and crop feeding.
public sealed partial class FarmingHUD : HUD, IShopHost
{
    /// <summary>The index of the bed that the tutorials use.</summary>
    internal const int TutorialFieldIndex = 1;

    /// <summary>The seed bar, which slides in and out.</summary>
    public RectTransform seedBarRectTransform = null!;

    public ScrollView seedBarScrollbar = null!;

    /// <summary>Stretches over the screen while a seed is carried, so that it is let go on the HUD wherever that happens.</summary>
    public GameObject dropTriggerBackgroundObject = null!;

    /// <summary>Leaves the farm; it goes away while the shop is open over the farm.</summary>
    public GameObject backButtonObject = null!;

    public Button? sellingButton;

    /// <summary>The ways to the shop, the selling board and crop feeding, which go while the shop is open over the farm.</summary>
    public GameObject errandsObject = null!;

    /// <summary>On the crop-feeding button while feeding can still give the tired horse its energy back today.</summary>
    public GameObject feedCropsIndicatorObject = null!;

    /// <summary>On the crop-feeding button while its quest still pays the active horse.</summary>
    public GameObject feedCropsStarObject = null!;

    /// <summary>Carries the <see cref="ActionButton"/> that starts the crop-feeding quest.</summary>
    public GameObject cropFeedButtonObject = null!;

    public Link<QuestAsset> feedCropsQuestAsset = Links.Quests.FeedCrops;
    public Template seedButtonPrefab = new(FarmingSeedButton.Template);
    public Template shopHUDPrefab = new(ShopHUD.Template);
    public Template sellingBoardHUDPrefab = new(SellingBoardHUD.Template);
    public RectTransform seedButtonContainer = null!;
    public CurrenciesBox currenciesBox = null!;

    /// <summary>The lesson on <see cref="fertilizerTutorial"/>, taken at the set-up.</summary>
    public UIFertilizingTutorial? tutorial;

    [Inject] private readonly FarmingManager _farmingManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly QuestManager _questManager = null!;

    private ShopHUD? _shopHUD;
    private HUD? _sellingBoardHUD;
    private IReadOnlyList<FarmField> _farmFields = [];
    private FarmField? _tutorialField;
    private UserInventory? _inventory;
    private bool _buttonsWired;
    private Routine? _fertilizerTutorialStart;

    /// <summary>The farm's beds as the HUD last took them, once they had been bound to their records.</summary>
    public IReadOnlyList<FarmField> FarmFields => _farmFields;

    /// <summary>The shop that is open over the farm, or null.</summary>
    public ShopHUD? ShopHud => _shopHUD.Exists() ? _shopHUD : null;

    /// <summary>The selling board that is open over the farm, or null.</summary>
    public HUD? SellingBoardHud => _sellingBoardHUD.Exists() ? _sellingBoardHUD : null;

    /// <summary>Slides the seed bar away, or back.</summary>
    public void ToggleSeedBar()
    {
        if (seedBarRectTransform.GameObject.Find<HideShowAnimator>() is { } slide)
            slide.SetVisible(!slide.Visible);
    }

    public void SpawnShopButton() => SpawnShopHUD(ShopHUD.StoreView.Farming);

    /// <summary>Opens the shop over the farm on a tab, or turns the one that is open to it.</summary>
    public void SpawnShopHUD(ShopHUD.StoreView storeview) =>
        _shopHUD = ShopOverTheFarm.Open(_shopHUD, shopHUDPrefab, storeview, backButtonObject, currenciesBox.GameObject, errandsObject);

    /// <summary>Opens the selling board in place of the farm's HUD, which it brings back when it closes.</summary>
    public void SpawnSellingHUD()
    {
        var huds = Core.Get<HUDManager>();
        if (huds.ActivityHud is IFarmOnboardingHud)
            return;

        huds.HideHUD();
        if (!_sellingBoardHUD.Exists())
            _sellingBoardHUD = huds.CreateUnmanagedHUD(sellingBoardHUDPrefab);
    }

    /// <summary>Moves the fertilizer tutorial's hand on by some stages.</summary>
    public void IncreaseFertilizerTutorialStage(int stages) => tutorial?.IncreaseStage(stages);

    /// <summary>Subscribes the seed bar and the purse to the inventory, and shows the balances as they are.</summary>
    public void RegisterToUserManagerDelegates()
    {
        UnregisterFromUserManagerDelegates();
        _inventory = _userManager.UserModel.Inventory;
        _inventory.OnSeedInventoryChanged += UpdateSeedInventoryHUD;
        _inventory.OnCurrencyChanged += currenciesBox.UpdateCurrencyEntry;
        _inventory.TriggerCurrencyUpdate();
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        dropTriggerBackgroundObject.SetActive(false);
        RegisterToUserManagerDelegates();
        InstantiateSeedButtons();
        UpdateSeedInventoryHUD();
        WireButtons();
        ShowFeedingMarkers();
        tutorial = fertilizerTutorial?.Find<UIFertilizingTutorial>();
        if (Flags is { wateringTutorialFinished: true, fertilizerPresentation: false })
            ShowFertilizerPresentation();

        // After a load of the paddock its beds are bound again in a later frame, and the HUD waits for that.
        _farmingManager.OnFarmFieldsLoaded -= SetUpFields;
        _farmingManager.OnFarmFieldsLoaded += SetUpFields;
        if (_farmingManager.GetAllFarmFields() is [_, ..])
            SetUpFields();
    }

    protected override void OnClose()
    {
        UnregisterFromUserManagerDelegates();
        _farmingManager?.OnFarmFieldsLoaded -= SetUpFields;
    }

    private void UnregisterFromUserManagerDelegates()
    {
        if (_inventory is null)
            return;

        _inventory.OnSeedInventoryChanged -= UpdateSeedInventoryHUD;
        _inventory.OnCurrencyChanged -= currenciesBox.UpdateCurrencyEntry;
        _inventory = null;
    }

    // However often the HUD is set up, each button does its errand once a click.
    private void WireButtons()
    {
        if (_buttonsWired)
            return;

        _buttonsWired = true;
        sellingButton?.OnClick += SpawnSellingHUD;
        cropFeedButtonObject.Find<ActionButton>()?.OnClick += StartCropFeeding;
    }

    private void StartCropFeeding()
    {
        if (_horseManager.ActiveHorse is { } horse)
            _questManager.StartQuest(horse, feedCropsQuestAsset);
    }

    // The quest of crop feeding pays hearts, so its mark shows what is still to earn, and in the quest's own kind.
    private void ShowFeedingMarkers()
    {
        var horse = _horseManager.ActiveHorse;
        feedCropsIndicatorObject.SetActive(horse is { IsTired: true } && !horse.IsTirednessAlreadyResetToday());
        var bonding = feedCropsQuestAsset.Load()?.isBonding == true;
        var pays = horse is not null && (bonding
            ? _questManager.GetAvailableHearts(feedCropsQuestAsset, horse) > 0
            : _questManager.GetAvailableStars(feedCropsQuestAsset, horse) > 0);
        feedCropsStarObject.SetActive(pays);
        if (feedCropsStarObject.FindInChildren<Image>() is { } picture)
            picture.Sprite = bonding ? Icons.Heart : Icons.Star;
    }

    // Locks the beds but the tutorial's while the onboarding runs, and opens any that it left locked once it no longer does.
    private void SetUpFields()
    {
        _farmFields = _farmingManager.GetAllFarmFields();
        _tutorialField = _farmFields.Count > TutorialFieldIndex ? _farmFields[TutorialFieldIndex] : null;
        if (Core.Get<OnboardingManager>().OnboardingActive)
        {
            foreach (var field in _farmFields.Where(field => field != _tutorialField))
                field.SetCurrentStage(FarmStage.IsLocked);
        }
        else
        {
            _farmingManager.ResetFieldPostTutorial();
        }

        // A worn-out bed means that its harvest was made and the lesson on fertilizer is owed, also to a player who left the
        // onboarding in the moment between the two; there, though, only while the harvest is what it teaches.
        var owed = Core.Get<HUDManager>().ActivityHud is IFarmOnboardingHud onboarding ? onboarding.IsTeachingHarvest : Flags.wateringTutorialFinished;
        if (owed && !Flags.fertilizerTutorialFinished
            && _tutorialField?.farmFieldModel.currentStage == FarmStage.IsDepleted
            && _fertilizerTutorialStart is not { IsDone: false } && !IsFertilizerTutorialActive())
            _fertilizerTutorialStart = StartRoutine(StarFertilizingtTutorialDelayed());
    }
}
