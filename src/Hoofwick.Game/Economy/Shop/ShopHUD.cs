namespace Hoofwick.Game.Economy;

/// <summary>
/// The shop: a row of tabs, and under the chosen one a carousel of cards in two rows, or the panels of the Cosmetics tab. It
/// is the shop activity's HUD, or an extra HUD that slides in over another activity and is destroyed when it is closed.
/// </summary>
public sealed partial class ShopHUD : HUD
{
    /// <summary>What the HUD's root is called, by which a currency box knows that it lies in the shop.</summary>
    public const string TemplateName = nameof(ShopHUD);

    public Template newshopCardPrefab = new(ShopCard.Template);

    /// <summary>The Cosmetics tab's panels. One whose screen is not part of the game is left out, and so is the tab without any.</summary>
    public Template[] cosmeticPanelPrefabs =
    [
        CosmeticPanel.Of("Salon panel", Icons.Salon, Enamel.Rose, "shop_panel_salon", "shop_panel_salon_body", screen: new()),
        CosmeticPanel.Of("Decoration panel", Icons.Decoration, Enamel.Plum, "shop_panel_decoration", "shop_panel_decoration_body", screen: Links.Activities.PaddockDecoration),
    ];

    public Transform shopCardParent = null!;
    public ShopContentFitter shopContentFitter = null!;
    public ShopScrollView shopScrollView = null!;

    /// <summary>The tab buttons, in the order of <see cref="StoreView"/>.</summary>
    public List<GameObject> shopButtons = [];

    /// <summary>Its animator's bool "loading" fades it in and out.</summary>
    public GameObject loadingPopup = null!;

    public GameObject shopUI = null!;
    public Button closeButton = null!;

    /// <summary>Slides the whole HUD in and out when it is an extra HUD. In the shop activity it is switched off.</summary>
    public HideShowAnimator hideShowAnimator = null!;

    public CurrenciesBox currenciesBox = null!;

    public Color gardeningTabColor = Enamel.Green.Body;
    public Sprite gardeningTabSprite = ShopTrimmings.GardenBackdrop;
    public Color premiumTabColor = Enamel.Gold.Body;
    public Sprite premiumTabSprite = ShopTrimmings.PremiumBackdrop;
    public Color specialTabColor = Enamel.Berry.Body;
    public Sprite specialTabSprite = ShopTrimmings.SpecialBackdrop;
    public Color bundlesTabColor = Enamel.Plum.Body;
    public Sprite bundlesTabSprite = ShopTrimmings.BundleBackdrop;
    public Color themesTabColor = Enamel.Sky.Body;
    public Sprite themesTabSprite = ShopTrimmings.ThemeBackdrop;
    public Color salonTabColor = Enamel.Rose.Body;
    public Sprite salonTabSprite = ShopTrimmings.SalonBackdrop;

    /// <summary>Invoked when the HUD closes.</summary>
    public HudClosedDelegate? OnHudClosed;

    [Inject] private readonly ActivityManager _activityManager = null!;
    [Inject] private readonly ShopManager _shopManager = null!;
    [Inject] private readonly PurchasingManager _purchasingManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    [TextKey] private readonly string _purchasingErrorLocaKey = "shop_error_failed_purchasing";
    [TextKey] private readonly string _genericErrorLocaKey = "error_general";

    private ShopActivity? _shopActivity;
    private UserInventory? _inventory;
    private Animator _loadingAnimator = null!;
    private StoreView currentStoreView;
    private bool _purchasing;
    private ShopItemAsset? _startingProduct;
    private bool _startedInShopActivity = true;
    private bool _initialSetupComplete;

    public delegate void HudClosedDelegate();

    /// <summary>A tab of the shop, named as the <see cref="ShopItemAsset.PackageType"/> of its entries.</summary>
    public enum StoreView
    {
        Farming = 0,
        Currency = 1,
        Specials = 2,
        Packages = 3,
        Themes = 4,
        Cosmetics = 5,
    }

    public StoreView CurrentStoreView => currentStoreView;

    /// <summary>The cards of the tab, in carousel order; empty on the Cosmetics tab.</summary>
    public List<ShopCard> ShopCards { get; private set; } = [];

    /// <summary>The panels of the Cosmetics tab, in carousel order; empty on every other tab.</summary>
    public List<GameObject> CosmeticPanels { get; private set; } = [];

    /// <summary>Whether it belongs to the shop activity, rather than lying over another one.</summary>
    public bool StartedInShopActivity => _startedInShopActivity;

