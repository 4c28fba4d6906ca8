/*
 * Plays the shop through its HUD and checks what a player sees, pays and gets. A test fills an
 * empty catalogue with entries, marks some as new or on sale, then enters the shop, which builds
 * the cards that the assertions read. Purchases go by way of clicks on a card and its confirmation
 * window, or are reported straight to PurchasingManager where only the shop's answer to an outcome
 * matters. Results are read back from the inventory, the saved state, the logged events and the
 * open windows. The saved state has to be changed before entering the shop when it is meant to
 * decide which cards appear.
 */
using System.Globalization;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Economy.ShopItemAsset;

namespace Hoofwick.Tests.Game.Economy;

public sealed class ShopTests : GameTest
{
    private readonly ShopFixture _shop;

    /// <summary>
    /// xUnit builds a new instance for each test case, so purses and catalogues do not carry over
    /// from one to the next.
    /// </summary>
    public ShopTests()
    {
        // The exact balances expected below are counted from these figures, such as 500 + 100 =
        // 600 coins and 50 - 5 = 45 gems after a purchase.
        Run.StartInPaddock(PreparedSave.WithHorse() with { Coins = 500, Gems = 50 });
        _shop = ShopFixture.Empty();
    }

    /// <summary>
    /// The cast holds only once a test has entered the shop; before that, another HUD or none may
    /// be the active one. It is looked up anew at each use.
    /// </summary>
    private static ShopHUD Hud => (ShopHUD)Core.Get<HUDManager>().ActivityHud!;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private UserInventory Inventory => State.Inventory;

    [Fact]
    public void EachTabShowsItsOwnEntriesAndThoseOnOfferOnTheSpecialsTab()
    {
        var seeds = _shop.Sell(_shop.Seeds(CropType.Carrot, 5, 20), PackageType.Farming);
        var seedsOnSale = _shop.Sell(_shop.Seeds(CropType.Hay, 5, 10), PackageType.Farming);
        var coins = _shop.Sell(_shop.Coins(100, 5), PackageType.Currency);
        var newCoins = _shop.Sell(_shop.Coins(300, 12), PackageType.Currency);
        // This entry carries no new or sale mark; being able to sell out is what brings it to the
        // Specials tab as well as its own.
        var offer = _shop.Sell(_shop.Make(new GenericConsumable { type = ConsumableType.Coins, amount = 50, canBeSoldOut = true, currencyCostType = CurrencyType.Premium, currencyCost = 2 }), PackageType.Currency);
        // Being filed under Specials does not put an entry on the Specials tab; the expected list
        // there leaves this one out.
        var specialBundle = _shop.Sell(Bundle(), PackageType.Specials);
        var newBundle = _shop.Sell(Bundle(), PackageType.Packages);
        var theme = _shop.Sell(_shop.Theme(120), PackageType.Themes);
        // From here to the entry without a product, each item must end up without a card: one is
        // not buyable, one has no currency set, one is already owned, one belongs to an inactive
        // crop and one holds no product.
        _shop.Sell(_shop.Make(new GenericConsumable { type = ConsumableType.Seeds, isBuyable = false, currencyCostType = CurrencyType.Soft }), PackageType.Farming);
        _shop.Sell(_shop.Make(new GenericConsumable { type = ConsumableType.Coins, currencyCostType = default }), PackageType.Currency);
        var owned = _shop.Sell(_shop.Coins(5, 1), PackageType.Currency);
        State.ownedConsumables.Add(owned.product.Require().productIdentifier);
        // The crop is tied to its seeds by cropId matching the product's name. Calling Withered()
        // here also puts those seeds up for sale, so the inactive crop is what keeps them off the
        // Farming tab.
        Add(new CropItem { cropId = Withered().productName, cropType = CropType.Peach, isActive = false });
        _shop.Entries.Add(Add(new ShopItemAsset { packageType = PackageType.Currency }));
        // The seeds on sale are expected on the Farming tab alone, so a sale mark by itself does
        // not lead to the Specials tab.
        ShopFixture.Mark(newOrHot: [newCoins, newBundle], onSale: [seedsOnSale]);

        Player.EnterShop();

        // Going through all values of the enum means that a newly added view fails here until its
        // expected entries are listed. Equivalent ignores the order of the cards; the test of the
        // leading cards covers that.
        Assert.Equivalent(
            new Dictionary<ShopHUD.StoreView, ShopItemAsset[]>
            {
                [ShopHUD.StoreView.Farming] = [seeds, seedsOnSale],
                [ShopHUD.StoreView.Currency] = [coins, newCoins, offer],
                [ShopHUD.StoreView.Specials] = [newCoins, offer, newBundle],
                [ShopHUD.StoreView.Packages] = [newBundle],
                [ShopHUD.StoreView.Themes] = [theme],
                [ShopHUD.StoreView.Cosmetics] = [],
            },
            Enum.GetValues<ShopHUD.StoreView>().ToDictionary(view => view, view => Shown(view).ToArray()),
            strict: true);
        Assert.DoesNotContain(specialBundle, Shown(ShopHUD.StoreView.Specials));
        Assert.True(Sight.CanReach("Cosmetics tab"), "The decoration panel leads to the paddock's decorating.");

        GenericConsumable Withered()
        {
            var peach = _shop.Make(new GenericConsumable { type = ConsumableType.Seeds, seedType = CropType.Peach, currencyCostType = CurrencyType.Soft });
            peach.productName = "shop_sold_out";
            _shop.Sell(peach, PackageType.Farming);
            return peach;
        }
    }

