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

    /// <summary>Bags of seeds bought at one visit, at most.</summary>
    private const int MostBags = 4;

    /// <summary>Coins that the seeds leave for the things that the child saves up for.</summary>
    private const int SpareCoins = 100;

    /// <summary>So few treats that the ripe beds are picked at once.</summary>
    private const int NearlyEmptyBasket = 6;

    /// <summary>What one bed yields, about.</summary>
    private const int CropsABed = 3;

    /// <summary>Whether this visit sows for the night.</summary>
    private bool _overnight;

    private static FarmingManager Farm => Core.Get<FarmingManager>();
    private static UserInventory Purse => Core.Get<UserManager>().UserModel.Inventory;

    private static IEnumerable<FarmField> Beds(FarmStage stage) =>
        Farm.GetAllFarmFields().Where(bed => bed.farmFieldModel.currentStage == stage);

    /// <summary>Whether a visit would do anything.</summary>
    public static bool HasWork => Beds(FarmStage.Collectable).Any() || Beds(FarmStage.ReadyToPlant).Any()
        || (Beds(FarmStage.IsDepleted).Any() && Purse.OwnedFertilizer > 0);

    /// <summary>Whether a crop is ripe that is waited for: by a day's task, to pick or to sell, or by a basket that is nearly empty.</summary>
    public static bool HasTaskWork => Beds(FarmStage.Collectable).Any()
        && (IsAsked(TaskType.HarvestAnyCrops) || Enum.GetValues<CropType>().Any(crop => AskedToSell(crop) > 0)
            || Purse.OwnedCrops.Where(crop => Likes(crop.Key)).Sum(crop => crop.Value) < NearlyEmptyBasket);

    /// <summary>
    /// Picks, sells, buys and sows. By day the quickest crops are sown, to be picked again before bedtime; at the last visit of a
    /// day, the slowest, which grow overnight.
    /// </summary>
    public void Visit(bool lastOfTheDay = false)
    {
        _overnight = lastOfTheDay;
        hands.GoToTheFarm();
        hands.Wait(Settling);
        Harvest();
        Fertilize();
        Sell();
        if (Beds(FarmStage.ReadyToPlant).Count() > SeedsInHand().Sum(seed => Purse.GetInventoryAmountOfSeedType(seed))
            || SeedsWanted().Any(seed => Purse.GetInventoryAmountOfSeedType(seed) == 0))
            BuySeeds(Beds(FarmStage.ReadyToPlant).Count());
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

    private static bool IsAsked(TaskType type) =>
        Core.Get<TaskManager>().TaskDataModel.dailyTaskProgressDict.Values.Any(task => !task.canBeCollected && task.taskType == type);

    /// <summary>The seeds of the crops that the day's tasks ask to be sold, and that neither the barn nor the beds hold enough of.</summary>
    private static List<CropType> SeedsWanted() =>
        [.. Enum.GetValues<CropType>().Where(crop => crop != CropType.Invalid && Sowable(crop) && AskedToSell(crop) > Purse.GetInventoryAmountOfCropType(crop) + Growing(crop))];

    /// <summary>What the beds that grow a crop will yield.</summary>
    private static int Growing(CropType crop) =>
        Farm.GetAllFarmFields().Count(bed => bed.farmFieldModel.currentStage is FarmStage.TimerRunning or FarmStage.ReadyToWater or FarmStage.Collectable
            && bed.farmFieldModel.plantedSeeds == crop) * CropsABed;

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

    /// <summary>Buys bags of the seeds that a task waits for, or else of the seed that pays best of those that the horses like, for every free bed.</summary>
    private void BuySeeds(int freeBeds)
    {
        hands.Click("Errands/Shop");
        hands.WaitUntil(() => Scenes.Find<ShopHUD>() is { CurrentStoreView: ShopHUD.StoreView.Farming }, what: "the farm's shop");
        hands.Wait(Settling);
        for (var bags = 0; bags < MostBags && SeedsInHand().Sum(Purse.GetInventoryAmountOfSeedType) < freeBeds && BuyABag(); bags++)
        {
        }

        hands.Click("ShopHUD/Close");
        hands.WaitUntil(() => Scenes.Find<ShopHUD>() is null, what: "the shop to close");
        hands.Wait(Settling);
    }

    private bool BuyABag()
    {
        var wanted = SeedsWanted().Where(seed => Purse.GetInventoryAmountOfSeedType(seed) == 0).ToList();
        var shop = Scenes.Find<ShopHUD>()!;
        var card = shop.ShopCards
            .Where(card => card.ShopItem.product.Require() is GenericConsumable { type: ConsumableType.Seeds } seeds
                && (wanted.Count > 0 ? wanted.Contains(seeds.seedType) : Likes(seeds.seedType)) && Sowable(seeds.seedType)
                && seeds.currencyCostType == CurrencyType.Soft && seeds.currencyCost <= Purse.GetSoftCurrency() - SpareCoins)
            .MaxBy(card => (_overnight ? 1 : -1) * ((GenericConsumable)card.ShopItem.product.Require()).currencyCost);
        if (card is null)
            return false;
        BringIntoView(card.buyButtonObject);
        hands.Click(card.buyButtonObject);
        hands.WaitUntil(() => Core.Get<WindowManager>().TopWindow is ShopBuyConfirmationWindow { Animating: false });
        hands.Click("ShopBuyConfirmationWindow/Buy");
        hands.WaitUntil(() => Core.Get<WindowManager>().TopWindow is BoughtConsumableWindow { Animating: false });
        hands.Click("BoughtConsumableWindow/ok");
        hands.WaitUntil(() => Core.Get<WindowManager>().WindowCount == 0);
        return true;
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

    /// <summary>The first seed of those in hand that the bar shows, wheeling it along when it shows none of those in hand.</summary>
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

    /// <summary>The seeds in the bar: first those of a crop that a task waits for, then the quickest, or for the night the slowest.</summary>
    private List<CropType> SeedsInHand()
    {
        var wanted = SeedsWanted();
        return [.. Purse.OwnedSeeds.Where(seed => seed.Value > 0 && Sowable(seed.Key)).Select(seed => seed.Key)
            .OrderByDescending(wanted.Contains).ThenBy(seed => (_overnight ? -1 : 1) * (Farm.GetSeedItemByType(seed)?.growDuration ?? 0))];
    }

    /// <summary>Whether a seed is one that a child plants: one that is ripe within the half hour, near the start of the bar.</summary>
    private static bool Sowable(CropType seed) => Farm.GetSeedItemByType(seed)?.growDuration is > 0 and <= LongestGrowth;

    /// <summary>Whether a horse of the herd likes a crop, which is then kept for the basket.</summary>
    private static bool Likes(CropType crop) =>
        Core.Get<HorseManager>().GetUserHorses().Any(horse => horse.CropPreferences.Any(liked => liked.Require().cropType == crop));
}
