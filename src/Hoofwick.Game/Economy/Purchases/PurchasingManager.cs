using System.Globalization;

namespace Hoofwick.Game.Economy;

/// <summary>
/// Turns a purchase, whose price its buyer has already spent, or a reward handed out as a product, into the player's
/// holdings; shows the bought windows and the hints of too few coins or gems; and tells the buyers how each purchase ended.
/// It never touches a price. Every grant is saved at once, so that goods are never parted from the price that paid them.
/// </summary>
public sealed partial class PurchasingManager : Manager
{
    private const string BagOfCoins = "currency_bag_of_coins";

    /// <summary>Opened after a non-consumable was bought.</summary>
    public Link<WindowHandle> boughtConsumableWindow = Links.Windows.BoughtNonConsumable;

    /// <summary>Opened after a consumable was bought.</summary>
    public Link<WindowHandle> boughtSeedsWindow = Links.Windows.BoughtConsumable;

    public Link<NotificationAsset> bagOfCoinsAvailableNotification = Links.Notifications.BagOfCoins;

    [TextKey] private readonly string _shop_hint_no_coins_description_key = "shop_hint_no_coins_description";
    [TextKey] private readonly string _shop_hint_no_gems_description_key = "shop_hint_no_gems_description";
    [TextKey] private readonly string _error_general_key = "error_general";

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;
    [Inject] private readonly TimeManager _timeManager = null!;

    /// <summary>Raised after every activation, synchronously, before the activation returns.</summary>
    public event Action<Link<PurchasableAsset>, PurchaseResult>? OnPurchaseComplete;

    private OnlineUserModel User => _userManager.UserModel;

