/*
 * Checks the shipped cosmetic content: the salon's shop lists, the products on them, the cosmetics
 * they sell and the matching catalog records. Sold turns a shop list into entry, product and
 * cosmetic triples, and the tests search those triples for faults. The queries yield one message
 * per broken item, and AssertNone wants them empty. The tests only read, so their order does not
 * matter.
 */
using Hoofwick.Game.Online;
using Hoofwick.Game.Stable;
using Hoofwick.Services.Backend;
using static Hoofwick.Game.Stable.CosmeticPlacement;
using Point = Hoofwick.Game.Stable.HorseCosmeticPlacementSpecific;

namespace Hoofwick.Tests.Game;

public sealed class FineryContentTests : ContentTest
{
    /// <summary>
    /// Compared as a sequence, so the shop list and the loaded products must both give red, blue,
    /// pink in this order.
    /// </summary>
    private static readonly string[] BasicBows = ["basic_bow_red", "basic_bow_blue", "basic_bow_pink"];

    private static readonly string[] Ribbons = ["ribbons_first_place", "ribbons_second_place", "ribbons_third_place", "ribbons_fourth_place"];

    /// <summary>The most that a horse's mood adds to its score in the beauty show.</summary>
    private const int BestBonding = 4;

    /// <summary>The score that wins the beauty show.</summary>
    private const int FirstPlace = 11;

    /// <summary>
    /// Keyed by item id, which is looked up by a cosmetic's name. ToDictionary throws on a repeated
    /// id, so a duplicate in this catalog fails the test that reads it.
    /// </summary>
    private static readonly Dictionary<string, CatalogItem> Catalog = new GameOptions().BackendContent
        .ReadCatalog(BackendManager.Catalogs[0].Name).ToDictionary(item => item.ItemId);

    private static ShopAsset Shop => Links.Shops.Catalogue.Require();

    /// <summary>
    /// Casts instead of filtering, so an entry whose product is of another type throws and fails
    /// the calling test rather than dropping out of its checks.
    /// </summary>
    private static List<(ShopItemAsset Entry, ConsumableCosmeticProduct Product, HorseCosmeticAsset Cosmetic)> Sold(List<ShopItemAsset> list) =>
        [.. list.Select(entry => (entry, (ConsumableCosmeticProduct)entry.product.Require()))
            .Select(pair => (pair.entry, pair.Item2, (HorseCosmeticAsset)pair.Item2.cosmeticAsset))];

    private List<(ShopItemAsset Entry, ConsumableCosmeticProduct Product, HorseCosmeticAsset Cosmetic)> Finery =>
        [.. Sold(Shop.cosmeticShopItems), .. Sold(Shop.ribbonShopItems)];

    [Fact]
    public void EveryHorseCosmeticIsSoldOnceByAProductNamedAndPicturedAsItWithACatalogItemThatPlacesIt()
    {
        var finery = Finery;
        // Starts from the loaded cosmetics, not from the lists, so one that is sold nowhere shows
        // up with a count of 0, and one listed twice with 2.
        AssertNone(
            from cosmetic in All<HorseCosmeticAsset>()
            let count = finery.Count(item => item.Cosmetic == cosmetic)
            where count != 1
            select $"{cosmetic} is on the salon's lists {count} times.");
        // The chain stops at the first fault, so an item gets one message even if several things
        // are wrong. A missing record and another item class both end as a null config. Placements
        // are compared in order: Head, Tail in the catalog does not match Tail, Head on the asset.
        AssertNone(
            from item in finery
            let name = item.Cosmetic.cosmeticName
            let config = Catalog.TryGetValue(name, out var record) && record.ItemClass == "Cosmetic"
                ? GameJson.Read<HorseCosmeticAssetConfig>(record.CustomData ?? "null")
                : null
            let fault = (item.Product.productName, item.Product.productIdentifier) != (name, name)
                ? "must be sold by a product whose name and id are its own"
                : item.Product.productImage?.Name != item.Cosmetic.previewSprite?.Name || item.Product.productImage?.Value is null
                    ? "must be pictured on its card as it is"
                    : config is null
                        ? "needs a \"Cosmetic\" item in the Shop catalog"
                        : config.cosmeticPlacements is not { } placements || !placements.SequenceEqual(item.Cosmetic.cosmeticPlacements)
                          || config.cosmeticPlacementSpecifics is not { } specifics
                          || !specifics.SequenceEqual(item.Cosmetic.cosmeticPlacementSpecifics)
                            ? "must be placed by its catalog item as it is built"
                            : null
            where fault is not null
            select $"{item.Cosmetic} {fault}.");
    }

