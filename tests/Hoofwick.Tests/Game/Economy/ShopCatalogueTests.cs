/*
 * Walks through the shipped shop, buying each entry that has a card, and compares the player's
 * holdings with what the product's own data promises. For each entry OpenAt finds the card, a
 * purchase with one coin or gem too few must change nothing, and a purchase with plenty must give
 * exactly what Holdings.After predicts. Purchases pile up in one run, so later entries meet what
 * earlier ones gave. The last step restarts the game and compares again, which shows that the
 * purchases were saved. A second test follows a timed offer across restarts.
 */
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Economy;

/// <summary>Buys each entry of the shipped shop as a player would, whatever entries it has.</summary>
public sealed class ShopCatalogueTests : GameTest
{
    private const int Plenty = 5000;

    public ShopCatalogueTests() => Run.StartInPaddock(PreparedSave.WithHorse() with { Coins = Plenty, Gems = Plenty });

    private static ShopHUD Hud => (ShopHUD)Core.Get<HUDManager>().ActivityHud!;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private UserInventory Inventory => State.Inventory;

    [Fact]
    public void EveryEntryOnSaleCanBeBoughtWithEnoughAndNotWithTooLittleAndWhatItGaveIsSaved()
    {
        var entries = Core.Get<ShopManager>().ShopAsset.shopItems;
        Assert.NotEmpty(entries);
        foreach (var entry in entries)
        {
            var product = entry.product.Require();
            // An entry without a card is accepted for two reasons: its crop is inactive, or it is
            // a bundle with a decoration already owned, perhaps from a purchase earlier in this
            // loop.
            if (OpenAt(entry) is not { } card)
            {
                Assert.True(IsOfAnInactiveCrop(product) || HoldsAnOwnedDecoration(entry), $"{entry} is not on sale on its tab.");
                continue;
            }

            // A free product is left out here, since one less than its price would be a balance of
            // -1.
            if (product.currencyCost > 0)
            {
                SetBalance(product.currencyCostType, product.currencyCost - 1);
                // Taken after the balance is set, so that the comparison sees nothing but the
                // failed purchase. At a price of 300 the player holds 299.
                var poor = Holdings.Of(State);
                Player.BuyFrom(card);
                Assert.Equal(poor, Holdings.Of(State));
                // Two popups come one after the other, the hint for the missing currency and then
                // the general error, and both must be answered before the windows are closed.
                Assert.Contains(Texts.Get(HintOfTooFew(product.currencyCostType)), Player.DismissPopup());
                Assert.Contains(Texts.Get("error_general"), Player.DismissPopup());
                Player.CloseWindows();
            }

            SetBalance(product.currencyCostType, Plenty);
            // Worked out before the purchase, from the holdings at that moment; afterwards the
            // state would already contain the goods.
            var expected = Holdings.Of(State).After(product, paid: product.currencyCost);
            Player.BuyFrom(OpenAt(entry)!);
            Assert.True(IsDecoration(product) ? Windows.TopWindow is null : Windows.TopWindow is BoughtConsumableWindow, $"{entry} was not bought.");
            Assert.Equal(expected, Holdings.Of(State));
            Player.CloseWindows();
        }

        // The snapshot consists of numbers and strings, so the restart can't alter it and it can
        // be compared with the state that was loaded again.
        var bought = Holdings.Of(State);
        Run.Restart();
        Assert.Equal(bought, Holdings.Of(State));
    }

    [Fact]
    public void ATimedOfferIsAvailableAgainAtTheFirstStartAfterItsHours()
    {
        var entry = Core.Get<ShopManager>().ShopAsset.shopItems.First(item => item.product.Require().canBeSoldOut);
        var offer = entry.product.Require();
        Player.BuyFrom(OpenAt(entry)!);
        Player.CloseWindows();

        // The two starts lie about a minute before and a minute after the offer ends: for one of
        // 24 hours, at 23:59 and at 24:01. The clock moves inside the restart because the offer is
        // looked at when the game starts.
        Run.Restart(() => Player.PassTime(TimeSpan.FromHours(offer.soldOutHours) - TimeSpan.FromMinutes(1)));
        Assert.True(State.BoughtTimedShopOffers.ContainsKey(offer.productName));
        Run.Restart(() => Player.PassTime(TimeSpan.FromMinutes(2)));
        // The catalogue is fetched anew after the restart, and the entry is found in it by
        // equality.
        Assert.False(OpenAt(Core.Get<ShopManager>().ShopAsset.shopItems.Single(item => item == entry))!.IsSoldOut);
    }

