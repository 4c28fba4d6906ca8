using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.LongGame;

/// <summary>
/// A child's round of the farm: pick what is ripe, sell what the horses do not eat, buy seeds when the bar is bare, and sow and
/// water every free bed, so that a crop grows overnight.
/// </summary>
public sealed class FarmRound(SimulatedPlayer hands)
{
    /// <summary>Of each crop that the foal likes, so much is kept for its basket; the rest is sold.</summary>
    private const int KeptForTheBasket = 12;

    private const float Settling = 1;
    private const int MostPlusClicks = 40;
    private const int MostNotches = 12;

    private static FarmingManager Farm => Core.Get<FarmingManager>();
    private static UserInventory Purse => Core.Get<UserManager>().UserModel.Inventory;
    private static Horse Foal => DayPlay.Foal;

    private static IEnumerable<FarmField> Beds(FarmStage stage) =>
        Farm.GetAllFarmFields().Where(bed => bed.farmFieldModel.currentStage == stage);

    /// <summary>Whether a visit would do anything.</summary>
    public static bool HasWork => Beds(FarmStage.Collectable).Any() || Beds(FarmStage.ReadyToPlant).Any()
        || (Beds(FarmStage.IsDepleted).Any() && Purse.OwnedFertilizer > 0);

    public void Visit()
    {
        hands.GoToTheFarm();
        hands.Wait(Settling);
        Harvest();
        Fertilize();
        Sell();
        if (Beds(FarmStage.ReadyToPlant).Count() > SeedsInHand().Sum(seed => Purse.GetInventoryAmountOfSeedType(seed)))
            BuySeeds();
        Sow();
        hands.Click("Back");
        hands.WaitForActivity<PaddockActivity>();
        hands.Wait(Settling);
    }

    private void Harvest()
    {
        foreach (var bed in Beds(FarmStage.Collectable).ToList())
        {
            hands.Click(Sight.PixelOf(bed.Transform.Position));
            hands.Wait(0.4f);
        }

        hands.Wait(1.5f);
    }

    private void Fertilize()
    {
        var farm = (FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!;
        foreach (var bed in Beds(FarmStage.IsDepleted).Take(Purse.OwnedFertilizer).ToList())
        {
            hands.CarryOnto(farm.wheelbarrow, bed, holdSeconds: 0.6f);
            hands.WaitUntil(() => bed.farmFieldModel.isFertilized, what: "the spent bed to take the bag");
            hands.Release();
            hands.Wait(Settling);
        }
    }

    private void Sell()
    {
        var surplus = Enum.GetValues<CropType>()
            .Where(crop => crop != CropType.Invalid && Purse.OwnedCrops.ContainsKey(crop))
            .Select(crop => (Crop: crop, Count: Purse.GetInventoryAmountOfCropType(crop) - (Likes(crop) ? KeptForTheBasket : 0)))
            .Where(entry => entry.Count > 0)
            .ToList();
        if (surplus.Count == 0)
            return;

        hands.Click("Errands/Selling board");
        hands.WaitUntil(() => Scenes.Find<SellingBoardHUD>() is { hideShowAnimator.Animating: false });
        var sold = false;
        foreach (var (crop, count) in surplus)
        {
            var row = $"{crop} row/Plus";
            if (!Sight.CanReach(row))
                continue;
            var start = Purse.GetInventoryAmountOfCropType(crop);
            for (var clicks = 0; clicks < Math.Min(count, MostPlusClicks) && Sight.CanReach(row); clicks++)
                hands.Click(row);
            sold |= start > 0;
        }

        if (sold)
        {
            hands.Click("farm_sell_button");
            hands.Wait(2);
        }

        hands.Click("Selling board/Close");
        hands.WaitUntil(() => Scenes.Find<SellingBoardHUD>() is null);
        hands.Wait(Settling);
    }

    /// <summary>Buys a bag of the seed that pays best of those that the foal likes and that the purse allows.</summary>
    private void BuySeeds()
    {
        hands.Click("Errands/Shop");
        hands.WaitUntil(() => Scenes.Find<ShopHUD>() is { CurrentStoreView: ShopHUD.StoreView.Farming }, what: "the farm's shop");
        hands.Wait(Settling);
        var shop = Scenes.Find<ShopHUD>()!;
        var card = shop.ShopCards
            .Where(card => card.ShopItem.product.Require() is GenericConsumable { type: ConsumableType.Seeds } seeds
                && Likes(seeds.seedType) && seeds.currencyCostType == CurrencyType.Soft && seeds.currencyCost <= Purse.GetSoftCurrency())
            .MaxBy(card => ((GenericConsumable)card.ShopItem.product.Require()).currencyCost);
        if (card is not null)
        {
            BringIntoView(card.buyButtonObject);
            hands.Click(card.buyButtonObject);
            hands.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
            hands.Click("ShopBuyConfirmationWindow/Buy");
            hands.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow { Animating: false });
            hands.Click("BoughtConsumableWindow/ok");
            hands.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
        }

        hands.Click("ShopHUD/Close");
        hands.WaitUntil(() => Scenes.Find<ShopHUD>() is null, what: "the shop to close");
        hands.Wait(Settling);
    }

    /// <summary>Turns the wheel over the carousel, one way and then the other, until the button is in sight.</summary>
    private void BringIntoView(GameObject button)
    {
        foreach (var way in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var notches = 0; Sight.ExposedPixel(button) is null && notches < MostNotches; notches++)
            {
                hands.MoveTo(Screen.Size / 2);
                hands.Scroll(way);
                hands.Wait(0.3f);
            }
        }
    }

    private void Sow()
    {
        var farm = (FarmingActivity)Core.Get<ActivityManager>().CurrentActivity!;
        foreach (var bed in Beds(FarmStage.ReadyToPlant).ToList())
        {
            var seeds = SeedsInHand();
            if (seeds.Count == 0 || !Sight.CanReach($"Seed bar/{seeds[0]} seed"))
                break;
            var seed = seeds[0];
            hands.CarrySeed(seed, bed);
            hands.Release();
            hands.Wait(0.5f);
        }

        foreach (var bed in Beds(FarmStage.ReadyToWater).ToList())
        {
            hands.CarryOnto(farm.wateringCan, bed, holdSeconds: 0.5f);
            hands.WaitUntil(() => bed.farmFieldModel.currentStage == FarmStage.TimerRunning, what: "the bed to have had its water");
            hands.Release();
            hands.Wait(Settling);
        }
    }

    /// <summary>The seeds in the bar, the slowest first: they are sown at the end of a day and grow overnight.</summary>
    private static List<CropType> SeedsInHand() =>
        [.. Purse.OwnedSeeds.Where(seed => seed.Value > 0).Select(seed => seed.Key).OrderByDescending(seed => Farm.GetSeedItemByType(seed)?.growDuration ?? 0)];

    private static bool Likes(CropType crop) => Foal.CropPreferences.Any(liked => liked.Require().cropType == crop);
}
