/*
 * Builds decorations and products in code, so that a test can choose price, currency and placement
 * freely. World and Interior set the placement data and go through Sell, which names the
 * decoration and registers it and then its product with the asset manager. Entry wraps such a
 * product for the tests that sort catalogue entries.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tests.Game.Stable;

/// <summary>Decorations made in code, each with the product that sells it, for the decoration shops' tests.</summary>
internal sealed class DecorationShopFixture
{
    /// <summary>
    /// Numbers the decorations of this fixture, so the first is fixture_decoration_1; a second
    /// fixture starts at 1 again.
    /// </summary>
    private int _made;

    /// <summary>
    /// The type follows from the placement; a placement other than Fence_1 and Stable_1 gets the
    /// paddock type.
    /// </summary>
    public ConsumableCosmeticProduct World(CosmeticPlacement placement, int price, CurrencyType paidIn = CurrencyType.Soft) =>
        Sell(new WorldCosmeticAsset
        {
            cosmeticType = placement == CosmeticPlacement.Fence_1 ? CosmeticAsset.CosmeticType.Fence
                : placement == CosmeticPlacement.Stable_1 ? CosmeticAsset.CosmeticType.Stable : CosmeticAsset.CosmeticType.Paddock,
            cosmeticPlacements = [placement],
        }, price, paidIn);

    public ConsumableCosmeticProduct Interior(
        int price, CurrencyType paidIn = CurrencyType.Soft, InteriorDecorationPlacementSpecific fits = InteriorDecorationPlacementSpecific.None) =>
        Sell(new InteriorDecorationCosmeticAsset
        {
            cosmeticType = CosmeticAsset.CosmeticType.Interior,
            cosmeticPlacements = [CosmeticPlacement.InteriorFeeder],
            cosmeticPlacementSpecifics = fits,
        }, price, paidIn);

    /// <summary>A catalogue entry for the product, at a place of its own.</summary>
    public static ShopItemAsset Entry(ConsumableCosmeticProduct product, int sortOrder) => Add(new ShopItemAsset
    {
        product = new(product.Identifier),
        packageType = ShopItemAsset.PackageType.Cosmetics,
        sortOrder = sortOrder,
    });

    private ConsumableCosmeticProduct Sell(CosmeticAsset decoration, int price, CurrencyType paidIn)
    {
        _made++;
        decoration.cosmeticName = $"fixture_decoration_{_made}";
        // The decoration is registered first, because the product must refer to the asset that the
        // manager gives back. Its name serves as both the product's identifier and its name.
        var asset = Add(decoration);
        return Add(new ConsumableCosmeticProduct
        {
            productIdentifier = asset.cosmeticName,
            productName = asset.cosmeticName,
            type = ConsumableType.Cosmetics,
            currencyCostType = paidIn,
            currencyCost = price,
            productImage = new(Icons.Decoration),
            cosmeticAsset = asset,
        });
    }

    private static T Add<T>(T asset)
        where T : Asset => Core.Get<AssetManager>().InstantiateAsset(asset).Require();
}
