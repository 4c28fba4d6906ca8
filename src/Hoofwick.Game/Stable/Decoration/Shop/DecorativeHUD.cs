namespace Hoofwick.Game.Stable;

/// <summary>
/// The shop of the paddock's and the stable's decorations: a tab for each spot and the overview, and under a spot's tab its
/// decorations on cards, two to a row. A card that is not owned shows its decoration on the spot and offers it for sale; an
/// owned one puts it up or takes it down. Choosing a tab moves the camera to the spot.
/// </summary>
public sealed partial class DecorativeHUD : HUD
{
    /// <summary>How long the stable's doors take to open before the cards of the other side are listed.</summary>
    private const float DoorSeconds = 1.5f;

    private const float CameraDelay = 0.05f;
    private const float CardHandDelay = 0.5f;

    public CurrenciesBox currenciesBox = null!;

    /// <summary>The tabs, each with the placement that it chooses.</summary>
    public List<(CosmeticPlacement Placement, Toggle Tab)> shopTabButtons = [];

    public Template shopEntryTemplate = new(Row);
    public Template worldShopItemTemplate = new(WorldDecorationShopItem.Template);
    public Transform shopItemParent = null!;

    /// <summary>Its animator's bool "loading" fades it in and out.</summary>
    public GameObject loadingScreen = null!;

    /// <summary>Shown only while a decoration that is not owned is on show.</summary>
    public GameObject buySingleButton = null!;

    public UIMultiStageGestureTutorial? tutorial;
    public GameObject closeButton = null!;
    public GameObject backButton = null!;

    /// <summary>Says what to do on the overview, where the close button is.</summary>
    public GameObject overviewHint = null!;

    /// <summary>Leads to the chooser of the scene's looks, from the paddock's overview and from the hall.</summary>
    public GameObject themesButton = null!;

    public GameObject itemContainer = null!;

    public Link<WindowHandle> consumableBulkBuyConfirmationWindow = Links.Windows.ConsumableBulkBuyConfirmation;
    public Link<WindowHandle> purchaseSuccessAskEquipWindow = Links.Windows.BoughtConsumableBulk;

    [TextKey] public string purchasingErrorLocaKey = "shop_error_failed_purchasing";
    [TextKey] public string genericErrorLocaKey = "error_general";
    [TextKey] public string shopHintNoCoinsDescriptionKey = "shop_hint_no_coins_description";
    [TextKey] public string shopHintNoGemsDescriptionKey = "shop_hint_no_gems_description";

    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;

    private readonly List<WorldDecorationShopItem> _shopItems = [];
    private readonly Dictionary<CosmeticPlacement, WorldDecorativeAnchorpoint> _decorativeAnchorpointDict = [];
    private List<ShopItemAsset> _displayableShopItems = [];
    private CosmeticPlacement _currentTabView = CosmeticPlacement.Head;
    private DecorateActivity? _currentActivity;
    private SalonShopItemModel? _purchasingItemModel;
    private UserInventory? _inventory;
    private Animator _loadingAnimator = null!;
    private Routine? _pendingListing;
    private bool _isClosed;
    private CosmeticCheckout? _checkout;

    public CosmeticPlacement CurrentTabView
    {
        get => _currentTabView;
        set => _currentTabView = value;
    }

    public GameObject ItemContainer
    {
        get => itemContainer;
        set => itemContainer = value;
    }

    public UIMultiStageGestureTutorial? Tutorial => tutorial.Exists() ? tutorial : null;

    /// <summary>The cards now shown, fillers left out.</summary>
    public IReadOnlyList<WorldDecorationShopItem> ShopItems => _shopItems;

    /// <summary>The decoration that the buy button would buy, while one is on show.</summary>
    public SalonShopItemModel? PurchasingItemModel => _purchasingItemModel;

    private UserInventory Inventory => _userManager.UserModel.Inventory;

    private WorldDecorativeAnchorpoint? CurrentAnchor => _decorativeAnchorpointDict.GetValueOrDefault(_currentTabView);

