namespace Hoofwick.Game.Economy;

/// <summary>The data behind every shop: what the tabbed shop offers now, what is new or on sale, which premium packs the player
/// owns, and which bought products the player has not yet tried. Nothing here saves; its callers do.</summary>
public sealed class ShopManager : Manager
{
    public Link<ShopAsset> shopAsset = Links.Shops.Catalogue;

    /// <summary>The marks of the last update bundle that brought any.</summary>
    public SaleHotShopItemAsset? newOrOnSaleItems;

    [Inject] private readonly UserManager _userManager = null!;

    public ShopAsset ShopAsset => shopAsset.Require();

    /// <summary>Where closing the shop goes back to. The shop activity writes it when it is entered.</summary>
    public Link<ActivityAsset> ShopExitActivity { get; set; } = new();

    public ActivityParameters? ShopExitActivityParameters { get; set; }

    /// <summary>
    /// Where the activity that the shop returns to had itself come from. It stays its way back: otherwise the way back from a
    /// screen that opened the shop would be the shop, and the two would send the player to and fro for ever.
    /// </summary>
    public Link<ActivityAsset>? ShopExitComesFrom { get; set; }

    public ActivityParameters? ShopExitComesFromParameters { get; set; }

    /// <summary>Each <see cref="SetupPacks"/> makes a new list, so one kept from before goes stale.</summary>
    public List<ShopItemAsset> AvailableProducts { get; set; } = [];

    private OnlineUserModel User => _userManager.UserModel;

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        return null;
    }

    /// <summary>Goes back from the shop activity to where the player came from.</summary>
    public void LeaveShop()
    {
        var comesFrom = ShopExitComesFrom is { IsSet: true } earlier && earlier != ShopExitActivity && earlier != Links.Activities.Shop ? earlier : null;
        Core.Get<ActivityManager>().SetActivity(
            ShopExitActivity,
            comesFrom is null ? ShopExitActivityParameters : (ShopExitActivityParameters ?? new()).ComingFrom(comesFrom, ShopExitComesFromParameters));
    }

    public void SetupPacks() => AvailableProducts = [.. ShopAsset.shopItems];

    public bool IsItemOnSale(ShopItemAsset item) => newOrOnSaleItems?.IsItemOnSale(item.Identifier.aid) ?? false;

    public bool IsItemNewOrHot(ShopItemAsset item) => newOrOnSaleItems?.IsItemNewOrHot(item.Identifier.aid) ?? false;

    public void SetNewOrOnSaleItems(SaleHotShopItemAsset items) => newOrOnSaleItems = items;

    /// <summary>Only packs that the catalogue lists count, however many ids the player owns.</summary>
    public bool IsPremiumPackOwned(string premiumPackProductId) =>
        ShopAsset.allPremiumPacksEverExisted.Any(pack => pack.product.Load()?.ProductIdentifier == premiumPackProductId)
        && User.ownedNonConsumables.Contains(premiumPackProductId);

    /// <summary>The entry's own list decides; what the pack holds is not looked at.</summary>
    public bool PremiumPackContainsProduct(ShopItemAsset premiumPack, ShopItemAsset product) =>
        premiumPack.product.Load() is ProductCollectionAsset collection
        && product.premiumPackProductIdentifiers.Contains(collection.ProductIdentifier);

    public void SetProductBoughtButNotTested(PurchasableAsset product)
    {
        if (!Untested.Contains(product.ProductIdentifier))
            Untested.Add(product.ProductIdentifier);
    }

    public bool IsProductBoughtButNotTested(PurchasableAsset product) => Untested.Contains(product.ProductIdentifier);

    public void RemoveProductBoughtButNotTested(PurchasableAsset product) => Untested.Remove(product.ProductIdentifier);

    private List<string> Untested => User.boughtButNotTestedNonConsumables;
}