    private static bool IsOfAnInactiveCrop(PurchasableAsset product) =>
        Core.Get<AssetManager>().LoadAll<CropItem>().Any(crop => crop.cropId == product.productName && !crop.isActive);

    // A bundle leaves its tab once the player owns one of the decorations in it, bought alone or in another bundle.
    private static bool HoldsAnOwnedDecoration(ShopItemAsset entry) =>
        entry is { packageType: ShopItemAsset.PackageType.Packages }
        && entry.product.Require() is GenericConsumable { type: ConsumableType.ConsumableBundle } bundle
        && Core.Get<PurchasingManager>().IsConsumableBundleSubProductOwned(bundle);

    /// <summary>Decorations are placed rather than shown in a window once bought.</summary>
    private static bool IsDecoration(PurchasableAsset product) =>
        product is ConsumableCosmeticProduct { cosmeticAsset: WorldCosmeticAsset or InteriorDecorationCosmeticAsset };

    private static string HintOfTooFew(CurrencyType currency) =>
        currency == CurrencyType.Soft ? "shop_hint_no_coins_description" : "shop_hint_no_gems_description";

    /// <summary>
    /// Enters the shop if the player isn't in it, turns to the entry's tab and scrolls to its card,
    /// so that the card can be clicked. Gives null if the tab has no card for the entry, and throws
    /// if it has two.
    /// </summary>
    private ShopCard? OpenAt(ShopItemAsset entry)
    {
        // Apart from None, a package type becomes the store view numbered one lower, so the two
        // enums must keep the same order.
        var view = entry.packageType == ShopItemAsset.PackageType.None ? ShopHUD.StoreView.Specials : (ShopHUD.StoreView)(entry.packageType - 1);
        if (Core.Get<ActivityManager>().CurrentActivity is not ShopActivity)
            Player.EnterShop(new ShopActivity.Parameters { StoreView = view }, instantly: true);

        Hud.SetStoreView(view);
        var card = Hud.ShopCards.SingleOrDefault(card => card.ShopItem == entry);
        if (card is not null)
            Hud.shopScrollView.SnapToCard(card);
        return card;
    }

    private int Balance(CurrencyType currency) => Inventory.Currencies[currency];

    /// <summary>
    /// Sets an exact amount by spending the whole balance and then adding: 5000 goes to 0 and then
    /// to 299.
    /// </summary>
    private void SetBalance(CurrencyType currency, int amount)
    {
        Inventory.TrySpendCurrency(currency, Balance(currency));
        Inventory.AddCurrency(currency, amount);
    }

    /// <summary>What the player has that the shop sells, in a form that compares by value.</summary>
    /// <param name="Cosmetics">Each owned copy of a cosmetic, as its name and placement.</param>
    private sealed record Holdings(int Coins, int Gems, int Fertilizer, string Seeds, string Crops, string Owned, string Cosmetics)
    {
        /// <summary>
        /// Each list is sorted before it is joined, so two states with the same goods are equal in
        /// whatever order the game keeps them.
        /// </summary>
        public static Holdings Of(OnlineUserModel state) => new(
            state.Inventory.GetSoftCurrency(),
            state.Inventory.GetPremiumCurrency(),
            state.Inventory.OwnedFertilizer,
            Counts(state.Inventory.OwnedSeeds),
            Counts(state.Inventory.OwnedCrops),
            string.Join(',', state.ownedNonConsumables.Order(StringComparer.Ordinal)),
            Sorted(CopiesOf(state.Inventory).Select(copy => $"{copy.CosmeticAsset.Require().cosmeticName}@{copy.PossiblePlacement}")));

