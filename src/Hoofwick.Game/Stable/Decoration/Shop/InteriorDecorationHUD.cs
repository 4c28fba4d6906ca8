namespace Hoofwick.Game.Stable;

/// <summary>
/// The shop of the active horse's stall: a tab each for its feeders, its picture and its extra, and under each the stall
/// decorations on cards, two to a row. A card that is not owned shows its decoration in the stall, with a big feeder's small
/// partner beside it, and offers it for sale; an owned one puts it up or takes it down, for this horse's stall alone.
/// </summary>
public sealed partial class InteriorDecorationHUD : HUD
{
    public const string HorseNamePlaceholder = "{horse_name}";

    public CurrenciesBox currenciesBox = null!;

    /// <summary>The tabs, each with the placement that it chooses.</summary>
    public List<(CosmeticPlacement Placement, Toggle Tab)> shopTabButtons = [];

    public Template interiorShopEntryTemplate = new(Row);
    public Template interiorShopItemTemplate = new(InteriorDecorationShopItem.Template);
    public Transform shopItemParent = null!;

    /// <summary>Its animator's bool "loading" fades it in and out.</summary>
    public GameObject loadingScreen = null!;

    /// <summary>Shown only while a decoration that is not owned is on show.</summary>
    public GameObject buyButton = null!;

    /// <summary>Says whose stall it is.</summary>
    public Label stallHint = null!;

    /// <summary>Where the way out leads.</summary>
    public Link<ActivityAsset> stableActivity = Links.Activities.Stable;

    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly HorseManager _horseManager = null!;

    private readonly List<InteriorDecorationShopItem> _shopItems = [];
    private List<ShopItemAsset> _displayableShopItems = [];
    private CosmeticPlacement _currentTabView = CosmeticPlacement.Head;
    private InteriorDecorativeActivity? _currentActivity;
    private SalonShopItemModel? _purchasingItemModel;
    private UserInventory? _inventory;
    private Animator _loadingAnimator = null!;
    private bool _isClosed;

    public InteriorDecorationHUD() =>
        Checkout = new(this, ShowShopLoadingPanel, () => SetStoreView(_currentTabView));

    /// <summary>How this HUD takes payment, with its windows and the texts of its failures.</summary>
    public CosmeticCheckout Checkout { get; }

    public CosmeticPlacement CurrentTabView => _currentTabView;

    /// <summary>The cards now shown, fillers left out.</summary>
    public IReadOnlyList<InteriorDecorationShopItem> ShopItems => _shopItems;

    /// <summary>The decoration that the buy button would buy, while one is on show.</summary>
    public SalonShopItemModel? PurchasingItemModel => _purchasingItemModel;

    private UserInventory Inventory => _userManager.UserModel.Inventory;

    // Read afresh on every use: they are the spots of whichever stall the activity decorates.
    private IReadOnlyList<InteriorDecorativeAnchorPoint> Anchors => _currentActivity?.DecorativeAnchorpoints ?? [];

    private IEnumerable<InteriorDecorativeAnchorPoint> TabAnchors => Anchors.Where(anchor => anchor.Placement == _currentTabView);

    private static SoundManager Sound => Core.Get<SoundManager>();

    public void SetStoreViewFromTab(int tabIndex)
    {
        EndPreviews();
        SetStoreView((CosmeticPlacement)tabIndex);
    }

    public void BuyButtonClicked()
    {
        buyButton.SetActive(false);
        if (_purchasingItemModel is { } item)
            Checkout.Confirm(item, AskEquipItems, ResetViewOnCancel);
    }

    public void LeaveStallActivity() => _activityManager.SetActivity(stableActivity);

    /// <summary>Ends what is on show and lists the tab again: the confirmation's no.</summary>
    public void ResetViewOnCancel()
    {
        if (_currentActivity is null)
            return;
        EndPreviews();
        SetStoreView(_currentTabView);
    }

    /// <summary>A card that is not owned was tapped: shows its decoration, and a big feeder's partner, in the stall, or stops.</summary>
    public void SetPreviewItem(InteriorDecorationShopItem card, InteriorDecorationCosmeticAsset decoration, bool isPreviewed)
    {
        Sound.PlaySound(SoundType.ButtonPressed);
        _purchasingItemModel = null;
        InteriorDecorationShopItem.EndPreviewsBut(_shopItems, card);
        TabAnchors.FirstOrDefault()?.PreviewDecoration(decoration, isPreviewed);
        if (isPreviewed)
            _purchasingItemModel = new(_currentTabView, new(card.CosmeticProduct!.Identifier), true);
        else
            card.DisablePreview();

        if (decoration is { cosmeticPlacementSpecifics: not InteriorDecorationPlacementSpecific.None, linkedDecorationAsset: { } linked })
            LinkedAnchorOf(decoration)?.PreviewDecoration(linked, isPreviewed);
        buyButton.SetActive(isPreviewed);
    }

    /// <summary>An owned card was tapped: puts its decoration up in this horse's stall, or takes it down.</summary>
    public void HandleSingleItemEquip(InteriorDecorationCosmeticAsset decoration, bool isEquipped)
    {
        buyButton.SetActive(false);
        Equip(decoration, isEquipped);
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
        _loadingAnimator = loadingScreen.Get<Animator>();
        loadingScreen.SetActive(true);
        ShowShopLoadingPanel(true);
        _currentActivity = _activityManager.CurrentActivity as InteriorDecorativeActivity;
        stallHint.Text = Texts.Get("stall_hint").Replace(HorseNamePlaceholder, _horseManager.ActiveHorse?.FullName ?? "");

        _inventory = Inventory;
        _inventory.OnCurrencyChanged += OnCurrencyChanged;
        _inventory.TriggerCurrencyUpdate();
        SetStoreView(CosmeticPlacement.InteriorFeeder);
        Checkout.Listen();
    }