    [Fact]
    public void NewAndHotCardsLeadInReverseButNotThoseThatAreOwned()
    {
        // Sell changes the catalogue, so ToList makes each sale happen once, here and now; a lazy
        // query would sell again whenever it was read.
        var plain = new[] { 1, 5 }.Select(order => _shop.Sell(_shop.Theme(10), PackageType.Themes, order)).ToList();
        var hot = new[] { 1, 2, 3 }.Select(order => _shop.Sell(_shop.Theme(10), PackageType.Themes, order)).ToList();
        // Sort order 4 lies between the plain cards' 1 and 5, which is where the card must land if
        // being owned cancels the lead its mark would give it.
        var ownedHot = _shop.Sell(_shop.Theme(10), PackageType.Themes, sortOrder: 4);
        State.ownedNonConsumables.Add(ownedHot.product.Require().productIdentifier);
        ShopFixture.Mark(newOrHot: [.. hot, ownedHot], onSale: []);

        Player.EnterShop(ShopHUD.StoreView.Themes);

        // The marked cards come first from the highest sort order down, 3, 2, 1, and the rest
        // follow upwards, 1, 4, 5.
        Assert.Equal([hot[2], hot[1], hot[0], plain[0], ownedHot, plain[1]], Hud.ShopCards.Select(card => card.ShopItem));
        Assert.Equal(Texts.Get("shop_new"), Hud.ShopCards[0].newOrSaleText.Text);
        Assert.True(Hud.ShopCards.Single(card => card.ShopItem == ownedHot).boughtOverlayObject.ActiveSelf);
    }

    [Theory]
    [InlineData(30, false, "30 %")]
    [InlineData(30, true, "shop_new")]
    [InlineData(0, false, null)]
    public void TheBannerTellsOfASaleUnlessTheEntryIsNew(int percent, bool isNew, string? banner)
    {
        var product = _shop.Coins(100, 5);
        product.salePercentage = percent;
        var entry = _shop.Sell(product, PackageType.Currency);
        // At 0 percent the entry gets no sale mark either, so that row covers an ordinary card
        // without a banner. With both marks, the text for a new entry wins over the percentage.
        ShopFixture.Mark(newOrHot: isNew ? [entry] : [], onSale: percent > 0 ? [entry] : []);

        Player.EnterShop(ShopHUD.StoreView.Currency);

        var card = Assert.Single(Hud.ShopCards);
        Assert.Equal(banner is not null, card.newOrSaleBannerObject.ActiveSelf);
        // An expectation that starts with "shop_" is a text key to look up; "30 %" is compared as
        // it stands.
        if (banner is not null)
            Assert.Equal(banner.StartsWith("shop_", StringComparison.Ordinal) ? Texts.Get(banner) : banner, card.newOrSaleText.Text);
    }

