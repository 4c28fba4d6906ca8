/*
 * Checks the game's product content for contradictions, comparing the assets with each other, with
 * the backend catalog and with the localized texts. Most tests are queries that yield one sentence
 * per offending asset and hand them to AssertNone, so adding a rule means adding a condition that
 * selects what breaks it. Nothing is bought here; only CanGrant is asked of the purchasing code.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Services.Backend;

namespace Hoofwick.Tests.Game;

public sealed partial class ProductContentTests : ContentTest
{
    /// <summary>
    /// Read from the first backend catalog and shared by the class. A repeated ItemId makes
    /// ToDictionary throw instead of hiding one of the two items.
    /// </summary>
    private static readonly Dictionary<string, CatalogItem> Catalog = new GameOptions().BackendContent
        .ReadCatalog(BackendManager.Catalogs[0].Name).ToDictionary(item => item.ItemId);

    /// <summary>
    /// Matches numbered placeholders such as {2} and captures the digits; a named one such as
    /// {coin_count} does not match.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Placeholder { get; }

    private List<ShopItemAsset> Entries => Links.Shops.Catalogue.Require().shopItems;

    [Fact]
    public void EveryProductHasAnIdOfItsOwnAndAPicture()
    {
        var products = All<PurchasableAsset>();

        AssertNone(products.Where(product => product.productIdentifier == "").Select(product => $"{product} has no id."));
        // Ids are compared exactly, so two that differ only in case count as different.
        AssertNone(products.CountBy(product => product.productIdentifier).Where(id => id.Value > 1).Select(id => $"{id.Key} names more than one product."));
        AssertNone(products.Where(product => product.productImage?.Value is null).Select(product => $"{product} has no picture."));
    }

    /// <summary>
    /// The catalog item is found by productName, not by productIdentifier. It must carry exactly
    /// one price: a product for 50 soft currency passes with GC 50 alone, and is reported when the
    /// item is missing or has a GE price beside it.
    /// </summary>
    [Fact]
    public void EveryConsumableForCoinsOrGemsCostsWhatItsCatalogItemSays() => AssertNone(
        from product in All<GenericConsumable>()
        where product.currencyCostType is CurrencyType.Soft or CurrencyType.Premium
        let price = Catalog.GetValueOrDefault(product.productName)?.VirtualCurrencyPrices
        let code = product.currencyCostType == CurrencyType.Soft ? "GC" : "GE"
        where price is null || price.Count != 1 || price.GetValueOrDefault(code) != product.currencyCost
        select $"{product} costs {product.currencyCost} {code}, but its catalog item says {Describe(price)}.");

    /// <summary>
    /// Comparing the two conditions with != catches both mistakes, a lasting product off the Themes
    /// tab and a consumable on it. A collection is reported on whichever tab it stands.
    /// </summary>
    [Fact]
    public void OnlyTheThemesTabSellsWhatIsOwnedForGoodAndNoTabSellsAPack() => AssertNone(
        from entry in Entries
        let product = entry.product.Require()
        let isOwnedForGood = product is GenericNonConsumable
        where product is ProductCollectionAsset || isOwnedForGood != (entry.packageType == ShopItemAsset.PackageType.Themes)
        select $"{entry} sells {product}, a {product.GetType().Name}, on the {entry.packageType} tab.");

    [Fact]
    public void EveryEntryIsPricedInCoinsOrGemsAndGrantsSomething() => AssertNone(
        from entry in Entries
        let product = entry.product.Require()
        where product.currencyCostType is not (CurrencyType.Soft or CurrencyType.Premium) || !PurchasingManager.CanGrant(product)
            || product is GenericConsumable { isBuyable: false }
        select $"{entry} would show no card, or a card that sells nothing.");

    [Fact]
    public void EveryPlaceholderOfABundleNamesAProductThatItHolds()
    {
        // The header row is left out because a key that comes with more than one table would make
        // ToDictionary throw.
        var texts = All<LocalizationAsset>().SelectMany(table => table.LocalizationEntries)
            .Where(row => row.Key != LocalizationAsset.HeaderKey).ToDictionary();
        // Placeholders count from 1, so with two products {1} and {2} pass while {0} and {3} are
        // reported. The texts under the bundle's description key are checked one by one.
        AssertNone(
            from bundle in All<GenericConsumable>()
            where bundle.type == ConsumableType.ConsumableBundle
            from text in texts[bundle.productDescription]
            from number in Placeholder.Matches(text).Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
            where number < 1 || number > bundle.containedProducts.Count
            select $"{bundle} says {{{number}}} in \"{text}\", but holds {bundle.containedProducts.Count} products.");
        // Without a filled bundle in the content the query above could pass with nothing to check.
        Assert.Contains(All<GenericConsumable>(), bundle => bundle.type == ConsumableType.ConsumableBundle && bundle.containedProducts.Count > 0);
    }

    [Fact]
    public void EveryCropIsPicturedAndSoldByAProductNamedByItsId()
    {
        var crops = All<CropItem>();

        // Skip(1) leaves out the lowest enum value. Both sides are sorted and compared whole, so a
        // missing crop fails, and so does a second one of the same type.
        Assert.Equal(Enum.GetValues<CropType>().Skip(1).Order(), crops.Select(crop => crop.cropType).Order());
        // A product of another class becomes null through the cast and is reported by the first
        // condition, before its fields are read.
        AssertNone(
            from crop in crops
            let product = crop.product.Require() as GenericConsumable
            where product is not { type: ConsumableType.Crops } || product.seedType != crop.cropType || product.productName != crop.cropId
                || crop.icon?.Value is null
            select $"{crop} needs a picture and a product of its own, named by its id, so that the shop hides it with the crop.");
    }

    [Fact]
    public void EverySeedThatIsSoldGrowsAndIsPicturedAsAPacket()
    {
        var seeds = All<SeedItem>().ToDictionary(seed => seed.seedType);
        // The lookup has to come first in the condition, since the later parts read the seed that
        // it finds.
        AssertNone(
            from product in All<GenericConsumable>()
            where product.type == ConsumableType.Seeds
            where !seeds.TryGetValue(product.seedType, out var seed) || seed.seedId != product.productName || seed.icon?.Value != product.productImage?.Value
            select $"{product} needs the seed of its kind, named by its id and pictured as it is.");
    }

    /// <summary>
    /// Two prices read as "50 GC and 5 GE", and a missing item as "nothing".
    /// </summary>
    private static string Describe(IReadOnlyDictionary<string, uint>? price) =>
        price is null ? "nothing" : string.Join(" and ", price.Select(pair => $"{pair.Value} {pair.Key}"));
}