    /// <summary>
    /// The != between two conditions demands that both hold or neither does. For a saddle the
    /// placement test is true, so the prefab must be null and the material set; for a head piece it
    /// is false, so the prefab must be there and the material null.
    /// </summary>
    [Fact]
    public void EachPlacementHasPointsOrTackThatTheHorseCanShowItAt() => AssertNone(
        from item in Finery
        let cosmetic = item.Cosmetic
        let fault = cosmetic.cosmeticPlacements.Count == 0 ? "has no placement"
            : cosmetic.cosmeticPlacements.Contains(Head) && !cosmetic.cosmeticPlacementSpecifics.Any(place => place is Point.HeadRight or Point.HeadLeft or Point.HeadTop)
                ? "is worn on the head, but at none of its points"
                : cosmetic.cosmeticPlacements.Contains(Tail) != cosmetic.cosmeticPlacementSpecifics.Contains(Point.Tail)
                    ? "must be worn on the tail exactly when it hangs on the tail's point"
                    : cosmetic.cosmeticPlacements.Any(place => place is Saddle or Blanket) != (cosmetic.cosmeticPrefab is null)
                      || cosmetic.cosmeticPlacements.Any(place => place is Saddle or Blanket) != (cosmetic.cosmeticMaterial is not null)
                        ? "must be either a model for the head or tail, or a material for a saddle or a blanket"
                        : (cosmetic.cosmeticPlacements.Count > 1) != (item.Product.type == ConsumableType.CosmeticsBundle)
                            ? "must be a set exactly when it is worn at more than one placement"
                            : item.Product.type == ConsumableType.CosmeticsBundle && !cosmetic.cosmeticPlacements.SequenceEqual([Head, Tail])
                                ? "is a set, so is worn on the head and the tail"
                                : null
        where fault is not null
        select $"{cosmetic} {fault}.");

    [Fact]
    public void OnlyTheSettledPrizesAndTheFreeBowCarryTheNamesThatTheSalonAndTheShowLookFor()
    {
        // Taken from the loaded products as well as the shop lists, so a product on no list that
        // carries one of the searched name parts fails too.
        var names = All<PurchasableAsset>().Select(product => product.productName).ToList();
        var cosmetics = Sold(Shop.cosmeticShopItems);
        var ribbons = Sold(Shop.ribbonShopItems);

        Assert.Equal(BasicBows, cosmetics.Select(item => item.Product.productName).Where(name => name.Contains("basic_bow")));
        Assert.Equal(BasicBows, names.Where(name => name.Contains("basic_bow")));
        Assert.Equal(Ribbons, ribbons.Select(item => item.Product.productName));
        Assert.Equal(Ribbons, names.Where(name => name.Contains("ribbon")));
        Assert.All(ribbons, item => Assert.Equal((false, Head), (item.Product.isBuyable, Assert.Single(item.Cosmetic.cosmeticPlacements))));
        Assert.All(cosmetics, item => Assert.True(item.Product.isBuyable, $"{item.Product} is for sale in the salon"));

        var tutorial = Assert.Single(cosmetics, item => item.Product.productName.Contains("tutorial"));
        Assert.Single(names, name => name.Contains("tutorial"));
        Assert.True(tutorial.Product.IsFree());
        // Takes the first cosmetic in load order with the same model as the free bow; those
        // without a prefab are skipped. The next check fails if that first match is not a basic
        // bow.
        var lookalike = Core.Get<AssetManager>().LoadAll<HorseCosmeticAsset>()
            .First(other => other.cosmeticPrefab?.IsSameArtAs(tutorial.Cosmetic.cosmeticPrefab) == true);
        Assert.Contains(lookalike.cosmeticName, BasicBows);
        Assert.Equal(lookalike.previewSprite?.Name, tutorial.Cosmetic.previewSprite?.Name);
    }

    [Fact]
    public void BowsAreWorthLittleAndTheFinestPiecesForSaleCanWinTheBeautyShow()
    {
        var forSale = Sold(Shop.cosmeticShopItems);
        // A set worn on head and tail counts for both placements. Max throws on an empty sequence,
        // so having nothing for sale at a placement fails the test as well.
        int Best(CosmeticPlacement placement) => forSale.Where(item => item.Cosmetic.cosmeticPlacements.Contains(placement))
            .Max(item => item.Cosmetic.pointsInCompetition);

        AssertNone(forSale.Where(item => item.Product.productName.Contains("bow") && item.Cosmetic.pointsInCompetition is < 1 or > 3)
            .Select(item => $"{item.Cosmetic} is a bow, so is worth 1 to 3 points."));
        // With a mood one point under the best, head and tail must bring 11 - (4 - 1) = 8 points
        // together, for example 4 and 4.
        Assert.True(Best(Head) + Best(Tail) + BestBonding - 1 >= FirstPlace,
            "A horse in a good mood wearing the finest head and tail pieces must be able to win.");
    }
}
