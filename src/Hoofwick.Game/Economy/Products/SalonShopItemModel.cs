namespace Hoofwick.Game.Economy;

/// <summary>A cosmetic product for one of its placements, as the salon lists it.</summary>
public sealed class SalonShopItemModel(CosmeticPlacement placement, Link<ConsumableCosmeticProduct> product, bool boughtButNotTested)
{
    public CosmeticPlacement Placement = placement;
    public Link<ConsumableCosmeticProduct> CosmeticProduct = product;
    public string itemName = product.Require().cosmeticAsset.cosmeticName;
    public bool boughtButNotTested = boughtButNotTested;
}
