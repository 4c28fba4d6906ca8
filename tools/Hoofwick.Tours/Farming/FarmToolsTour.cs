/*
 * Works the farm's watering can and wheelbarrow by dragging them, then opens the shop from the
 * wheelbarrow that appears once the fertilizer is gone. SowAndSpend prepares one bed to water, one
 * to fertilize and a single bag. Play then runs Water, Fertilize and OpenTheShop on the
 * FarmingActivity that GoToTheFarm returns. The last two must stay in that order, because using up
 * the bag is what brings out the shop's wheelbarrow.
 */
using Hoofwick.Game;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;

namespace Hoofwick.Tours;

/// <summary>
/// The farm's tools, by the pointer alone: from the paddock to the farm by the farm button, the can held over sown carrots
/// until they have had their water, the wheelbarrow's last bag tipped onto a spent bed, and the farm's shop opened from the
/// wheelbarrow that sells more.
/// </summary>
public sealed class FarmToolsTour : Tour
{
    /// <summary>
    /// These numbers serve both as ids of the saved fields and as indexes into the farm's list of
    /// beds, so the two must agree.
    /// </summary>
    private const int SownBed = 0;
    private const int SpentBed = 2;
    private const float Settling = 1;

    public override string Name => "farm-tools";

    private static FarmingManager Farm => Core.Get<FarmingManager>();

    private static FarmField Bed(int index) => Farm.GetAllFarmFields()[index];

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(new(new PreparedHorse("Clover", "Brook", Level: 3)) { Then = SowAndSpend });
        player.ReturnToThePaddock();
        player.Wait(Settling);
        player.Look("the paddock, whose farm button leads to the farm");

        var farm = player.GoToTheFarm();
        player.Wait(Settling);
        // Each sign depends on SowAndSpend: a sown bed that waits for water, and a spent bed with
        // a bag at hand.
        player.Check(Farm.GetCanStatusSign()!.GameObject.ActiveSelf && Farm.GetFertilizerBagStatusSign()!.GameObject.ActiveSelf);
        player.Look("the farm: the can's sign asks for water, and the wheelbarrow's for fertilizer");

        Water(player, farm);
        Fertilize(player, farm);
        OpenTheShop(player, farm);
    }

    // The earlier game, as the game's own records keep it: carrots sown in a front bed, a bed spent beside it, and one bag left.
    private static void SowAndSpend()
    {
        var user = Core.Get<UserManager>().UserModel;
        var midnight = Core.Get<TimeManager>().GetLocalMidnight();
        user.Inventory.AddSeeds(CropType.Carrot, 4);
        user.Inventory.AddSeeds(CropType.Lettuce, 2);
        // Emptying the store before adding one leaves exactly one bag whatever the game starts
        // with: from 2 it goes to 0 and then to 1. A second bag would keep the shop's wheelbarrow
        // from being due after Fertilize.
        user.Inventory.TryRemoveFertilizer(user.Inventory.OwnedFertilizer);
        user.Inventory.AddFertilizer(1);
        // The records are listed in the order of their ids, with an untouched bed 1 between the
        // two that the tour uses.
        user.fields =
        [
            new(Farm.asset, SownBed) { currentStage = FarmStage.ReadyToWater, plantedSeeds = CropType.Carrot, cropTimeStart = TimeManager.NowUTC },
            new(Farm.asset, 1),
            new(Farm.asset, SpentBed)
            {
                currentStage = FarmStage.IsDepleted, plantedSeeds = CropType.Lettuce, fertilityPercent = 0, fieldFertileAgainTime = midnight,
            },
        ];
    }

    private static void Water(SimulatedPlayer player, FarmingActivity farm)
    {
        player.CarryOnto(farm.wateringCan, Bed(SownBed), holdSeconds: 0.8f);
        // Holds only while watering takes longer than the hold above; a longer hold could find the
        // bed already past this stage.
        player.Check(Bed(SownBed).farmFieldModel.currentStage == FarmStage.IsWatering);
        player.Look("the can showers the carrots, and the bed's bar fills");
        // The button is still down here, so the can goes on pouring until the crop's timer starts.
        // It is released only after that.
        player.WaitUntil(() => Bed(SownBed).farmFieldModel.currentStage == FarmStage.TimerRunning, what: "the carrots to have had their water");
        player.Release();
        player.Wait(Settling);
        player.Look("the carrots grow, and the can is back in its place");
    }

    private static void Fertilize(SimulatedPlayer player, FarmingActivity farm)
    {
        player.CarryOnto(farm.wheelbarrow, Bed(SpentBed), holdSeconds: 0.8f);
        player.Look("the wheelbarrow tips fertilizer onto the spent bed");
        // Waits on the bed's record and not on a fixed time, so the barrow is not let go before
        // the bag has been taken.
        player.WaitUntil(() => Bed(SpentBed).farmFieldModel.isFertilized, what: "the spent bed to take the bag");
        player.Release();
        player.Wait(Settling);
        // The spent bed goes straight back to ReadyToPlant, and the shop's wheelbarrow shows
        // because the only bag is used.
        player.Check(Bed(SpentBed).farmFieldModel.currentStage == FarmStage.ReadyToPlant && farm.openShopFertilizer.GameObject.ActiveSelf);
        player.Look("the bed is ready again and glimmers; with the last bag used, the shop's wheelbarrow stands at the corner");
    }

    /// <summary>
    /// Needs Fertilize to have run, since it clicks the wheelbarrow that was checked to be showing
    /// there.
    /// </summary>
    private static void OpenTheShop(SimulatedPlayer player, FarmingActivity farm)
    {
        player.Click(farm.openShopFertilizer.GameObject);
        // The shop must be open at its farming view; an open shop at another view does not end the
        // wait.
        player.WaitUntil(() => Scenes.Find<ShopHUD>() is { CurrentStoreView: ShopHUD.StoreView.Farming }, what: "the farm's shop");
        player.Wait(Settling);
        player.Look("the farm's shop opens over the farm, at its fertilizer");
        player.Click("ShopHUD/Close");
        player.WaitUntil(() => Scenes.Find<ShopHUD>() is null, what: "the shop to close");
        player.Wait(Settling);
        player.Look("back on the farm");
    }
}