        /// <summary>What a purchase of the product leaves, as its content says, after its price.</summary>
        public Holdings After(PurchasableAsset product, int paid)
        {
            // The counts are unpacked from text such as "Carrot=5", changed by Grant and packed
            // again. A crop must already have a count, even 0, because adding to a missing key
            // throws.
            var (seeds, crops) = (Parse(Seeds), Parse(Crops));
            var (coins, gems, fertilizer) = (Coins, Gems, Fertilizer);
            var cosmetics = Cosmetics.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
            if (product.currencyCostType == CurrencyType.Soft)
                coins -= paid;
            else
                gems -= paid;

            // A product of this kind adds its id and no goods; Distinct keeps an id that is
            // already owned from being listed twice.
            if (product is GenericNonConsumable)
                return this with { Coins = coins, Gems = gems, Owned = Sorted(Owned.Split(',', StringSplitOptions.RemoveEmptyEntries).Append(product.productIdentifier).Distinct()) };

            Grant((GenericConsumable)product);
            return new(coins, gems, fertilizer, Counts(seeds), Counts(crops), Owned, Sorted(cosmetics));

            // Adds the goods to the local counts of After, and calls itself for products inside a
            // bundle. The price isn't touched here, so the contents of a bundle cost nothing
            // extra.
            void Grant(GenericConsumable given)
            {
                switch (given.type)
                {
                    case ConsumableType.Coins: coins += given.amount; break;
                    case ConsumableType.Gems: gems += given.amount; break;
                    case ConsumableType.Seeds: seeds[given.seedType] += given.amount; break;
                    case ConsumableType.Crops: crops[given.seedType] += given.amount; break;
                    case ConsumableType.Fertilizer: fertilizer += given.amount; break;
                    case ConsumableType.ConsumableBundle:
                        foreach (var (currency, amount) in given.containedCurrency)
                            (coins, gems) = currency == CurrencyType.Soft ? (coins + amount, gems) : (coins, gems + amount);
                        foreach (var (crop, amount) in given.containedSeeds)
                            seeds[crop] += amount;
                        foreach (var (crop, amount) in given.containedCrops)
                            crops[crop] += amount;
                        foreach (var inner in given.containedProducts)
                            Grant((GenericConsumable)inner.Require());
                        break;
                    case ConsumableType.Cosmetics when given is ConsumableCosmeticProduct { cosmeticAsset: var cosmetic }:
                        // A cosmetic with two placements is expected as two copies, unless Own
                        // holds the second one back.
                        foreach (var placement in cosmetic.cosmeticPlacements)
                            Own(cosmetic, placement);
                        break;
                    default:
                        // A type without a case stops the test here, so a new kind of consumable
                        // can't pass unchecked.
                        throw new InvalidOperationException($"{given} grants nothing that the test knows of.");
                }
            }

            // A copy for each placement, but a decoration of the grounds once, at the placement of its first grant.
            void Own(CosmeticAsset cosmetic, CosmeticPlacement placement)
            {
                // The "@" belongs to the prefix so that a name such as "fence" doesn't match a
                // copy of "fencepost".
                if (cosmetic is not WorldCosmeticAsset || !cosmetics.Exists(copy => copy.StartsWith($"{cosmetic.cosmeticName}@", StringComparison.Ordinal)))
                    cosmetics.Add($"{cosmetic.cosmeticName}@{placement}");
            }
        }

        /// <summary>
        /// Horse cosmetics lie one dictionary deeper than the other two kinds and so need one more
        /// step to flatten.
        /// </summary>
        private static IEnumerable<CosmeticAssetModel> CopiesOf(UserInventory inventory) =>
        [
            .. inventory.OwnedHorseCosmetics.Values.SelectMany(byName => byName.Values).SelectMany(copies => copies),
            .. inventory.OwnedWorldCosmetics.Values.SelectMany(copies => copies),
            .. inventory.OwnedInteriorCosmetics.Values.SelectMany(copies => copies),
        ];

        private static string Sorted(IEnumerable<string> items) => string.Join(',', items.Order(StringComparer.Ordinal));

        private static string Counts(Dictionary<CropType, int> counts) =>
            string.Join(',', counts.OrderBy(count => count.Key).Select(count => $"{count.Key}={count.Value}"));

        /// <summary>
        /// Reverses Counts, so the two must agree on the comma and the equals sign. With nothing to
        /// split it gives an empty dictionary.
        /// </summary>
        private static Dictionary<CropType, int> Parse(string counts) => counts.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(count => count.Split('='))
            .ToDictionary(count => Enum.Parse<CropType>(count[0]), count => int.Parse(count[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
