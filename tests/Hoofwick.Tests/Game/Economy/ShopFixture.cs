using Hoofwick.Art.Interface;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;

namespace Hoofwick.Tests.Game.Economy;

/// <summary>A small catalogue made in code, which takes the place of the shipped one for the length of a run.</summary>
internal sealed class ShopFixture
{
    // Keys that every table has, so that the cards have names in any language.
    private static readonly string[] Names = ["foal", "adult", "level", "yes", "no", "cancel", "close", "back", "continue"];

    private int _made;

    public List<ShopItemAsset> Entries => Catalogue.shopItems;

    private static ShopAsset Catalogue => Core.Get<ShopManager>().ShopAsset;

    /// <summary>Empties the shipped catalogue, so that only the fixture's entries are for sale.</summary>
    public static ShopFixture Empty()
    {
        Catalogue.shopItems = [];
        Catalogue.allPremiumPacksEverExisted = [];
        return new();
    }

    public static Link<T> LinkTo<T>(Asset asset)
        where T : Asset => new(asset.Identifier);

    public GenericConsumable Coins(int amount, int price, CurrencyType paidIn = CurrencyType.Premium) =>
        Make(new GenericConsumable { type = ConsumableType.Coins, amount = amount, currencyCostType = paidIn, currencyCost = price });

    public GenericConsumable Seeds(CropType crop, int amount, int price) => Produce(ConsumableType.Seeds, crop, amount, price);

    public GenericConsumable Crops(CropType crop, int amount, int price) => Produce(ConsumableType.Crops, crop, amount, price);

    public GenericNonConsumable Theme(int price, CurrencyType paidIn = CurrencyType.Soft) =>
        Make(new GenericNonConsumable { currencyCostType = paidIn, currencyCost = price });

    /// <summary>Makes a product from a template of it: an id, a name and a picture of its own, and the given price.</summary>
    public T Make<T>(T product)
        where T : PurchasableAsset
    {
        _made++;
        product.productIdentifier = $"fixture.product{_made}";
        product.productName = Names[_made % Names.Length];
        if (product.containedSingleItems == 0)
            product.containedSingleItems = product is GenericConsumable { amount: > 0 and var amount } ? amount : 1;
        product.productImage = new(Icons.Gift);
        return Core.Get<AssetManager>().InstantiateAsset(product).Require();
    }

    /// <summary>Lists a product in the catalogue, under a name that its card takes too.</summary>
    public ShopItemAsset Sell(PurchasableAsset product, ShopItemAsset.PackageType tab, int sortOrder = 0)
    {
        var item = new ShopItemAsset { product = LinkTo<PurchasableAsset>(product), packageType = tab, sortOrder = sortOrder };
        var entry = Core.Get<AssetManager>().InstantiateAsset(item, name: $"Entries.Fixture{Entries.Count + 1}").Require();
        Entries.Add(entry);
        return entry;
    }

    /// <summary>Marks entries as new or hot, and as on sale, as a downloaded bundle would.</summary>
    public static void Mark(IEnumerable<ShopItemAsset> newOrHot, IEnumerable<ShopItemAsset> onSale)
    {
        var marks = Core.Get<AssetManager>().InstantiateAsset(new SaleHotShopItemAsset
        {
            newHotShopItems = [.. newOrHot.Select(LinkTo<ShopItemAsset>)],
            onSaleShopItems = [.. onSale.Select(LinkTo<ShopItemAsset>)],
        }).Require();
        Core.Get<ShopManager>().SetNewOrOnSaleItems(marks);
    }

    private GenericConsumable Produce(ConsumableType type, CropType crop, int amount, int price) => Make(new GenericConsumable
    {
        type = type,
        seedType = crop,
        amount = amount,
        currencyCostType = CurrencyType.Soft,
        currencyCost = price,
    });
}
