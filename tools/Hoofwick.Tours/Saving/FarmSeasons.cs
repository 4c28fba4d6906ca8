using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// A player who farms carrots for as long as the game lets them, by the pointer alone: buys seeds in the farm's shop, sows,
/// waters, pays gems to have them ripe, picks them, fertilizes the spent bed and sells at the market stall, so that money and
/// goods keep changing hands. Which errand comes next, and how long the player dawdles, is up to chance.
/// </summary>
public sealed class FarmSeasons(SimulatedPlayer player, Random chance)
{
    private const int Bed = 0;
    private const float Settling = 0.6f;
    private const int BundlesToSell = 3;
    private const float NoticeSeconds = 20;
    private const int TapsToPick = 3;

    private static FarmingManager Farm => Core.Get<FarmingManager>();
    private static UserInventory Purse => Core.Get<UserManager>().UserModel.Inventory;
    private static WindowManager Windows => Core.Get<WindowManager>();
    private static FarmField Field => Farm.GetAllFarmFields()[Bed];
    private static FarmStage Stage => Field.farmFieldModel.currentStage;

    /// <summary>A returning player who has coins, gems and fertilizer to spare, and one bare bed on the farm.</summary>
    public static PreparedSave Farmer() => new(new PreparedHorse("Clover", "Field", Level: 3))
    {
        Coins = 50_000,
        Gems = 5_000,
        Then = () =>
        {
            Purse.AddFertilizer(500);
            Core.Get<UserManager>().UserModel.fields = [new(Farm.asset, Bed)];
        },
    };

    /// <summary>From the title screen to the farm.</summary>
    public void Arrive()
    {
        player.ReturnToThePaddock();
        player.GoToTheFarm();
        player.Wait(Settling);
    }

    /// <summary>Does whatever the bed asks for next, and now and then shops or sells besides.</summary>
    public void DoAnErrand()
    {
        // A notice, such as the one of a ripe crop that greets a returning player, lies over the farm until it fades.
        player.WaitUntil(() => Sight.Find(nameof(Notice)) is [], NoticeSeconds, "the notices to fade");
        switch (Stage)
        {
            case FarmStage.ReadyToPlant:
                if (Purse.GetInventoryAmountOfSeedType(CropType.Carrot) == 0 || chance.NextDouble() < 0.3)
                    BuySeeds();
                Sow();
                break;
            case FarmStage.ReadyToWater:
                Water();
                break;
            case FarmStage.TimerRunning:
                Skip();
                break;
            case FarmStage.Collectable:
                Pick();
                break;
            case FarmStage.IsDepleted:
                Fertilize();
                break;
            default:
                player.Wait(Settling);
                break;
        }

        if (Purse.GetInventoryAmountOfCropType(CropType.Carrot) >= BundlesToSell && chance.NextDouble() < 0.4)
            Sell();
        player.Wait((float)chance.NextDouble() * Settling);
    }

    private void BuySeeds()
    {
        player.Click("Errands/Shop");
        player.WaitUntil(() => Scenes.Find<ShopHUD>() is { CurrentStoreView: ShopHUD.StoreView.Farming }, what: "the farm's shop");
        player.Wait(Settling);
        var card = Scenes.Find<ShopHUD>()!.ShopCards.First(card =>
            card.ShopItem.product.Require() is GenericConsumable { type: ConsumableType.Seeds, seedType: CropType.Carrot });
        player.Click(card.buyButtonObject);
        player.WaitUntil(() => Windows.TopWindow is ShopBuyConfirmationWindow { Animating: false });
        player.Click("ShopBuyConfirmationWindow/Buy");
        player.WaitUntil(() => Windows.TopWindow is BoughtConsumableWindow { Animating: false });
        player.Click("BoughtConsumableWindow/ok");
        player.WaitUntil(() => Windows.WindowCount == 0);
        player.Click("ShopHUD/Close");
        player.WaitUntil(() => Scenes.Find<ShopHUD>() is null, what: "the shop to close");
        player.Wait(Settling);
    }

    private void Sow()
    {
        player.CarrySeed(CropType.Carrot, Field);
        player.Release();
        player.WaitUntil(() => Stage == FarmStage.ReadyToWater, what: "the carrots to be sown");
    }

    private void Water()
    {
        var farm = (FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!;
        player.CarryOnto(farm.wateringCan, Field, holdSeconds: 0.5f);
        player.WaitUntil(() => Stage == FarmStage.TimerRunning, what: "the bed to have had its water");
        player.Release();
        player.Wait(Settling);
    }

    private void Skip()
    {
        player.Click(Sight.PixelOf(Field.Transform.Position));
        var sign = Field.StatusSign!;
        player.WaitUntil(() => sign.CropTimerInfo.ActiveInHierarchy, what: "the carrots' timer");
        player.Wait(Settling);
        player.Click(sign.SkipTimeButton.GameObject);
        if (Windows.TopWindow is { } confirmation)
        {
            player.WaitUntil(() => !confirmation.Animating);
            player.Click("SpendGemsConfirmationWindow/yes");
        }

        player.WaitUntil(() => Stage == FarmStage.Collectable, what: "the carrots to be ripe");
    }

    // A first tap may only close what another errand left open, such as the timer of the crop, as a child would find.
    private void Pick()
    {
        for (var tap = 0; tap < TapsToPick && Stage == FarmStage.Collectable; tap++)
        {
            player.Click(Sight.PixelOf(Field.Transform.Position));
            player.Wait(Settling);
        }

        player.WaitUntil(() => Stage != FarmStage.Collectable, what: "the carrots to be picked");
        player.Wait(1.5f);
    }

    private void Fertilize()
    {
        var farm = (FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!;
        player.CarryOnto(farm.wheelbarrow, Field, holdSeconds: 0.6f);
        player.WaitUntil(() => Field.farmFieldModel.isFertilized, what: "the spent bed to take the bag");
        player.Release();
        player.Wait(Settling);
    }

    private void Sell()
    {
        player.Click("Errands/Selling board");
        player.WaitUntil(() => Scenes.Find<SellingBoardHUD>() is { hideShowAnimator.Animating: false });
        for (var i = 0; i < BundlesToSell; i++)
            player.Click("Carrot row/Plus");
        player.Click("farm_sell_button");
        player.Wait(1.5f);
        player.Click("Selling board/Close");
        player.WaitUntil(() => Scenes.Find<SellingBoardHUD>() is null);
        player.Wait(Settling);
    }
}
