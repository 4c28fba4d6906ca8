/*
 * Supplies the purchase windows with goods to show: confirmations for an outfit, a set and a gift,
 * the windows that follow a purchase, and the question before gems are spent. Cosmetic makes a
 * product in the running game's asset manager and wraps it as a salon item, and Outfit groups five
 * of them. The parameters are built inside lambdas, because Cosmetic needs a running game when it
 * is called.
 */
using Hoofwick.Art.Goods;
using Hoofwick.Art.Interface;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>The windows around a purchase of cosmetics, filled with the kinds of thing that the salon sells.</summary>
public sealed class PurchaseWindowSamples : ScreenSamples
{
    /// <summary>A cosmetic of the running game for one placement, which is made for the occasion.</summary>
    public static SalonShopItemModel Cosmetic(Sprite picture, CosmeticPlacement placement, CurrencyType currency, int cost)
    {
        // The name doubles as product identifier and cosmetic name: a premium head piece at 30
        // becomes cosmetic.head_premium_30. The picture is not part of it, so two pieces with the
        // same placement, currency and cost would share an identifier.
        var name = $"cosmetic.{placement}_{currency}_{cost}".ToLowerInvariant();
        // The product has to be registered as an asset of the game before the shop model can refer
        // to it.
        var product = Core.Get<AssetManager>().InstantiateAsset(new ConsumableCosmeticProduct
        {
            productIdentifier = name,
            type = ConsumableType.Cosmetics,
            currencyCostType = currency,
            currencyCost = cost,
            productImage = new(picture),
            cosmeticAsset = new HorseCosmeticAsset { cosmeticName = name, cosmeticPlacements = [placement], previewSprite = new(picture) },
        });
        return new(placement, product, boughtButNotTested: true);
    }

    /// <summary>
    /// Samples that open the same confirmation window get a Name of their own to tell them apart;
    /// the plain one keeps the default. The gift costs 0, which shows how the window treats a price
    /// of nothing.
    /// </summary>
    protected override IEnumerable<ScreenSample> Samples() =>
    [
        ScreenSample.OfWindow(Links.Windows.ConsumableBulkBuyConfirmation, () => new ConsumableBulkBuyConfirmationWindow.Parameters
        {
            itemList = Outfit(),
        }),
        ScreenSample.OfWindow(Links.Windows.ConsumableBulkBuyConfirmation, () => new ConsumableBulkBuyConfirmationWindow.Parameters
        {
            isBundle = true,
            itemList = [.. new[] { CosmeticPlacement.Head, CosmeticPlacement.Tail }.Select(place =>
                Cosmetic(Icons.Salon, place, CurrencyType.Premium, 30))],
        }) with
        {
            Name = "Windows.ConsumableBulkBuyConfirmation, a set for gems",
        },
        ScreenSample.OfWindow(Links.Windows.ConsumableBulkBuyConfirmation, () => new ConsumableBulkBuyConfirmationWindow.Parameters
        {
            itemList = [Cosmetic(Icons.Rosette, CosmeticPlacement.Head, CurrencyType.Soft, 0)],
        }) with
        {
            Name = "Windows.ConsumableBulkBuyConfirmation, a gift",
        },
        ScreenSample.OfWindow(Links.Windows.BoughtConsumableBulk, () => new BoughtConsumableBulkWindow.Parameters
        {
            purchasedShopItemModels = Outfit(),
        }),
        ScreenSample.OfWindow(Links.Windows.BoughtConsumable, () => new BoughtConsumableWindow.Parameters
        {
            productName = "5", sprite = GoodsPictures.CarrotSeeds,
        }),
        ScreenSample.OfWindow(Links.Windows.BoughtNonConsumable, () => new BoughtConsumableWindow.Parameters
        {
            productName = Texts.Get("shop_snack_pack"), sprite = GoodsPictures.SnackBox,
        }),
        ScreenSample.OfWindow(Links.Windows.SpendGemsConfirmation, () => new SpendGemsConfirmationWindow.WindowParams { AmoutGems = 5 }),
    ];

    /// <summary>
    /// The mix brings out both totals, 260 coins (120 + 80 + 60) and 25 gems (15 + 10), and has two
    /// pieces for the head. Each piece differs in placement or cost, so the identifiers stay
    /// distinct.
    /// </summary>
    private static List<SalonShopItemModel> Outfit() =>
    [
        Cosmetic(Icons.Salon, CosmeticPlacement.Head, CurrencyType.Soft, 120),
        Cosmetic(Icons.Rosette, CosmeticPlacement.Tail, CurrencyType.Soft, 80),
        Cosmetic(Icons.Saddling, CosmeticPlacement.Saddle, CurrencyType.Premium, 15),
        Cosmetic(Icons.Blanket, CosmeticPlacement.Blanket, CurrencyType.Premium, 10),
        Cosmetic(Icons.Horseshoe, CosmeticPlacement.Head, CurrencyType.Soft, 60),
    ];
}
