namespace Hoofwick.Game.Economy;

/// <summary>An activity over which the shop opens as an extra HUD, at the card of an entry that the activity chose.</summary>
public interface IShopStartCard
{
    /// <summary>The entry to start at; null opens the shop on its first tab at the first card.</summary>
    ShopItemAsset? StartingProduct { get; }
}
