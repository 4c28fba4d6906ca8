namespace Hoofwick.Game.Economy;

/// <summary>The catalogue behind every shop of the game.</summary>
public sealed class ShopAsset : Asset
{
    /// <summary>The entries of the tabbed shop, in catalogue order.</summary>
    public List<ShopItemAsset> shopItems = [];

    /// <summary>What horses wear, for the salon and the competitions' prizes.</summary>
    public List<ShopItemAsset> cosmeticShopItems = [];

    /// <summary>Decorations of the paddock, the fence and the stable.</summary>
    public List<ShopItemAsset> worldCosmeticShopItems = [];

    /// <summary>Decorations of a stall.</summary>
    public List<ShopItemAsset> interiorCosmeticShopItems = [];

    public List<ShopItemAsset> ribbonShopItems = [];

    /// <summary>Every premium pack ever sold, so that one that has left the shop still counts for its owners.</summary>
    public List<ShopItemAsset> allPremiumPacksEverExisted = [];

    public List<ShopItemAsset> ShopItems => shopItems;
    public List<ShopItemAsset> CosmeticShopItems => cosmeticShopItems;
    public List<ShopItemAsset> WorldCosmeticShopItems => worldCosmeticShopItems;
    public List<ShopItemAsset> InteriorCosmeticShopItems => interiorCosmeticShopItems;
    public List<ShopItemAsset> RibbonShopItems => ribbonShopItems;
    public List<ShopItemAsset> AllPremiumPacksEverExisted => allPremiumPacksEverExisted;
}
