namespace Hoofwick.Game.Economy;

/// <summary>A pack of products, which is consumable only if all of them are.</summary>
public sealed class ProductCollectionAsset : PurchasableAsset
{
    public List<Link<ProductAsset>> containedProducts = [];

    public IEnumerable<Link<ProductAsset>> ContainedProducts => containedProducts;

    public override ProductType ProductType =>
        containedProducts.TrueForAll(product => product.Require().ProductType == ProductType.Consumable)
            ? ProductType.Consumable
            : ProductType.NonConsumable;
}
