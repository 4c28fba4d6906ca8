/*
 * Turns a product into inventory entries, chosen by its type field. GrantConsumableContent takes a
 * single product and is called again by GrantConsumableBundleContent for the products inside a
 * bundle. A cosmetic goes through GrantCosmeticContent once for each placement, which the salon's
 * bulk purchase calls directly. The currency and crop events read their balance from the
 * inventory, so each must be sent after its add. Nothing here calls Save: the activation methods
 * do so once the grant returns.
 */
namespace Hoofwick.Game.Economy;

// What each kind of product puts into the inventory, and the analytics of it.
public sealed partial class PurchasingManager
{
    /// <summary>
    /// Returns nothing, so a caller can't tell a refused type from a grant;
    /// ActivateConsumablePurchase therefore asks CanGrant first.
    /// </summary>
    public void GrantConsumableContent(GenericConsumable consumableProduct)
    {
        var product = consumableProduct;
        switch (product.type)
        {
            case ConsumableType.Coins:
                Inventory.AddCurrency(CurrencyType.Soft, product.amount);
                SendAddCurrencyEvent(CurrencyType.Soft, product.amount);
                break;
            case ConsumableType.Gems:
                Inventory.AddCurrency(CurrencyType.Premium, product.amount);
                break;
            case ConsumableType.Seeds:
                Inventory.AddSeeds(product.seedType, product.amount);
                SendBoughtSeedCropEvent(product.seedType, product.amount, "Seed");
                break;
            case ConsumableType.Crops:
                Inventory.AddCrops(product.seedType, product.amount);
                SendBoughtSeedCropEvent(product.seedType, product.amount, "Crop");
                break;
            case ConsumableType.Fertilizer:
                Inventory.AddFertilizer(product.amount);
                SendAddFertilizerEvent(product.amount);
                break;
            case ConsumableType.ConsumableBundle:
                GrantConsumableBundleContent(_userManager, product);
                break;
            // The type alone is not enough: a Cosmetics product of any other class drops to the
            // default case, which is the same rule as in CanGrant.
            case ConsumableType.Cosmetics when product is ConsumableCosmeticProduct cosmetic:
                foreach (var placement in cosmetic.cosmeticAsset.cosmeticPlacements)
                    GrantCosmeticContent(new(placement, cosmetic, boughtButNotTested: true));
                break;
            default:
                Log.Error("Unknown consumable type");
                return;
        }

        // Products inside a bundle pass here too, so a contained timed offer is locked under its
        // own name, apart from any lock on the bundle. The default case has returned already and
        // locks nothing.
        if (product.canBeSoldOut)
            LockTimedOffer(product);
    }

    public void GrantConsumableBundleContent(UserManager userManager, GenericConsumable consumableProduct)
    {
        // These three lists go straight into the inventory without this class's events; only the
        // contained products below pass through the switch that sends them.
        var inventory = userManager.UserModel.Inventory;
        foreach (var (currency, amount) in consumableProduct.containedCurrency)
            inventory.AddCurrency(currency, amount);
        foreach (var (crop, amount) in consumableProduct.containedSeeds)
            inventory.AddSeeds(crop, amount);
        foreach (var (crop, amount) in consumableProduct.containedCrops)
            inventory.AddCrops(crop, amount);

        foreach (var link in consumableProduct.containedProducts)
        {
            // A link that loads nothing also lands in the error branch, hence the null check in
            // its message. The loop goes on, so one bad entry doesn't cost the player the rest of
            // the bundle.
            if (link.Load() is GenericConsumable contained)
                GrantConsumableContent(contained);
            else
                Log.Error($"product {link.Load()?.AssetName} not of consumable type in consumable bundle {consumableProduct.AssetName}");
        }
    }

    public void GrantCosmeticContent(SalonShopItemModel itemModel)
    {
        // Returning here skips just this item; a bulk purchase still grants the others in its
        // list.
        if (itemModel.CosmeticProduct.Load() is not { } product)
        {
            Log.Error($"consumable product {itemModel.itemName} not cosmetic product");
            return;
        }

        switch (product.cosmeticAsset)
        {
            case HorseCosmeticAsset horse:
                Inventory.AddHorseCosmeticItem(horse, itemModel.Placement, bindToHorse: false, boundHorseName: "");
                break;
            case WorldCosmeticAsset world:
                Inventory.AddWorldCosmeticItem(world, itemModel.Placement);
                break;
            case InteriorDecorationCosmeticAsset interior:
                Inventory.AddInteriorCosmeticItem(interior, itemModel.Placement);
                break;
        }
    }

    public void SendAddCurrencyEvent(CurrencyType currencyType, int amount) =>
        CurrencyEvents.Send(currencyType, amount, CurrencyEvents.Source, ("balance", Inventory.Currencies[currencyType]));

    /// <param name="type">"Seed" or "Crop".</param>
    public void SendBoughtSeedCropEvent(CropType cropType, int amount, string type) =>
        FarmEvents.ResourceChange(
            type,
            cropType,
            "buy",
            amount,
            CurrencyEvents.Source,
            type == "Crop" ? Inventory.GetInventoryAmountOfCropType(cropType) : Inventory.GetInventoryAmountOfSeedType(cropType));

    public void SendAddFertilizerEvent(int amount) =>
        FAHelper.EventWithCommon(
            FAConstants.Events.Economy.ResourceChange,
            ("type", "fertilizer"),
            ("amount", amount),
            ("type_of_change", "Source"));

    // A grant while the offer is still sold out keeps what it gave, but neither renews the record nor reminds twice.
    private void LockTimedOffer(GenericConsumable product)
    {
        // Only the presence of a record counts here, not its age.
        if (User.BoughtTimedShopOffers.ContainsKey(product.productName))
        {
            Log.Error($"tried to grant consumable content of {product.productName} with locked timed shop offer");
            return;
        }

        // With soldOutHours at 4, the reminder is set for four hours from now. Other products, or
        // a missing notifications manager, skip the reminder but are still recorded below.
        if (product.productName == BagOfCoins && Core.Find<NotificationsManager>() is { } notifications)
            notifications.ScheduleNotification(bagOfCoinsAvailableNotification, _timeManager.Now.AddHours(product.soldOutHours));
        // Holds the moment of the grant, not the end of the wait: soldOutHours is not added in.
        User.BoughtTimedShopOffers[product.productName] = Time.Clock.GetLocalNow().DateTime;
    }
}
