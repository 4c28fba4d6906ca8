namespace Hoofwick.Game.Economy;

/// <summary>Marks entries of the shop as new or hot, and as on sale. It comes with downloaded content.</summary>
public sealed class SaleHotShopItemAsset : Asset
{
    public Link<ShopItemAsset>[] newHotShopItems = [];
    public Link<ShopItemAsset>[] onSaleShopItems = [];

    /// <param name="shopItemId">The text of the entry's asset id.</param>
    public bool IsItemNewOrHot(string shopItemId) => Lists(newHotShopItems, shopItemId);

    public bool IsItemOnSale(string shopItemId) => Lists(onSaleShopItems, shopItemId);

    private static bool Lists(Link<ShopItemAsset>[] entries, string shopItemId) =>
        entries.Any(link => link.IsSet && link.Load() is { } entry && string.Equals(entry.Identifier.aid, shopItemId, StringComparison.Ordinal));
}
