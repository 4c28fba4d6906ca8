using System.Globalization;

namespace Hoofwick.Game.Stable;

/// <summary>A card for a shop item priced in coins or gems: its picture, and a buy button with the price after its currency.</summary>
public sealed class BrushShopItem : Component
{
    public Image previewImage = null!;
    public Image buyButtonCurrencyImage = null!;
    public Sprite? coinSprite = Icons.Coin;
    public Sprite? gemSprite = Icons.Gem;
    public Label buyButtonText = null!;

    private PurchasableAsset? _purchasableAsset;

    public PurchasableAsset? PurchasableAsset => _purchasableAsset;

    public static GameObject Template()
    {
        var item = new BrushShopItem();
        var buy = Button.Price(null, out item.buyButtonText, item.OnBuyButtonPressed);
        item.buyButtonCurrencyImage = buy.FindChild("Currency")!.Get<Image>();
        return Card(Icon(null, 120).KeepPart(out item.previewImage), buy).With(item).Named("Brush card");
    }

    public void Setup(ShopItemAsset shopItem)
    {
        _purchasableAsset = shopItem.product.Load();
        if (_purchasableAsset is not { } product)
            return;

        previewImage.Sprite = product.productImage?.Value;
        if (product.currencyCostType is not (CurrencyType.Soft or CurrencyType.Premium))
            return;

        buyButtonCurrencyImage.Sprite = product.currencyCostType == CurrencyType.Soft ? coinSprite : gemSprite;
        buyButtonText.Text = product.currencyCost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The card is shown for what it offers; buying happens elsewhere.</summary>
    public void OnBuyButtonPressed()
    {
    }
}
