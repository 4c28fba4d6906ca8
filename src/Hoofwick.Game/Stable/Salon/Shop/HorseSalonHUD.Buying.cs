namespace Hoofwick.Game.Stable;

// Trying on, buying and putting on.
public sealed partial class HorseSalonHUD
{
    private const float AskEquipDelay = 0.01f;

    /// <summary>What is tried on at each placement; the rack holds the card tapped and what a buy button would buy.</summary>
    private readonly OrderedDictionary<CosmeticPlacement, HorseCosmeticAssetModel> _previewedCosmeticAssetModels = [];

    private List<SalonShopItemModel> _purchasingItemModelsList = [];
    private (float Height, float Width) _singleShopButtonPrefferedSize;

    /// <summary>What the buy buttons would buy, in the order it was tried on.</summary>
    public IEnumerable<SalonShopItemModel> PreviewedItems => Rack.ItemsOnShow;

    /// <summary>A card of the shop was tapped: tries its cosmetic on at the current tab, or stops. The sets' tab tries on a whole set.</summary>
    public override void SetPreviewItem(HorseSalonShopItem card, HorseCosmeticAsset cosmetic, bool isPreviewed)
    {
        if (_currentTabView == CosmeticPlacement.Multiple)
        {
            HandleBundlePreview(card, cosmetic, isPreviewed);
            return;
        }

        var placement = _currentTabView;
        if (isPreviewed)
        {
            OnFirstPreview();
            Sound.PlaySound(SoundType.ButtonPressed);
            TryOn(placement, card, cosmetic);
        }
        else
        {
            Sound.PlaySound(SoundType.ButtonPressed);
            TakeOff(placement);
        }

        buySingleButton.SetActive(Rack.ItemOnShow(placement) is not null);
        buySetButton.SetActive(Rack.PlacementsOnShow >= 2);
        AdjustBuyButtonSize();
    }

    /// <summary>
    /// A set's card was tapped: tries the set on at each of its placements, or stops. A set tried on ends every other preview,
    /// so that what the buy button buys is that set alone, at its price.
    /// </summary>
    public void HandleBundlePreview(HorseSalonShopItem card, HorseCosmeticAsset cosmetic, bool isPreviewed)
    {
        if (isPreviewed)
        {
            foreach (var item in Rack.ItemsOnShow.ToList())
                TakeOff(item.Placement);
            foreach (var placement in cosmetic.cosmeticPlacements)
            {
                Sound.PlaySound(SoundType.ButtonPressed);
                TryOn(placement, card, cosmetic);
            }
        }
        else
        {
            foreach (var placement in cosmetic.cosmeticPlacements.Where(placement => Rack.ItemOnShow(placement) is not null))
            {
                Sound.PlaySound(SoundType.ButtonPressed);
                TakeOff(placement);
            }
        }

        buySingleButton.SetActive(Rack.PlacementsOnShow > 0);
        buySetButton.SetActive(false);
        AdjustBuyButtonSize();
    }

    /// <summary>A lone buy button takes the place of both.</summary>
    public void AdjustBuyButtonSize()
    {
        var (height, width) = buySetButton.ActiveSelf ? _singleShopButtonPrefferedSize : PreferredSizeOf(buySetButton);
        buySingleButton.Sized(width, height);
    }

    public void BuySingleItemClicked()
    {
        var isBundle = _currentTabView == CosmeticPlacement.Multiple;
        _purchasingItemModelsList = isBundle
            ? [.. Rack.ItemsOnShow]
            : Rack.ItemOnShow(_currentTabView) is { } item ? [item] : [];
        if (_purchasingItemModelsList is not [])
            Checkout.ConfirmBulk(_purchasingItemModelsList, isBundle, ExecuteBuyItems);
    }

    public void BuySetItemsClicked()
    {
        _purchasingItemModelsList = [.. Rack.ItemsOnShow];
        if (_purchasingItemModelsList is not [])
            Checkout.ConfirmBulk(_purchasingItemModelsList, isBundle: false, ExecuteBuyItems);
    }

    /// <summary>The question's yes: buys the items if the purse holds their price.</summary>
    public void ExecuteBuyItems(List<SalonShopItemModel> items)
    {
        var isBundle = _currentTabView == CosmeticPlacement.Multiple;
        if (Checkout.CanAfford(CosmeticCheckout.PriceOf(items, isBundle)))
            Checkout.BuyCosmeticItems(_purchasingItemModelsList, isBundle, OnItemsBought);
    }

