/*
 * Plays one whole round of farming, in which each step leaves what the next one needs. Play buys
 * and sows seeds, waters both beds, restarts the game with time passed, then skips, harvests,
 * fertilizes, feeds and sells. The beds' stages and the purse carry the state between steps, and
 * both are looked up afresh on each use, so nothing is held over from before the restart.
 * ShowEveryCropRipe overwrites the beds' records, so it comes last. The private Look waits and
 * then takes the picture.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tours;

/// <summary>
/// A season on the farm by the pointer alone: carrot seeds bought in the farm's shop, sown beside hay and watered; the game
/// closed for a few minutes and opened again on the notice of ripe hay; the carrots' timer skipped; both beds harvested,
/// the spent one fertilized, Maple fed carrots and the rest sold at the market stall. Then every crop of the farm, ripe.
/// </summary>
public sealed class FarmTour : Tour
{
    /// <summary>
    /// Used both as ids of the saved fields and as indexes into the farm's list of beds.
    /// </summary>
    private const int HayBed = 0;
    private const int CarrotBed = 1;
    private const float Settling = 1;

    /// <summary>Long enough for the hay and too short for the carrots.</summary>
    private static readonly TimeSpan Closed = TimeSpan.FromMinutes(3);

    public override string Name => "farm";

    private static FarmingManager Farm => Core.Get<FarmingManager>();
    private static UserInventory Purse => Core.Get<UserManager>().UserModel.Inventory;
    private static FarmField Bed(int index) => Farm.GetAllFarmFields()[index];
    private static FarmStage StageOf(int bed) => Bed(bed).farmFieldModel.currentStage;

    public override void Play(SimulatedPlayer player)
    {
        // Kept in a variable because the same run is closed and reopened further on.
        var run = new GameRun(player.Sandbox);
        // The coins must cover the carrot seeds, and the gems the timer skip in case it is not
        // free.
        run.StartWith(new(new PreparedHorse("Maple", "Sky", Level: 3)) { Coins = 160, Gems = 12, Then = StartTheFarm });
        player.ReturnToThePaddock();
        player.GoToTheFarm();
        Look(player, "the farm, its beds bare and a little hay seed in the bar");

        // Carrot seeds must be bought first, as StartTheFarm gives only hay seeds.
        BuySeeds(player);
        Sow(player, CropType.Hay, HayBed);
        Sow(player, CropType.Carrot, CarrotBed);
        Look(player, "hay and carrots sown; the beds ask for water");
        Water(player, HayBed);
        Water(player, CarrotBed);
        Look(player, "both beds watered: their timers run");

        // The time passes while the game is closed, so growth has to be made up from the saved
        // start times when it opens again.
        run.Restart(() => player.PassTime(Closed));
        player.WaitUntil(() => Sight.Reads(Texts.Get("notification_farm_harvest_header")), what: "the notice of a ripe crop");
        Look(player, "three minutes later the game opens on a notice: the hay is ripe", after: 0.8f);
        player.ReturnToThePaddock();
        player.GoToTheFarm();
        // Proves that the pause lies between the two growing times: the hay is done, and the
        // carrots still have a timer for Skip to open.
        player.Check(StageOf(HayBed) == FarmStage.Collectable && StageOf(CarrotBed) == FarmStage.TimerRunning);
        Look(player, "the hay is ripe and the carrots still grow");

        // The order is fixed: Harvest needs the carrots that Skip ripens, Fertilize needs the bed
        // that Harvest wears out, and Sell needs the picked hay.
        Skip(player);
        Harvest(player);
        Fertilize(player);
        Feed(player);
        Sell(player);
        ShowEveryCropRipe(player);
    }

    // What the player has of earlier visits to the farm, as the game's own records keep it: two hay seeds, a basket of
    // carrots, and a front bed that the next planting wears out.
    private static void StartTheFarm()
    {
        Purse.AddSeeds(CropType.Hay, 2);
        Purse.AddCrops(CropType.Carrot, 12);
        Purse.AddFertilizer(2);
        // With a fertility of 12 the carrot bed does not outlast one more crop, which Harvest
        // checks. The hay bed keeps a new field's fertility.
        Core.Get<UserManager>().UserModel.fields = [new(Farm.asset, HayBed), new(Farm.asset, CarrotBed) { fertilityPercent = 12 }];
    }

    private static void BuySeeds(SimulatedPlayer player)
    {
        player.Click("Errands/Shop");
        player.WaitUntil(() => Scenes.Find<ShopHUD>() is { CurrentStoreView: ShopHUD.StoreView.Farming }, what: "the farm's shop");
        player.Wait(Settling);
        var shop = Scenes.Find<ShopHUD>()!;
        // The card is found by what it sells and not by its place in the shop, so the shop may be
        // reordered. First throws if no card sells carrot seeds.
        var card = shop.ShopCards.First(card => card.ShopItem.product.Require() is GenericConsumable { type: ConsumableType.Seeds, seedType: CropType.Carrot });
        var product = (GenericConsumable)card.ShopItem.product.Require();
        var seeds = Purse.GetInventoryAmountOfSeedType(CropType.Carrot);
        player.Click(card.buyButtonObject);
        // Each window is awaited by type and until it stops animating, so that a click does not
        // land on one still moving: first the confirmation, then the receipt.
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
        player.Click("ShopBuyConfirmationWindow/Buy");
        player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow { Animating: false });
        // The pack's size comes from the product itself: with 0 seeds before and a pack of 5, the
        // count must be 5.
        player.Check(Purse.GetInventoryAmountOfSeedType(CropType.Carrot) == seeds + product.amount, "the carrot seeds to be bought");
        Look(player, "carrot seeds bought in the farm's shop", after: 0.3f);
        player.Click("BoughtConsumableWindow/ok");
        // The receipt has to be gone before the shop beneath it is closed.
        player.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
        player.Click("ShopHUD/Close");
        player.WaitUntil(() => Scenes.Find<ShopHUD>() is null, what: "the shop to close");
        player.Wait(Settling);
    }

    private static void Sow(SimulatedPlayer player, CropType crop, int bed)
    {
        player.CarrySeed(crop, Bed(bed));
        player.Release();
        player.Wait(0.5f);
        // The crop is compared outside the pattern because a pattern takes only constants, and
        // crop is a parameter.
        player.Check(Bed(bed).farmFieldModel is { currentStage: FarmStage.ReadyToWater } sown && sown.plantedSeeds == crop, $"{crop} to be sown");
    }

    private static void Water(SimulatedPlayer player, int bed)
    {
        // Fetched at each call and not passed in. The farm must be the current activity, or the
        // cast throws.
        var farm = (FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!;
        player.CarryOnto(farm.wateringCan, Bed(bed), holdSeconds: 0.5f);
        // The can stays held over the bed until its timer runs; releasing sooner could leave the
        // watering undone.
        player.WaitUntil(() => StageOf(bed) == FarmStage.TimerRunning, what: "the bed to have had its water");
        player.Release();
        player.Wait(Settling);
    }

    // A tap on the growing carrots opens their timer, whose button finishes it: the first skips are free, later ones cost gems.
    private static void Skip(SimulatedPlayer player)
    {
        player.Click(Sight.PixelOf(Bed(CarrotBed).Transform.Position));
        var sign = Bed(CarrotBed).StatusSign!;
        player.WaitUntil(() => sign.CropTimerInfo.ActiveInHierarchy, what: "the carrots' timer");
        Look(player, "a tap on the carrots shows how long they still need, and what it costs to have them now", after: 0.6f);
        // Read before the skip, so that the caption at the end can tell a free skip from a paid
        // one.
        var gems = Purse.GetPremiumCurrency();
        player.Click(sign.SkipTimeButton.GameObject);
        // The confirmation is optional: with no window open after the click, the skip is taken to
        // have gone ahead and the tour only waits for the ripe crop.
        if (Core.Get<WindowManager>().TopWindow is { } confirmation)
        {
            player.WaitUntil(() => !confirmation.Animating);
            // The caption is chosen while the question is still open, from the count of free skips
            // left.
            Look(player, Core.Get<UserManager>().UserModel.boolIntStringUserData.freeFarmSkipCounter > 0 ? "the skip asks first; while free skips last it costs no gems" : "the skip asks for its gems first", after: 0.2f);
            player.Click("SpendGemsConfirmationWindow/yes");
        }

        player.WaitUntil(() => StageOf(CarrotBed) == FarmStage.Collectable, what: "the carrots to be ripe");
        // Unchanged gems mean a free skip: 12 before and 12 after gives the first caption, and any
        // other number the second.
        Look(player, Purse.GetPremiumCurrency() == gems ? "the carrots are ripe at once, for a free skip" : "the carrots are ripe at once, for gems");
    }

    private static void Harvest(SimulatedPlayer player)
    {
        // Both counts are read before the first pick. StartTheFarm already gave 12 carrots, so the
        // harvest shows as a rise and not as a count above zero.
        var (hay, carrots) = (Purse.GetInventoryAmountOfCropType(CropType.Hay), Purse.GetInventoryAmountOfCropType(CropType.Carrot));
        player.Click(Sight.PixelOf(Bed(HayBed).Transform.Position));
        // These short waits are timed for the picture: the hay has to be still flying when the
        // carrots set off.
        player.Wait(0.25f);
        player.Click(Sight.PixelOf(Bed(CarrotBed).Transform.Position));
        player.Wait(0.35f);
        Look(player, "hay and carrots picked: they fly to the counter", after: 0);
        // Lets the crops reach the counter before the inventory is checked.
        player.Wait(1.5f);
        player.Check(Purse.GetInventoryAmountOfCropType(CropType.Hay) > hay && Purse.GetInventoryAmountOfCropType(CropType.Carrot) > carrots);
        player.Check(StageOf(CarrotBed) == FarmStage.IsDepleted, "the carrots to have worn the bed out");
        Look(player, "the carrots' bed is spent: it rests until midnight, or takes fertilizer");
    }

    private static void Fertilize(SimulatedPlayer player)
    {
        var farm = (FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!;
        player.CarryOnto(farm.wheelbarrow, Bed(CarrotBed), holdSeconds: 0.6f);
        // Pictured at once, while the button is still down and the barrow is pouring.
        Look(player, "fertilizer from the wheelbarrow onto the spent bed", after: 0);
        player.WaitUntil(() => Bed(CarrotBed).farmFieldModel.isFertilized, what: "the spent bed to take the bag");
        player.Release();
        player.Check(StageOf(CarrotBed) == FarmStage.ReadyToPlant);
        Look(player, "the bed is ready again, and glimmers: its next harvest is doubled");
    }

    /// <summary>
    /// Feeds the horse from the harvest and ends back on the farm, where Sell expects to start.
    /// </summary>
    private static void Feed(SimulatedPlayer player)
    {
        player.Click("Errands/Feed crops");
        var feeding = player.WaitForActivity<FeedCropsActivity>();
        Look(player, "crop feeding, from the farm: the harvest in the basket");
        player.ChooseCrop(CropType.Carrot);
        player.Wait(0.4f);
        player.OfferTreat();
        Look(player, "Maple eats a carrot of her own harvest", after: 0.3f);
        player.FeedUntil(() => feeding.Finished);
        Look(player, "Maple's bar is full", after: 0.3f);
        player.CollectResult();
        // Waits for the change of activity to finish as well as for feeding to end; during the
        // transition the next clicks could go astray.
        player.WaitUntil(() => Core.Get<ActivityManager>() is { InTransition: false, CurrentActivity: not FeedCropsActivity });
        player.Wait(Settling);
        // Feeding may end on the farm or elsewhere, so the farm button is pressed only if it is
        // needed.
        if (Core.Get<ActivityManager>().CurrentActivity is not FarmingActivity)
            player.GoToTheFarm();
        player.Wait(Settling);
    }

    private static void Sell(SimulatedPlayer player)
    {
        player.Click("Errands/Selling board");
        player.WaitUntil(() => Scenes.Find<SellingBoardHUD>() is { hideShowAnimator.Animating: false });
        // StartTheFarm puts no hay crop in the store, so these two bundles come from the hay bed's
        // harvest.
        player.Click("Hay row/Plus");
        player.Click("Hay row/Plus");
        // Read after marking and before selling, since marking alone brings no coins.
        var coins = Purse.GetSoftCurrency();
        Look(player, "two bundles of hay marked to sell at the market stall", after: 0.5f);
        player.Click("farm_sell_button");
        Look(player, "sold: coins fly to the purse", after: 0.5f);
        player.Wait(1.5f);
        player.Check(Purse.GetSoftCurrency() > coins, "the hay to have brought coins");
        player.Click("Selling board/Close");
        player.WaitUntil(() => Scenes.Find<SellingBoardHUD>() is null);
        player.Wait(Settling);
    }

    // Every crop that the beds grow, ripe, six at a time as the beds hold them, with the seed bar put away; each six are picked
    // by the pointer before the next are shown. With the last few, the apple box is full too.
    private static void ShowEveryCropRipe(SimulatedPlayer player)
    {
        player.Click("Seeds");
        player.Wait(Settling);
        // Loads the farm's seed items and leaves apples out, as they grow in the apple box and not
        // in a bed. ToList loads each item once, before the batches are cut.
        var crops = Farm.SeedItems.Select(link => link.Load()).OfType<SeedItem>().Where(seed => seed.seedType != CropType.Apple).ToList();
        var beds = Farm.GetAllFarmFields();
        // Each batch fills at most all the beds, and the last may be shorter: 20 crops in six beds
        // give 6, 6, 6 and 2.
        foreach (var batch in crops.Chunk(beds.Count))
        {
            for (var i = 0; i < batch.Length; i++)
            {
                // The bed's own record is changed directly: a ripe crop begun a day ago in fully
                // fertile soil, whatever the previous batch left behind.
                var record = beds[i].farmFieldModel;
                (record.plantedSeeds, record.currentStage, record.cropTimeStart, record.fertilityPercent) =
                    (batch[i].seedType, FarmStage.Collectable, TimeManager.NowUTC.AddDays(-1), 100);
                // Called only once the record is complete, so that the bed sets itself up from the
                // new crop and not the old one.
                beds[i].InitField();
            }

            // Only the last batch can be smaller than the number of beds.
            if (batch.Length < beds.Count)
                Farm.GetAppleBox()!.SetCurrentStage(AppleBoxStage.ReadyToHarvest);
            Look(player, $"ripe: {string.Join(", ", batch.Select(seed => Texts.Get(seed.localizationkey)))}");
            for (var i = 0; i < batch.Length; i++)
            {
                // Picks only the beds of this batch, in order, with a pause so that each click is
                // handled before the next.
                player.Click(Sight.PixelOf(beds[i].Transform.Position));
                player.Wait(0.3f);
            }

            // Any stage but Collectable will do, since a picked bed may be ready to plant or
            // spent. Take leaves out the beds that a short batch did not fill.
            player.Check(beds.Take(batch.Length).All(bed => bed.farmFieldModel.currentStage != FarmStage.Collectable), "every ripe bed to be picked");
            player.Wait(Settling);
        }
    }

    /// <summary>
    /// Waits first and then takes the picture. An after of 0 catches something in motion, and the
    /// default lets the screen settle.
    /// </summary>
    private static void Look(SimulatedPlayer player, string caption, float after = Settling)
    {
        player.Wait(after);
        player.Look(caption);
    }
}
