using System.Text.Json.Serialization;

namespace Hoofwick.Game.Economy;

/// <summary>Anything that the player can buy or be given.</summary>
public abstract class PurchasableAsset : Asset
{
    /// <summary>What the saved lists of owned products know it by.</summary>
    public string productIdentifier = "";

    /// <summary>The key of its name, which is also the id of its catalog item and the key of its timed offer.</summary>
    [TextKey] public string productName = "";

    [TextKey] public string productDescription = "";
    public ArtRef<Sprite>? productImage;
    public ArtRef<Sprite>? backgroundImage;
    public int category;

    /// <summary>Whether its card turns the description's non-breaking spaces into plain ones.</summary>
    public bool replaceNbsp;

    public CurrencyType currencyCostType;
    public int currencyCost;
    public int salePercentage;

    /// <summary>A timed offer, which is sold out for <see cref="soldOutHours"/> after each purchase.</summary>
    public bool canBeSoldOut;

    public int soldOutHours;

    /// <summary>The amount that its card shows.</summary>
    public int containedSingleItems;

    public string ProductIdentifier => productIdentifier;
    public string ProductName => productName;
    public string ProductDescription => productDescription;
    public ArtRef<Sprite>? ProductImage => productImage;
    public ArtRef<Sprite>? BackgroundImage => backgroundImage;
    public int Category => category;
    public bool ReplaceNbsp => replaceNbsp;

    // The content stores the price in its fields; these only reach them, so they are not stored a second time.
    [JsonIgnore]
    public CurrencyType CurrencyCostType
    {
        get => currencyCostType;
        set => currencyCostType = value;
    }

    [JsonIgnore]
    public int CurrencyCost
    {
        get => currencyCost;
        set => currencyCost = value;
    }

    public int SalePercentage => salePercentage;
    public bool CanBeSoldOut => canBeSoldOut;
    public int SoldOutHours => soldOutHours;
    public int ContainedSingleItems => containedSingleItems;

    public abstract ProductType ProductType { get; }

    public bool IsFree() => currencyCost == 0;
}
