/*
 * Checks what the purchasing manager does once a purchase handler has reported its result:
 * granting, reporting, logging events, saving and opening windows. Each test adds the products it
 * needs and passes them with a HandlerActionResult to an activation method, or asks about
 * ownership. The outcome is then read from _results, the inventory, the saved data and the top
 * window. The constructor starts the game with 500 coins and 50 gems, on which the expected sums
 * rest, and subscribes _results before a test acts. Windows may appear some frames later, so the
 * tests wait for them before reading their text.
 */
using System.Globalization;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Economy.PurchasingManager.PurchaseHandler;

namespace Hoofwick.Tests.Game.Economy;

public sealed class PurchasingTests : GameTest
{
    /// <summary>
    /// One entry per completion report, in the order they come, so comparing the whole list also
    /// catches a report too many.
    /// </summary>
    private readonly List<(PurchasableAsset? Product, PurchaseResult Result)> _results = [];

    public PurchasingTests()
    {
        Run.StartWith(PreparedSave.WithHorse() with { Coins = 500, Gems = 50 });
        // Subscribed after the start, since the manager is fetched from the running Core. The
        // event hands over a link, and loading it lets tests compare with the product they added.
        Purchasing.OnPurchaseComplete += (product, result) => _results.Add((product.Load(), result));
    }

    private static PurchasingManager Purchasing => Core.Get<PurchasingManager>();
    /// <summary>
    /// Read through State at each use, so that after a restart it shows the loaded inventory and
    /// not the earlier one.
    /// </summary>
    private UserInventory Inventory => State.Inventory;

    /// <summary>
    /// The last value is the one event ending in "_change" that the grant should log; null means
    /// that none is expected, as for gems.
    /// </summary>
    public static TheoryData<ConsumableType, CropType, string?> Kinds => new()
    {
        { ConsumableType.Coins, CropType.Invalid, "currency_change" },
        { ConsumableType.Gems, CropType.Invalid, null },
        { ConsumableType.Seeds, CropType.Carrot, "resource_change" },
        { ConsumableType.Crops, CropType.Apple, "resource_change" },
        { ConsumableType.Fertilizer, CropType.Invalid, "resource_change" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindIsGrantedOnceAndKept(ConsumableType type, CropType crop, string? analytics)
    {
        var product = Add(new GenericConsumable { productName = "bag", type = type, amount = 5, seedType = crop });
        // Taken before the grant, because the prepared save may already hold some of the kind.
        var before = Holding(type, crop);

        Purchasing.ActivateConsumablePurchase(product, HandlerActionResult.Success, openWindow: true);
        Player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow);

        Assert.Equal([(product, PurchaseResult.Success)], _results);
        // The space in front keeps an amount such as 15 from passing for 5.
        Assert.Contains(" 5", Sight.TopWindowText());
        Assert.Equal(analytics is null ? [] : [analytics], Run.Events.Select(e => e.Name).Where(n => n.EndsWith("_change", StringComparison.Ordinal)));

        // Reading the holding only after a restart shows that the grant was saved. Coins go from
        // 500 to 505, and a double grant would give 510.
        Run.Restart();
        Assert.Equal(before + 5, Holding(type, crop));
    }

    [Fact]
    public void ABundleGrantsItsContentsAndItsInnerProductsWithTheirOwnEvents()
    {
        // Added before the bundle, which refers to it by identifier.
        var bag = Add(new GenericConsumable { productName = "bag", type = ConsumableType.Coins, amount = 7 });
        var bundle = Add(new GenericConsumable
        {
            productName = "bundle",
            type = ConsumableType.ConsumableBundle,
            containedCurrency = new() { { CurrencyType.Soft, 100 } },
            containedSeeds = new() { { CropType.Hay, 3 } },
            containedProducts = [new(bag.Identifier)],
        });
        var (coins, hay) = (Inventory.GetSoftCurrency(), Inventory.GetInventoryAmountOfSeedType(CropType.Hay));

        Purchasing.ActivateConsumablePurchase(bundle, HandlerActionResult.Success, openWindow: false);

        // The 107 coins are the bundle's own 100 and the 7 of the bag inside it.
        Assert.Equal((coins + 107, hay + 3), (Inventory.GetSoftCurrency(), Inventory.GetInventoryAmountOfSeedType(CropType.Hay)));
        // Only the inner bag logs a currency event, with its 7; the 100 held directly by the
        // bundle log none.
        var change = Assert.Single(Run.Events, e => e.Name == "currency_change");
        Assert.Equal(7, Convert.ToInt32(change["amount"], CultureInfo.InvariantCulture));
    }

    [Fact]
    public void AProductThatWouldGrantNothingFailsInsteadOfSucceeding()
    {
        Sandbox.Log.AllowError("Unknown consumable type");
        var nothing = Add(new GenericConsumable { productName = "nothing", type = ConsumableType.None, amount = 5 });

        Assert.False(PurchasingManager.CanGrant(nothing));
        // The handler reports Success here, so the failure below comes from the grant itself.
        Purchasing.ActivateConsumablePurchase(nothing, HandlerActionResult.Success, openWindow: true);
        Player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is PopupDialog);

        Assert.Equal([(nothing, PurchaseResult.ActivatePurchaseFailed)], _results);
        Assert.Contains(Texts.Get("error_general"), Sight.TopWindowText());
    }

