namespace Hoofwick.Game.Economy;

// Which entries a tab shows, in which order, and how each card looks.
public sealed partial class ShopHUD
{
    private static readonly Vector2 LeftMiddle = new(0, 0.5f);

    /// <summary>Gives a card its buy action, if one is given, its tab's colour and the look of what the player owns or not.</summary>
    public void SetupCard(ShopCard card, Action<Link<PurchasableAsset>>? onBuy)
    {
        if (onBuy is not null)
            card.OnBuyProduct += onBuy;
        SetCardColors(card);
        if (_purchasingManager.IsPurchasableOwned(card.ProductToPurchase)
            || _purchasingManager.DoesUserOwnProductByPremiumPack(new(card.ShopItem.Identifier)))
            card.SetupBoughtCardLook();
        else
            card.SetupUnboughtCardLook("", CanPreview(card) ? Preview : null);

        // A timed offer that has just been bought is sold out from now on, whether or not its tab is built again.
        card.HandleSoldOutProduct();
    }

    public void SetupCards()
    {
        foreach (var card in ShopCards)
            SetupCard(card, onBuy: null);
    }

    /// <summary>Tints a card with its tab's colour, and puts the tab's ground behind a product that has none of its own.</summary>
    public void SetCardColors(ShopCard card)
    {
        var (color, sprite) = card.ShopItem.packageType switch
        {
            _ when card.ShopItem.packageType == ShopItemAsset.PackageType.Specials || currentStoreView == StoreView.Specials =>
                (specialTabColor, specialTabSprite),
            ShopItemAsset.PackageType.Packages => (bundlesTabColor, bundlesTabSprite),
            ShopItemAsset.PackageType.Currency => (premiumTabColor, premiumTabSprite),
            ShopItemAsset.PackageType.Farming => (gardeningTabColor, gardeningTabSprite),
            ShopItemAsset.PackageType.Themes => (themesTabColor, themesTabSprite),
            ShopItemAsset.PackageType.Cosmetics => (salonTabColor, salonTabSprite),
            _ => (Color.White, specialTabSprite),
        };
        card.SetCardColors(color);
        card.SetCardBackgroundImage(sprite);
    }

    private void InstantiateCards()
    {
        // Destruction waits for the end of the frame; until then the old cards would be drawn and found beside the new.
        foreach (var old in shopCardParent.Children.ToList())
        {
            old.GameObject.SetActive(false);
            old.GameObject.Destroy();
        }

        RemoveCardsThatShouldNotBeSeen();
        CosmeticPanels = [];
        if (currentStoreView == StoreView.Cosmetics)
        {
            ShopCards = [];
            foreach (var template in cosmeticPanelPrefabs)
            {
                var panel = FromLeftEnd(template.Instantiate(shopCardParent));
                if (panel.Get<CosmeticPanel>().LeadsSomewhere)
                    CosmeticPanels.Add(panel);
                else
                    panel.Destroy();
            }

            return;
        }

        ShopCards = [];
        foreach (var entry in _shopManager.AvailableProducts.Where(IsOffered))
        {
            var card = FromLeftEnd(newshopCardPrefab.Instantiate(shopCardParent)).Get<ShopCard>();
            card.Setup(entry, outsideOfShop: false);
            SetupCard(card, entry.packageType == ShopItemAsset.PackageType.Themes ? BuyNonConsumableWithGameCurrency : BuyWithGameCurrency);
            ShopCards.Add(card);
        }

        SortCards();
    }

    /// <summary>Whether the current tab shows an entry. The rules are tried in this order, and the first that says no decides.</summary>
    private bool IsOffered(ShopItemAsset entry)
    {
        var product = entry.product.Load();
        var isOnTab = entry.packageType.ToString() == currentStoreView.ToString()
            || currentStoreView == StoreView.Specials
                && (_shopManager.IsItemNewOrHot(entry) || _shopManager.IsItemOnSale(entry) || product is { canBeSoldOut: true });
        if (!isOnTab || product is null || product.currencyCostType is not (CurrencyType.Soft or CurrencyType.Premium)
            || product is GenericConsumable { isBuyable: false })
            return false;

        if (entry.packageType == ShopItemAsset.PackageType.Farming)
            return currentStoreView == StoreView.Farming && IsCropActive(product);

        if (product is GenericConsumable { type: ConsumableType.ConsumableBundle } bundle
            && (entry.packageType == ShopItemAsset.PackageType.Specials
                || entry.packageType == ShopItemAsset.PackageType.Packages && _purchasingManager.IsConsumableBundleSubProductOwned(bundle)))
            return false;

        return !_userManager.UserModel.ownedConsumables.Contains(product.ProductIdentifier);
    }

    /// <summary>A farm product is sold while every crop that it is the catalogue item of is active; one that is no crop's is.</summary>
    private static bool IsCropActive(PurchasableAsset product) =>
        Core.Get<AssetManager>().LoadAll<CropItem>().Where(crop => crop.cropId == product.productName).All(crop => crop.isActive);

    /// <summary>Catalogue order, by sort order; then each new or hot card in turn to the front, so that they lead in reverse.</summary>
    private void SortCards()
    {
        if (ShopCards is [_, ..])
        {
            ShopCards = [.. ShopCards.OrderBy(card => card.ShopItem.sortOrder)];
            foreach (var card in ShopCards.Where(card => card.isNewOrHot).ToList())
            {
                ShopCards.Remove(card);
                ShopCards.Insert(0, card);
            }
        }

        RemoveCardsThatShouldNotBeSeen();
    }

    private void RemoveCardsThatShouldNotBeSeen()
    {
        foreach (var card in shopCardParent.GameObject.FindAllInChildren<ShopCard>().Where(card => card.Exists()).ToList())
        {
            if (ShopCards.Contains(card) && card.hasBeenSetUp)
                continue;

            card.GameObject.Destroy();
            ShopCards.Remove(card);
        }
    }

    /// <summary>Lays the tab out, and starts at the card of the starting entry or else at the first.</summary>
    private void SetupShopLayout()
    {
        shopContentFitter.UpdateLayout();
        var start = _startingProduct is { } entry ? ShopCards.FindIndex(card => card.ShopItem.Identifier == entry.Identifier) : -1;
        shopScrollView.SnapToCard(Math.Max(start, 0));
    }

    // The fitter places cards and panels from the content's left end.
    private static GameObject FromLeftEnd(GameObject element)
    {
        element.RectTransform.SetAnchors(LeftMiddle, LeftMiddle);
        return element;
    }
}
