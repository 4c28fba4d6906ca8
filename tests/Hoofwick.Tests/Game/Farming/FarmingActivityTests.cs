/*
 * Checks the farm as a place that the player enters and leaves: its camera and HUD, the ways in
 * and back, the shop opened over it, the taps it passes on, and the tools it hands over and puts
 * away. Tests start in the paddock through StartOnTheFarm without its extra HUD, because the
 * activity puts up its own. They then reach the farm by the player's button, or by Enter where
 * parameters matter, and keep the activity in Farming. LeaveTheFarm goes back by the HUD's button
 * and waits for the paddock, so that what follows sees the farm already left.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;
using Hoofwick.Tests.Game.Economy;
using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Game.Farming;

public sealed class FarmingActivityTests : FarmTest
{
    private static ActivityManager Activities => Core.Get<ActivityManager>();
    private static ShopManager Shop => Core.Get<ShopManager>();

    /// <summary>
    /// Set by each test that needs it on arrival and null until then.
    /// </summary>
    private FarmingActivity Farming { get; set; } = null!;

    [Fact]
    public void TheFarmButtonCountsItsPressAndLeadsToTheFarmWhoseCameraShowsTheBeds()
    {
        StartOnTheFarm(withHud: false);

        Farming = Player.GoToTheFarm();

        var press = Assert.Single(Run.EventsNamed("clicked_farming_button"));
        // The numbers are compared as boxed objects, so they must be longs: an int of 1 would not
        // equal 1L.
        Assert.Equal([("level", (object)1L), ("number_of_horses_owned", 1L)], press.Parameters.Select(parameter => (parameter.Name, parameter.Value)));
        Assert.Same(Farming.activityCamera, Core.Get<CameraManager>().CurrentCamera);
        Assert.IsType<FarmingHUD>(Core.Get<HUDManager>().ActivityHud);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterCropFeedingTheFarmsWayBackLeadsToThePaddockAndNotToCropFeedingAgain(bool fedFromTheFarm)
    {
        // Gives the feeding some crops to offer, whichever way it is reached.
        StartOnTheFarm(withHud: false, then: () => Purse.AddCrops(CropType.Carrot, 3));
        if (fedFromTheFarm)
        {
            Player.GoToTheFarm();
            Player.Click("Errands/Feed crops");
        }
        else
        {
            // Comes to the feeding from the paddock, so that the farm is first entered from the
            // feeding itself.
            Player.BeginQuest<FeedCropsActivity>("FeedCrops");
        }

        Player.WaitForActivity<FeedCropsActivity>();
        Player.Click("FeedCropsHUD/Farm");
        Player.WaitForActivity<FarmingActivity>();
        // The activity before this one was the feeding, so a way back that just returned to the
        // previous activity would go round in a circle.
        Player.Click("Farming HUD/Back");

        Player.WaitForActivity<PaddockActivity>();
    }

    [Fact]
    public void AToolThatCannotBeSwitchedIsLeftAsItIsAndTheOtherIsStillSwitched()
    {
        StartOnTheFarm(withHud: false);
        Farming = Player.GoToTheFarm();
        var barrow = Farming.wheelbarrow.Get<FertilizerWheelbarrow>();
        // Stands in for the can but has none of its components, so switching it must fail; the
        // wheelbarrow was fetched before and is untouched.
        Farming.wateringCan = new GameObject("Can without its parts").Spawn();
        // Lets the error that names the missing component be logged without failing the test.
        Sandbox.Log.AllowError("WateringCan");

        Farming.ActivateWateringCan(false);
        Farming.ActivateFertilizerBag(false);

        Assert.False(barrow.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFarmButtonIsMarkedWhileSomethingBoughtForTheFarmIsUntried(bool bought)
    {
        StartOnTheFarm(withHud: false, then: () =>
        {
            // The apple box has just begun its timer and has nothing ready, which leaves the seeds
            // as the one difference between the two cases.
            State.basicUserData.appleBox = new() { CurrentStage = AppleBoxStage.TimerRunning, AppleBoxRestarted = true, CropTimeStart = UtcNow };
            if (bought)
                Shop.SetProductBoughtButNotTested(Links.Products.CarrotSeeds.Require());
            // Untried in both cases, so the case without seeds shows that a product from outside
            // the farm does not mark the button.
            Shop.SetProductBoughtButNotTested(Links.Products.CoinPile.Require());
        });
        var mark = Sight.Find("Main HUD/Farm").Single().FindChild("Badge")!;

        Assert.Equal(bought, mark.ActiveSelf);
        Player.GoToTheFarm();
        // Going to the farm is what clears the seeds' mark; this tells something in the case where
        // they were bought.
        Assert.False(Shop.IsProductBoughtButNotTested(Links.Products.CarrotSeeds.Require()));
        Assert.True(Shop.IsProductBoughtButNotTested(Links.Products.CoinPile.Require()), "what is not the farm's to stay untried");
    }

    /// <summary>
    /// A card set on the activity finds its own entry or nothing, while one named in the parameters
    /// falls back on a pack: with no own entry the first gives null and the second the last of the
    /// two packs sold.
    /// </summary>
    [Theory]
    [InlineData(false, true, "own")]
    [InlineData(false, false, null)]
    [InlineData(true, true, "own")]
    [InlineData(true, false, "last pack")]
    public void TheShopOverTheFarmStartsAtItsCardsEntryOrForACardThatACallerNamesAtTheLastPackThatHoldsIt(
        bool named, bool hasOwnEntry, string? expected)
    {
        StartOnTheFarm(withHud: false);
        var shop = ShopFixture.Empty();
        var seeds = shop.Seeds(CropType.Hay, 5, 10);
        // The entries are sold in the order written, with an unrelated one between the packs, so
        // that first and last pack can be told apart.
        var entries = new Dictionary<string, ShopItemAsset>
        {
            ["first pack"] = shop.Sell(Pack(shop, seeds), ShopItemAsset.PackageType.Packages),
            ["other"] = shop.Sell(shop.Seeds(CropType.Sugar, 5, 15), ShopItemAsset.PackageType.Farming),
            ["last pack"] = shop.Sell(Pack(shop, seeds), ShopItemAsset.PackageType.Packages),
        };
        if (hasOwnEntry)
            entries["own"] = shop.Sell(seeds, ShopItemAsset.PackageType.Farming);
        var card = ShopFixture.LinkTo<PurchasableAsset>(seeds);
        // Set before the farm is entered, while the activity may still be inactive, and used when
        // the parameters name no card.
        Scenes.Find<FarmingActivity>(includeInactive: true)!.StartCardProduct = card;

        Enter(named ? new FarmingActivity.Parameters { startCardProduct = card } : null);

        Assert.Same(expected is null ? null : entries[expected], Farming.StartingProduct);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFarmLeavesTheShopActivityItsWayOutUnlessItComesBackFromAPreview(bool returningFromPreview)
    {
        StartOnTheFarm(withHud: false);
        // A value that the farm would not set itself, so that it shows afterwards whether the farm
        // wrote over it.
        Shop.ShopExitActivity = Links.Activities.Shop;

        Enter(new FarmingActivity.Parameters { returningFromPreview = returningFromPreview });

        Assert.Equal(returningFromPreview ? Links.Activities.Shop : Links.Activities.Paddock, Shop.ShopExitActivity);
    }

    [Fact]
    public void TapsOnTheWorldGoToTheBedsAndTheAppleBoxAndElsewhereCloseTheirPanels()
    {
        StartOnTheFarm(() => [Growing(0)], withHud: false);
        Farming = Player.GoToTheFarm();
        // Counted beforehand, as the purse may hold apples from the start.
        var (panel, apples) = (Bed(0).StatusSign!.CropTimerInfo, Purse.GetInventoryAmountOfCropType(CropType.Apple));

        Player.Click(Sight.PixelOf(OnTheBed(0)));
        Assert.True(panel.ActiveSelf);

        // The ground beside the beds, clear of the seed bar along the bottom of the HUD.
        Player.Click(Sight.PixelOf(PaddockLayout.Farm.Spot.Position + new Vector3(5.6f, 0, 0.5f)));
        Assert.False(panel.ActiveSelf);
        // Aims a little above the ground, at the body of the box.
        Player.Click(Sight.PixelOf(PaddockLayout.AppleBox.Position + Vector3.Up * 0.3f));

        Assert.True(Purse.GetInventoryAmountOfCropType(CropType.Apple) > apples);
    }

    [Fact]
    public void ATapThatLetsGoOfTheCanIsNoTapOnTheBedUnderIt()
    {
        StartOnTheFarm(() => [Growing(0)], withHud: false);
        Farming = Player.GoToTheFarm();

        // The bed is growing and wants no water, so its timer's panel would open if the release
        // counted as a tap.
        Player.CarryOnto(Farming.wateringCan, Bed(0), holdSeconds: 0.2f);
        Player.Release();

        Assert.False(Bed(0).StatusSign!.CropTimerInfo.ActiveSelf);
    }

    [Fact]
    public void TheWheelbarrowIsHandedOverOnEachVisitWhileThereIsFertilizerAndNeverInThePaddock()
    {
        StartOnTheFarm(withHud: false, then: () => Purse.TryRemoveFertilizer(Purse.OwnedFertilizer));
        // The same component is kept through all the visits, so its switching can be followed from
        // outside the farm.
        var drag = Player.GoToTheFarm().wheelbarrow.Get<DraggableObject>();
        Assert.False(drag.Enabled);

        LeaveTheFarm();
        Purse.AddFertilizer(2);
        // Fertilizer gained in the paddock does not hand the wheelbarrow over yet; the next visit
        // does.
        Assert.False(drag.Enabled);
        Player.GoToTheFarm();
        Assert.True(drag.Enabled);

        LeaveTheFarm();
        Assert.False(drag.Enabled);
    }

    [Fact]
    public void LeavingTheFarmPutsItsToolsAndItsGlimmerAwayAndStopsListening()
    {
        // Bed 0 is empty and fertilized, which makes it glimmer, and bed 1 is growing, so that a
        // tap on it would open a panel if the farm still listened.
        StartOnTheFarm(() => [Record(0, FarmStage.ReadyToPlant, change: bed => bed.isFertilized = true), Growing(1)], withHud: false);
        Farming = Player.GoToTheFarm();
        var glimmer = Bed(0).fertilizedParticleSystem!;
        Assert.True(glimmer.ActiveSelf);

        LeaveTheFarm();
        // Tapped after the farm is left, at a point that opens the panel while the farm is active.
        Player.Click(Sight.PixelOf(OnTheBed(1)));

        Assert.False(glimmer.ActiveSelf || Bed(1).StatusSign!.CropTimerInfo.ActiveSelf);
        Assert.False(Farming.wateringCan.Get<WateringCan>().Enabled || Farming.wateringCan.Get<DraggableObject>().Enabled);
        Assert.False(Farming.wheelbarrow.Get<FertilizerWheelbarrow>().Enabled || Farming.openShopFertilizer.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheShopsWheelbarrowOpensTheFarmsShopOverTheHudWhichPutsItsWayBackAwayMeanwhile()
    {
        // Without fertilizer the shop's wheelbarrow stands there to be clicked.
        StartOnTheFarm(withHud: false, then: () => Purse.TryRemoveFertilizer(Purse.OwnedFertilizer));
        Farming = Player.GoToTheFarm();
        var back = ((FarmingHUD)Core.Get<HUDManager>().ActivityHud!).backButtonObject;

        Player.Click(Farming.openShopFertilizer.GameObject);
        var shop = Scenes.Find<ShopHUD>()!;
        // Gives the shop time to open and settle on its card before the selection is read.
        Player.Wait(1);
        Assert.Equal((ShopHUD.StoreView.Farming, false), (shop.CurrentStoreView, back.ActiveSelf));
        Assert.Same(Links.ShopItems.Fertilizer.Require(), shop.ShopCards[shop.shopScrollView.CurrentSelectedIndex].ShopItem);

        Player.Click("ShopHUD/Close");
        // The back button is checked once the shop is gone, since it stays hidden while the shop
        // is open.
        Player.WaitUntil(() => !shop.Exists());
        Assert.True(back.ActiveSelf);
    }

    /// <summary>
    /// Makes a pack whose one product is a link to the content, so the shop can find the content
    /// inside it.
    /// </summary>
    private static ProductCollectionAsset Pack(ShopFixture shop, GenericConsumable content) =>
        shop.Make(new ProductCollectionAsset { containedProducts = [ShopFixture.LinkTo<ProductAsset>(content)] });

    /// <summary>
    /// Planted at this moment, so it does not ripen during a test and a tap shows its timer instead
    /// of harvesting.
    /// </summary>
    private static FarmFieldModel Growing(int id) =>
        Record(id, FarmStage.TimerRunning, CropType.Pineapple, bed => bed.cropTimeStart = UtcNow);

    /// <summary>A point of a bed's soil in front of its sign, where a tap lands on the bed itself.</summary>
    private static Vector3 OnTheBed(int index) => Bed(index).Transform.Position + new Vector3(0.6f, 0, -0.8f);

    /// <summary>
    /// Sets the activity directly, as the farm's button offers no way to pass parameters; null
    /// enters without any.
    /// </summary>
    private void Enter(ActivityParameters? parameters)
    {
        Activities.SetActivity(Links.Activities.Farming, parameters);
        Farming = Player.WaitForActivity<FarmingActivity>();
    }

    private void LeaveTheFarm()
    {
        Player.Click("Farming HUD/Back");
        Player.WaitForActivity<PaddockActivity>();
    }

    [Fact]
    public void TheSeedBarRunsOnAcrossAWideWindowAsFarAsItsSeedsNeedAndBackWhenTheWindowNarrows()
    {
        StartOnTheFarm(withHud: false);
        Farming = Player.GoToTheFarm();
        var hud = (FarmingHUD)Core.Get<HUDManager>().ActivityHud!;
        var bar = hud.seedBarRectTransform;
        // The width at the window's starting size, which both later widths are measured against.
        var reference = bar.Rect.Width;

        Sandbox.Resize(new(2560, 1080));
        Player.Wait(0.5f);
        var wide = bar.Rect.Width;
        Sandbox.Resize(new(1280, 720));
        Player.Wait(0.5f);

        // The canvas is 750 units high, so this window is 2560 / 1080 * 750, about 1778 units
        // wide. The bar must grow by more than a unit, but by no more than the canvas gained over
        // its reference width.
        Assert.InRange(wide, reference + 1, reference + (2560f / 1080 * 750) - Canvas.ReferenceSize.X);
        // The narrower window must undo the growth; the tolerance takes up small differences from
        // scaling.
        Assert.Equal(reference, bar.Rect.Width, tolerance: 0.5f);
    }
}