    private IEnumerable<ShopTab> Tabs => shopButtons.Select(button => button.Get<ShopTab>());

    /// <summary>Switches to a tab and builds its cards. While a purchase is being completed nothing changes.</summary>
    public void SetStoreView(StoreView view)
    {
        if (_purchasing)
            return;

        ShowLoadingPanel(true);
        foreach (var tab in Tabs)
            tab.SetTabActive(false);
        if (_initialSetupComplete)
            TabOf(currentStoreView).DeactivateTab();

        currentStoreView = view;
        InstantiateCards();
        SetupShopLayout();
        ShowLoadingPanel(false);
        TabOf(view).SetTabActive(true);
        Core.Get<SoundManager>().PlaySound(SoundType.PageTurn);
    }

    public void SetStoreViewFromButton(int viewIndex) => SetStoreView((StoreView)viewIndex);

    /// <summary>Goes back to where the player came from, or slides the extra HUD away.</summary>
    public void ExitShopActivity()
    {
        if (!_startedInShopActivity)
        {
            hideShowAnimator.EaseType = Ease.ExpoIn;
            Core.Get<HUDManager>().DestroyUnmanagedHUD(this);
        }
        else
        {
            _shopManager.LeaveShop();
        }
    }

    public void SetCloseButtonActive(bool active) => closeButton.GameObject.SetActive(active);

    /// <summary>Veils the shop while a tab is built or a purchase is completed, and keeps it from being closed meanwhile.</summary>
    public void ShowLoadingPanel(bool show)
    {
        if (!loadingPopup.ActiveSelf)
            loadingPopup.SetActive(true);
        closeButton.Enabled = !show;
        _loadingAnimator.SetBool(LoadingPopup.Loading, show);
    }

    public void OnCurrencyChanged(CurrencyType type, int amount)
    {
        if (currenciesBox.Exists() && currenciesBox.GameObject.ActiveInHierarchy)
            currenciesBox.UpdateCurrencyEntry(type, amount);
    }

    protected override void OnSetup(HUDParameters parameters)
    {
        this.Inject();
        shopUI.SetActive(false);
        _loadingAnimator = loadingPopup.Get<Animator>();
        shopButtons[(int)StoreView.Cosmetics].SetActive(cosmeticPanelPrefabs.Any(LeadsSomewhere));
        if (parameters.activity is ShopActivity shop)
        {
            _shopActivity = shop;
            _startingProduct = shop.StartingProduct;
            hideShowAnimator.Enabled = false;
            currenciesBox.GameObject.SetActive(true);
        }
        else
        {
            // Over another activity, which may name the card to start at; that activity shows the balances itself.
            hideShowAnimator.Enabled = true;
            _startingProduct = (parameters.activity as IShopStartCard)?.StartingProduct;
            _startedInShopActivity = false;
        }

        // Only the shop activity, and an activity that opens the shop over itself at a card of its choosing, may show the
        // shop's own counters; over any other activity they are left alone.
        if (parameters.activity is ShopActivity or IShopStartCard)
        {
            _inventory = _userManager.UserModel.Inventory;
            _inventory.OnCurrencyChanged += OnCurrencyChanged;
        }

        _purchasingManager.OnPurchaseComplete += PurchasingManager_OnPurchaseComplete;
        shopUI.SetActive(true);

        // Only a counter that is shown takes a balance.
        _inventory?.TriggerCurrencyUpdate();
        SetStoreView(FirstView());
        _initialSetupComplete = true;
    }

    protected override void OnClose()
    {
        _inventory?.OnCurrencyChanged -= OnCurrencyChanged;
        _inventory = null;
        OnHudClosed?.Invoke();
    }

    protected override void OnDisable() => _purchasingManager?.OnPurchaseComplete -= PurchasingManager_OnPurchaseComplete;

    private static bool LeadsSomewhere(Template panel) => panel.Build().Get<CosmeticPanel>().LeadsSomewhere;

    private StoreView FirstView() => _startingProduct?.packageType switch
    {
        ShopItemAsset.PackageType.Farming => StoreView.Farming,
        ShopItemAsset.PackageType.Currency => StoreView.Currency,
        ShopItemAsset.PackageType.Themes => StoreView.Themes,
        ShopItemAsset.PackageType.Cosmetics => StoreView.Cosmetics,
        null => _shopActivity?.StartingStoreView ?? StoreView.Specials,
        _ => StoreView.Specials,
    };

    private ShopTab TabOf(StoreView view) => shopButtons[(int)view].Get<ShopTab>();
}
