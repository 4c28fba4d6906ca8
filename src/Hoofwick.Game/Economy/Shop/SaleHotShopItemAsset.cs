namespace Hoofwick.Game.Economy;

/// <summary>Marks entries of the shop as new or hot, and as on sale. It comes with downloaded content.</summary>
public sealed class SaleHotShopItemAsset : Asset
{
    public Link<ShopItemAsset>[] newHotShopItems = [];
    public Link<ShopItemAsset>[] onSaleShopItems = [];
}