    private UserInventory Inventory => User.Inventory;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        return null;
    }

    /// <param name="openWindow">Whether the bought window opens; a reward passes false.</param>
    public void ActivateConsumablePurchase(Link<PurchasableAsset> productToPurchase, PurchaseHandler.HandlerActionResult result, bool openWindow)
    {
        if (result != PurchaseHandler.HandlerActionResult.Success)
        {
            Fail(productToPurchase, result);
            return;
        }

        // A product that would grant nothing fails here, before anything is recorded, rather than report a success.
        if (productToPurchase.Load() is not GenericConsumable product || !CanGrant(product))
        {
            Log.Error("Unknown consumable type");
            Fail(productToPurchase, PurchaseHandler.HandlerActionResult.Fail);
            return;
        }

        GrantConsumableContent(product);
        Save();
        if (product is ConsumableCosmeticProduct { cosmeticAsset: WorldCosmeticAsset or InteriorDecorationCosmeticAsset })
        {
            InvokeOnPurchaseComplete(productToPurchase, PurchaseResult.Success);
            return;
        }

        if (openWindow)
            OpenBoughtWindow(boughtSeedsWindow, product.amount.ToString(CultureInfo.InvariantCulture), product);
        InvokeOnPurchaseComplete(productToPurchase, PurchaseResult.Success);
    }

    /// <summary>The caller has added the product's id to the owned list already.</summary>
    public void ActivateNonConsumablePurchase(Link<PurchasableAsset> productToPurchase, PurchaseHandler.HandlerActionResult result)
    {
        if (result != PurchaseHandler.HandlerActionResult.Success)
        {
            Fail(productToPurchase, result);
            return;
        }

        var product = productToPurchase.Require();
        Save();
        OpenBoughtWindow(boughtConsumableWindow, Texts.Get(product.productName), product);
        InvokeOnPurchaseComplete(productToPurchase, PurchaseResult.Success);
    }

    /// <summary>The salon's purchase of one or several cosmetics. The list is never empty.</summary>
    public void ActivateBulkConsumablePurchases(List<SalonShopItemModel> productsToPurchaseList, PurchaseHandler.HandlerActionResult result)
    {
        if (result != PurchaseHandler.HandlerActionResult.Success)
        {
            _windowManager.ShowError(_error_general_key, hidePrevious: true);
            foreach (var item in productsToPurchaseList)
                InvokeOnPurchaseComplete(Upcast(item.CosmeticProduct), PurchaseResult.ActivatePurchaseFailed);
            return;
        }

        foreach (var item in productsToPurchaseList)
            GrantCosmeticContent(item);
        Save();
        InvokeOnPurchaseComplete(Upcast(productsToPurchaseList[0].CosmeticProduct), PurchaseResult.Success);
    }

    /// <summary>Whether a grant would give the player something. A buyer asks before it spends the price.</summary>
    public static bool CanGrant(PurchasableAsset product) => product switch
    {
        GenericConsumable consumable => consumable.type is ConsumableType.Coins or ConsumableType.Gems or ConsumableType.Seeds
            or ConsumableType.Crops or ConsumableType.Fertilizer or ConsumableType.ConsumableBundle
            || (consumable.type == ConsumableType.Cosmetics && consumable is ConsumableCosmeticProduct),
        GenericNonConsumable => true,
        _ => false,
    };

    public void InvokeOnPurchaseComplete(Link<PurchasableAsset> purchasable, PurchaseResult result)
    {
        if (OnPurchaseComplete is null)
            return;

        OnPurchaseComplete(purchasable, result);
        if (result == PurchaseResult.Success)
            Core.Get<SoundManager>().PlaySound(SoundType.Sell);
    }

    public bool IsPurchasableOwned(Link<PurchasableAsset> purchasable) =>
        purchasable.Load() is { } product && User.ownedNonConsumables.Contains(product.ProductIdentifier);

    public bool DoesUserOwnProductByPremiumPack(Link<ShopItemAsset> shopitemAsset) =>
        shopitemAsset.Load() is { includedInPremiumPack: true } entry
        && entry.premiumPackProductIdentifiers.Exists(Core.Get<ShopManager>().IsPremiumPackOwned);

    /// <summary>Whether the player owns one of the decorations in a bundle already. Horse cosmetics never count.</summary>
    public bool IsConsumableBundleSubProductOwned(GenericConsumable consumableBundle)
    {
        foreach (var link in consumableBundle.containedProducts)
        {
            switch (link.Load())
            {
                case ConsumableCosmeticProduct { type: ConsumableType.Cosmetics, cosmeticAsset: var cosmetic }:
                    if (cosmetic is WorldCosmeticAsset or InteriorDecorationCosmeticAsset
                        && cosmetic.cosmeticPlacements is [var first, ..]
                        && Inventory.IsCosmeticOwned(cosmetic, first))
                        return true;
                    break;
                case GenericConsumable other:
                    Log.Warning($"consumable bundles with subproducts of type {other.type} not handles");
                    break;
                default:
                    Log.Warning("contained product not a consumable, wrong method?");
                    break;
            }
        }

        return false;
    }

    private void Fail(Link<PurchasableAsset> product, PurchaseHandler.HandlerActionResult result)
    {
        var costType = product.Load()?.currencyCostType;
        if (result == PurchaseHandler.HandlerActionResult.FailDontRetry && costType == CurrencyType.Soft)
            _windowManager.ShowError(_shop_hint_no_coins_description_key, hidePrevious: true);
        else if (result == PurchaseHandler.HandlerActionResult.FailDontRetry && costType == CurrencyType.Premium)
        {
            _windowManager.ShowError(_shop_hint_no_gems_description_key, hidePrevious: true);
            (Core.Get<HUDManager>().ActivityHud as ShopHUD)?.SetStoreViewFromButton((int)ShopHUD.StoreView.Currency);
        }
        else
            _windowManager.ShowError(_error_general_key, hidePrevious: true);

        InvokeOnPurchaseComplete(product, PurchaseResult.ActivatePurchaseFailed);
    }

    private void OpenBoughtWindow(Link<WindowHandle> window, string productName, PurchasableAsset product) =>
        _windowManager.OpenWindow(
            window, hidePrevious: true,
            parameters: new BoughtConsumableWindow.Parameters { productName = productName, sprite = product.productImage?.Value });

    private void Save() => _userManager.SaveUserData(async: true);

    private static Link<PurchasableAsset> Upcast(Link<ConsumableCosmeticProduct> product) => new(product.AssetIdentifier);

    /// <summary>What a buyer reports when it hands over a purchase.</summary>
    public static class PurchaseHandler
    {
        public enum HandlerActionResult
        {
            /// <summary>The price was spent, or the product is a reward.</summary>
            Success = 0,

            Fail = 1,

            /// <summary>The player has too few coins or gems.</summary>
            FailDontRetry = 2,
        }
    }
}
