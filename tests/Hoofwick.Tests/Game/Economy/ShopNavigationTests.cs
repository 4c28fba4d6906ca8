/*
 * Follows the player into the shop and out again, by HUD boxes, keys, start cards and cosmetic
 * panels. The shop appears in two ways: as ShopActivity, which replaces the current activity and
 * remembers where to go back, or as a ShopHUD laid over an activity that stays current. The
 * constructor starts in the paddock with an emptied catalogue, so a test lists the entries it
 * needs before it opens the shop. Two small classes at the end take the farm's part for the shop
 * that opens over another activity.
 */
using Hoofwick.Art.Interface;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tours;
using static Hoofwick.Game.Economy.ShopItemAsset;

namespace Hoofwick.Tests.Game.Economy;

public sealed class ShopNavigationTests : GameTest
{
    private readonly ShopFixture _shop;

    public ShopNavigationTests()
    {
        Run.StartInPaddock(PreparedSave.WithHorse());
        _shop = ShopFixture.Empty();
    }

    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static HUDManager Huds => Core.Get<HUDManager>();
    private static ShopHUD Hud => (ShopHUD)Huds.ActivityHud!;

    [Fact]
    public void TheCoinBoxOpensTheShopOnItsCurrencyTabAndTheShopsOwnBoxOnlySwitchesTabs()
    {
        _shop.Sell(_shop.Coins(100, 5), PackageType.Currency);
        _shop.Sell(_shop.Seeds(Hoofwick.Game.Farming.CropType.Carrot, 5, 10), PackageType.Farming);

        Player.Click("Main HUD/Gems/Plus");
        WaitForShop();
        Assert.Equal(ShopHUD.StoreView.Currency, Hud.CurrentStoreView);

        Player.Click("Farming tab");
        // Kept from before the click, so that the last check can tell a switched tab from a HUD
        // that was built again.
        var hud = Hud;
        Player.Click("ShopHUD/Coins/Plus");
        Player.Wait(0.2f);
        Assert.Equal((ShopHUD.StoreView.Currency, false), (hud.CurrentStoreView, Activities.InTransition));
        Assert.Same(hud, Hud);
    }

    [Theory]
    [InlineData("Farming HUD", true)]
    [InlineData("Visitor HUD", false)]
    public void ABoxOnAnotherHudOpensTheShopOverItIfItIsTheFarmsAndElseEntersTheShop(string name, bool opensOver)
    {
        var host = new ShopHost();
        // Both rows put the same host on the HUD, so it is the element's name that decides whether
        // the host is asked or the shop is entered.
        Huds.CreateUnmanagedHUD(new(() => Ui.Element(name, host, CurrenciesBox.Build(opensShop: true).Pinned(Anchor.Center)).Stretched()));
        Player.Wait(0.5f);

        Player.Click($"{name}/Coins/Plus");
        Player.Wait(0.5f);

        // The host must be asked exactly once and for the currency tab, or not at all; a
        // transition is under way just in the second case.
        Assert.Equal(opensOver ? [ShopHUD.StoreView.Currency] : [], host.Asked);
        Assert.Equal(!opensOver, Activities.InTransition);
    }

