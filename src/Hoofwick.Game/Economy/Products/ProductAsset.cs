namespace Hoofwick.Game.Economy;

/// <summary>A single product, as opposed to a pack.</summary>
public abstract class ProductAsset : PurchasableAsset;
