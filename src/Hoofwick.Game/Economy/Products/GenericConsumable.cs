namespace Hoofwick.Game.Economy;

/// <summary>A product whose content is granted each time that it is bought. Its price comes from the shop catalog.</summary>
public class GenericConsumable : ProductAsset
{
    private const string CoinsCode = "GC";
    private const string GemsCode = "GE";

    public bool isBuyable = true;
    public bool isReBuyable = true;
    public ConsumableType type;
    public int amount;

    /// <summary>The kind of the seeds or crops that it grants.</summary>
    public CropType seedType;

    public SimpleSerializableDictionary<CurrencyType, int> containedCurrency = [];
    public SimpleSerializableDictionary<CropType, int> containedSeeds = [];
    public SimpleSerializableDictionary<CropType, int> containedCrops = [];
    public List<Link<ProductAsset>> containedProducts = [];

    /// <summary>Its price is read from the shop catalog once the catalogs are loaded.</summary>
    public GenericConsumable() => isConfigurable = true;

    public bool IsBuyable => isBuyable;
    public bool IsReBuyable => isReBuyable;
    public ConsumableType Type => type;
    public int Amount => amount;
    public CropType SeedType => seedType;
    public SimpleSerializableDictionary<CurrencyType, int> ContainedCurrency => containedCurrency;
    public SimpleSerializableDictionary<CropType, int> ContainedSeeds => containedSeeds;
    public SimpleSerializableDictionary<CropType, int> ContainedCrops => containedCrops;
    public List<Link<ProductAsset>> ContainedProducts => containedProducts;

    public override ProductType ProductType => ProductType.Consumable;

    public override void SetUpItem()
    {
        if (currencyCostType is not (CurrencyType.Soft or CurrencyType.Premium) || Catalog.Find(productName) is not { } item)
            return;

        if (item.VirtualCurrencyPrices.TryGetValue(CoinsCode, out var coins))
            (currencyCostType, currencyCost) = (CurrencyType.Soft, int.CreateSaturating(coins));
        else if (item.VirtualCurrencyPrices.TryGetValue(GemsCode, out var gems))
            (currencyCostType, currencyCost) = (CurrencyType.Premium, int.CreateSaturating(gems));
    }
}