    [Fact]
    public void ACardShowsItsPriceItsAmountAndItsDescriptionWithTheNamesOfWhatABundleHolds()
    {
        // These two are made but not sold. They exist as contents for the bundle and get no cards
        // of their own.
        var (coins, seeds) = (_shop.Coins(100, 5), _shop.Seeds(CropType.Carrot, 5, 20));
        var bundle = Bundle(coins, seeds);
        bundle.productDescription = "fixture_bundle_description";
        // The description is a text key whose placeholders count the contents from 1, so {1} is
        // the coins and {2} the seeds. Using {2} twice checks that repeats are filled in too.
        Add(LocalizationAsset.FromText("KEY\ten\nfixture_bundle_description\tA bag of {1} and a packet of {2}, with {2} again."));
        // The added table has to be in the dictionary before the shop is entered, because the
        // cards are then built with their texts.
        Core.Get<LocalizationManager>().RebuildMasterDictionary();
        var free = _shop.Make(new GenericConsumable { type = ConsumableType.Coins, amount = 10, currencyCostType = CurrencyType.Soft, currencyCost = 0 });
        _shop.Sell(bundle, PackageType.Packages);
        _shop.Sell(free, PackageType.Packages, sortOrder: 1);
        var coinsBefore = Inventory.GetSoftCurrency();

        Player.EnterShop(ShopHUD.StoreView.Packages);

        var (first, second) = (Hud.ShopCards[0], Hud.ShopCards[1]);
        Assert.Equal($"{TextStyles.InlineGem}9", first.buyButtonText.Text);
        Assert.Equal(
            $"A bag of {Texts.Get(coins.productName)} and a packet of {Texts.Get(seeds.productName)}, with {Texts.Get(seeds.productName)} again.",
            first.body.Text);
        // The info button is shown for the bundle, which was given a description, and not for the
        // free product, which was given none here.
        Assert.Equal(("2", true), (first.amountText.Text, first.additionalInfoObject.ActiveSelf));
        Assert.Equal((Texts.Get("shop_free"), false), (second.buyButtonText.Text, second.additionalInfoObject.ActiveSelf));

        Player.BuyFrom(second);
        // A price of 0 still runs through the normal purchase: 10 coins are added and none are
        // taken.
        Assert.Equal(coinsBefore + 10, Inventory.GetSoftCurrency());
    }

