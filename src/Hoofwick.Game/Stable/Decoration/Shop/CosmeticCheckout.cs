using Handler = Hoofwick.Game.Economy.PurchasingManager.PurchaseHandler.HandlerActionResult;

namespace Hoofwick.Game.Stable;

/// <summary>
/// How a shop of cosmetics takes payment, for one of them or for several at once, for the decoration shops and the salon
/// alike: it asks, checks the purse, spends the price, hands the purchase to the <see cref="PurchasingManager"/>, tells the
/// player of a failure, and asks whether to use what was bought. Which HUD owns it, and what is on show meanwhile, is that HUD's business.
/// </summary>
public sealed class CosmeticCheckout
{
    public Link<WindowHandle> consumableBulkBuyConfirmationWindow = Links.Windows.ConsumableBulkBuyConfirmation;
    public Link<WindowHandle> purchaseSuccessAskEquipWindow = Links.Windows.BoughtConsumableBulk;

    [TextKey] public string purchasingErrorLocaKey = "shop_error_failed_purchasing";
    [TextKey] public string genericErrorLocaKey = "error_general";
    [TextKey] public string shopHintNoCoinsDescriptionKey = "shop_hint_no_coins_description";
    [TextKey] public string shopHintNoGemsDescriptionKey = "shop_hint_no_gems_description";

    private readonly Component _owner;
    private Action<PurchaseResult>? _onItemPurchaseComplete;
    private bool _isPurchasing;
    private bool _isListening;

    /// <param name="owner">The HUD, on which a message that waits for a hint runs.</param>
    /// <param name="showLoading">Shows or hides the HUD's loading panel.</param>
    /// <param name="onSuccess">Lists the cards again after any successful purchase.</param>
    public CosmeticCheckout(Component owner, Action<bool> showLoading, Action onSuccess) =>
        (_owner, ShowLoading, OnSuccess) = (owner, showLoading, onSuccess);

    /// <summary>True from the spending of a price until its purchase has been reported.</summary>
    public bool IsPurchasing => _isPurchasing;

    private Action<bool> ShowLoading { get; }

    private Action OnSuccess { get; }

    private static WindowManager Windows => Core.Get<WindowManager>();

    private static UserInventory Inventory => Core.Get<UserManager>().UserModel.Inventory;

    /// <summary>Starts to hear how purchases end.</summary>
    public void Listen()
    {
        if (_isListening)
            return;
        Core.Get<PurchasingManager>().OnPurchaseComplete += PurchasingManager_OnPurchaseComplete;
        _isListening = true;
    }

    /// <summary>Stops hearing how purchases end; a HUD does so when it closes, or when another takes over.</summary>
    public void StopListening()
    {
        if (!_isListening)
            return;
        Core.Find<PurchasingManager>()?.OnPurchaseComplete -= PurchasingManager_OnPurchaseComplete;
        _isListening = false;
    }

    /// <summary>Asks whether to buy the item. Yes buys it and, once it is paid for, calls <paramref name="onBought"/>.</summary>
    public void Confirm(SalonShopItemModel item, Action<SalonShopItemModel> onBought, Action onNo) =>
        Windows.OpenWindow(
            consumableBulkBuyConfirmationWindow,
            hidePrevious: true,
            parameters: new ConsumableBulkBuyConfirmationWindow.Parameters
            {
                isBundle = false,
                itemList = [item],
                onYes = items => ExecuteBuyItems(items, onBought),
                onNo = onNo,
            });

    /// <summary>Buys the items, unless the purse holds too few coins or gems for all of them together.</summary>
    public void ExecuteBuyItems(List<SalonShopItemModel> itemList, Action<SalonShopItemModel> onBought)
    {
        if (!CanAfford(PriceOf(itemList, isBundle: false)))
            return;

        foreach (var item in itemList)
            BuyCosmeticItems(item, result => { if (result == PurchaseResult.Success) onBought(item); });
    }

