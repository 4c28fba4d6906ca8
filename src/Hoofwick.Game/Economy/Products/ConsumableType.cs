namespace Hoofwick.Game.Economy;

/// <summary>What a consumable product grants.</summary>
public enum ConsumableType
{
    None = 0,
    Coins = 1,
    Gems = 2,
    Seeds = 3,
    Crops = 4,
    Fertilizer = 5,
    ConsumableBundle = 6,
    Cosmetics = 7,

    /// <summary>A cosmetic sold for several placements at once, and granted item by item.</summary>
    CosmeticsBundle = 8,
}
