namespace Hoofwick.Game.Economy;

/// <summary>The shop: a row of tabs, and under the chosen one a carousel of cards in two rows.</summary>
public sealed partial class ShopHUD : HUD
{
    /// <summary>A tab of the shop, named as the <see cref="ShopItemAsset.PackageType"/> of its entries.</summary>
    public enum StoreView
    {
        Farming = 0,
        Currency = 1,
        Specials = 2,
        Packages = 3,
        Themes = 4,
        Cosmetics = 5,
    }
}