    /// <summary>
    /// Asks whether to buy the items together, each for its placement. Yes hands them to <paramref name="onYes"/>, and no
    /// closes the question; the back key counts as no.
    /// </summary>
    /// <param name="isBundle">The items are the placements of one set, each carrying the price of the whole set.</param>
    public void ConfirmBulk(List<SalonShopItemModel> items, bool isBundle, Action<List<SalonShopItemModel>> onYes) =>
        Windows.OpenWindow(
            consumableBulkBuyConfirmationWindow,
            hidePrevious: true,
            parameters: new ConsumableBulkBuyConfirmationWindow.Parameters { isBundle = isBundle, itemList = items, onYes = onYes });

    /// <summary>
    /// What the items cost together, in coins and in gems. A set's placements each carry the price of the whole set, which
    /// is paid once: the sums are divided by the number of items, the remainder dropped.
    /// </summary>
    public static (int Coins, int Gems) PriceOf(IReadOnlyCollection<SalonShopItemModel> items, bool isBundle)
    {
        var products = items.Select(item => item.CosmeticProduct.Load()).OfType<ConsumableCosmeticProduct>().ToList();
        var coins = products.Where(product => product.currencyCostType == CurrencyType.Soft).Sum(product => product.currencyCost);
        var gems = products.Where(product => product.currencyCostType == CurrencyType.Premium).Sum(product => product.currencyCost);
        return isBundle && items.Count > 0 ? (coins / items.Count, gems / items.Count) : (coins, gems);
    }

