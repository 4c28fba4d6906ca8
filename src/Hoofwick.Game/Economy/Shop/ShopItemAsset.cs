namespace Hoofwick.Game.Economy;

/// <summary>One entry of a shop. A blank one stands in for an asset that no bundle holds.</summary>
public class ShopItemAsset : Asset;