    // Leaving closes the HUD, and so does the switch that follows: only the first one counts.
    protected override void OnClose()
    {
        if (_isClosed)
            return;

        _isClosed = true;
        Checkout.StopListening();
        _inventory?.OnCurrencyChanged -= OnCurrencyChanged;
        _inventory = null;
        _userManager.SaveUserData(async: true);
        EndPreviews();
    }

    private static GameObject Row() => Ui.Row().Spaced(Gap).Named("Row");

    private void SetStoreView(CosmeticPlacement view)
    {
        buyButton.SetActive(false);
        foreach (var (placement, tab) in shopTabButtons)
            tab.SetWithoutNotifying(placement == view);

        _currentTabView = view;
        ShowShopLoadingPanel(true);
        SortShopItems();
        InstantiateShopItems();
        Sound.PlaySound(SoundType.PageTurn);
    }

    // Newly bought and not yet tried first, then what costs coins, then what costs gems, each group in the catalogue's order:
    // sorting the last listing again would leave a decoration once tried at the head of its group.
    private void SortShopItems()
    {
        var recent = Inventory.GetOwnedInteriorCosmetics(_currentTabView);
        _displayableShopItems = CosmeticShelf.Sorted(_shopManager.ShopAsset.interiorCosmeticShopItems, entry => entry.product.Load() switch
        {
            ConsumableCosmeticProduct product when recent.Exists(record => record.Cosmetic?.cosmeticName == product.productName) => 0,
            { currencyCostType: CurrencyType.Soft } => 1,
            _ => 2,
        });
    }

    private void InstantiateShopItems()
    {
        ClearShopItems();
        var listed = _displayableShopItems
            .Select(entry => entry.product.Load() as ConsumableCosmeticProduct)
            .OfType<ConsumableCosmeticProduct>()
            .Where(product => product.cosmeticAsset is InteriorDecorationCosmeticAsset decoration
                && decoration.cosmeticPlacements.Contains(_currentTabView));
        _shopItems.AddRange(CosmeticShelf.Fill<InteriorDecorationShopItem, ConsumableCosmeticProduct>(
            shopItemParent, interiorShopEntryTemplate, interiorShopItemTemplate, listed, SetUpCard, card => card.ActivateAsPadding()));
        ShowShopLoadingPanel(false);
    }

    private void SetUpCard(InteriorDecorationShopItem card, ConsumableCosmeticProduct product)
    {
        var decoration = product.cosmeticAsset;
        var owned = Inventory.IsCosmeticOwned(decoration, _currentTabView);
        var equipped = Anchors.Any(anchor => anchor.EquippedAsset == decoration);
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

    /// <summary>
    /// A decoration without specifics goes on every spot of the tab; one with specifics on its own spot, and its partner on
    /// the partner's spot. The records name the active horse.
    /// </summary>
    private void Equip(CosmeticAsset decoration, bool equip)
    {
        if (decoration is not InteriorDecorationCosmeticAsset interior)
            return;

        foreach (var anchor in TabAnchors.ToList())
        {
            if (interior.cosmeticPlacementSpecifics == InteriorDecorationPlacementSpecific.None)
            {
                anchor.EquipDecoration(interior, equip);
            }
            else if (interior.cosmeticPlacementSpecifics == anchor.cosmeticPlacementSpecifics)
            {
                anchor.EquipDecoration(interior, equip);
                if (interior.linkedDecorationAsset is { } linked)
                    LinkedAnchorOf(interior)?.EquipLinkedDecoration(linked, equip);
            }
        }
    }

    /// <summary>The spot of the stall that a decoration's partner stands on, if it has one.</summary>
    private InteriorDecorativeAnchorPoint? LinkedAnchorOf(InteriorDecorationCosmeticAsset decoration) =>
        decoration.linkedDecorationAsset is { } linked
            ? Anchors.FirstOrDefault(anchor => anchor.cosmeticPlacementSpecifics == linked.cosmeticPlacementSpecifics)
            : null;

    // The tab's spots and the spot of the previewed decoration's partner, which may stand under another placement.
    private void EndPreviews()
    {
        var shown = _purchasingItemModel?.CosmeticProduct.Load()?.cosmeticAsset as InteriorDecorationCosmeticAsset;
        var partner = shown is null ? null : LinkedAnchorOf(shown);
        foreach (var anchor in TabAnchors.Append(partner).OfType<InteriorDecorativeAnchorPoint>().Distinct().ToList())
            anchor.EndPreview();
    }

    private void ShowShopLoadingPanel(bool show) => _loadingAnimator.SetBool(ShopHUD.LoadingPopup.Loading, show);

    private void AskEquipItems(SalonShopItemModel item) =>
        Checkout.AskEquipItems(item, onYes: () => EquipAfterBuy(item), onNo: EndPreviews);

    private void EquipAfterBuy(SalonShopItemModel item)
    {
        if (item.CosmeticProduct.Load()?.cosmeticAsset is not InteriorDecorationCosmeticAsset decoration)
            return;

        Equip(decoration, equip: true);
        SetStoreView(_currentTabView);
        FAHelper.EventWithCommon(
            FAConstants.Events.Stable.DecoEquipped,
            ("cosmetic_name", decoration.cosmeticName),
            ("cosmetic_placement", item.Placement.ToString()),
            ("cosmetic_equipped", "first_equip"));
    }
}
