/*
 * Plays a stocked game through the farm's HUD and checks the inventory after each deal. Play
 * starts the game with StockTheFarm as its preparation, goes to the farm, then runs Sow and Sell,
 * which depend on that stock. Both read the counts before they act and compare them afterwards, so
 * the checks hold for other starting amounts as long as there is enough to sow and sell.
 */
using Hoofwick.Game;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;

namespace Hoofwick.Tours;

/// <summary>
/// The farm's HUD, worked with the pointer: a seed is carried from the bar to a bed, and at the market stall carrots and hay are
/// marked to sell, one too many taken back, and sold, so that coins fly to the purse.
/// </summary>
public sealed class FarmHudTour : Tour
{
    /// <summary>
    /// Seconds given to a screen to come to rest before it is pictured or clicked.
    /// </summary>
    private const float Settling = 1;

    public override string Name => "farm-hud";

    private static FarmingManager Farm => Core.Get<FarmingManager>();
    private static UserInventory Purse => Core.Get<UserManager>().UserModel.Inventory;

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(new(new PreparedHorse("Maple", "Sky", Level: 3)) { Coins = 240, Then = StockTheFarm });
        player.Wait(Settling);

        player.GoToTheFarm();
        player.Wait(Settling);
        player.Look("the farm: the seeds along the bottom, the shop, the market and crop feeding at the top");

        Sow(player);
        Sell(player);
    }

    // The player's earlier harvests and purchases, as the game's own inventory keeps them.
    private static void StockTheFarm()
    {
        foreach (var (crop, seeds) in new[] { (CropType.Hay, 3), (CropType.Carrot, 4), (CropType.Lettuce, 2), (CropType.Beet, 1) })
            Purse.AddSeeds(crop, seeds);
        // Sell marks up to three carrots and three hay, so neither may be stocked with fewer than
        // three.
        foreach (var (crop, crops) in new[] { (CropType.Carrot, 9), (CropType.Hay, 6), (CropType.Apple, 4), (CropType.Lettuce, 3) })
            Purse.AddCrops(crop, crops);
    }

    private static void Sow(SimulatedPlayer player)
    {
        var bed = Farm.GetAllFarmFields()[0];
        // Read before the seed is picked up, so that the check does not depend on when the game
        // takes it from the inventory.
        var seeds = Purse.GetInventoryAmountOfSeedType(CropType.Carrot);
        player.CarrySeed(CropType.Carrot, bed);
        player.Look("carrot seeds carried from the bar to a bed");
        // CarrySeed leaves the button down over the bed; letting go is what sows.
        player.Release();
        player.Wait(Settling);
        player.Check(bed.farmFieldModel is { currentStage: FarmStage.ReadyToWater, plantedSeeds: CropType.Carrot });
        player.Check(Purse.GetInventoryAmountOfSeedType(CropType.Carrot) == seeds - 1, "a carrot seed to have been taken");
        player.Look("the bed is sown, and the bar has a carrot seed less");
    }

    private static void Sell(SimulatedPlayer player)
    {
        player.Click("Selling board");
        // The pattern fails on null, so this waits both for the stall to appear and for its
        // opening animation to end.
        player.WaitUntil(() => Scenes.Find<SellingBoardHUD>() is { hideShowAnimator.Animating: false });
        player.Wait(Settling);
        player.Look("the market stall: every crop that the farm grows, apples first");

        for (var i = 0; i < 3; i++)
            player.Click("Carrot row/Plus");
        // Three up and one down leaves two hay, which tries the minus button as well as the plus.
        for (var i = 0; i < 3; i++)
            player.Click("Hay row/Plus");
        player.Click("Hay row/Minus");
        var board = Scenes.Find<SellingBoardHUD>()!;
        // Worked out from the crops' own sell values, so a change of prices does not break the
        // check. At 10 a carrot and 5 a hay it would be 3 * 10 + 2 * 5 = 40.
        var worth = 3 * CropWorth(CropType.Carrot) + 2 * CropWorth(CropType.Hay);
        player.Check(board.TotalSellSum == worth, "the total to be three carrots and two hay");
        player.Wait(0.5f);
        player.Look("three carrots and two hay marked to sell");

        // These must be read before the sale, as the check below compares against them.
        var (coins, carrots) = (Purse.GetSoftCurrency(), Purse.GetInventoryAmountOfCropType(CropType.Carrot));
        player.Click("farm_sell_button");
        player.Wait(0.5f);
        player.Look("sold: the coins fly to the purse");
        // The first half second catches the coins in flight; this longer wait lets them land
        // before the purse is checked. Of 9 carrots, 6 should be left.
        player.Wait(1.5f);
        player.Check(Purse.GetSoftCurrency() == coins + worth && Purse.GetInventoryAmountOfCropType(CropType.Carrot) == carrots - 3);
        player.Look("the coins are in the purse, and the stall shows what is left");

        player.Click("Selling board/Close");
        player.WaitUntil(() => Scenes.Find<SellingBoardHUD>() is null);
        player.Wait(Settling);
        player.Look("back on the farm");

        player.Click("Errands/Shop");
        player.Wait(1.5f);
        player.Look("the shop over the farm, on the farm's tab");
    }

    /// <summary>
    /// The crop must be known to the farm: a missing item throws here.
    /// </summary>
    private static int CropWorth(CropType crop) => Farm.GetCropItemByType(crop)!.sellValue;
}