    private static bool IsOnboarding => Core.Get<OnboardingManager>().OnboardingActive;

    private static SoundManager Sound => Core.Get<SoundManager>();

    /// <summary>A tab's choice. Stable_1 hands the purchases over to the stable's own HUD, which replaces this one.</summary>
    public void SetStoreViewFromTab(int tabIndex)
    {
        CurrentAnchor?.EndPreview();
        if ((CosmeticPlacement)tabIndex == CosmeticPlacement.Stable_1)
            _checkout?.StopListening();
        SetStoreView((CosmeticPlacement)tabIndex);
    }

    /// <summary>The close button on the overview, and the back button on a spot's tab.</summary>
    public void ToggleCloseAndBackButton(CosmeticPlacement view)
    {
        // The hint says what the overview is for, also to a newcomer, whose way out the lesson keeps.
        var isOverview = view == CosmeticPlacement.Multiple;
        overviewHint.SetActive(isOverview);
        if (IsOnboarding)
            return;

        closeButton.SetActive(isOverview);
        themesButton.SetActive(view is CosmeticPlacement.Multiple or CosmeticPlacement.Stable_1);
        backButton.SetActive(!isOverview);
        if (isOverview)
            buySingleButton.SetActive(false);
    }

    /// <summary>Opens the chooser of the looks of the scene that is decorated: the stable's in the hall, else the paddock's.</summary>
    public void OpenThemes() => _activityManager.SetActivity(
        _currentActivity is StableDecorativeActivity ? Links.Activities.StableThemes : Links.Activities.PaddockThemes);

    public void BackToOverview()
    {
        _currentActivity?.SwitchCamera(CosmeticPlacement.Multiple, forceSwitch: false);
        CurrentAnchor?.EndPreview();
        ToggleCloseAndBackButton(CosmeticPlacement.Multiple);
    }

    /// <summary>Ends a preview and lists the tab again: the confirmation's no, and the activity's exit.</summary>
    public void ResetViewOnCancel()
    {
        CurrentAnchor?.EndPreview();
        SetStoreView(_currentTabView);
    }

    public void BuySingleItemClicked()
    {
        if (Tutorial is { } hand)
        {
            hand.Done = true;
            hand.GameObject.Destroy();
        }

        buySingleButton.SetActive(false);
        if (_purchasingItemModel is { } item)
            _checkout?.Confirm(item, AskEquipItems, ResetViewOnCancel);
    }

    public void LeaveActivityWithDelay() => StartRoutine(CoLeave());

    public void Leave() => _currentActivity?.Leave();

    /// <summary>A card that is not owned was tapped: shows its decoration on the spot, or stops.</summary>
    public void SetPreviewItem(WorldDecorationShopItem card, WorldCosmeticAsset decoration, bool isPreviewed)
    {
        Sound.PlaySound(SoundType.ButtonPressed);
        _purchasingItemModel = null;
        WorldDecorationShopItem.EndPreviewsBut(_shopItems, card);
        CurrentAnchor?.PreviewDecoration(decoration, isPreviewed);
        if (isPreviewed)
        {
            if (IsOnboarding && Tutorial is { CurrentStage: 1 } hand)
                hand.IncreaseStage(1);
            _purchasingItemModel = new(_currentTabView, new(card.CosmeticProduct!.Identifier), true);
        }
        else
        {
            card.DisablePreview();
        }

        buySingleButton.SetActive(isPreviewed);
    }

    /// <summary>An owned card was tapped: puts its decoration up or takes it down. The activity reports it when the camera leaves.</summary>
    public void HandleSingleItemEquip(WorldCosmeticAsset decoration, bool isEquipped)
    {
        buySingleButton.SetActive(false);
        CurrentAnchor?.EquipDecoration(decoration, isEquipped);
        InstantiateShopItems();
    }