    /// <summary>Puts everything bought on the horse, with sparkles, each in place of what was there.</summary>
    public void EquipBoughtItems(List<SalonShopItemModel> items)
    {
        if (!_currentSelectedHorse.Exists())
            return;

        Sound.PlaySound(SoundType.GestureSuccess);
        OrderedDictionary<CosmeticPlacement, HorseCosmeticAssetModel> worn = [];
        foreach (var item in items)
        {
            if (item.CosmeticProduct.Load()?.cosmeticAsset is not HorseCosmeticAsset bought)
                continue;

            // The free bow was recorded as the real bow that it looks like, and that is the copy the horse now wears.
            var cosmetic = UserInventory.StoredAs(bought);
            cosmetic.UpdateWornState(isWorn: true, wearingHorse: _currentSelectedHorse.FullName);
            worn[item.Placement] = new(cosmetic, item.Placement);
            Inventory.CosmeticItemEquipStateChanged(cosmetic, item.Placement);
            SendEquipEvent(item.Placement, cosmetic);
        }

        _previewedCosmeticAssetModels.Clear();
        _currentSelectedHorse.EquipCosmetics(worn, glitterParticleSystemPrefab, ResetEquippedShopAssetInSlot);
    }

    /// <summary>Ends a purchase, answered either way: the previews end and the list is made again.</summary>
    public void ConcludePurchase()
    {
        RemoveAllPreviewItems();
        _purchasingItemModelsList = [];
        SetSalonView(_salonView);
        OnPurchaseConcluded();
    }

    /// <summary>A card of the inventory was tapped: puts its cosmetic on at the current tab, or takes it off.</summary>
    public override void HandleSingleItemEquip(HorseCosmeticAsset cosmetic, bool isEquipped)
    {
        if (isEquipped)
            EquipSingleItem(cosmetic);
        else
            DeEquipSingleItem(cosmetic);
    }

    public void EquipSingleItem(HorseCosmeticAsset cosmetic)
    {
        OnFirstEquip();
        if (!_currentSelectedHorse.Exists())
            return;

        var placement = _currentTabView;
        cosmetic.UpdateWornState(isWorn: true, wearingHorse: _currentSelectedHorse.FullName);
        Inventory.CosmeticItemEquipStateChanged(cosmetic, placement);
        _currentSelectedHorse.EquipSingleCosmetic(placement, new(cosmetic, placement), glitterParticleSystemPrefab, ResetEquippedShopAssetInSlot);
        SendEquipEvent(placement, cosmetic);
        InstantiateShopItems();
    }

    public void DeEquipSingleItem(HorseCosmeticAsset cosmetic)
    {
        if (!_currentSelectedHorse.Exists())
            return;

        cosmetic.UpdateWornState(isWorn: false, wearingHorse: "");
        _currentSelectedHorse.DeEquipSingleCosmetic(_currentTabView, ResetEquippedShopAssetInSlot);
        InstantiateShopItems();
    }

    /// <summary>Told by the horse of each cosmetic that it takes off, so that the copy is free again.</summary>
    public void ResetEquippedShopAssetInSlot(HorseCosmeticAsset? cosmetic, CosmeticPlacement placement)
    {
        if (cosmetic is null)
            return;

        cosmetic.isEquipped = false;
        Inventory.CosmeticItemEquipStateChanged(cosmetic, placement);
    }

    private static void SendEquipEvent(CosmeticPlacement placement, HorseCosmeticAsset cosmetic) =>
        FAHelper.EventWithCommon(
            FAConstants.Events.Stable.CosmeticEquipped,
            ("cosmetic_type", cosmetic.AssetName),
            ("cosmetic_placement", placement.ToString()));

    private void TryOn(CosmeticPlacement placement, HorseSalonShopItem card, HorseCosmeticAsset cosmetic)
    {
        _previewedCosmeticAssetModels.Remove(placement);
        Rack.Withdraw(placement);
        _previewedCosmeticAssetModels[placement] = new(cosmetic, placement);
        Rack.Show(placement, card);
        if (_currentSelectedHorse.Exists())
            _currentSelectedHorse.View.EnablePreviewItem(placement, cosmetic);
    }

    private void TakeOff(CosmeticPlacement placement)
    {
        _previewedCosmeticAssetModels.Remove(placement);
        Rack.Withdraw(placement);
        if (_currentSelectedHorse.Exists())
            _currentSelectedHorse.View.EndPreviewItem(placement);
    }

    private void OnItemsBought(PurchaseResult result)
    {
        if (result != PurchaseResult.Success)
            return;

        OnFreeItemBought();
        if (_purchasingItemModelsList.Exists(item => item.itemName.Contains("tutorial", StringComparison.Ordinal)))
            User.boolIntStringUserData.hasReceivedFreeBow = true;
        StartRoutine(CoAskEquipItemsDelayed(_purchasingItemModelsList));
    }

    private IEnumerator<Wait> CoAskEquipItemsDelayed(List<SalonShopItemModel> items)
    {
        yield return Wait.Seconds(AskEquipDelay);
        AskEquipItems(items);
    }

    private void AskEquipItems(List<SalonShopItemModel> items) => Checkout.AskEquipItems(
        items,
        onYes: () =>
        {
            // Put on after the shop's list is made again, which takes everything off the horse: else the sparkles would
            // play over a bare horse.
            List<SalonShopItemModel> bought = [.. items];
            ConcludePurchase();
            EquipBoughtItems(bought);
        },
        onNo: ConcludePurchase);
}