    [Fact]
    public void TheInfoButtonTurnsTheCardOverAndAPressDuringTheTurnIsIgnored()
    {
        var entry = _shop.Sell(_shop.Coins(100, 5), PackageType.Currency);
        entry.product.Require().productDescription = "shop_confirm_body";
        Player.EnterShop(ShopHUD.StoreView.Currency);
        var card = Hud.ShopCards[0];

        Player.Click(card.additionalInfoObject);
        // A third of the way round the card is still turning, so the next press arrives mid-turn.
        // Calling the handler directly makes sure that the press reaches the card whatever the
        // pointer would hit.
        Player.Wait(card.rotationDuration / 3);
        card.AdditionalInfoPressed();
        // A whole duration more than covers the remaining two thirds. Had the second press
        // counted, the card would not rest on its back now.
        Player.Wait(card.rotationDuration);

        Assert.True(card.ShowsBack && !card.IsTurning && !card.cardFrontSide.ActiveSelf);
        Assert.Equal(180, card.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(Texts.Get("shop_confirm_body"), card.body.Text);

        Player.Click(card.cardBackSide.FindChild("Turn back")!);
        Player.Wait(card.rotationDuration + 0.1f);
        Assert.True(!card.ShowsBack && card.cardFrontSide.ActiveSelf);
        // An angle of zero may be read back as nearly 360, so the shortest difference is compared
        // instead of the raw value.
        Assert.Equal(0, Maths.DeltaAngle(0, card.Transform.LocalEulerAngles.Y), 0.01f);
    }

    [Fact]
    public void BuyingPaysGrantsAndReportsTheBalanceAfterTheSpend()
    {
        var entry = _shop.Sell(_shop.Coins(100, 5), PackageType.Currency);
        Player.EnterShop(ShopHUD.StoreView.Currency);

        Player.BuyFrom(Hud.ShopCards[0]);

        Assert.Equal((600, 45), (Inventory.GetSoftCurrency(), Inventory.GetPremiumCurrency()));
        Assert.IsType<BoughtConsumableWindow>(Windows.TopWindow);
        // The filter keeps the spending apart from any record of the coins gained, and Single
        // makes a second charge fail.
        var spend = Assert.Single(Run.Events, logged => logged.Name == "currency_change" && Equals(logged["type_of_change"], "Sink"));
        // Turning the values into invariant text lets the amounts be compared without regard to
        // their numeric types. The balance of 45 is the one after the 5 gems are gone.
        Assert.Equal(
            ["Gems", "5", "Sink", "45", entry.product.Require().productName],
            new[] { "type", "amount", "type_of_change", "balance", "product_name" }.Select(name => Convert.ToString(spend[name], CultureInfo.InvariantCulture)));
        Assert.Equal(["type", "amount", "type_of_change", "balance", "product_name", "level", "number_of_horses_owned"], spend.Parameters.Select(p => p.Name));
        // A consumable lands in this list as well, despite the list's name.
        Assert.Contains(entry.product.Require().productIdentifier, State.boughtButNotTestedNonConsumables);
    }

    [Theory]
    [InlineData(CurrencyType.Soft, 900, "shop_hint_no_coins_description", ShopHUD.StoreView.Packages)]
    [InlineData(CurrencyType.Premium, 90, "shop_hint_no_gems_description", ShopHUD.StoreView.Currency)]
    public void TooPoorAPlayerSeesAHintAndSpendsNothing(CurrencyType currency, int price, string hint, ShopHUD.StoreView after)
    {
        var bundle = Bundle();
        (bundle.currencyCostType, bundle.currencyCost) = (currency, price);
        _shop.Sell(bundle, PackageType.Packages);
        Player.EnterShop(ShopHUD.StoreView.Packages);

        Player.BuyFrom(Hud.ShopCards[0]);

        Assert.Equal((500, 50), (Inventory.GetSoftCurrency(), Inventory.GetPremiumCurrency()));
        // Lack of coins leaves the player on the Packages tab, while lack of gems leads to the
        // Currency tab.
        Assert.Equal(after, Hud.CurrentStoreView);
        Assert.DoesNotContain(Run.Events, logged => logged.Name == "currency_change");
        // Two popups follow each other, the hint first and then the general error, so they must be
        // dismissed in this order. The wait afterwards shows that no third one comes.
        Assert.Contains(Texts.Get(hint), Player.DismissPopup());
        Assert.Contains(Texts.Get("error_general"), Player.DismissPopup());
        Player.Wait(1);
        Assert.Equal(0, Windows.WindowCount);
    }

    [Fact]
    public void ADoubleClickOpensOneWindowAndBuysOnce()
    {
        _shop.Sell(_shop.Seeds(CropType.Carrot, 5, 20), PackageType.Farming);
        Player.EnterShop(ShopHUD.StoreView.Farming);
        // The save may already hold carrot seeds, so the gain is measured from here.
        var seeds = Inventory.GetInventoryAmountOfSeedType(CropType.Carrot);

        // The target is fixed before the first click, so the second one goes to the same place
        // even though a window is opening by then.
        var buy = Player.PointAt(Hud.ShopCards[0].buyButtonObject);
        Player.Click(buy);
        Player.Click(buy);
        // The window must have finished opening before its button is pointed at.
        Player.WaitUntil(() => Windows.TopWindow is ShopBuyConfirmationWindow { Animating: false });
        var confirm = Player.PointAt("ShopBuyConfirmationWindow/Buy");
        Player.Click(confirm);
        Player.Click(confirm);
        Player.Wait(1);

        // One purchase leaves 500 - 20 = 480 coins and 5 more seeds; a second would leave 460 and
        // 10 more.
        Assert.Equal((480, seeds + 5), (Inventory.GetSoftCurrency(), Inventory.GetInventoryAmountOfSeedType(CropType.Carrot)));
        Assert.Equal(1, Windows.WindowCount);
    }

    [Fact]
    public void ThemesAreOwnedForGoodAndAPurchaseMeanwhileSpendsNothing()
    {
        var (theme, other) = (_shop.Sell(_shop.Theme(120), PackageType.Themes), _shop.Sell(_shop.Theme(80), PackageType.Themes, 1));
        var whileBuying = new List<(int Coins, ShopHUD.StoreView View)>();
        // Subscribed before the shop is entered, so that it is called ahead of the shop's own
        // handler and can act in the middle of the purchase.
        Core.Get<PurchasingManager>().OnPurchaseComplete += (_, _) =>
        {
            // A listener that hears before the shop does finds the theme's purchase still being completed.
            Hud.BuyNonConsumableWithGameCurrency(other.product);
            Hud.SetStoreView(ShopHUD.StoreView.Currency);
            whileBuying.Add((Inventory.GetSoftCurrency(), Hud.CurrentStoreView));
        };
        Player.EnterShop(ShopHUD.StoreView.Themes);

        Player.BuyFrom(Hud.ShopCards[0]);

        // 500 - 120 = 380 shows that the first theme is paid for and the second, at 80, is not.
        // The view is still Themes, so the change of tab was refused as well, and the single
        // element shows that completion was reported once.
        Assert.Equal([(380, ShopHUD.StoreView.Themes)], whileBuying);
        var id = theme.product.Require().productIdentifier;
        Assert.Equal([id], State.ownedNonConsumables);
        Assert.IsType<BoughtConsumableWindow>(Windows.TopWindow);
        var card = Hud.ShopCards.Single(card => card.ShopItem == theme);
        Assert.True(card.boughtOverlayObject.ActiveSelf && !card.BuyButton.Interactable && !card.buyButtonObject.ActiveSelf);
        // Loading the game again proves that ownership and the lower balance were saved and not
        // just held in memory.
        Run.Restart();
        Assert.Equal([id], State.ownedNonConsumables);
        Assert.Equal(380, State.Inventory.GetSoftCurrency());
    }

    /// <summary>
    /// Pairs a result with the text that the popup must contain. Some results have a message of
    /// their own, others share the general one, and UserError shows the result's name.
    /// </summary>
    public static TheoryData<PurchaseResult, string> Failures => new()
    {
        { PurchaseResult.PurchasingUnavailable, "shop_error_failed_purchasing" },
        { PurchaseResult.UserError, "unknown error UserError" },
        { PurchaseResult.ActivatePurchaseFailed, "error_general" },
        { PurchaseResult.ExistingPurchasePending, "error_general" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedPurchaseShowsItsMessageAndLeavesTheCards(PurchaseResult result, string message)
    {
        _shop.Sell(_shop.Coins(100, 5), PackageType.Currency);
        Player.EnterShop(ShopHUD.StoreView.Currency);
        var cards = Hud.ShopCards.ToList();

        // Reports the outcome without a purchase having been started, so nothing but the shop's
        // reaction is tested.
        Core.Get<PurchasingManager>().InvokeOnPurchaseComplete(cards[0].ProductToPurchase, result);
        Player.WaitUntil(() => Windows.TopWindow is PopupDialog { Animating: false });

        Assert.Contains(Texts.Get(message), Sight.TopWindowText());
        // The same card objects must still be there, which means that the tab was not rebuilt.
        Assert.Equal(cards, Hud.ShopCards);
    }

    [Fact]
    public void CropsAndSeedsKeepTheTabAndAnyOtherPurchaseBuildsItAgain()
    {
        _shop.Sell(_shop.Seeds(CropType.Carrot, 5, 20), PackageType.Farming);
        _shop.Sell(_shop.Crops(CropType.Apple, 5, 20), PackageType.Farming, 1);
        _shop.Sell(_shop.Make(new GenericConsumable { type = ConsumableType.Fertilizer, amount = 3, currencyCostType = CurrencyType.Soft, currencyCost = 20 }), PackageType.Farming, 2);
        Player.EnterShop(ShopHUD.StoreView.Farming);

        // Copied, because the comparison needs the cards as they were before the purchases.
        var first = Hud.ShopCards.ToList();
        Player.BuyFrom(first[0]);
        Player.CloseWindows();
        Player.BuyFrom(first[1]);
        Player.CloseWindows();
        Assert.Equal(first, Hud.ShopCards);

        Player.BuyFrom(first[2]);
        // The fertilizer purchase gives three cards again, none of them among the old ones, and
        // the old ones must be destroyed rather than left behind in the scene.
        Assert.True(Hud.ShopCards.Count == 3 && !Hud.ShopCards.Intersect(first).Any());
        Assert.True(first.TrueForAll(card => !card.Exists()));
    }

    [Fact]
    public void APackMarksWhatItHoldsAsUntriedRatherThanItself()
    {
        var (bow, cart) = (_shop.Theme(0), _shop.Theme(0));
        // A pack links to its contents by Identifier, while the saved list of untried products
        // holds their productIdentifier.
        var pack = _shop.Make(new ProductCollectionAsset { containedProducts = [new(bow.Identifier), new(cart.Identifier)] });
        _shop.Sell(_shop.Theme(10), PackageType.Themes);
        Player.EnterShop(ShopHUD.StoreView.Themes);

        Core.Get<PurchasingManager>().InvokeOnPurchaseComplete(pack, PurchaseResult.Success);

        Assert.Equal([bow.productIdentifier, cart.productIdentifier], State.boughtButNotTestedNonConsumables);
    }

    [Fact]
    public void ATimedOfferIsSoldOutAfterItsPurchaseThoughItsTabIsNotBuiltAgain()
    {
        var offer = _shop.Crops(CropType.Apple, 5, 20);
        (offer.canBeSoldOut, offer.soldOutHours) = (true, 6);
        // Crops are chosen because buying them does not rebuild the tab, so the existing card has
        // to turn itself into a sold-out one.
        _shop.Sell(offer, PackageType.Farming);
        Player.EnterShop(ShopHUD.StoreView.Farming);
        var card = Hud.ShopCards[0];

        Player.BuyFrom(card);
        Player.CloseWindows();
        Assert.Same(card, Hud.ShopCards[0]);
        Assert.True(card.IsSoldOut && card.soldOutOverlayObject.ActiveSelf && !card.BuyButton.Interactable && !card.amountObject.ActiveSelf);
        // Counted after the first purchase. The direct call that follows goes round the disabled
        // button, so the refusal must come from the purchase itself: still 480 coins and no more
        // apples.
        var apples = Inventory.GetInventoryAmountOfCropType(CropType.Apple);
        Hud.BuyWithGameCurrency(offer);
        Assert.Equal((480, apples), (Inventory.GetSoftCurrency(), Inventory.GetInventoryAmountOfCropType(CropType.Apple)));
    }

    [Fact]
    public void AProductThatWouldGrantNothingIsRefusedBeforeAnythingIsSpent()
    {
        // With type None there is nothing to hand over. The 30 coins are affordable, so the
        // refusal cannot come from the price.
        _shop.Sell(_shop.Make(new GenericConsumable { type = ConsumableType.None, currencyCostType = CurrencyType.Soft, currencyCost = 30 }), PackageType.Packages);
        Player.EnterShop(ShopHUD.StoreView.Packages);

        Player.BuyFrom(Hud.ShopCards[0]);

        Assert.Equal(500, Inventory.GetSoftCurrency());
        Assert.Contains(Texts.Get("error_general"), Player.DismissPopup());
        Assert.Contains(Texts.Get("error_general"), Player.DismissPopup());
        Player.Wait(1);
        Assert.Equal(0, Windows.WindowCount);
    }

    /// <summary>
    /// Switches the HUD to the view as a side effect and leaves it there. The result is a copy,
    /// since the next switch changes the HUD's cards.
    /// </summary>
    private static List<ShopItemAsset> Shown(ShopHUD.StoreView view)
    {
        Hud.SetStoreView(view);
        return [.. Hud.ShopCards.Select(card => card.ShopItem)];
    }

    /// <summary>
    /// Makes a bundle for 9 gems without selling it. Even without contents it holds 50 coins, so it
    /// has something to grant.
    /// </summary>
    private GenericConsumable Bundle(params GenericConsumable[] contents) => _shop.Make(new GenericConsumable
    {
        type = ConsumableType.ConsumableBundle,
        containedCurrency = new() { { CurrencyType.Soft, 50 } },
        containedProducts = [.. contents.Select(product => new Link<ProductAsset>(product.Identifier))],
        currencyCostType = CurrencyType.Premium,
        currencyCost = 9,
        containedSingleItems = 2,
    });

}