    public void OnCurrencyChanged(CurrencyType type, int amount)
    {
        if (currenciesBox.Exists() && currenciesBox.GameObject.ActiveInHierarchy)
            currenciesBox.UpdateCurrencyEntry(type, amount);
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        _checkout = new(this, ShowShopLoadingPanel, () => SetStoreView(_currentTabView))
        {
            consumableBulkBuyConfirmationWindow = consumableBulkBuyConfirmationWindow,
            purchaseSuccessAskEquipWindow = purchaseSuccessAskEquipWindow,
            purchasingErrorLocaKey = purchasingErrorLocaKey,
            genericErrorLocaKey = genericErrorLocaKey,
            shopHintNoCoinsDescriptionKey = shopHintNoCoinsDescriptionKey,
            shopHintNoGemsDescriptionKey = shopHintNoGemsDescriptionKey,
        };
        _loadingAnimator = loadingScreen.Get<Animator>();
        loadingScreen.SetActive(true);
        ShowShopLoadingPanel(true);
        _currentActivity = _activityManager.CurrentActivity as DecorateActivity;
        foreach (var anchor in _currentActivity?.DecorativeAnchorpoints ?? [])
            _decorativeAnchorpointDict[anchor.Placement] = anchor;

        _inventory = Inventory;
        _inventory.OnCurrencyChanged += OnCurrencyChanged;
        _inventory.TriggerCurrencyUpdate();
        _displayableShopItems = [.. _shopManager.ShopAsset.worldCosmeticShopItems];
        SortShopItems();
        SetStoreView(DecorateActivity.LastButtonClicked);
        _checkout.Listen();
        if (!IsOnboarding || _userManager.UserModel.boolIntStringUserData.decorationTutorialFinished)
        {
            tutorial?.GameObject.Destroy();
            tutorial = null;
        }
    }

