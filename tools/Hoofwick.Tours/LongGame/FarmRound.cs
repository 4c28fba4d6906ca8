using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Economy;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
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
    private const int LongestGrowth = 1800;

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
            .Select(crop => (Crop: crop, Count: Math.Max(
                Purse.GetInventoryAmountOfCropType(crop) - (Likes(crop) ? KeptForTheBasket : 0),
                Math.Min(Purse.GetInventoryAmountOfCropType(crop), AskedToSell(crop)))))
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

    /// <summary>How many of a crop the day's tasks still ask to be sold.</summary>
    private static int AskedToSell(CropType crop) =>
        Core.Get<TaskManager>().TaskDataModel.dailyTaskProgressDict.Values
            .Where(task => !task.canBeCollected && task.taskType == SellingTask(crop))
            .Sum(task => task.progressTargetValue - task.progressValue);

    private static TaskType SellingTask(CropType crop) => crop switch
    {
        CropType.Sugar => TaskType.SellSugar,
        CropType.Carrot => TaskType.SellCarrots,
        CropType.Apple => TaskType.SellApples,
        CropType.Hay => TaskType.SellHay,
        _ => TaskType.Invalid,
    };

    /// <summary>Buys a bag of the seed that pays best of those that the foal likes and that the purse allows.</summary>
    private void BuySeeds()
    {
        hands.Click("Errands/Shop");
        hands.WaitUntil(() => Scenes.Find<ShopHUD>() is { CurrentStoreView: ShopHUD.StoreView.Farming }, what: "the farm's shop");
        hands.Wait(Settling);
        var shop = Scenes.Find<ShopHUD>()!;
        var card = shop.ShopCards
            .Where(card => card.ShopItem.product.Require() is GenericConsumable { type: ConsumableType.Seeds } seeds
                && Likes(seeds.seedType) && Sowable(seeds.seedType) && seeds.currencyCostType == CurrencyType.Soft && seeds.currencyCost <= Purse.GetSoftCurrency())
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
            if (SeedInReach() is not { } seed)
                break;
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

    /// <summary>The slowest seed that the bar shows, wheeling it along when it shows none of those in hand.</summary>
    private CropType? SeedInReach()
    {
        var seeds = SeedsInHand();
        for (var notches = 0; seeds.Count > 0 && notches < MostNotches; notches++)
        {
            if (seeds.FirstOrDefault(seed => Sight.CanReach(SeedButton(seed))) is var seed && seed != CropType.Invalid)
                return seed;
            // A sideways drag along the bar slides it on; the slowest seeds lie at its far end.
            var bar = Sight.Find("Seed bar").Single().RectTransform.ScreenRect;
            var (near, far) = (new Vector2(bar.Min.X + bar.Size.X * 0.3f, bar.Center.Y), new Vector2(bar.Min.X + bar.Size.X * 0.7f, bar.Center.Y));
            hands.Drag(notches < MostNotches / 2 ? far : near, notches < MostNotches / 2 ? near : far, seconds: 0.5f);
            hands.Wait(0.6f);
        }

        return null;
    }

    private static string SeedButton(CropType seed) => $"Seed bar/{seed} seed";

    /// <summary>The seeds in the bar, the slowest first: they are sown at the end of a day and grow overnight.</summary>
    private static List<CropType> SeedsInHand() =>
        [.. Purse.OwnedSeeds.Where(seed => seed.Value > 0 && Sowable(seed.Key)).Select(seed => seed.Key).OrderByDescending(seed => Farm.GetSeedItemByType(seed)?.growDuration ?? 0)];

    /// <summary>Whether a seed is one that a child plants: one that is ripe within the half hour, near the start of the bar.</summary>
    private static bool Sowable(CropType seed) => Farm.GetSeedItemByType(seed)?.growDuration is > 0 and <= LongestGrowth;

    private static bool Likes(CropType crop) => Foal.CropPreferences.Any(liked => liked.Require().cropType == crop);
}