    [Fact]
    public void ClosingGoesBackWhereThePlayerCameFromAndAPreviewKeepsThatWayOut()
    {
        Player.EnterShop(new ShopActivity.Parameters());
        Assert.Equal(Links.Activities.Paddock, Core.Get<ShopManager>().ShopExitActivity);

        EnterActivity(Links.Activities.Splash);
        // The shop is entered from the splash screen this time, but the flag keeps the paddock,
        // stored by the first visit, as the way out.
        Player.EnterShop(new ShopActivity.Parameters { returningFromPreview = true });
        Player.Click("ShopHUD/Close");
        Player.WaitForActivity<PaddockActivity>();

        // Without the flag the way out is taken from where the player stands, which is the paddock
        // again, and the back key leads there as the button does.
        Player.EnterShop(new ShopActivity.Parameters());
        Player.PressKey(Key.Escape);
        Player.WaitForActivity<PaddockActivity>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenThatOpenedTheShopStillLeadsBackWhereItWasEnteredFrom(bool byBackKey)
    {
        // The way in is paddock, salon, shop. The visit to the shop must not overwrite the salon's
        // own way out, so going back twice ends in the paddock.
        EnterActivity(Links.Activities.HorseSalon);
        Player.Click("Salon HUD/Gems/Plus");
        WaitForShop();

        GoBack("ShopHUD/Close");
        Player.WaitForActivity<HorseSalonActivity>();
        GoBack("Salon HUD/Close");
        Player.WaitForActivity<PaddockActivity>();

        void GoBack(string button)
        {
            if (byBackKey)
                Player.PressKey(Key.Escape);
            else
                Player.Click(button);
        }
    }

    [Fact]
    public void TheCardOfTheProductThatThePlayerCameForIsWhereTheShopOpens()
    {
        for (var i = 0; i < 12; i++)
            _shop.Sell(_shop.Seeds(Hoofwick.Game.Farming.CropType.Hay, 5, 10 + i), PackageType.Farming, sortOrder: i);
        var wanted = _shop.Entries[9];

        // The view asked for disagrees with the product's tab on purpose: the product wins, and
        // the shop opens on Farming.
        Player.EnterShop(new ShopActivity.Parameters { startCardProduct = wanted.product, StoreView = ShopHUD.StoreView.Themes });

        Assert.Equal(ShopHUD.StoreView.Farming, Hud.CurrentStoreView);
        Assert.Same(wanted, Hud.ShopCards[Hud.shopScrollView.CurrentSelectedIndex].ShopItem);
    }

    [Fact]
    public void AProductThatOnlyAPackHoldsOpensTheLastSuchPackOnItsTab()
    {
        // The filter has no entry of its own, so the shop has to look for it inside the packs.
        // Both packs hold it, and the second one listed is expected.
        var filter = _shop.Theme(0);
        var packs = Enumerable.Range(0, 2).Select(_ => _shop.Make(new ProductCollectionAsset { containedProducts = [new(filter.Identifier)] })).ToList();
        var entries = packs.Select(pack => _shop.Sell(pack, PackageType.Packages)).ToList();

        Player.EnterShop(new ShopActivity.Parameters { startCardProduct = filter });

        Assert.Same(entries[1], ((ShopActivity)Activities.CurrentActivity!).StartingProduct);
        Assert.Equal(ShopHUD.StoreView.Specials, Hud.CurrentStoreView);
    }

    [Fact]
    public void OverAnotherActivityTheShopSlidesInAndOutAndTellsWhenItHasClosed()
    {
        var seeds = Enumerable.Range(0, 9).Select(i => _shop.Sell(_shop.Seeds(Hoofwick.Game.Farming.CropType.Hay, 5, 10 + i), PackageType.Farming, i)).ToList();
        var paddock = Activities.CurrentActivity!;
        Core.Get<ShopManager>().SetupPacks();
        // The shop over an activity gets its first card from the activity handed to it, here entry
        // 6 of 9, while the paddock remains the current activity.
        var starter = new GameObject("Farm", new StartCardActivity { StartingProduct = seeds[6] }).Spawn().Get<StartCardActivity>();
        var closings = 0;

        var shop = (ShopHUD)Huds.CreateUnmanagedHUD(new(ShopHUD.Template), new() { activity = starter });
        shop.OnHudClosed += () => closings++;
        Player.Wait(1);

        // The HUD must know that it wasn't opened by ShopActivity: it then slides by its animator
        // and hides its own currencies box.
        Assert.False(shop.StartedInShopActivity);
        Assert.True(shop.hideShowAnimator.Enabled && shop.hideShowAnimator.Visible);
        Assert.False(shop.currenciesBox.GameObject.ActiveSelf);
        Assert.Equal((ShopHUD.StoreView.Farming, 6), (shop.CurrentStoreView, shop.shopScrollView.CurrentSelectedIndex));

        Player.Click(shop.closeButton.GameObject);
        Player.WaitUntil(() => !shop.Exists());
        // Closing removes the HUD and reports it once, and the activity underneath is the same
        // object as before.
        Assert.Equal((1, paddock), (closings, Activities.CurrentActivity));
        Assert.DoesNotContain(shop, Huds.HUDs);
    }

    [Fact]
    public void ACosmeticPanelThatLeadsSomewhereShowsItsTabAndTakesThePlayerThere()
    {
        // The panels are set on the template before the HUD is created from it, so the shop builds
        // its tab from these two.
        var shop = (ShopHUD)Huds.CreateUnmanagedHUD(new(() =>
        {
            var root = ShopHUD.Template();
            root.Get<ShopHUD>().cosmeticPanelPrefabs =
            [
                CosmeticPanel.Of("Stall panel", Icons.Shop, Enamel.Gold, "shop_panel_decoration", "shop_panel_decoration_body", Links.Activities.Shop),
                CosmeticPanel.Of("Unbuilt panel", Icons.Salon, Enamel.Rose, "shop_panel_salon", "shop_panel_salon_body", screen: new()),
            ];
            return root;
        }));
        Player.Wait(1);

        Player.Click("Cosmetics tab");
        // The catalogue is empty, hence no cards. Of the two panels one remains, as the other has
        // an unset link for its screen and so leads nowhere.
        Assert.Equal((0, 1), (shop.ShopCards.Count, shop.CosmeticPanels.Count));
        Assert.False(Sight.CanReach("Unbuilt panel"));

        Player.Click("Stall panel/continue");
        WaitForShop();
    }

    /// <summary>
    /// Waits until the fade is over and the wanted activity is current, so that the next step
    /// doesn't act in the middle of a transition.
    /// </summary>
    private void EnterActivity(Link<ActivityAsset> activity)
    {
        Activities.SetActivity(activity);
        Player.WaitUntil(() => !Activities.InTransition && Activities.CurrentActivity?.ActivityReference == activity);
    }

    private void WaitForShop() => Player.WaitForActivity<ShopActivity>();

    /// <summary>Stands in for the farm's HUD, which opens the shop over itself.</summary>
    private sealed class ShopHost : HUD, IShopHost
    {
        /// <summary>
        /// Keeps the requests in order, so a test can check both their number and the tab asked
        /// for.
        /// </summary>
        public List<ShopHUD.StoreView> Asked { get; } = [];

        public void SpawnShopHUD(ShopHUD.StoreView storeview) => Asked.Add(storeview);
    }

    /// <summary>Stands in for the farm, which lists the shop's entries and names the card that the shop over it starts at.</summary>
    private sealed class StartCardActivity : Activity, IShopStartCard
    {
        public ShopItemAsset? StartingProduct { get; init; }
    }
}