    // The close button closes the HUD before it leaves, and the switch closes it again: only the first one counts.
    protected override void OnClose()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        _checkout?.StopListening();
        _inventory?.OnCurrencyChanged -= OnCurrencyChanged;
        _inventory = null;
        _userManager.SaveUserData(async: true);
    }

    private static GameObject Row() => Ui.Row().Spaced(Gap).Named("Row");

    private void SetStoreView(CosmeticPlacement view)
    {
        if (view != CosmeticPlacement.Multiple && IsOnboarding && Tutorial is { CurrentStage: 0 } hand)
            hand.IncreaseStage(1);
        buySingleButton.SetActive(false);
        foreach (var (placement, tab) in shopTabButtons)
            tab.SetWithoutNotifying(placement == view);

        var previous = _currentTabView;
        _currentTabView = view;
        ShowShopLoadingPanel(true);
        SortShopItems();
        _pendingListing?.Stop();
        if (previous != CosmeticPlacement.Head && IsStableSide(previous) != IsStableSide(view))
        {
            Sound.PlaySound(SoundType.DoorOpen);
            _pendingListing = StartRoutine(CoListAfter(DoorSeconds));
        }
        else
        {
            Sound.PlaySound(SoundType.PageTurn);
            InstantiateShopItems();
        }

        StartRoutine(CoSwitchCamera(view));
        ToggleCloseAndBackButton(view);
    }

    private static bool IsStableSide(CosmeticPlacement placement) => (int)placement >= (int)CosmeticPlacement.Stable_1;

    private void SortShopItems()
    {
        var owned = Inventory.GetOwnedDecoration(_currentTabView);
        _displayableShopItems = CosmeticShelf.Sorted(
            _displayableShopItems,
            entry => entry.product.Load() is ConsumableCosmeticProduct product
                && owned.Exists(record => record.Cosmetic?.cosmeticName == product.productName)
                    ? 0
                    : entry.sortOrder);
    }

    private void InstantiateShopItems()
    {
        ClearShopItems();
        var listed = _displayableShopItems
            .Select(entry => entry.product.Load() as ConsumableCosmeticProduct)
            .OfType<ConsumableCosmeticProduct>()
            .Where(product => product.cosmeticAsset is WorldCosmeticAsset decoration && decoration.cosmeticPlacements.Contains(_currentTabView));
        _shopItems.AddRange(CosmeticShelf.Fill<WorldDecorationShopItem, ConsumableCosmeticProduct>(
            shopItemParent, shopEntryTemplate, worldShopItemTemplate, listed, SetUpCard, card => card.ActivateAsPadding()));
        ShowShopLoadingPanel(false);
    }

    private void SetUpCard(WorldDecorationShopItem card, ConsumableCosmeticProduct product)
    {
        var decoration = product.cosmeticAsset;
        var owned = Inventory.IsCosmeticOwned(decoration, _currentTabView);
        var equipped = CurrentAnchor?.EquippedAsset == decoration;
        var untried = Inventory.IsBoughtButNotTested(decoration, _currentTabView);
        card.Setup(new(_currentTabView, new(product.Identifier), untried), owned, equipped);
        card.OnPreviewClicked += SetPreviewItem;
        card.OnEquipItem += HandleSingleItemEquip;
    }

    private void ClearShopItems()
    {
        foreach (var card in _shopItems)
        {
            card.OnPreviewClicked -= SetPreviewItem;
            card.OnEquipItem -= HandleSingleItemEquip;
        }

        _shopItems.Clear();
        CosmeticShelf.Clear(shopItemParent);
    }

    private void ShowShopLoadingPanel(bool show) => _loadingAnimator.SetBool(ShopHUD.LoadingPopup.Loading, show);

    private void AskEquipItems(SalonShopItemModel item) => _checkout?.AskEquipItems(
        item,
        onYes: () =>
        {
            if (item.CosmeticProduct.Load()?.cosmeticAsset is not { } decoration)
                return;
            CurrentAnchor?.EquipDecoration(decoration, equip: true);
            SetStoreView(_currentTabView);
            SendEquipEvent(item.Placement, decoration, "first_equip");
        },
        onNo: () => CurrentAnchor?.EndPreview());

    private static void SendEquipEvent(CosmeticPlacement placement, CosmeticAsset decoration, string text) =>
        FAHelper.EventWithCommon(
            FAConstants.Events.Stable.DecoEquipped,
            ("cosmetic_name", decoration.AssetName),
            ("cosmetic_placement", placement.ToString()),
            ("cosmetic_equipped", text));

    private IEnumerator<Wait> CoListAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        InstantiateShopItems();
    }

    private IEnumerator<Wait> CoSwitchCamera(CosmeticPlacement view)
    {
        yield return Wait.Seconds(CameraDelay);
        if (_currentActivity is { } decorating && _activityManager.CurrentActivity == decorating)
            decorating.SwitchCamera(view, forceSwitch: false);

        if (Tutorial is not { } hand)
            yield break;
        if (view == CosmeticPlacement.Multiple && _currentActivity is PaddockDecorativeActivity paddock
            && hand.Waypoints is [{ } first, ..] && first.AnchoredPosition == Vector2.Zero
            && paddock.overviewCanvas.FindInChildren<Button>() is { } sign && Core.Get<CameraManager>().CurrentCamera is { } camera)
            PointAt(first, camera.WorldToScreen(sign.Transform.Position).XY);

        if (hand.Waypoints is [_, { } second, ..] && second.AnchoredPosition == Vector2.Zero && _shopItems is [var card, ..])
        {
            yield return Wait.Seconds(CardHandDelay);
            if (card.Exists())
                PointAt(second, card.GameObject.RectTransform.ScreenRect.Center);
        }
    }

    // The hand's waypoints are held by the bottom left corner of the screen.
    private static void PointAt(RectTransform waypoint, Vector2 pixel) =>
        waypoint.AnchoredPosition = pixel / (waypoint.GameObject.FindInParents<Canvas>()?.ScaleFactor ?? 1);

    private IEnumerator<Wait> CoLeave()
    {
        OnClose();
        yield return Wait.Seconds(0.1f);
        Leave();
    }
}