    /// <summary>
    /// The hint follows the currency only for FailDontRetry. A plain Fail with the same soft
    /// currency shows the general error.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Soft, HandlerActionResult.FailDontRetry, "shop_hint_no_coins_description")]
    [InlineData(CurrencyType.Premium, HandlerActionResult.FailDontRetry, "shop_hint_no_gems_description")]
    [InlineData(CurrencyType.Soft, HandlerActionResult.Fail, "error_general")]
    public void AFailureShowsItsHintAndGrantsNothing(CurrencyType cost, HandlerActionResult result, string hint)
    {
        var product = Add(new GenericConsumable { productName = "bag", type = ConsumableType.Coins, amount = 5, currencyCostType = cost });

        Purchasing.ActivateConsumablePurchase(product, result, openWindow: true);
        Player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is PopupDialog);

        // Both amounts are still those of the prepared save, so nothing was granted and nothing
        // taken.
        Assert.Equal((500, 50), (Inventory.GetSoftCurrency(), Inventory.GetPremiumCurrency()));
        Assert.Equal([(product, PurchaseResult.ActivatePurchaseFailed)], _results);
        Assert.Contains(Texts.Get(hint), Sight.TopWindowText());
    }

    [Fact]
    public void ATimedOfferSellsOutOnceAndASecondGrantKeepsTheFirstRecord()
    {
        Sandbox.Log.AllowError("with locked timed shop offer");
        var offer = Add(new GenericConsumable
        {
            productName = "currency_bag_of_coins",
            type = ConsumableType.Coins,
            amount = 10,
            canBeSoldOut = true,
            soldOutHours = 8,
        });

        Purchasing.ActivateConsumablePurchase(offer, HandlerActionResult.Success, openWindow: false);
        var bought = State.BoughtTimedShopOffers["currency_bag_of_coins"];
        // Counted after the first purchase, so that a reminder added by the second one would show.
        var reminders = Core.Get<NotificationsManager>().Scheduled.Count;
        // One hour lies within the eight of the offer, and it moves the clock so that a rewritten
        // record would differ from the first.
        Sandbox.Clock.Now += TimeSpan.FromHours(1);
        Purchasing.ActivateConsumablePurchase(offer, HandlerActionResult.Success, openWindow: false);

        // The second grant still pays out, 500 + 10 + 10; only the record and the reminders stay
        // as they were.
        Assert.Equal(520, Inventory.GetSoftCurrency());
        Assert.Equal(bought, State.BoughtTimedShopOffers["currency_bag_of_coins"]);
        Assert.Equal(reminders, Core.Get<NotificationsManager>().Scheduled.Count);
        Assert.True(Sandbox.Log.Contains("with locked timed shop offer"));
    }

    [Fact]
    public void ACosmeticIsGrantedOncePerPlacementAndADecorationOpensNoWindow()
    {
        var bow = Bow(CosmeticPlacement.Head, CosmeticPlacement.Tail);
        var bench = Add(new ConsumableCosmeticProduct
        {
            productName = "bench",
            type = ConsumableType.Cosmetics,
            cosmeticAsset = Add(new WorldCosmeticAsset { cosmeticName = "bench", cosmeticType = CosmeticAsset.CosmeticType.Paddock, cosmeticPlacements = [CosmeticPlacement.Paddock_1] }),
        });

        // The bench goes first and gets a second to open a window. After the bow, a window on top
        // could not be told apart.
        Purchasing.ActivateConsumablePurchase(bench, HandlerActionResult.Success, openWindow: true);
        Player.Wait(1);
        Assert.Null(Core.Get<WindowManager>().TopWindow);
        Purchasing.ActivateConsumablePurchase(bow, HandlerActionResult.Success, openWindow: true);

        Assert.True(Inventory.IsCosmeticOwned(bow.cosmeticAsset, CosmeticPlacement.Head));
        Assert.True(Inventory.IsCosmeticOwned(bow.cosmeticAsset, CosmeticPlacement.Tail));
        Assert.True(Inventory.IsCosmeticOwned(bench.cosmeticAsset, CosmeticPlacement.Paddock_1));
        // The bow is owned on both placements by now, and still the bundle that holds it does not
        // count as owned.
        Assert.False(Purchasing.IsConsumableBundleSubProductOwned(Add(new GenericConsumable
        {
            type = ConsumableType.ConsumableBundle,
            containedProducts = [new(bow.Identifier)],
        })));
        // One report per product, although the bow was granted for two placements.
        Assert.Equal([PurchaseResult.Success, PurchaseResult.Success], _results.Select(r => r.Result));

        // Saved with the grant, not later when a selling screen closes.
        Assert.Contains(bow.cosmeticAsset.Identifier.aid, Core.Get<DataManager>().GetString(DataKeys.UsersData), StringComparison.Ordinal);
    }

    [Fact]
    public void AFailedBulkPurchaseReportsEachItemAndGrantsNone()
    {
        var bow = Bow(CosmeticPlacement.Head);
        // Select builds three separate models of the same bow, so the basket has three entries.
        List<SalonShopItemModel> items = [.. Enumerable.Repeat(0, 3).Select(_ => new SalonShopItemModel(CosmeticPlacement.Head, bow, true))];

        Purchasing.ActivateBulkConsumablePurchases(items, HandlerActionResult.FailDontRetry);
        Player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is PopupDialog);

        // A failed basket reports once per item, whereas a successful one reports a single time.
        Assert.Equal(3, _results.Count(r => r.Result == PurchaseResult.ActivatePurchaseFailed && r.Product == bow));
        Assert.False(Inventory.IsCosmeticOwned(bow.cosmeticAsset, CosmeticPlacement.Head));
        Assert.Contains(Texts.Get("error_general"), Sight.TopWindowText());
    }

    [Fact]
    public void ASuccessfulBulkPurchaseGrantsEveryItemReportsOnceAndIsSaved()
    {
        var bow = Bow(CosmeticPlacement.Head, CosmeticPlacement.Tail);

        Purchasing.ActivateBulkConsumablePurchases(
            [new(CosmeticPlacement.Head, bow, true), new(CosmeticPlacement.Tail, bow, true)], HandlerActionResult.Success);

        // Two items of the same bow give one report.
        Assert.Equal([(bow, PurchaseResult.Success)], _results);
        // The tail belongs to the second item, so this shows that granting went on past the first.
        Assert.True(Inventory.IsCosmeticOwned(bow.cosmeticAsset, CosmeticPlacement.Tail));
        Assert.Contains(bow.cosmeticAsset.Identifier.aid, Core.Get<DataManager>().GetString(DataKeys.UsersData), StringComparison.Ordinal);
    }

    [Fact]
    public void ANonConsumableOpensItsWindowWithItsNameAndLeavesTheOwnedListToItsBuyer()
    {
        // The productName is a text key here, and the window must show its translation.
        var stall = Add(new GenericNonConsumable { productIdentifier = "stall_7", productName = "shop_bought_header" });

        Purchasing.ActivateNonConsumablePurchase(stall, HandlerActionResult.Success);
        Player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow);

        Assert.Equal([(stall, PurchaseResult.Success)], _results);
        Assert.Contains(Texts.Get("shop_bought_header"), Sight.TopWindowText());
        // The manager reports success without recording ownership, so whoever starts the purchase
        // has to add the id to the list.
        Assert.DoesNotContain("stall_7", State.ownedNonConsumables);
    }

    [Fact]
    public void OwnershipFollowsTheSavedList()
    {
        var stall = Add(new GenericNonConsumable { productIdentifier = "stall_7" });
        // A second asset with the same id shows that ownership goes by the identifier and not by
        // the object.
        var twin = Add(new GenericNonConsumable { productIdentifier = "stall_7" });

        Assert.False(Purchasing.IsPurchasableOwned(stall));
        State.ownedNonConsumables.Add("stall_7");
        Assert.True(Purchasing.IsPurchasableOwned(twin));
    }

    /// <summary>
    /// The crop matters only for seeds and crops. Any kind without an arm of its own is read as
    /// fertilizer, so a new kind in Kinds needs one here.
    /// </summary>
    private int Holding(ConsumableType type, CropType crop) => type switch
    {
        ConsumableType.Coins => Inventory.GetSoftCurrency(),
        ConsumableType.Gems => Inventory.GetPremiumCurrency(),
        ConsumableType.Seeds => Inventory.GetInventoryAmountOfSeedType(crop),
        ConsumableType.Crops => Inventory.GetInventoryAmountOfCropType(crop),
        _ => Inventory.OwnedFertilizer,
    };

    /// <summary>A bow for the salon that can be worn on the placements.</summary>
    private static ConsumableCosmeticProduct Bow(params CosmeticPlacement[] placements) => Add(new ConsumableCosmeticProduct
    {
        productName = "bow",
        type = ConsumableType.Cosmetics,
        cosmeticAsset = Add(new HorseCosmeticAsset { cosmeticName = "bow", cosmeticPlacements = [.. placements] }),
    });
}
