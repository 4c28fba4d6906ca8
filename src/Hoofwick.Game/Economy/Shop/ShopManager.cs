namespace Hoofwick.Game.Economy;

/// <summary>Knows what is new or on sale, and which products the player has bought and not yet tried.</summary>
public sealed class ShopManager : Manager
{
    /// <summary>The marks of the last update bundle that brought any.</summary>
    public SaleHotShopItemAsset? newOrOnSaleItems;

    [Inject] private readonly UserManager _userManager = null!;

    private List<string> Untested => _userManager.UserModel.boughtButNotTestedNonConsumables;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        return null;
    }

    public bool IsProductBoughtButNotTested(PurchasableAsset product) => Untested.Contains(product.productIdentifier);

    public void RemoveProductBoughtButNotTested(PurchasableAsset product) => Untested.Remove(product.productIdentifier);
}
