namespace Hoofwick.Game.Stable;

/// <summary>
/// The HUD of the horse salon. In the shop the player tries cosmetics on a bare horse and buys them, one at a time, several
/// placements at once or a whole set; in the inventory the player puts on and takes off what the horse may wear. Tabs choose
/// the placement, and with it the camera, and a box of horse cards chooses whom to dress.
/// </summary>
public sealed partial class HorseSalonHUD : CosmeticShopHUD<HorseSalonShopItem, HorseCosmeticAsset>, ISalonCameraHost
{
    private const float ChosenViewScale = 1.08f;
    private const float LeaveDelay = 0.1f;

    /// <summary>The two view buttons; the index is the view's value.</summary>
    public List<Toggle> shopInventoryButtons = [];

    public Template salonShopEntryPrefab = new(Row);
    public Template salonShopItemPrefab = new(HorseSalonShopItem.Template);

    /// <summary>Buys what is tried on at the current tab, or on the sets' tab the whole set.</summary>
    public GameObject buySingleButton = null!;

    /// <summary>Buys everything tried on, shown while two placements or more are.</summary>
    public GameObject buySetButton = null!;

    /// <summary>Sparkles where a cosmetic is put on.</summary>
    public Template glitterParticleSystemPrefab = new(SalonGlitter.Template);

    public Transform horseSelectionItemParent = null!;
    public Template horseSelectionItemPrefab = new(HorseSelectionItem.Template);

    /// <summary>The hand that leads through the first visit; none once the lesson is over.</summary>
    public UIMultiStageGestureTutorial? tutorial;

    /// <summary>Opened when the lesson is over.</summary>
    public Link<WindowHandle> disclaimerWindowHandle = Links.Windows.SalonDisclaimer;

    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;

    private readonly List<Horse> _ownedHorses = [];
    private readonly List<HorseSelectionItem> _horseCards = [];

    private readonly Dictionary<CosmeticPlacement, int> _shopTabMappingDict = new()
    {
        [CosmeticPlacement.Head] = 0,
        [CosmeticPlacement.Tail] = 1,
        [CosmeticPlacement.Multiple] = 2,
        [CosmeticPlacement.Saddle] = 3,
        [CosmeticPlacement.Blanket] = 4,
    };

    private List<ShopItemAsset> _displayableShopItems = [];
    private SalonView _salonView = SalonView.Shop;
    private CosmeticPlacement _currentTabView = CosmeticPlacement.Head;
    private Horse? _currentSelectedHorse;
    private ManualCameraController? _manualCamera;
    private HorseSalonActivity? _salon;

    /// <summary>The size of the screen that the cameras were last turned for.</summary>
    private Vector2 _turnedFor;
    private GameObject _horseList = null!;

    public enum SalonView
    {
        Shop = 0,
        Inventory = 1,
    }

    public CosmeticPlacement CurrentTabView => _currentTabView;

    public Horse? CurrentSelectedHorse => _currentSelectedHorse;

    /// <summary>The controller of the camera of the current tab.</summary>
    public ManualCameraController? ManualCamera => _manualCamera;

    /// <summary>The player's horses as the box shows them, by their ids.</summary>
    public IReadOnlyList<Horse> OwnedHorses => _ownedHorses;

    public IReadOnlyList<HorseSelectionItem> HorseCards => _horseCards;

    private Toggle MultipleTab => TabAt(CosmeticPlacement.Multiple);

    private OnlineUserModel User => _userManager.UserModel;

    /// <summary>A view button's choice, by the view's value.</summary>
    public void SetSalonViewFromTab(int tabIndex) => SetSalonView((SalonView)tabIndex);

    /// <summary>A tab's choice, by the value of its placement rather than its place in the row.</summary>
    public override void SetStoreViewFromTab(int tabIndex) => SetStoreView((CosmeticPlacement)tabIndex);

    public void InitShop()
    {
        SetSalonView(SalonView.Shop);
        SetStoreView(CosmeticPlacement.Head);
    }

