/*
 * Checks that the shop catalogue and the decoration assets agree in both directions: each entry
 * sells a fitting decoration, and each decoration that comes alone has one entry. It also keeps
 * the decorating marker out of the names of other activities.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tests.Game;

public sealed class DecorationShopContentTests : ContentTest
{
    /// <summary>
    /// Must stay in ordinal order, because the names found are sorted that way before they are
    /// compared.
    /// </summary>
    private static readonly string[] Decorating = ["PaddockDecoration", "StableDecoration"];

    private ShopAsset Catalogue => Links.Shops.Catalogue.Require();

    [Fact]
    public void OnlyTheTwoDecoratingActivitiesHaveDecoInTheirNames() => Assert.Equal(
        Decorating,
        All<ActivityAsset>().Select(activity => activity.AssetName)
            .Where(name => name.Contains(DecorateActivity.DECO_ACTIVITY_NAME, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal));

    [Fact]
    public void EveryDecorationButASmallFeederIsSoldOnceOnItsListByAProductNamedAndPicturedAsIt()
    {
        var partners = All<InteriorDecorationCosmeticAsset>().Select(feeder => feeder.linkedDecorationAsset).OfType<CosmeticAsset>().ToHashSet();
        // A product of another class becomes null through the cast, and the first condition below
        // then reports the entry before its product is read.
        var sold = Catalogue.worldCosmeticShopItems.Select(entry => (entry, IsWorld: true))
            .Concat(Catalogue.interiorCosmeticShopItems.Select(entry => (entry, IsWorld: false)))
            .Select(pair => (pair.entry, pair.IsWorld, Product: pair.entry.product.Require() as ConsumableCosmeticProduct))
            .ToList();

        AssertNone(
            from item in sold
            let decoration = item.Product?.cosmeticAsset
            where decoration is null || (decoration is WorldCosmeticAsset) != item.IsWorld || item.Product!.productName != decoration.cosmeticName
                || item.Product.productIdentifier != decoration.cosmeticName || item.Product.productImage?.Name != decoration.previewSprite?.Name
                || partners.Contains(decoration)
            select $"{item.entry} must sell a decoration of its list that comes alone, by a product named and pictured as it.");
        // Catches a decoration sold 0 times as well as one sold twice; linked partner feeders are
        // left out because they come with the big one.
        AssertNone(
            from decoration in All<CosmeticAsset>().Where(asset => asset is WorldCosmeticAsset or InteriorDecorationCosmeticAsset)
            where !partners.Contains(decoration)
            let count = sold.Count(item => item.Product?.cosmeticAsset == decoration)
            where count != 1
            select $"{decoration} is sold {count} times.");
    }
}
