namespace Hoofwick.Game.Economy;

/// <summary>One entry of a shop: a product, the tab that it is sold on and its place there. A blank one stands in for an
/// asset that no bundle holds.</summary>
public class ShopItemAsset : Asset
{
    public Link<PurchasableAsset> product = new();
    public PackageType packageType;

    /// <summary>Its place within its tab, ascending.</summary>
    public int sortOrder;

    /// <summary>Whether its product also comes inside one or more premium packs.</summary>
    public bool includedInPremiumPack;

    /// <summary>The product ids of the premium packs that hold it.</summary>
    public List<string> premiumPackProductIdentifiers = [];

    /// <summary>A scratch key that the decoration and salon lists write and then sort by.</summary>
    public int TemporarySortOrder { get; set; }

    public Link<PurchasableAsset> Product => product;
    public PackageType Type => packageType;

    public int SortOrder
    {
        get => sortOrder;
        set => sortOrder = value;
    }

    public bool IncludedInPremiumPack => includedInPremiumPack;
    public List<string> PremiumPackProductIdentifiers => premiumPackProductIdentifiers;

    /// <summary>The tab of the shop that an entry belongs to. Each but <see cref="None"/> is named as one
    /// <see cref="ShopHUD.StoreView"/>, whose number is one lower.</summary>
    public enum PackageType
    {
        None = 0,
        Farming = 1,
        Currency = 2,
        Specials = 3,
        Packages = 4,
        Themes = 5,
        Cosmetics = 6,
    }
}