    /// <summary>Whether the purse holds the price; if not, the hint of the first currency that is short, coins first, says so.</summary>
    public bool CanAfford((int Coins, int Gems) price)
    {
        if (Inventory.GetSoftCurrency() < price.Coins)
        {
            Windows.ShowError(shopHintNoCoinsDescriptionKey, hidePrevious: true);
            return false;
        }

        if (Inventory.GetPremiumCurrency() < price.Gems)
        {
            Windows.ShowError(shopHintNoGemsDescriptionKey, hidePrevious: true);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Spends the price of all the items at once and has them granted together, one owned copy for each item's placement. The
    /// purchasing manager reports it before this returns; a second purchase meanwhile is refused with
    /// <see cref="PurchaseResult.ExistingPurchasePending"/>.
    /// </summary>
    /// <param name="isBundle">As for <see cref="PriceOf"/>.</param>
    public void BuyCosmeticItems(List<SalonShopItemModel> items, bool isBundle, Action<PurchaseResult>? callback)
    {
        if (!TryBegin(callback))
            return;

        var (coins, gems) = PriceOf(items, isBundle);
        var coinNames = NamesPaidIn(items, CurrencyType.Soft);
        var gemNames = NamesPaidIn(items, CurrencyType.Premium);

        var purchasing = Core.Get<PurchasingManager>();
        if (Inventory.TrySpendCurrency(CurrencyType.Soft, coins) && Inventory.TrySpendCurrency(CurrencyType.Premium, gems))
        {
            purchasing.ActivateBulkConsumablePurchases(items, Handler.Success);
            SendSpendInGameCurrencyEvent(CurrencyType.Soft, coins, coinNames);
            SendSpendInGameCurrencyEvent(CurrencyType.Premium, gems, gemNames);
        }
        else
        {
            purchasing.ActivateBulkConsumablePurchases(items, Handler.FailDontRetry);
        }
    }

    /// <summary>Shows what was bought and asks whether to put it all on now. The back key counts as no.</summary>
    public void AskEquipItems(List<SalonShopItemModel> items, Action onYes, Action onNo) =>
        Windows.OpenWindow(
            purchaseSuccessAskEquipWindow,
            hidePrevious: true,
            parameters: new BoughtConsumableBulkWindow.Parameters { purchasedShopItemModels = items, onYes = onYes, onNo = onNo });

    /// <summary>
    /// Spends the price and has the purchase granted. The purchasing manager reports it before this returns; a second
    /// purchase meanwhile is refused with <see cref="PurchaseResult.ExistingPurchasePending"/>.
    /// </summary>
    public void BuyCosmeticItems(SalonShopItemModel model, Action<PurchaseResult>? callback)
    {
        if (!TryBegin(callback))
            return;

        var product = model.CosmeticProduct.Load();
        var (coins, gems) = product?.currencyCostType switch
        {
            CurrencyType.Soft => (product.currencyCost, 0),
            CurrencyType.Premium => (0, product.currencyCost),
            _ => (0, 0),
        };
        List<string> coinNames = product?.currencyCostType == CurrencyType.Soft ? [model.itemName] : [];
        List<string> gemNames = product?.currencyCostType == CurrencyType.Premium ? [model.itemName] : [];

        var purchasing = Core.Get<PurchasingManager>();
        var link = new Link<PurchasableAsset>(model.CosmeticProduct.AssetIdentifier);
        if (Inventory.TrySpendCurrency(CurrencyType.Soft, coins) && Inventory.TrySpendCurrency(CurrencyType.Premium, gems))
        {
            purchasing.ActivateConsumablePurchase(link, Handler.Success, openWindow: true);
            SendSpendInGameCurrencyEvent(CurrencyType.Soft, coins, coinNames, model);
            SendSpendInGameCurrencyEvent(CurrencyType.Premium, gems, gemNames, model);
        }
        else
        {
            purchasing.ActivateConsumablePurchase(link, Handler.FailDontRetry, openWindow: true);
        }
    }

    /// <summary>Shows what was bought and asks whether to use it now. The back key counts as no.</summary>
    public void AskEquipItems(SalonShopItemModel item, Action onYes, Action onNo) => AskEquipItems([item], onYes, onNo);

    private static void SendSpendInGameCurrencyEvent(CurrencyType currency, int price, List<string> names, SalonShopItemModel model) =>
        SendSpendInGameCurrencyEvent(
            currency,
            price,
            names,
            ("cosmetic_name", model.CosmeticProduct.Load()?.cosmeticAsset.AssetName ?? ""),
            ("cosmetic_placement", model.Placement.ToString()));

    /// <summary>The spending, told of the cosmetics that it bought; <paramref name="detail"/> comes before the balance.</summary>
    private static void SendSpendInGameCurrencyEvent(CurrencyType currency, int price, List<string> names, params Parameter[] detail)
    {
        if (names is [])
            return;

        CurrencyEvents.Send(
            currency,
            price,
            CurrencyEvents.Sink,
            [.. detail, ("balance", Inventory.Currencies[currency]), ("product_name", string.Join(", ", names))]);
    }

    /// <summary>Starts a purchase that will report to the callback, unless another is under way, which it is told of at once.</summary>
    private bool TryBegin(Action<PurchaseResult>? callback)
    {
        if (_isPurchasing)
        {
            callback?.Invoke(PurchaseResult.ExistingPurchasePending);
            return false;
        }

        _isPurchasing = true;
        ShowLoading(true);
        _onItemPurchaseComplete = callback;
        return true;
    }

    private static List<string> NamesPaidIn(IEnumerable<SalonShopItemModel> items, CurrencyType currency) =>
    [
        .. items.Select(item => item.CosmeticProduct.Load())
            .Where(product => product?.currencyCostType == currency)
            .Select(product => product!.cosmeticAsset.AssetName),
    ];

    private void PurchasingManager_OnPurchaseComplete(Link<PurchasableAsset> product, PurchaseResult result)
    {
        _isPurchasing = false;
        switch (result)
        {
            case PurchaseResult.Success:
                OnSuccess();
                break;
            case PurchaseResult.PurchasingUnavailable:
                ShowFailure(purchasingErrorLocaKey);
                break;
            case PurchaseResult.UserError:
                ShowFailure($"unknown error {result}");
                break;
            default:
                ShowFailure(genericErrorLocaKey);
                break;
        }

        _onItemPurchaseComplete?.Invoke(result);
        ShowLoading(false);
    }

    // A refused purchase has just put up its hint, and the window stack holds one popup at a time: this message follows once
    // the hint has gone.
    private void ShowFailure([TextKey] string message)
    {
        if (Windows.TopWindow is PopupDialog hint)
            _owner.StartRoutine(CoShowAfter(hint, message));
        else
            Windows.ShowError(message, hidePrevious: true);
    }

    private static IEnumerator<Wait> CoShowAfter(PopupDialog hint, string message)
    {
        yield return Wait.Until(() => !hint.Exists());
        Windows.ShowError(message, hidePrevious: true);
    }
}
