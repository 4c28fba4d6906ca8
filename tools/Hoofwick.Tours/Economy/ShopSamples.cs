using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Screens;

/// <summary>The shop on each of its tabs, with its marks and a card turned over, the window that asks before buying, and the
/// shop over another activity.</summary>
public sealed class ShopSamples : ScreenSamples
{
    private static ShopManager Shop => Core.Get<ShopManager>();
    private static OnlineUserModel State => Core.Get<UserManager>().UserModel;
    private static ShopHUD Hud => (ShopHUD)Core.Get<HUDManager>().ActivityHud!;

    private static IEnumerable<ShopItemAsset> Entries => Shop.ShopAsset.shopItems;

    protected override IEnumerable<ScreenSample> Samples() =>
    [
        .. new[] { ShopHUD.StoreView.Farming, ShopHUD.StoreView.Currency, ShopHUD.StoreView.Packages, ShopHUD.StoreView.Themes }
            .Select(view => OnTab(view) with { Name = $"Shop, {view} tab" }),
        OnTab(ShopHUD.StoreView.Specials) with { Name = "Shop, new, on sale and sold out", Prepare = MarkAndSellOut },
        OnTab(ShopHUD.StoreView.Themes) with { Name = "Shop, owned", Prepare = OwnEverything, LaidOver = ["Bought"] },
        OnTab(ShopHUD.StoreView.Packages) with { Name = "Shop, a card turned over", Then = TurnTheFirstCard },
        ScreenSample.OfWindow(Links.Windows.ShopBuyConfirmation, AskToBuy) with { Name = "Shop, buying a bundle" },
        ScreenSample.OfExtraHud("Shop, over another activity", ShopHUD.Template) with { Prepare = ListTheEntries },
    ];

    private static ScreenSample OnTab(ShopHUD.StoreView view) =>
        ScreenSample.OfActivity(Links.Activities.Shop, () => new ShopActivity.Parameters { StoreView = view });

    // Entries of the farm's tab are shown nowhere else, and those of the other tabs come to the Specials tab when marked.
    private static void MarkAndSellOut(GameRun run)
    {
        var offers = Entries.Where(entry => entry.packageType != ShopItemAsset.PackageType.Farming)
            .Where(entry => entry.product.Load() is { canBeSoldOut: false })
            .ToList();
        var marks = new SaleHotShopItemAsset
        {
            newHotShopItems = [.. offers.Take(2).Select(entry => new Link<ShopItemAsset>(entry.Identifier))],
            onSaleShopItems = [.. offers.Skip(2).OrderByDescending(entry => entry.product.Load()?.salePercentage ?? 0).Take(2)
                .Select(entry => new Link<ShopItemAsset>(entry.Identifier))],
        };
        Shop.SetNewOrOnSaleItems(Core.Get<AssetManager>().InstantiateAsset(marks).Require());
        foreach (var timed in Entries.Select(entry => entry.product.Load()).Where(product => product is { canBeSoldOut: true }))
            State.BoughtTimedShopOffers[timed!.productName] = Time.Clock.GetLocalNow().DateTime;
    }

    // Over the paddock, whose HUD the shop covers, with the entries listed as the activity under an extra shop lists them.
    private static void ListTheEntries(GameRun run)
    {
        PreparedSave.WithHorse().Apply();
        run.Restart();
        Core.Get<ActivityManager>().SetActivity(Links.Activities.Paddock, instantTransition: true);
        Shop.SetupPacks();
    }

    private static void OwnEverything(GameRun run) => State.ownedNonConsumables.AddRange(
        Entries.Select(entry => entry.product.Load()).OfType<GenericNonConsumable>().Select(product => product.ProductIdentifier));

    private static void TurnTheFirstCard(SimulatedPlayer player)
    {
        player.Click(Hud.ShopCards.First(card => card.additionalInfoObject.ActiveInHierarchy).additionalInfoObject);
        player.Wait(1);
    }

    // The bundle with the longest description, which is the hardest to fit.
    private static WindowParameters AskToBuy()
    {
        var bundle = Entries.Select(entry => entry.product.Load()).OfType<GenericConsumable>()
            .Where(product => product.type == ConsumableType.ConsumableBundle)
            .MaxBy(product => ShopCard.Describe(product).Length)!;
        return new ShopBuyConfirmationWindow.WindowParams
        {
            Product = new(bundle.Identifier),
            PriceString = (bundle.currencyCostType == CurrencyType.Soft ? ShopCard.CoinTag : TextStyles.InlineGem) + bundle.currencyCost,
            ProductDescription = ShopCard.Describe(bundle),
        };
    }
}
