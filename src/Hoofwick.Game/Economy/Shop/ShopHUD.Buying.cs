using Handler = Hoofwick.Game.Economy.PurchasingManager.PurchaseHandler.HandlerActionResult;

namespace Hoofwick.Game.Economy;

// Paying for what a card offers, and what the shop does when a purchase has ended, whoever made it.
public sealed partial class ShopHUD
{
    private UserInventory Inventory => _userManager.UserModel.Inventory;

    /// <summary>
    /// Pays for a consumable and hands it over to be granted. One that would grant nothing, or a timed offer that is sold out,
    /// is refused before anything is spent.
    /// </summary>
    public void BuyWithGameCurrency(Link<PurchasableAsset> purchasable)
    {
        if (purchasable.Load() is not GenericConsumable product)
            return;

        ShowLoadingPanel(true);
        if (!PurchasingManager.CanGrant(product) || IsSoldOut(product))
            _purchasingManager.ActivateConsumablePurchase(purchasable, Handler.Fail, openWindow: true);
        else if (Inventory.TrySpendCurrency(product.currencyCostType, product.currencyCost))
        {
            _purchasingManager.ActivateConsumablePurchase(purchasable, Handler.Success, openWindow: true);
            SendSpendInGameCurrencyEvent(product.currencyCostType, product.currencyCost, purchasable);
        }
        else
        {
            _purchasingManager.ActivateConsumablePurchase(purchasable, Handler.FailDontRetry, openWindow: true);
        }
    }

    /// <summary>Pays for a theme, which the player then owns for good. A press while another is being completed does nothing.</summary>
    public void BuyNonConsumableWithGameCurrency(Link<PurchasableAsset> purchasable)
    {
        if (purchasable.Load() is not GenericNonConsumable product || _purchasing)
            return;

        ShowLoadingPanel(true);
        if (!Inventory.TrySpendCurrency(product.currencyCostType, product.currencyCost))
        {
            _purchasingManager.ActivateConsumablePurchase(purchasable, Handler.FailDontRetry, openWindow: true);
            return;
        }

        _purchasing = true;
        var owned = _userManager.UserModel.ownedNonConsumables;
        if (!owned.Contains(product.ProductIdentifier))
            owned.Add(product.ProductIdentifier);
        _purchasingManager.ActivateNonConsumablePurchase(purchasable, Handler.Success);
        SendSpendInGameCurrencyEvent(product.currencyCostType, product.currencyCost, purchasable);
        Core.Get<SoundManager>().PlaySound(SoundType.Sell);
    }

    /// <summary>Re-sorts and refreshes the cards after a purchase, staying at the card that was chosen.</summary>
    public void ReloadCards()
    {
        var selected = ShopCards.ElementAtOrDefault(shopScrollView.CurrentSelectedIndex);
        SortCards();
        shopContentFitter.UpdateLayout();
        shopScrollView.SnapToCard(selected is null ? 0 : ShopCards.IndexOf(selected));
        SetupCards();
    }

    public void SendSpendInGameCurrencyEvent(CurrencyType currencyType, int price, Link<PurchasableAsset> purchasable)
    {
        if (currencyType is not (CurrencyType.Soft or CurrencyType.Premium))
            return;

        CurrencyEvents.Send(
            currencyType,
            price,
            CurrencyEvents.Sink,
            ("balance", Inventory.Currencies[currencyType]),
            ("product_name", purchasable.Load()?.productName ?? ""));
    }

    private bool IsSoldOut(PurchasableAsset product) =>
        product.canBeSoldOut && _userManager.UserModel.BoughtTimedShopOffers.ContainsKey(product.productName);

    private void PurchasingManager_OnPurchaseComplete(Link<PurchasableAsset> purchasable, PurchaseResult result)
    {
        _purchasing = false;
        switch (result)
        {
            case PurchaseResult.Success:
                OnPurchased(purchasable);
                break;
            case PurchaseResult.PurchasingUnavailable:
                ShowFailure(_purchasingErrorLocaKey);
                break;
            case PurchaseResult.UserError:
                ShowFailure($"unknown error {result}");
                break;
            default:
                ShowFailure(_genericErrorLocaKey);
                break;
        }

        ShowLoadingPanel(false);
    }

    // A refused purchase has just put up its hint in a popup, and the window stack holds one popup at a time: this message
    // follows once the hint has gone.
    private void ShowFailure([TextKey] string message)
    {
        if (Core.Get<WindowManager>().TopWindow is PopupDialog hint)
            StartRoutine(CoShowAfter(hint, message));
        else
            Core.Get<WindowManager>().ShowError(message, hidePrevious: true);
    }

    private static IEnumerator<Wait> CoShowAfter(PopupDialog hint, string message)
    {
        yield return Wait.Until(() => !hint.Exists());
        Core.Get<WindowManager>().ShowError(message, hidePrevious: true);
    }

    // Crops and seeds leave the tab as it was, so that the player can buy more of them at once.
    private void OnPurchased(Link<PurchasableAsset> purchasable)
    {
        _shopManager.SetupPacks();
        ReloadCards();
        var product = purchasable.Load();
        IEnumerable<PurchasableAsset?> bought = product is ProductCollectionAsset pack ? pack.containedProducts.Select(link => link.Load()) : [product];
        foreach (var item in bought.OfType<PurchasableAsset>())
            _shopManager.SetProductBoughtButNotTested(item);
        if (product is not GenericConsumable { type: ConsumableType.Crops or ConsumableType.Seeds })
            SetStoreView(currentStoreView);
    }
}
