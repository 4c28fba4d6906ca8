namespace Hoofwick.Game.Economy;

/// <summary>A HUD that opens the shop over itself, as an extra HUD, rather than leaving for the shop activity.</summary>
public interface IShopHost
{
    /// <summary>Opens the shop over the HUD, or brings the one that is open, on a tab.</summary>
    void SpawnShopHUD(ShopHUD.StoreView storeview);
}