    public void SetSalonView(SalonView view)
    {
        _salonView = view;
        foreach (var (button, index) in shopInventoryButtons.Select((button, index) => (button, index)))
        {
            button.SetWithoutNotifying(index == (int)view);
            button.GameObject.Transform.LocalScale = new(index == (int)view ? ChosenViewScale : 1);
        }

        RemoveAllPreviewItems();
        if (view == SalonView.Inventory)
        {
            MultipleTab.GameObject.SetActive(false);
            if (_currentTabView == CosmeticPlacement.Multiple)
                _currentTabView = CosmeticPlacement.Head;
            OnInventoryEntered();
        }
        else
        {
            MultipleTab.GameObject.SetActive(true);
            DisableAllEquippedItems();
        }

        SetStoreView(_currentTabView);
    }

    public void SetStoreView(CosmeticPlacement placement)
    {
        Sound.PlaySound(SoundType.PageTurn);
        foreach (var (tabPlacement, tab) in shopTabButtons)
            tab.SetWithoutNotifying(tabPlacement == placement);

        if (!OnHeadTabChosen(placement)
            && (placement == CosmeticPlacement.Multiple) != (_currentTabView == CosmeticPlacement.Multiple))
            RemoveAllPreviewItems();

        _currentTabView = placement;
        ShowShopLoadingPanel(true);
        SortShopItems();
        InstantiateShopItems();
        if (_activityManager.CurrentActivity is HorseSalonActivity salon)
        {
            salon.SwitchCamera(placement, out var camera);
            _manualCamera = camera;
        }

        if (Rack.ItemOnShow(placement) is null)
            buySingleButton.SetActive(false);
    }

    /// <summary>
    /// The shop in the order of the catalogue; the inventory with what the horse may wear but has not worn yet first. Equal
    /// keys keep their order.
    /// </summary>
    public void SortShopItems()
    {
        if (_salonView == SalonView.Shop)
        {
            _displayableShopItems = CosmeticShelf.Sorted(_displayableShopItems, entry => entry.sortOrder);
            return;
        }

        // A saved copy whose cosmetic is gone names nothing, and is left in the save as it is.
        var untried = Inventory.GetBoughtButNotTestedHorseCosmeticsForPlacement(_currentTabView)
            .Select(copy => copy.Cosmetic?.cosmeticName)
            .OfType<string>()
            .ToHashSet();
        _displayableShopItems = CosmeticShelf.Sorted(
            _displayableShopItems,
            entry => entry.product.Load() is { } product && untried.Contains(product.productName) ? 0 : entry.sortOrder);
    }

    public void InstantiateShopItems()
    {
        ListCards(salonShopEntryPrefab, salonShopItemPrefab, ListedItems().ToList(), (card, listed) =>
            card.Setup(listed.Item, _salonView, listed.IsEquipped));
        PointTutorialAtCard();
        CarryPreviewOver();
    }

    public void ClearShopItems() => Rack.Clear(shopItemParent);

    /// <summary>Makes the active horse the one dressed, and offers saddles and blankets only to a horse that may wear them.</summary>
    public void SetCurrentHorse()
    {
        _currentSelectedHorse = _horseManager.ActiveHorse;
        var wearsTack = _currentSelectedHorse?.UnlockedSaddleWearing == true;
        TabAt(CosmeticPlacement.Saddle).GameObject.SetActive(wearsTack);
        TabAt(CosmeticPlacement.Blanket).GameObject.SetActive(wearsTack);
        if (!wearsTack && _currentTabView is CosmeticPlacement.Saddle or CosmeticPlacement.Blanket)
            SetStoreView(CosmeticPlacement.Head);
    }

    public void SetupHorseSelectionBox()
    {
        foreach (var card in _horseCards)
            card.ActivateHorse -= SwitchHorse;
        _horseCards.Clear();
        foreach (var child in horseSelectionItemParent.Children.ToList())
            child.GameObject.Inactive().Destroy();

        // The cards' column is padded by the list, within the height that it is given.
        var height = Math.Max(0, (Gap + HorseSelectionItem.Height) * _ownedHorses.Count - Gap) + ScrollListEnds;
        horseSelectionItemParent.GameObject.Sized(height: height - ScrollListLips);
        _horseList.Sized(height: Math.Min(height, HorseListHeight));
        foreach (var horse in _ownedHorses)
        {
            var card = horseSelectionItemPrefab.Instantiate(horseSelectionItemParent).Get<HorseSelectionItem>();
            card.Setup(horse, horse.Id == _currentSelectedHorse?.Id);
            card.ActivateHorse += SwitchHorse;
            _horseCards.Add(card);
        }
    }

