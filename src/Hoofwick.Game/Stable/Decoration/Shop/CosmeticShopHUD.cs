namespace Hoofwick.Game.Stable;

/// <summary>
/// What every shop of cosmetics keeps the same, the decoration shops and the salon alike: the balances, the board of cards
/// under its tabs, the loading panel over the cards, the rack that lists them and the checkout that takes payment. What is
/// listed, what a preview shows and what putting on means is each shop's own.
/// </summary>
public abstract partial class CosmeticShopHUD<TCard, TCosmetic> : HUD
    where TCard : Component, ICosmeticCard<TCard, TCosmetic>
{
    public CurrenciesBox currenciesBox = null!;

    /// <summary>The tabs, each with the placement that it chooses.</summary>
    public List<(CosmeticPlacement Placement, Toggle Tab)> shopTabButtons = [];

    public Transform shopItemParent = null!;

    /// <summary>Its animator's bool "loading" fades it in and out.</summary>
    public GameObject loadingScreen = null!;

    private Animator _loadingAnimator = null!;
    private UserInventory? _inventory;
    private bool _isClosed;

    protected CosmeticShopHUD()
    {
        Rack = new(SetPreviewItem, HandleSingleItemEquip);
        Checkout = new(this, ShowShopLoadingPanel, ListAgainAfterPurchase);
    }

    /// <summary>How this HUD takes payment, with its windows and the texts of its failures.</summary>
    public CosmeticCheckout Checkout { get; }

    /// <summary>The cards now shown, fillers left out.</summary>
    public IReadOnlyList<TCard> ShopItems => Rack.Cards;

    protected CosmeticCardRack<TCard, TCosmetic> Rack { get; }

    /// <summary>True once the HUD has stopped hearing of purchases and balances.</summary>
    protected bool IsShopClosed => _isClosed;

    protected static UserInventory Inventory => Core.Get<UserManager>().UserModel.Inventory;

    protected static SoundManager Sound => Core.Get<SoundManager>();

    /// <summary>A card was tapped that asks to show its cosmetic, or to stop.</summary>
    public abstract void SetPreviewItem(TCard card, TCosmetic cosmetic, bool isPreviewed);

    /// <summary>A card was tapped that asks to put its cosmetic on, or to take it off.</summary>
    public abstract void HandleSingleItemEquip(TCosmetic cosmetic, bool isEquipped);

    /// <summary>A tab's choice, by the value of its placement.</summary>
    public abstract void SetStoreViewFromTab(int tabIndex);

    public void OnCurrencyChanged(CurrencyType type, int amount)
    {
        if (currenciesBox.Exists() && currenciesBox.GameObject.ActiveInHierarchy)
            currenciesBox.UpdateCurrencyEntry(type, amount);
    }

    /// <summary>Lists the cards again once a purchase has succeeded, so that what was bought shows as owned.</summary>
    protected abstract void ListAgainAfterPurchase();

    /// <summary>Shows the loading panel over the cards until the first listing.</summary>
    protected void ShowLoadingAtOnce()
    {
        _loadingAnimator = loadingScreen.Get<Animator>();
        loadingScreen.SetActive(true);
        ShowShopLoadingPanel(true);
    }

    /// <summary>Shows the balances and keeps them up to date until the HUD closes.</summary>
    protected void WatchBalances()
    {
        _inventory = Inventory;
        _inventory.OnCurrencyChanged += OnCurrencyChanged;
        _inventory.TriggerCurrencyUpdate();
    }

    /// <summary>
    /// Stops hearing of purchases and balances and saves the player's state, the first time only: leaving may close the HUD
    /// before the switch closes it again. Says whether it was the first time.
    /// </summary>
    protected bool CloseShop()
    {
        if (_isClosed)
            return false;

        _isClosed = true;
        Checkout.StopListening();
        _inventory?.OnCurrencyChanged -= OnCurrencyChanged;
        _inventory = null;
        Core.Get<UserManager>().SaveUserData(async: true);
        return true;
    }

    protected void ShowShopLoadingPanel(bool show) => _loadingAnimator.SetBool(ShopHUD.LoadingPopup.Loading, show);

    /// <summary>Lists a card for each item under the shelf, set up by the shop, and takes the loading panel away.</summary>
    protected void ListCards<TItem>(Template row, Template card, IEnumerable<TItem> items, Action<TCard, TItem> setUp)
    {
        Rack.List(shopItemParent, row, card, items, setUp);
        ShowShopLoadingPanel(false);
    }
}