    /// <summary>Dresses the horse of that id. Ids, unlike names, tell every horse apart.</summary>
    public void SwitchHorse(int horseId)
    {
        if (_ownedHorses.Find(horse => horse.Id == horseId) is not { } horse)
        {
            Log.Error($"could not fine horse with id {horseId}, aborting switch");
            return;
        }

        // What was tried on goes with the horse that tried it, which would otherwise keep it on its model, bare or not.
        var previous = _currentSelectedHorse;
        RemoveAllPreviewItems();
        DressAsWorn(previous);
        _horseManager.SetActiveHorse(_horseManager.GetHorseById(horse.Id));
        SetCurrentHorse();
        RemoveAllPreviewItems();
        SetSalonView(_salonView);
        SetupHorseSelectionBox();
    }

    /// <summary>The view buttons, and unless <paramref name="onlySetCategoryButtons"/> the tabs too, take taps or not.</summary>
    public void SetTabsInteractable(bool areInteractable, bool onlySetCategoryButtons)
    {
        foreach (var button in shopInventoryButtons)
            button.Interactable = areInteractable;
        if (onlySetCategoryButtons)
            return;

        foreach (var (_, tab) in shopTabButtons)
            tab.Interactable = areInteractable;
    }

    /// <summary>Ends every preview: the horse wears what it wore, and no buy button is left.</summary>
    public void RemoveAllPreviewItems()
    {
        DressAsWorn(_currentSelectedHorse);

        // The shop tries things on a bare horse, also after its previews have ended.
        if (_salonView == SalonView.Shop)
            DisableAllEquippedItems();
        _previewedCosmeticAssetModels.Clear();
        foreach (var item in Rack.ItemsOnShow.ToList())
            Rack.Withdraw(item.Placement);
        buySingleButton.SetActive(false);
        buySetButton.SetActive(false);
    }

    /// <summary>Undresses the model, so that the shop tries things on a bare horse; what the horse wears stays saved.</summary>
    public void DisableAllEquippedItems()
    {
        if (_currentSelectedHorse.Exists())
            _currentSelectedHorse.View.DisableAllEquippedCosmetics();
    }

    public void LeaveActivityWithDelay() => StartRoutine(CoLeave());

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        ShowLoadingAtOnce();
        if (parameters.activity is HorseSalonActivity salon)
            LookFromPanels(_salon = salon);

        WatchBalances();
        buySingleButton.SetActive(false);
        buySetButton.SetActive(false);
        _singleShopButtonPrefferedSize = PreferredSizeOf(buySingleButton);
        _ownedHorses.AddRange(_horseManager.GetUserHorses().OrderBy(horse => horse.Id));
        SetCurrentHorse();
        SetupHorseSelectionBox();
        var shop = _shopManager.ShopAsset;
        _displayableShopItems = [.. shop.cosmeticShopItems, .. shop.ribbonShopItems];
        SortShopItems();
        SetUpTutorial();
        SetSalonView(SalonView.Shop);
        SetStoreView(CosmeticPlacement.Head);
        Checkout.Listen();
    }

    // The close button closes the HUD before it leaves, and the switch closes it again: only the first one counts.
    protected override void OnClose()
    {
        if (IsShopClosed)
            return;

        RemoveAllPreviewItems();
        DressAsWorn(_currentSelectedHorse);
        CloseShop();
    }

    protected override void ListAgainAfterPurchase() => SetStoreView(_currentTabView);

    // The panels keep their size in the canvas's units, so a new shape of window moves the room that they leave the horse.
    protected override void Step()
    {
        base.Step();
        if (_salon is not null && Screen.Size != _turnedFor)
            LookFromPanels(_salon);
    }

    /// <summary>Steers the salon's cameras, each turned so that the horse stands between the horse box and the board.</summary>
    private void LookFromPanels(HorseSalonActivity salon)
    {
        _turnedFor = Screen.Size;
        if (salon.GameObject.Find<CameraTouchInputSalon>() is { } touch)
            touch.salonHud = this;
        // The whole horse stands between the panels only when seen as widely as its camera allows.
        var closeUps = new[] { salon.headCamera.GameObject, salon.tailCamera.GameObject };
        foreach (var camera in salon.cameras)
        {
            var isBody = !closeUps.Contains(camera.GameObject);
            if (isBody)
                camera.FieldOfView = camera.GameObject.Find<SalonCameraController>()?.maxFOV ?? camera.FieldOfView;
            ClearOfThePanels(camera, isBody ? HeadRoom : 0);
        }
        _manualCamera = salon.ActivityCamera?.GameObject.Find<ManualCameraController>();
    }

    /// <summary>Shows the horse in what it wears, and nothing it tried on.</summary>
    private static void DressAsWorn(Horse? horse)
    {
        if (horse.Exists())
            horse.View.DisableAllPreviewItems();
    }

    private static (float Height, float Width) PreferredSizeOf(GameObject button) =>
        button.Find<LayoutElement>() is { PreferredWidth: { } width, PreferredHeight: { } height } ? (height, width) : (0, 0);

    private Toggle TabAt(CosmeticPlacement placement) => shopTabButtons[_shopTabMappingDict[placement]].Tab;

    /// <summary>The cards of the current view and tab, each with its item and whether the horse wears it.</summary>
    private IEnumerable<(SalonShopItemModel Item, bool IsEquipped)> ListedItems()
    {
        var inShop = _salonView == SalonView.Shop;
        foreach (var entry in _displayableShopItems)
        {
            if (entry.product.Load() is not ConsumableCosmeticProduct { cosmeticAsset: HorseCosmeticAsset cosmetic } product)
                continue;
            if (inShop && (!product.isBuyable || product.productName.Contains("ribbon", StringComparison.Ordinal)
                    || (product.productName.Contains("tutorial", StringComparison.Ordinal) && User.boolIntStringUserData.hasReceivedFreeBow)))
                continue;
            if (!inShop && !Inventory.IsCosmeticOwned(cosmetic, _currentTabView))
                continue;
            if (PlacementListed(product, cosmetic, inShop) is not { } placement)
                continue;

            var equipped = _currentSelectedHorse.Exists() && _currentSelectedHorse.IsCosmeticEquipped(placement, cosmetic);
            var untried = Inventory.IsBoughtButNotTested(cosmetic, _currentTabView);
            yield return (new(_currentTabView, new(product.Identifier), untried), equipped);
        }
    }

    /// <summary>The placement that a product is listed with on the current tab, or none when the tab does not list it.</summary>
    private CosmeticPlacement? PlacementListed(ConsumableCosmeticProduct product, HorseCosmeticAsset cosmetic, bool inShop)
    {
        var isSet = product.type == ConsumableType.CosmeticsBundle;
        if (_currentTabView == CosmeticPlacement.Multiple)
            return isSet || cosmetic.cosmeticPlacements.Contains(CosmeticPlacement.Multiple) ? CosmeticPlacement.Multiple : null;
        if (inShop && isSet)
            return null;
        return cosmetic.cosmeticPlacements.Contains(_currentTabView) ? _currentTabView : null;
    }

    // What was tried on at this tab before the list was made again shows as tried on in the new list.
    private void CarryPreviewOver()
    {
        if (_previewedCosmeticAssetModels.GetValueOrDefault(_currentTabView)?.Cosmetic is not { } shown)
            return;

        if (ShopItems.FirstOrDefault(card => card.CosmeticProduct?.cosmeticAsset.cosmeticName == shown.cosmeticName) is { } again)
            again.HandleCardClicked();
    }

    private IEnumerator<Wait> CoLeave()
    {
        OnClose();
        yield return Wait.Seconds(LeaveDelay);
        LeaveActivity();
    }
}
